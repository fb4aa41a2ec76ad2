/*
 * Builds a scenario in which rock heights, models and particle effects share one set of
 * coordinates, with the lava's surface at height 0. Design hands out the models as functions and
 * AddEffects as a callback, which adds what a static model cannot hold: the lava surface, a
 * trigger beneath it, loose props, emitters and the eruption's light. RockHeight carves the basin
 * and the river, and RockPaint colours the result by height. Several effects repeat the places of
 * models by hand, such as the fumes over the vents and the spray under the lava fall, so the two
 * must be moved together. Crater ties the mountain, the plume and the eruption to one point.
 */
using Effects;
using ScrapPress.World.Modelling;
using static ScrapPress.World.Scenarios.Landscape;

namespace ScrapPress.World.Scenarios;

/// <summary>A press on stilts over a lake of lava, under a smoking mountain and a sky full of ash.</summary>
internal static class Volcano
{
    /// <summary>Where the mountain's crater is, on the land.</summary>
    private static readonly Vector3 Crater = new(-7f, 15.5f, 84f);

    private static readonly Paint Basalt = Paint.Matte(0x3C3639);
    private static readonly Paint Scoria = Paint.Matte(0x5A3E3A);
    private static readonly Paint Obsidian = new(Color.Hex(0x2A2335), 0.9f);
    private static readonly Paint Sulphur = Paint.Matte(0xE9D25A);
    private static readonly Paint Molten = Paint.Glow(0xFF8A2A);
    private static readonly Paint Ember = new(Color.Hex(0xC2462A), 0.2f, 0.55f);
    private static readonly Paint Ash = Paint.Glow(0x5E5257);

    /// <summary>
    /// The terrain is centred on its own middle, so it is moved to (Near + Far + 8) / 2 to make it
    /// start at Near and end 8 beyond Far, which carries it under the feet of the ridges.
    /// </summary>
    public static ScenarioDesign Design => new("Volcano")
    {
        Daylight = new(SkyTop: 0x1C181E, Horizon: 0x74403A)
        {
            Sun = 0xFFD9B8,
            SunIntensity = 0.95f,
            SkyFill = 0x6C687C,
            GroundFill = 0xB45A3A,
            FogStart = 50f,
            FogEnd = 200f,
        },
        Livery = new(Frame: 0x4C5560, Rams: 0x9C4330, Deck: 0x6E6862, Warning: 0xF29A2E),
        Arms = new()
        {
            // The sides close in quickly, and the top plate comes down early and hard.
            Left = new(From: 0f, To: 0.8f, Load: 0.24f),
            Right = new(From: 0f, To: 0.8f, Load: 0.24f),
            Top = new(From: 0.22f, To: 1f, Load: 0.3f),
            Pistons = 2,
        },
        IsOnLand = false,
        Liquid = Liquid.Lava,
        Ground = () => Shape.Terrain(HalfWidth * 2f, Far - Near + 8f, 2f, RockHeight, RockPaint)
            .At(0f, 0f, (Near + Far + 8f) / 2f),
        Scenery = () => Boulders + Spires + Vents + LavaFall.At(9.5f, 0f, 15f) + Hut.TurnedY(-18f).At(-8.6f, 0f, 20f)
            + Sign.TurnedY(12f).At(5.2f, 0.9f, 11.5f) + DeadTree(seed: 2).At(-5.5f, 1.2f, 13f)
            + DeadTree(seed: 5).TurnedY(80f).At(11f, 1.4f, 22f),
        Backdrop = () => Mountain.At(Crater with { Y = 0f }) + Ridges + Plume,
        Miniature = () => Shape.Cylinder(5.4f, 0.6f, Basalt, sides: 14).At(0f, -0.3f, 0f)
            + Patch(2.2f, Molten, 4).Scaled(1.2f, 1f, 1f).At(-1.5f, 0.01f, -2f)
            + Shape.Tube(0.22f, Molten, Spline.Through(
                [new(0.6f, 0.05f, 0.2f), new(-0.2f, 0.05f, -0.6f), new(-0.9f, 0.05f, -1.4f)], 3), 5)
            + Cone(2.5f, 3.4f).At(1.4f, 0f, 1.5f)
            + Cloud(2.4f, 0x9A8E94).At(1.9f, 4.1f, 2.2f)
            + Spire(1.6f, seed: 3).At(-3.4f, 0f, 0.8f) + Spire(1.1f, seed: 4).At(-2.6f, 0f, 2.4f)
            + Shape.Rock(0.8f, Basalt, seed: 6).At(3.2f, 0.3f, -2.4f)
            + Shape.Rock(0.6f, Scoria, seed: 7).At(-3.6f, 0.25f, -1.4f),
        Effects = AddEffects,
    };

    /// <summary>Heights of the rock, which dips under the lava beneath the press and along the river.</summary>
    private static float RockHeight(float x, float z)
    {
        // Distance from the lake's centre at z = 4, scaled so that 1 is the shore: an ellipse
        // reaching 14 along x and about 12.2 along z.
        var lake = MathF.Sqrt(x * x / 196f + (z - 4f) * (z - 4f) / 150f);
        // Also 1 at the bank, with a half-width that grows with distance, from 2.4 at z = 10 to
        // 3.2 at z = 50. Nearer than that there is no river, and the huge value lets the lake win
        // the minimum below.
        var river = z > 10f ? MathF.Abs(x - RiverAt(z)) / (2.2f + z * 0.02f) : float.MaxValue;
        // Negative in whichever of the two is nearer and positive on dry rock, so lake and river
        // join without a seam.
        var shore = MathF.Min(lake, river) - 1f;
        var rise = MathF.Max(z - 34f, 0f) * 0.22f;
        var height = shore * 2.4f + (Maths.Noise(x * 0.35f, z * 0.35f) - 0.5f) * 1.6f + rise;
        // The rise is added to the upper limit too, or the land behind z = 34 would be cut flat at
        // 6. It is never negative, so the limits cannot cross, which would make Clamp throw.
        return Math.Clamp(height, -0.8f, 6f + rise);
    }

    /// <summary>Where the river of lava runs down from the mountain.</summary>
    private static float RiverAt(float z) => -4f + 4.5f * MathF.Sin(z * 0.09f);

    /// <summary>
    /// The arms are tried from the top, so the second covers only 0 to 0.35: a thin band of ember
    /// along the shoreline. Rock under the lava is darker, and dry rock is basalt with patches of
    /// scoria where the noise is high.
    /// </summary>
    private static Paint RockPaint(Vector3 place) => place.Y switch
    {
        < 0f => Ember.Darker(0.3f),
        < 0.35f => Ember,
        _ => (Maths.Noise(place.X * 0.5f, place.Z * 0.5f) > 0.62f ? Scoria : Basalt)
            .Darker(Maths.Noise(place.X, place.Z) * 0.12f),
    };

    /// <summary>
    /// Heights here are fixed and not taken from RockHeight, so a change to the terrain can bury
    /// these rocks or leave them hanging. The same goes for the spires and vents.
    /// </summary>
    private static Model Boulders =>
        Strewn(14, 30f, 14f, seed: 3, dice => Shape.Rock(dice.Range(0.7f, 1.6f), dice.Pick(Basalt, Scoria),
            dice.Range(0, 99)).Faceted()).At(0f, 0.4f, 26f)
        + Shape.Rock(1.4f, Basalt, seed: 4).Faceted().At(-6.2f, 0.6f, 9f)
        + Shape.Rock(1.1f, Scoria, seed: 8).Faceted().At(7.6f, 0.5f, 9.5f);

    private static Model Spires =>
        Spire(2.6f, seed: 1).At(-9.5f, 0.5f, 15f) + Spire(1.8f, seed: 2).At(-7.8f, 0.5f, 16.5f)
        + Spire(2.2f, seed: 3).At(12.5f, 0.8f, 27f) + Spire(1.5f, seed: 4).At(3.6f, 0.6f, 29f);

    /// <summary>
    /// AddHeat repeats these two places for the fumes, raised to the mouth of each vent: 0.4 + 0.92
    /// is about 1.3, and 0.5 + 0.8 * 0.92 about 1.2.
    /// </summary>
    private static Model Vents => Vent.At(6.8f, 0.4f, 18f) + Vent.Scaled(0.8f).At(-2.5f, 0.5f, 27f);

    /// <summary>A cluster of black glass, splintered upwards.</summary>
    private static Model Spire(float height, int seed)
    {
        var dice = new Dice(seed);
        // Each shard is between half and the full height given, and its lean and scatter follow
        // from the same dice, so the order of the draws decides the shape.
        return Model.Many(5, i => Shape.Cone(height * 0.22f, height * dice.Range(0.5f, 1f), Obsidian, sides: 4)
            .OnGround().Turned(dice.Spread(22f), dice.Range(0f, 90f), dice.Spread(22f))
            .At(dice.Spread(height * 0.3f), 0f, dice.Spread(height * 0.3f)));
    }

    /// <summary>A crusted mound that breathes out fumes; the fumes are added with the effects.</summary>
    private static Model Vent =>
        Mound(1.6f, 0.9f, Scoria, seed: 5)
        + Shape.Cylinder(0.45f, 0.12f, Sulphur, sides: 8, bevel: 0f).At(0f, 0.86f, 0f)
        + Patch(1.4f, Sulphur.Darker(0.1f), 3).At(0.6f, 0.25f, -0.6f)
        + Shape.Cylinder(0.22f, 0.1f, Paints.Black, sides: 8, bevel: 0f).At(0f, 0.92f, 0f);

    /// <summary>A ledge over which molten rock pours into the lake.</summary>
    private static Model LavaFall =>
        Shape.Box(5f, 4.2f, 3.4f, Basalt, 0.3f).Roughened(0.3f, 2).Faceted().OnGround().At(1.4f, 0f, 1.6f)
        + Shape.Tube(0.55f, Molten, Spline.Through(
            [new(-0.6f, 4.3f, 1.5f), new(-1.2f, 4.1f, 0.2f), new(-1.6f, 2.4f, -0.4f), new(-1.7f, 0.1f, -0.5f)], 3), 6)
        + Shape.Cylinder(1.1f, 0.2f, Molten, sides: 10).At(-1.7f, 0.05f, -0.6f);

    /// <summary>The watchers' hut, on stilts and behind a heat shield.</summary>
    private static Model Hut =>
        Shape.Box(0.25f, 2f, 0.25f, Paints.Steel, 0f).OnGround().At(1.5f, 0f, 1.1f).MirroredX().MirroredZ()
        + Shape.Box(3.6f, 2.4f, 2.8f, Paint.Satin(0xD9D4CA)).OnGround().At(0f, 2f, 0f)
        + Shape.Box(3.9f, 0.2f, 3.1f, Paint.Satin(0xC0503A)).At(0f, 4.5f, 0f)
        + Shape.Flat(Outline.Rect(1.6f, 0.8f), Paints.Glass).At(-0.5f, 3.4f, -1.42f)
        + Shape.Flat(Outline.Rect(0.7f, 1.6f), Paints.Iron).At(1.1f, 2.9f, -1.42f)
        + Fittings.Floodlight.Scaled(0.8f).At(1.2f, 4.6f, -0.6f)
        + Shape.Rod(new(-1.4f, 4.6f, 0f), new(-1.4f, 6.6f, 0f), 0.05f, Paints.Iron, sides: 4)
        + Fittings.Beacon(Paints.RedLamp).Scaled(0.6f).At(-1.4f, 6.6f, 0f)
        + Yard.Corrugated(4.2f, 1.7f, Paints.Chrome).At(0f, 0f, -1.9f);

    /// <summary>A triangle of warning on a post.</summary>
    private static Model Sign =>
        Shape.Box(0.14f, 2.2f, 0.14f, Paints.Iron, 0f).OnGround()
        + Shape.Extrude(Outline.Of((-0.75f, 0f), (0.75f, 0f), (0f, 1.3f)), 0.08f, Paints.Hazard, 0.02f)
            .At(0f, 1.4f, -0.12f)
        + Shape.Flat(Outline.Of((-0.5f, 0.16f), (0.5f, 0.16f), (0f, 1.02f)), Paints.Black).At(0f, 1.4f, -0.17f)
        + Shape.Flat(Outline.Rect(0.09f, 0.34f), Paints.Hazard).At(0f, 1.95f, -0.18f)
        + Shape.Flat(Outline.Rect(0.09f, 0.09f), Paints.Hazard).At(0f, 1.68f, -0.18f);

    /// <summary>A tree that the heat has stripped and blackened.</summary>
    private static Model DeadTree(int seed)
    {
        var dice = new Dice(seed);
        var charred = Paint.Matte(0x2A2424);
        var trunk = Shape.Cone(0.28f, 4.2f, charred, 0.08f, sides: 5).OnGround();
        // Branches leave the trunk at 1.8, 2.35, 2.9 and 3.45, below its top at 4.2. Each leans
        // out first and is then turned about the trunk, a quarter turn on from the last, give or
        // take; the other order would lean them all the same way.
        return trunk + Model.Many(4, i => Shape.Cone(0.1f, 1.8f, charred, 0.02f, sides: 4).OnGround()
            .TurnedZ(dice.Range(35f, 60f)).TurnedY(i * 90f + dice.Spread(30f)).At(0f, 1.8f + i * 0.55f, 0f));
    }

    /// <summary>A cone with a glowing crater and streams of lava down its flanks.</summary>
    private static Model Cone(float radius, float height)
    {
        var rim = radius * 0.22f;
        // The profile climbs from the foot to the rim and then drops inside to 0.9 of the height,
        // which leaves a bowl. The pool at 0.92 lies just above that floor and below the rim.
        var flank = Shape.Lathe(Basalt, 14, (radius, 0f), (radius * 0.62f, height * 0.35f), (rim * 1.4f, height * 0.9f),
            (rim, height), (rim * 0.7f, height * 0.93f), (0f, height * 0.9f)).Roughened(radius * 0.05f, 3).Faceted();
        var pool = Shape.Cylinder(rim * 0.8f, 0.05f, Molten, sides: 10).At(0f, height * 0.92f, 0f);
        // The streams run down the side facing -z, towards the press, at -38, 0 and 38 degrees;
        // the far side is left bare.
        var streams = Model.Many(3, i => Shape.Tube(radius * 0.035f, Molten, Spline.Through(
            [new(0f, height * 0.97f, -rim), new(0.1f * radius, height * 0.6f, -radius * 0.44f),
                new(-0.05f * radius, height * 0.25f, -radius * 0.75f), new(0.08f * radius, 0f, -radius * 1.01f)], 3), 5)
            .TurnedY(i * 38f - 38f));
        return flank + pool + streams;
    }

    /// <summary>
    /// One unit taller than Crater.Y, so the rim stands at 16.5 and the pool at about 15.2. The
    /// bombs and ash, which start at 15.5, thus leave from inside the bowl.
    /// </summary>
    private static Model Mountain => Cone(34f, Crater.Y + 1f) + Cone(16f, 9f).At(26f, 0f, 4f);

    private static Model Ridges =>
        Hills(6f, Basalt.Lighter(0.05f), seed: 7).At(0f, 0f, Far + 2f)
        + Hills(8f, Paint.Matte(0x4A3E44), seed: 13).At(-4f, 0f, Far + 12f);

    /// <summary>The cloud of ash over the mountain, lit from below by the crater.</summary>
    private static Model Plume =>
        Cloud(16f, 0x3E3438).At(-4f, Crater.Y + 6f, Crater.Z)
        + Cloud(12f, 0x4C4046).At(-14f, Crater.Y + 9f, Crater.Z - 4f)
        + Cloud(10f, 0x6A4440).At(4f, Crater.Y + 4f, Crater.Z - 2f)
        + Shape.Dome(3f, Ash, sides: 8).Scaled(1.4f, 1f, 1f).At(Crater with { Y = Crater.Y + 0.5f });

    private static void AddEffects(SceneObject land)
    {
        Lava.AddSurface(land, 110f, 90f, new Vector3(0f, 0f, 30f));
        // Spans heights -9 to -7, clear of the rock, which goes no lower than -0.8, so only what
        // has sunk through the lava reaches it. Add returns the component, hence the step back
        // through Owner.
        land.AddChild("Swallow", Vector3.UnitY * -8f)
            .Add(new BoxCollider { Size = new Vector3(200f, 2f, 200f), IsTrigger = true })
            .Owner.Add<DestroyTrigger>();

        AddHeat(land);
        AddEruption(land);
        foreach ((var x, var seed) in ((float, int)[])[(-3.3f, 11), (3.4f, 12)])
        {
            var rock = Shape.Rock(0.34f, Scoria, seed).Faceted().OnGround()
                + Shape.Rock(0.2f, Ember, seed + 7).At(0.3f, 0.1f, 0.1f);
            // Height 0 on this land is the lava, so the prop is placed by the press's level and
            // not at 0.
            LooseProps.Add(land, "Lava bomb", rock, new Vector3(x, -Stage.GroundLevel, -3.05f), 30f,
                SfxClipType.crack_pineapple_low, SfxClipType.crack_pineapple_medium);
        }

        LooseProps.Add(land, "Black glass", Spire(0.7f, seed: 9), new Vector3(2.1f, -Stage.GroundLevel, -3.3f), 10f,
            SfxClipType.crack_glassbottle_hard, SfxClipType.crack_phone_low);
    }

    /// <summary>Embers that rise off the lake, bubbles that pop on it and fumes from the vents.</summary>
    private static void AddHeat(SceneObject land)
    {
        // The box must stay within the lake's shore. Centred on z = 5, its farthest corner is at x
        // = 8, z = 11, which RockHeight's ellipse puts at about 0.81, inside the limit of 1.
        var lake = new EmitterShape(new Vector3(16f, 0f, 12f), Vector3.UnitY, 25f);
        var embers = land.AddChild("Embers", new Vector3(0f, 0.2f, 5f))
            .Add(Emitters.Sparks(lake, speed: 1.4f).Streaming(14f));
        (embers.Lifetime, embers.Gravity, embers.Drag, embers.Prewarm) = ((2.5f, 4f), -0.06f, 0.3f, true);
        embers.PlayOnEnable = true;
        embers.ThinnedInLowQuality();

        var bubbles = land.AddChild("Bubbles", new Vector3(0f, 0.05f, 5f))
            .Add(Lava.Blobs(new EmitterShape(new Vector3(12f, 0f, 10f), Vector3.UnitY, 20f), 0.35f, 1.6f)
                .Streaming(5f));
        bubbles.PlayOnEnable = true;

        // Bubbles and the spray at the lava fall are only for high quality; the embers and fumes stay, thinned.
        bubbles.Owner.Add<QualityObjectActivator>();

        foreach (var (place, size) in ((Vector3, float)[])[(new(6.8f, 1.3f, 18f), 1f), (new(-2.5f, 1.2f, 27f), 0.8f)])
        {
            var fumes = land.AddChild("Fumes", place)
                .Add(Emitters.Puffs(EmitterShape.Cone(12f), size, 0xE6E0D0).Streaming(3f));
            (fumes.Lifetime, fumes.Speed, fumes.Drag, fumes.Prewarm) = ((2.2f, 3.2f), (0.8f, 1.6f), 0.2f, true);
            fumes.PlayOnEnable = true;
            fumes.ThinnedInLowQuality();
        }

        // The foot of the lava fall: its place (9.5, 0, 15) plus the pool's offset (-1.7, 0.05,
        // -0.6), raised slightly.
        var fall = land.AddChild("Lava fall spray", new Vector3(7.8f, 0.2f, 14.4f))
            .Add(Lava.Blobs(EmitterShape.Cone(35f), 0.3f, 3f).Streaming(6f));
        fall.PlayOnEnable = true;
        fall.Owner.Add<QualityObjectActivator>();
    }

    /// <summary>Glowing rock and ash from the crater, lightning in the cloud, and the lake's glow from below.</summary>
    private static void AddEruption(SceneObject land)
    {
        var glow = land.AddChild("Lava glow");
        // Pitched so that the light shines upwards, as if from the lava.
        glow.Transform.LocalEulerAngles = new Vector3(-60f, 10f, 0f);
        var light = glow.Add(new Light { Color = Color.Hex(0xFF7A3A), Intensity = 0.3f, CastsShadows = false });

        var crater = land.AddChild("Crater", Crater);
        // Thrown towards the press, they arc in from above the view and drop into the lake behind it.
        var aim = Vector3.Normalize(new Vector3(0.1f, 0.43f, -0.9f));
        // Leaving drag and spread aside, bombs cover 18 * 0.9 * 2.9, about 47, to 23 * 0.9 * 3.3,
        // about 68, along z. From the crater at 84 they end between about 37 and 16, short of the
        // press.
        var towards = new EmitterShape(new Vector3(3f, 0f, 3f), aim, 18f);
        // Unlike the streams in AddHeat, the bombs and ash are bursts without PlayOnEnable set
        // here; both are handed to Eruption as its outburst.
        var bombs = crater.AddChild("Bombs").Add(Lava.Blobs(towards, 2.6f, 23f).Bursting(14));
        (bombs.Speed, bombs.Lifetime) = ((18f, 23f), (2.9f, 3.3f));
        var ash = crater.AddChild("Ash").Add(Emitters.Puffs(EmitterShape.Cone(20f), 4f, 0x4A4046).Bursting(10));
        (ash.Lifetime, ash.Speed, ash.Drag) = ((3f, 4.5f), (4f, 9f), 0.4f);
        crater.Add(new QualityParticles
        {
            particlesSettings = [new(true, 8, 0f, 0f), new(true, 40, 0f, 0f)],
        });
        glow.Add(new Eruption
        {
            lightning = glow.Add(new LightingEffect
            {
                increaseLightIntensity = new Vector2(0.4f, 1.4f),
                skyboxLightIntensity = new Vector2(0f, 0.35f),
                decreaseSpeed = 2.5f,
            }),
            outburst = [bombs, ash],
        });
    }
}
