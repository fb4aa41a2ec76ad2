/*
 * Describes a rainy city street at night as one ScenarioDesign, with the road crossing the view
 * between z 10 and 22 and pavement on either side. Street furniture, shelter and buildings are
 * placed by hand around that strip, so their depths depend on the limits in GroundAt. Tower makes
 * the near skyline, the far row and the miniature's blocks, using a seed to choose which windows
 * are lit. The models are built when the design's lambdas run, while AddWeather adds rain, storm,
 * a glass pane and a passing siren to the land object.
 */
using ScrapPress.World.Modelling;
using static ScrapPress.World.Scenarios.Landscape;

namespace ScrapPress.World.Scenarios;

/// <summary>A press in a city street on a stormy night: rain, neon, thunder, and glass that stars when hit.</summary>
internal static class NightCity
{
    private static readonly Paint Asphalt = new(Color.Hex(0x3B4052), 0.8f);
    private static readonly Paint Pavement = Paint.Satin(0x6D7184);
    private static readonly Paint Lit = Paint.Glow(0xFFD98A);
    /// <summary>
    /// Walls indexes this directly and Skyline asks for 0 to 4, so five colours are the minimum.
    /// FarTower wraps its number by the length instead: number 8 of six colours takes entry 2.
    /// </summary>
    private static readonly int[] Facades = [0x3C4466, 0x4D3F5E, 0x2F4A5C, 0x5A4B52, 0x40485A, 0x34385A];
    /// <summary>
    /// The signs use fixed entries 0 to 2, so reordering the list changes their colours.
    /// </summary>
    private static readonly int[] Neons = [0xFF4FA3, 0x3FE0FF, 0xB36BFF, 0xFFB23F, 0x5CFF9B];

    public static ScenarioDesign Design => new("NightCity")
    {
        Daylight = new(SkyTop: 0x0B1030, Horizon: 0x3D3566)
        {
            Sun = 0xAFC2FF,
            SunIntensity = 0.8f,
            SunAngles = new(52f, 18f),
            SkyFill = 0x55639A,
            GroundFill = 0x5E4A6E,
            FogStart = 40f,
            FogEnd = 170f,
        },
        Livery = new(Frame: 0x3C4160, Rams: 0x2FA8C9, Deck: 0x70768A),
        Arms = new()
        {
            Left = new(From: 0f, To: 0.9f, Load: 0.16f),
            Right = new(From: 0f, To: 0.9f, Load: 0.16f),
            Top = new(From: 0.28f, To: 1f, Load: 0.28f),
            Pistons = 2,
        },
        Ground = () => Land(GroundAt) + Markings + Puddles,
        Scenery = () => StreetLights + BusShelter.TurnedY(-6f).At(-7f, 0f, 16f) + Kerbside,
        Backdrop = () => Skyline + NightSky,
        Miniature = () => Shape.Cylinder(5.4f, 0.6f, Asphalt, sides: 14).At(0f, -0.3f, 0f)
            + Tower(3, 3, Walls(1), seed: 2).Scaled(0.5f).At(-1.6f, 0f, 1.4f)
            + Tower(3, 5, Walls(2), seed: 5).Scaled(0.5f).At(1.4f, 0f, 1.9f)
            + Neon(Outline.Star(5, 1.3f, 0.6f), Neons[0]).Scaled(0.6f).At(-1.6f, 5.6f, 0.4f)
            + StreetLight.Scaled(0.6f).At(2.8f, 0f, -1.5f) + BusShelter.Scaled(0.45f).At(-2.2f, 0f, -1.8f)
            + Patch(1f, Paint.Glossy(0x6E86C8), 3).At(0.4f, 0.02f, -2.6f),
        Effects = AddWeather,
    };

    /// <summary>A wet road across the view, with pavements in front of the buildings.</summary>
    private static Paint GroundAt(Vector3 place)
    {
        // The noise varies the darkening from place to place, and it applies to road and pavement
        // alike.
        var wet = Maths.Noise(place.X * 0.5f, place.Z * 0.5f) * 0.1f;
        // Both limits are exclusive, so z = 10 and z = 22 still count as pavement. Moving them
        // means moving the kerbs, markings and lights too.
        return (place.Z is > 10f and < 22f ? Asphalt : Pavement).Darker(wet);
    }

    /// <summary>
    /// Nine dashes, 2.2 long and 4.5 apart, leave gaps of 2.3 along z 16, the middle of the road.
    /// Paint lies 0.02 above the ground so that the surfaces do not coincide. The kerbs are 0.4
    /// deep and centred at 10.2 and 22.2, so their near edges fall on the road's limits.
    /// </summary>
    private static Model Markings =>
        Shape.Ground(2.2f, 0.25f, Paint.Satin(0xE8E4D4)).Row(9, Vector3.UnitX * 4.5f).At(0f, 0.02f, 16f)
        + Shape.Ground(48f, 0.3f, Paint.Satin(0xE8C24A)).At(0f, 0.02f, 10.6f)
        + Shape.Box(48f, 0.25f, 0.4f, Paint.Satin(0x8C8FA0), 0.04f).At(0f, 0.12f, 10.2f)
        + Shape.Box(48f, 0.25f, 0.4f, Paint.Satin(0x8C8FA0), 0.04f).At(0f, 0.12f, 22.2f);

    /// <summary>Puddles that catch the street lights.</summary>
    private static Model Puddles =>
        Strewn(9, 30f, 10f, seed: 4, dice => Patch(dice.Range(0.7f, 1.8f), Paint.Glossy(0x6E86C8).Lighter(0.1f),
            dice.Range(0, 99))).At(0f, 0.01f, 16f)
        + Patch(1.4f, Paint.Glossy(0x7D93D0), 6).At(-4f, 0.01f, -6f) + Patch(1f, Paint.Glossy(0x7D93D0), 8)
            .At(4.5f, 0.01f, -5.5f);

    /// <summary>
    /// The far row is shifted by 4.5, half the spacing, so the lamps alternate across the street.
    /// It is also flipped, because a lamp's arm reaches towards positive z and would otherwise
    /// point away from the road. Pools of light are laid under the near row only, at 0.03, just
    /// above the markings.
    /// </summary>
    private static Model StreetLights =>
        Model.Many(4, i => StreetLight.At(-13.5f + i * 9f, 0f, 9.6f))
        + Model.Many(4, i => StreetLight.FlippedZ().At(-9f + i * 9f, 0f, 23.2f))
        + Model.Many(4, i => Patch(1.7f, Paint.Glow(0xE9C27A).Darker(0.45f), i).At(-13.5f + i * 9f, 0.03f, 11f));

    /// <summary>
    /// Depths of 8.6 to 9.4 and 24.4 to 25.5 keep all of this off the road.
    /// </summary>
    private static Model Kerbside =>
        Yard.TrafficCone.At(4f, 0f, 9.2f) + Yard.TrafficCone.At(5.1f, 0f, 9.4f)
        + Hydrant.At(9f, 0f, 8.6f) + Dumpster.TurnedY(8f).At(-12f, 0f, 25.5f)
        + TrafficLight.At(12f, 0f, 9.4f) + Bench.At(3f, 0f, 24.4f);

    /// <summary>
    /// A tower is 5 deep, so its front is 2.5 nearer than its centre, and each sign hangs 0.1 in
    /// front of that: 29 - 2.5 - 0.1 = 26.4. The mast starts at 15.4, the height of the six-storey
    /// tower below it (6 * 2.4 + 1), so changing its floors leaves the mast wrong. The far towers
    /// run from x -22 to 22 behind these, with five to eight floors.
    /// </summary>
    private static Model Skyline =>
        Tower(4, 4, Walls(0), seed: 1).At(-15f, 0f, 30f) + Tower(5, 5, Walls(1), seed: 2).At(-7f, 0f, 31f)
        + Tower(3, 3, Walls(2), seed: 3).At(0.5f, 0f, 29f) + Tower(5, 6, Walls(3), seed: 4).At(8f, 0f, 32f)
        + Tower(4, 4, Walls(4), seed: 5).At(16f, 0f, 30f)
        + Neon(Outline.Star(5, 1.3f, 0.6f), Neons[0]).At(0.5f, 9.8f, 26.4f)
        + Neon(Outline.Circle(1.1f, 14), Neons[1]).At(-7f, 10.5f, 28.4f)
        + Neon(Outline.Of((-1.6f, -0.8f), (1.6f, -0.8f), (1.6f, 0.8f), (-1.6f, 0.8f)).Rounded(0.4f), Neons[2])
            .At(16f, 9.5f, 27.4f)
        + Model.Many(9, FarTower)
        + Shape.Rod(new(8f, 15.4f, 32f), new(8f, 19f, 32f), 0.12f, Paints.Iron, sides: 4)
        + Shape.Sphere(0.3f, Paints.RedLamp, sides: 6).At(8f, 19.2f, 32f);

    /// <summary>
    /// A larger, dimmer disc 0.3 behind the bright one shows as a halo round it. Stars lie furthest
    /// back at z 80, and the clouds at 74 and 76 pass in front of both discs.
    /// </summary>
    private static Model NightSky =>
        Shape.Flat(Outline.Circle(2.2f, 16), Paint.Glow(0xF2F0E0)).At(-4f, 14f, 78f)
        + Shape.Flat(Outline.Circle(2.8f, 16), Paint.Glow(0x4A4C72)).At(-4f, 14f, 78.3f)
        + Strewn(50, 80f, 1f, seed: 12, dice => Shape.Flat(Outline.Circle(dice.Range(0.1f, 0.22f), 4),
            Paint.Glow(0xE8ECFF)).At(0f, dice.Range(10f, 22f), 0f)).At(0f, 0f, 80f)
        + Cloud(12f, 0x2C2A4A).At(-14f, 16f, 74f) + Cloud(14f, 0x27264A).At(13f, 18f, 76f);

    private static Paint Walls(int index) => Paint.Matte(Facades[index]);

    /// <summary>
    /// The arm and lamp extend along positive z from a post at the origin, so a caller flips the
    /// model to light the other side. The lit panel hangs slightly below the housing, where it can
    /// be seen.
    /// </summary>
    private static Model StreetLight =>
        Shape.Cylinder(0.12f, 6.5f, Paints.Iron, sides: 6).OnGround()
        + Shape.Rod(new(0f, 6.4f, 0f), new(0f, 6.7f, 1.4f), 0.08f, Paints.Iron, sides: 5)
        + Shape.Box(0.5f, 0.2f, 0.9f, Paints.Iron, 0.05f).At(0f, 6.7f, 1.6f)
        + Shape.Box(0.42f, 0.06f, 0.8f, Lit, 0f).At(0f, 6.58f, 1.6f)
        + Shape.Sphere(0.35f, Paint.Glow(0xFFE6A8).Darker(0.2f), sides: 6).Scaled(1f, 0.5f, 1.6f).At(0f, 6.5f, 1.6f);

    /// <summary>A shelter with glass walls and a lit advert at its end.</summary>
    private static Model BusShelter =>
        Shape.Box(4.4f, 0.15f, 1.8f, Paints.Iron, 0.03f).At(0f, 2.6f, 0f)
        + Shape.Box(0.1f, 2.6f, 0.1f, Paints.Iron, 0f).OnGround().At(2.15f, 0f, 0.85f).MirroredX().MirroredZ()
        + Shape.Box(4.2f, 2.2f, 0.05f, Paints.Glass.Darker(0.2f), 0f).OnGround().At(0f, 0.2f, 0.85f)
        + Shape.Box(0.3f, 2.2f, 1.5f, Paint.Glow(0x7FD6FF), 0.04f).OnGround().At(2.05f, 0.2f, 0f)
        + Shape.Box(3.4f, 0.1f, 0.5f, Paints.Wood, 0.02f).At(-0.3f, 0.6f, 0.4f);

    private static Model Hydrant =>
        Shape.Cylinder(0.22f, 0.8f, Paint.Glossy(0xD83A32), sides: 8).OnGround()
        + Shape.Dome(0.24f, Paint.Glossy(0xD83A32), sides: 8).At(0f, 0.8f, 0f)
        + Shape.Cylinder(0.09f, 0.6f, Paint.Glossy(0xD83A32), sides: 6, bevel: 0f).AlongX().At(0f, 0.5f, 0f);

    private static Model Dumpster =>
        Shape.Taper(2.6f, 1.4f, 1.5f, 2.8f, 1.7f, Paint.Satin(0x3E7A54), 0.06f).OnGround()
        + Shape.Box(2.9f, 0.1f, 1.8f, Paint.Satin(0x2F5E40), 0.02f).TurnedX(-8f).At(0f, 1.5f, 0f);

    /// <summary>
    /// Only the lowest light has a glowing paint; the upper two are dull, so the signal reads as
    /// green. They stand 0.01 in front of the box's near face.
    /// </summary>
    private static Model TrafficLight =>
        Shape.Cylinder(0.1f, 4.4f, Paints.Iron, sides: 6).OnGround()
        + Shape.Box(0.5f, 1.4f, 0.4f, Paints.Black, 0.06f).At(0f, 4.6f, 0f)
        + Shape.Flat(Outline.Circle(0.15f, 8), Paint.Glow(0x4DFF8A)).At(0f, 4.2f, -0.21f)
        + Shape.Flat(Outline.Circle(0.15f, 8), Paint.Satin(0x553A2A)).At(0f, 4.6f, -0.21f)
        + Shape.Flat(Outline.Circle(0.15f, 8), Paint.Satin(0x5A2424)).At(0f, 5f, -0.21f);

    /// <summary>
    /// The backrest is on the positive z side, so from its place beyond the road the bench faces
    /// the street.
    /// </summary>
    private static Model Bench =>
        Shape.Box(2f, 0.1f, 0.5f, Paints.Wood, 0.02f).At(0f, 0.5f, 0f)
        + Shape.Box(2f, 0.4f, 0.08f, Paints.Wood, 0.02f).At(0f, 0.85f, 0.25f)
        + Shape.Box(0.08f, 0.5f, 0.4f, Paints.Iron, 0f).OnGround().At(0.85f, 0f, 0f).MirroredX();

    /// <summary>A block of <paramref name="floors"/> storeys, <paramref name="bays"/> windows wide, some lit.</summary>
    private static Model Tower(int bays, int floors, Paint walls, int seed)
    {
        // The same dice decides which windows are lit and how bright they are.
        var dice = new Dice(seed);
        // The extra 0.6 and 1 leave a margin round the window grid: three bays and three floors
        // make a block 5.4 wide and 8.2 high.
        var (width, height) = (bays * 1.6f + 0.6f, floors * 2.4f + 1f);
        // The remainder gives the column and the whole-number division gives the storey. With
        // three bays, window 4 is in column 1 of storey 1, at x 0 and y 1.8 + 2.4 = 4.2. Dividing
        // by 2f keeps the half for even counts, so four bays start at -2.4 and stay centred.
        // Brightness is drawn only for lit windows, so changing the chance also shifts later
        // draws.
        var windows = Model.Many(bays * floors, i => Shape.Flat(Outline.Rect(0.9f, 1.3f),
                dice.Chance(0.42f) ? Lit.Darker(dice.Range(0f, 0.3f)) : Paint.Glossy(0x1D2236))
            .At((i % bays - (bays - 1) / 2f) * 1.6f, 1.8f + i / bays * 2.4f, -2.52f));
        // The ledge is centred on the roof line and overhangs by 0.15 on each side; the wooden
        // tank stands on the roof.
        return Shape.Box(width, height, 5f, walls, 0.08f).OnGround() + windows
            + Shape.Box(width + 0.3f, 0.3f, 5.3f, walls.Darker(0.2f), 0.05f).At(0f, height, 0f)
            + Shape.Cylinder(0.7f, 1.4f, Paints.Wood.Darker(0.4f), sides: 8).OnGround()
                .At(width * 0.25f, height, 0.8f);
    }

    /// <summary>A far building in the second row, taller and dimmer, placed by its number.</summary>
    private static Model FarTower(int index) =>
        Tower(3, 5 + index % 4, Paint.Matte(Facades[index % Facades.Length]).Darker(0.3f), seed: 20 + index)
            .At(-22f + index * 5.5f, 0f, 46f + index % 3 * 4f);

    /// <summary>
    /// The dark inner shape is inset by 0.22 and 0.02 thicker, so it pokes through both faces and
    /// leaves a glowing border. Outlines must be large enough to survive the inset.
    /// </summary>
    private static Model Neon(Outline shape, int color) =>
        Shape.Extrude(shape, 0.12f, Paint.Glow(color), 0.03f)
        + Shape.Extrude(shape.Inset(0.22f), 0.14f, Paint.Satin(0x1A1C2A), 0f);

    /// <summary>Rain, a storm over the skyline, and a glass screen in front of the press.</summary>
    private static void AddWeather(SceneObject land)
    {
        Weather.AddRain(land, perSecond: 520);
        // The bolts stand at z 58 to 70, behind the far towers, which end their row at 54, and in
        // front of the bright disc at 78.
        Weather.AddStorm(land, (Weather.Bolt(22f, seed: 1), new(-12f, 18f, 62f)),
            (Weather.Bolt(26f, seed: 2), new(9f, 16f, 70f)), (Weather.Bolt(18f, seed: 3), new(20f, 20f, 58f)));
        // The two corners span 18 across and 0.4 in depth on the near side of the press. The lower
        // edge at 4.3 leaves the space beneath open.
        Cracks.AddPane(land, new Vector3(-9f, 4.3f, -6.2f), new Vector3(9f, 13f, -5.8f));
        Ambience.AddPassing(land, SfxClipType.sirens, volume: 0.3f, seconds: 7f, pause: new Vector2(28f, 55f));
    }
}
