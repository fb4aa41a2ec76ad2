/*
 * Tests EmbeddedSquare, which plays video creations into a RenderTexture with a VideoPlayer on a
 * panel, both given by the caller. By default it goes on from one creation to the next; in manual
 * mode it loops or hides when the video ends. UnitRig's videos last one second, and the run times
 * here are chosen to match. The last test covers squares that end without being shown.
 */
namespace Tarvel.CrossPromo.Tests;

public sealed class EmbeddedSquareTests
{
    private static readonly string[] ThreeApps = ["com.pellor.zoomlet", "com.pellor.finnik", "com.pellor.puffwind"];

    [Fact]
    public void ASquarePlaysOneCreationAfterAnotherWithAnImpressionEach() => Sandbox.Run(() =>
    {
        using var host = UnitRig.StartWithAds((AdUnit.EmbeddedSquare, ThreeApps));
        var square = (EmbeddedSquare)UnitRig.Service.GetAd(AdUnit.EmbeddedSquare)!;
        var panel = new SceneObject("Panel");
        var screen = new RenderTexture(8, 8);
        List<string?> shown = [];
        // The app is read while the event is raised, so the list records which creation was on at
        // each Shown.
        square.Shown += () => shown.Add(square.CurrentlyDisplayedAdInfo.promotedAppId);

        square.Show(screen, panel, _ => Assert.Fail("The square ran out of creations."));
        Color first = screen.GetPixel(4, 4);
        // The creations start at about 0, 1 and 2 seconds, so 2.5 seconds ends inside the third,
        // before anything can follow it.
        host.Run(2.5f);

        Assert.Equal(ThreeApps, shown);
        Assert.Equal(ThreeApps, UnitRig.Pings("impression"));
        Assert.NotEqual(first, screen.GetPixel(4, 4));
        Assert.Single(panel.GetAll<VideoPlayer>());
    });

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AManualSquareLoopsOrHidesAtTheEndOfItsVideo(bool loop, int playersLeft) => Sandbox.Run(() =>
    {
        using var host = UnitRig.StartWithAds((AdUnit.EmbeddedSquare, ThreeApps));
        var square = (EmbeddedSquare)UnitRig.Service.GetAd(AdUnit.EmbeddedSquare)!;
        square.AutoDisplayNextCreation = false;
        square.LoopCreationInManualMode = loop;
        // With this off, playing the video sends no impression, so the one ping in the looping
        // case comes from the Impress call.
        square.AutoExecuteImpression = false;
        var panel = new SceneObject("Panel");
        int hides = 0, handled = 0;
        square.Hidden += () => hides++;

        // A call with any other square adds 100, so both a wrong argument and a repeated call
        // spoil the expected count of 0 or 1.
        square.Show(new RenderTexture(8, 8), panel, hidden => handled += hidden == square ? 1 : 100);
        host.Run(2.5f);
        if (loop)
        {
            ((IAd)square).Impress();
            host.Run(0.2f);
        }

        Assert.Equal((1 - playersLeft, 1 - playersLeft), (hides, handled));
        Assert.Equal(playersLeft, panel.GetAll<VideoPlayer>().Count);
        Assert.Equal(playersLeft, UnitRig.Pings("impression").Count);
    });

    [Fact]
    public void ASquareThatWasNeverShownHidesAndIsThenUsedUp() => Sandbox.Run(() =>
    {
        using var host = UnitRig.StartWithAds((AdUnit.EmbeddedSquare, ThreeApps));
        var hidden = (EmbeddedSquare)UnitRig.Service.GetAd(AdUnit.EmbeddedSquare)!;
        var destroyed = (EmbeddedSquare)UnitRig.Service.GetAd(AdUnit.EmbeddedSquare)!;
        int hides = 0;
        hidden.Hidden += () => hides++;
        destroyed.Hidden += () => hides++;

        hidden.Hide();
        destroyed.Destroy();

        Assert.Equal(2, hides);
        Assert.Throws<InvalidOperationException>(hidden.Hide);
        Assert.Throws<InvalidOperationException>(
            () => hidden.Show(new RenderTexture(8, 8), new SceneObject("Panel"), _ => { }));
        Assert.Throws<NotSupportedException>(((IAd)destroyed).Show);
        // The refused calls above must not raise Hidden again.
        Assert.Equal(2, hides);
    });
}
