/*
 * Checks three small helpers: naming a colour, reporting pauses and finding a singleton component.
 * The colour test is a plain calculation, while the other two need a host and build their own
 * scene objects.
 */
using Utils;

namespace ScrapPress.Game.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Red lies on both sides of the point where hue wraps round, at about 350 and 5 degrees.
    /// Orange and brown share a hue near 30 and differ in brightness.
    /// </summary>
    [Theory]
    [InlineData(0xFAFAFA, ColorEnumType.WHITE)]
    [InlineData(0x403333, ColorEnumType.GRAY)]
    [InlineData(0x101010, ColorEnumType.BLACK)]
    [InlineData(0xFF002A, ColorEnumType.RED)]
    [InlineData(0xFF1500, ColorEnumType.RED)]
    [InlineData(0xFF0080, ColorEnumType.PINK)]
    [InlineData(0x2060FF, ColorEnumType.BLUE)]
    [InlineData(0x30C030, ColorEnumType.GREEN)]
    [InlineData(0xFF8000, ColorEnumType.ORANGE)]
    [InlineData(0x804D1A, ColorEnumType.BROWN)]
    public void ColoursGetTheirEverydayNames(int rgb, ColorEnumType name) =>
        Assert.Equal(name, ColorHelper.GetColorEnum(Color.Hex(rgb)));

    [Fact]
    public void LosingFocusAndPausingCountAsOnePause() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        new SceneObject("Pause").Add<ApplicationPauseHelper>();
        List<bool> changes = [];
        ApplicationPauseHelper.ApplicationPausedEvent += changes.Add;

        // Minimising after the focus is lost keeps the application paused, so the middle step
        // raises no event.
        foreach ((bool focused, bool minimised) in new[] { (false, false), (false, true), (true, false) })
        {
            App.SetWindowState(focused, minimised);
            host.Step();
        }

        Assert.Equal([true, false], changes);
    });

    [Fact]
    public void TheFirstLiveComponentIsTheSingletonAndAnotherKindNeverIs() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        new SceneObject("Stranger").Add<Stranger>();
        Assert.False(Manager.IsInstanceExists);

        Manager first = new SceneObject("First").Add<Manager>(), second = new SceneObject("Second").Add<Manager>();
        Assert.Same(first, Manager.Instance);

        // Destroying the first leaves no current instance until Instance is asked for, which then
        // finds the second.
        first.Owner.DestroyNow();
        Assert.False(Manager.IsInstanceNotNull);
        Assert.Same(second, Manager.Instance);
    });

    private sealed class Manager : ActorSingleton<Manager>;

    /// <summary>
    /// Derives from the singleton base of Manager without being a Manager, so it must not be taken
    /// for one.
    /// </summary>
    private sealed class Stranger : ActorSingleton<Manager>;
}
