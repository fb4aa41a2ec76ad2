/*
 * Tests that an AudioSource keeps time by the real clock, even with game time stopped and nothing
 * rendering its clip, and that AudioMixer keeps many loud sources within range and lets them fade
 * when they are removed.
 */
namespace ScrapPress.Engine.Tests;

public class AudioTests
{
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0.5f, 1f, 1.5f)]
    [InlineData(0.5f, 2f, 1f)]
    public void ASourceKeepsTimeWithNoDeviceAndNoGameTime(float delay, float pitch, float end) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Clock.Scale = 0f;
        var clip = new AudioClip("unheard", 1f, _ => Assert.Fail("Nothing listens, so nothing should be rendered."));
        AudioSource source = new SceneObject("a").Add(new AudioSource { Clip = clip, Pitch = pitch });

        source.Play(delay);
        host.RunUntil(() => !source.IsPlaying);

        // The end is the delay plus the clip's length over its pitch: 0.5 + 1 / 2 = 1 second in
        // the last case.
        Assert.Equal(end, Clock.RealTime, 0.04f);
    });

    [Fact]
    public void ManyLoudSourcesDoNotClipAndStopWithoutAClick() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var clip = new AudioClip("loud", 0.01f, samples => Array.Fill(samples, 0.9f));
        Assert.False(clip.Samples.IsEmpty);
        var speakers = new SceneObject("speakers");
        for (int i = 0; i < 8; i++)
        {
            speakers.Add(new AudioSource { Clip = clip, Loop = true }).Play();
        }

        float[] mix = new float[4096];
        AudioMixer.Mix(mix.AsSpan(0, 2048));
        speakers.DestroyNow();
        AudioMixer.Mix(mix.AsSpan(2048));

        // Eight sources at 0.9 would add up to 7.2, so the mixer has to bring the sum down to 1 or
        // less.
        Assert.All(mix[..2048], sample => Assert.InRange(sample, 0.5f, 1f));
        // Both mixes lie in one buffer, so this also covers the seam at 2048, where a sudden drop
        // to silence would exceed 0.02.
        Assert.All(mix.Zip(mix.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
        Assert.Equal(0f, mix[^1], 1e-3f);
    });
}
