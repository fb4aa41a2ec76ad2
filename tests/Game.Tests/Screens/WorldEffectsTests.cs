/*
 * Checks effects that are triggered once and then run their course: pooled splashes, a lightning
 * flash and the events of a particle counter. Each test builds its objects in a sandboxed host,
 * triggers them by a direct call, checks what holds at once, and then steps or runs the host to
 * see what follows.
 */
using Effects;
using ScrapPress.World.Sounds;
using Utils;

namespace ScrapPress.Game.Tests;

public sealed class WorldEffectsTests
{
    [Fact]
    public void ASplashTakesAFreeEffectOfItsKindAndNoneIsStolen() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        SceneObject pool = new("Splashes");
        var splash = new Template<Effect>("Water", root => root.Add(new Effect
        {
            effectType = EffectTypeEnum.WaterSmallSplash,
            particles = [root.AddChild("Drops").Add(new ParticleEmitter { Duration = 0.5f, Lifetime = 0.5f })],
        }));
        // The maker gets one instance and the number 3, and fills the pool up to three effects in
        // all.
        EffectMaker maker = new SceneObject("Effects")
            .Add(new EffectMaker { effects = [new(splash.Instantiate(pool), 3)] });
        List<Effect> effects = pool.GetAllInChildren<Effect>();
        int Used() => effects.Count(effect => effect.IsUsed);

        // Four requests meet three effects. The first three take positions 0, 1 and 2; the fourth
        // is dropped, since moving an effect in use would make a 3 appear among the positions.
        for (int i = 0; i < 4; i++)
        {
            maker.Show(EffectTypeEnum.WaterSmallSplash, new Vector3(i, 0, 0));
        }

        // A kind without a pool is passed over: it neither throws nor takes an effect of another
        // kind.
        maker.Show(EffectTypeEnum.LavaBigSplash, Vector3.Zero);
        Assert.Equal((3, 3), (effects.Count, Used()));
        Assert.All(effects, effect => Assert.True(effect.particles.Single().IsPlaying));
        Assert.Equal([0f, 1f, 2f], effects.Select(effect => effect.Transform.Position.X).Order());

        // Half a second of emission and half a second of lifetime are over after 1 second, so by
        // 1.5 the effects must be free again.
        host.Run(1.5f);
        Assert.Equal(0, Used());
    });

    [Theory]
    [InlineData(4, 2.625f, SfxClipType.thunderLong)]
    [InlineData(1, 1.5f, SfxClipType.thunderShort)]
    public void AFlashFollowsItsCountAndFadesBack(int count, float flash, SfxClipType thunder) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        new SceneObject("Sound").Add(new SfxManager { clips = SoundBank.Clips });
        SceneObject lamp = new("Lightning");
        Light light = lamp.Add(new Light { Intensity = 1f });
        LightingEffect lightning = lamp.Add(new LightingEffect { useMinMaxValues = true });

        lightning.SetLightUp(count);

        // No frame has run yet, so SetLightUp itself must set the brightness and start the thunder
        // that suits the count.
        Assert.Equal(flash, light.Intensity, 0.001f);
        Assert.True(SfxManager.Instance.IsPlayingSound(thunder));
        host.Run(1f);
        // Compared without tolerance: the fade must land exactly on the intensity the light
        // started with.
        Assert.Equal(1f, light.Intensity);
    });

    [Fact]
    public void ARiseOrFallCarriesItsSizeAndAChangeTheNewCount() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        SceneObject sparks = new("Sparks");
        // Nothing is emitted over time and nothing dies within the test, so the count changes only
        // through Emit and Clear.
        ParticleEmitter emitter = sparks.Add(new ParticleEmitter { Lifetime = 10f, RateOverTime = 0f });
        ParticleCountChangeEvent counter = sparks.Add<ParticleCountChangeEvent>();
        List<string> heard = [];
        counter.intEvents.OnCountChangeUpEvent.Add(size => heard.Add($"up {size}"));
        counter.intEvents.OnCountChangeDownEvent.Add(size => heard.Add($"down {size}"));
        counter.intEvents.OnCountChangeEvent.Add(count => heard.Add($"now {count}"));
        counter.defaultEvents.OnCountChangeEvent.Add(() => heard.Add("changed"));

        emitter.Emit(10);
        host.Step();
        // A step without a change must raise nothing, which is why the list below holds just one
        // group for the ten particles.
        host.Step();
        emitter.Clear();
        host.Step();

        // Up and down carry the difference, "now" the new total: from 10 to 0 gives "down 10" and
        // "now 0". The order is that of raising, not of subscribing.
        Assert.Equal(["up 10", "changed", "now 10", "down 10", "changed", "now 0"], heard);
    });
}
