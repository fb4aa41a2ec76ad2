/*
 * Checks the sound clips as raw samples, then the playing of sounds and haptics in a running test
 * host. The tests that play something run in a sandbox and follow one order: start the host, let
 * AddManager put a manager in the scene, and only then call SourceOf, which goes through the
 * static SfxManager.Instance. Game time moves when the host runs, so fades, delays and throttling
 * are checked after a stated stretch of it.
 */
using ScrapPress.World.Sounds;

namespace ScrapPress.Game.Tests;

public class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleUnclippedAndFreeOfClicksAtItsEnds() => Assert.All(SoundBank.Clips, clip =>
    {
        float[] samples = clip.Samples.ToArray();
        // The largest jump between neighbouring samples measures a loop's seam: going from its
        // last sample back to its first may be no rougher than the clip already is inside. A clip
        // that does not loop must end within 0.001 of silence instead.
        float steepestStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        bool loops = clip.Name is "pressLoop" or "rain" or "sirens";

        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
        Assert.InRange(MathF.Abs(samples[^1] - (loops ? samples[0] : 0f)), 0f, loops ? steepestStep : 1e-3f);
    });

    [Fact]
    public void ALoopAskedForInSilenceIsHeardWhenSoundComesBack() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        SfxManager sfx = AddManager();
        sfx.SwitchSoundEnabled();
        sfx.PlaySound(SfxClipType.pressLoop, 0.4f, loop: true);
        sfx.PlaySound(SfxClipType.pressHit);
        // With sound off, a loop still gets its source, at volume 0, while a single hit is
        // dropped.
        Assert.Equal((0f, false), (SourceOf(SfxClipType.pressLoop).Volume, sfx.IsPlayingSound(SfxClipType.pressHit)));

        sfx.SwitchSoundEnabled();
        sfx.PlaySound(SfxClipType.pressLoop, 1f, loop: true);

        // The second request asked for 1, but the loop already running keeps the 0.4 of its first
        // request.
        Assert.Equal(0.4f, SourceOf(SfxClipType.pressLoop).Volume);
    });

    [Theory]
    [InlineData(1f, 0.75f)]
    [InlineData(0f, 1f)]
    public void AFadeBlendsToItsEndAndAStopFadeWins(float duration, float halfway) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        SfxManager sfx = AddManager();
        sfx.PlaySoundWithFade(SfxClipType.rain, duration, true, 0.5f, 1f, 1f, 1f);
        // A fade of zero length must not divide by its duration, which would give NaN here.
        Assert.False(float.IsNaN(SourceOf(SfxClipType.rain).Volume));
        host.Run(0.5f);
        // Halfway from 0.5 to 1 is 0.75; with no duration the end volume of 1 holds at once.
        Assert.Equal(halfway, SourceOf(SfxClipType.rain).Volume, 0.02f);

        sfx.StopSoundWithFade(SfxClipType.rain, 0.2f, -1f, 0f, -1f, -1f);
        // This request comes during the 0.2 second stop fade and must not revive the sound.
        sfx.PlaySoundWithFade(SfxClipType.rain, 1f, false, 1f, 1f, 1f, 1f);
        host.Run(0.25f);

        Assert.False(sfx.IsPlayingSound(SfxClipType.rain));
    });

    [Fact]
    public void AHandlerWaitsOutItsDelayAndStopsAfterItsDuration() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        SfxManager sfx = AddManager();
        new SceneObject("siren").Add(new SfxPlayHandler
        {
            clips = [SfxClipType.sirens],
            startOnAwake = true,
            loop = true,
            useTimeForDelay = true,
            delay = 1f,
            playDuration = 3f,
        });

        host.RunUntil(() => sfx.IsPlayingSound(SfxClipType.sirens));
        Assert.Equal(1f, Clock.Time, 0.03f);
        host.RunUntil(() => !sfx.IsPlayingSound(SfxClipType.sirens));
        // One second of delay plus three of playing ends at 4, so the duration counts from the
        // start of the sound.
        Assert.Equal(4f, Clock.Time, 0.03f);
    });

    [Fact]
    public void HapticsAreThrottledUnlessForced() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        AddManager();
        VibrationManager vibration = new SceneObject("vibration").Add<VibrationManager>();
        // The calls come 0.1 seconds apart: Failure falls too soon after Warning and is dropped,
        // SoftImpact at 0.2 seconds passes.
        foreach (HapticKind kind in new[] { HapticKind.Warning, HapticKind.Failure, HapticKind.SoftImpact })
        {
            vibration.PlayVibe(kind);
            host.Run(0.1f);
        }

        vibration.SwitchVibrationEnabled();
        // Forcing gets past the switch as well as the throttle, and is journalled as Success.
        vibration.PlayStrongVibe(force: true);
        vibration.SwitchVibrationEnabled();

        Assert.Equal(
            [HapticKind.Warning, HapticKind.SoftImpact, HapticKind.Success],
            host.JournalEntries.Select(entry => entry.Args[0]));
    });

    private static SfxManager AddManager()
    {
        new SceneObject("sound").Add(new SfxManager { clips = SoundBank.Clips });
        return SfxManager.Instance;
    }

    /// <summary>
    /// Sources are found by the enum's number, so they must stand on the manager's object in the
    /// order of SfxClipType.
    /// </summary>
    private static AudioSource SourceOf(SfxClipType clip) => SfxManager.Instance.Owner.GetAll<AudioSource>()[(int)clip];
}
