using Effects;
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Scenarios;

/// <summary>Rain over the press, and a storm whose lightning lights up the scene and the sky.</summary>
public static class Weather
{
    /// <summary>Where the rain starts, above the land, and the box of air that it falls through.</summary>
    private const float CloudBase = 17f;

    private static readonly Vector3 Shower = new(34f, 0f, 40f);

    /// <summary>Streaks that fall through the whole view, a third as many in low quality.</summary>
    public static void AddRain(SceneObject land, int perSecond)
    {
        var slant = Vector3.Normalize(new Vector3(0.12f, -1f, -0.05f));
        var rain = land.AddChild("Rain", new Vector3(0f, CloudBase, 8f)).Add(new ParticleEmitter
        {
            Shape = new EmitterShape(Shower, slant, 2f),
            Speed = (22f, 27f),
            Size = (0.03f, 0.045f),
            Stretch = 0.035f,
            Lifetime = (0.95f, 1.05f),
            StartColor = new ColorRange(Color.Hex(0xB9CCF2).WithAlpha(0.55f), Color.Hex(0xE1E9FF).WithAlpha(0.8f)),
            MaxParticles = perSecond + perSecond / 5,
            Prewarm = true,
            PlayOnEnable = true,
        }.Streaming(perSecond));
        rain.ThinnedInLowQuality();
        Ambience.AddLoop(rain.Owner, SfxClipType.rain, volume: 0.45f);
    }

    /// <summary>A second light that flashes now and then with thunder, and shows one of the bolts.</summary>
    /// <param name="bolts">Models in the sky and their places, each shown only for the instant of its flash.</param>
    public static void AddStorm(SceneObject land, params (Model Bolt, Vector3 Place)[] bolts)
    {
        var flash = land.AddChild("Lightning");
        flash.Transform.LocalEulerAngles = new Vector3(62f, -20f, 0f);
        flash.Add(new Light { Color = Color.Hex(0xD6E2FF), Intensity = 0f, CastsShadows = false });
        var shown = bolts.Select(bolt => land.AddModel("Bolt", bolt.Bolt.ToMesh("Bolt"), bolt.Place)).ToArray();
        Array.ForEach(shown, bolt => bolt.SetActive(false));

        land.Add(new Thunderstorm
        {
            lightning = flash.Add(new LightingEffect { useMinMaxValues = true, decreaseSpeed = 4f }),
            bolts = shown,
        });
    }

    /// <summary>A jagged bolt from the cloud base down to y = 0, <paramref name="height"/> tall.</summary>
    public static Model Bolt(float height, int seed)
    {
        var dice = new Dice(seed);
        var points = Enumerable.Range(0, 9).Select(i => new Vector3(dice.Spread(0.9f) * (i % 8 == 0 ? 0f : 1f),
            height * (1f - i / 8f), 0f)).ToArray();
        var glow = Paint.Glow(0xF2F5FF);
        return Model.Many(8, i => Shape.Beam(points[i], points[i + 1], 0.16f - i * 0.012f, glow))
            + Shape.Beam(points[3], points[3] + new Vector3(dice.Spread(2.5f), -2.6f, 0f), 0.07f, glow);
    }
}

/// <summary>Calls the lightning at odd intervals, sometimes twice in quick succession.</summary>
internal sealed class Thunderstorm : Component
{
    private const float BoltShown = 0.16f;

    public required LightingEffect lightning;
    public SceneObject[] bolts = [];

    /// <summary>Seconds between strikes.</summary>
    public (float Min, float Max) interval = (6f, 13f);

    private float untilNext;

    protected override void OnStart() => untilNext = Rng.Range(2f, interval.Max);

    protected override void OnUpdate()
    {
        untilNext -= Clock.Delta;
        if (untilNext > 0f)
        {
            return;
        }

        untilNext = Rng.Range(interval.Min, interval.Max);
        Strike();
        if (Rng.Value < 0.35f)
        {
            CallAfter(Rng.Range(0.2f, 0.45f), Strike);
        }
    }

    private void Strike()
    {
        lightning.SetLightUp();
        if (bolts.Length > 0)
        {
            var bolt = Rng.Pick(bolts);
            bolt.SetActive(true);
            CallAfter(BoltShown, () => bolt.SetActive(false));
        }
    }
}
