/*
 * Checks how the quality level is chosen at the start and how objects and emitters follow it. The
 * first test sets up a device and perhaps a stored choice, then adds a QualityManager, which
 * decides as it is added. The second changes the level of a living manager.
 */
namespace ScrapPress.Game.Tests;

public sealed class QualityTests
{
    /// <summary>
    /// Without a stored choice, 4225 megabytes give the high level and 4224 the low one, and API 27
    /// is low whatever the memory. A system whose level cannot be read yields -999 and is judged by
    /// memory alone. Of the stored values, 1 means high, while 0 and 5 both end as low.
    /// </summary>
    [Theory]
    [InlineData("Android OS 9 / API-28 (x)", 4225, null, 28, 1)]
    [InlineData("Android OS 9 / API-28 (x)", 4224, null, 28, 0)]
    [InlineData("Android OS 8 / API-27 (x)", 8000, null, 27, 0)]
    [InlineData("Android OS 8 / API-27", 8000, null, -999, 1)]
    [InlineData("API-abc", 8000, null, -999, 1)]
    [InlineData("Linux", 6000, null, -999, 1)]
    [InlineData("Linux", 6000, 0, -999, 0)]
    [InlineData("Linux", 6000, 5, -999, 0)]
    [InlineData("Linux", 1000, 1, -999, 1)]
    public void TheStoredChoiceWinsOverTheDevice(string system, int megabytes, int? stored, int api, int level) =>
        Sandbox.Run(() =>
        {
            // The level starts as the opposite of the expected one, so the test cannot pass unless
            // the manager sets it.
            using var host = TestHost.Start();
            (Device.OperatingSystem, Device.MemoryMegabytes, GraphicsQuality.Level) = (system, megabytes, 1 - level);
            if (stored is { } choice)
            {
                Preferences.SetInt("hqEnabled", choice);
            }

            new SceneObject("Quality").Add<QualityManager>();

            Assert.Equal(api, QualityManager.AndroidLevelAPI);
            Assert.Equal((level, level), (GraphicsQuality.Level, Preferences.GetInt("hqEnabled", -1)));
        });

    [Fact]
    public void ObjectsAndEmittersFollowTheLevelBothWays() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Preferences.SetInt("hqEnabled", 0);
        var quality = new SceneObject("Quality").Add<QualityManager>();
        SceneObject detail = new("Detail"), extra = new("Extra"), effects = new("Effects");
        detail.Add(new QualityObjectActivator { additionalObjects = [extra] });
        var rain = effects.AddChild("Rain").Add(new ParticleEmitter { MaxParticles = 50, RateOverTime = 9f });
        effects.Add(new QualityParticles { particlesSettings = [new(false, 0, 0f, 0f)] });
        host.Step();
        (bool, bool, bool, bool, int) State() =>
            (detail.ActiveSelf, extra.ActiveSelf, rain.Enabled, rain.EmissionEnabled, rain.MaxParticles);

        Assert.Equal((false, false, false, false, 0), State());
        quality.HqEnabled = true;
        Assert.Equal((true, true, true, true, 50), State());
        // The low setting has a rate of zero, so the emitter's own rate must have been kept and
        // put back.
        Assert.Equal(9f, rain.RateOverTime);
    });
}
