/*
 * Describes a lunar setting as one ScenarioDesign whose ground is computed and whose objects are
 * built from simple shapes. Shape.Terrain is given two functions: Height adds up gentle noise, the
 * craters and a drop past Horizon, and DustAt shades the result by height. Lander, Flag, Rover and
 * Earth are reused at smaller scales in the miniature, which stands on a plain disc with its own
 * flat craters in place of the terrain. Gravity is set in the design, while AddEffects attaches
 * LowGravity, a turning satellite and loose props to the land object.
 */
using ScrapPress.World.Modelling;
using static ScrapPress.World.Scenarios.Landscape;

namespace ScrapPress.World.Scenarios;

/// <summary>A press set down among the craters, under a black sky with the earth hanging in it.</summary>
internal static class Moon
{
    /// <summary>Metres a second squared: a third of the earth's; with less, wrecks clear the press too slowly.</summary>
    private const float LunarGravity = -3.27f;

    /// <summary>How far back the land runs before it falls away out of sight.</summary>
    private const float Horizon = 40f;

    /// <summary>
    /// Terrain, rocks, footprints and ridges all shade this one paint lighter or darker, so
    /// changing it recolours the whole landscape together.
    /// </summary>
    private static readonly Paint Dust = Paint.Matte(0xB8B6B2);
    private static readonly Paint Foil = Paint.Metal(0xE0B04A);
    private static readonly Paint Panel = new(Color.Hex(0x2C4A8C), 0.9f, Metallic: 0.3f);
    private static readonly Paint Suit = Paint.Satin(0xF2F2EE);

    /// <summary>Where the craters lie on the land, and their radii; none comes near the press.</summary>
    private static readonly Vector3[] Craters =
    [
        new(-10f, 14f, 4.5f), new(9f, 21f, 6f), new(-3f, 31f, 7.5f), new(14f, 38f, 5f), new(-16f, 36f, 8f),
        new(6f, 46f, 4f), new(11f, 9f, 2.4f), new(-7f, 23f, 2f), new(2.5f, 17f, 1.6f),
    ];

    /// <summary>
    /// A new design is made on each read, and its models wait in lambdas. In Ground, the terrain's
    /// depth and its centre both include the extra 10, so the added strip falls wholly at the far
    /// end: the land runs from Near to Far + 10.
    /// </summary>
    public static ScenarioDesign Design => new("Moon")
    {
        Daylight = new(SkyTop: 0x010207, Horizon: 0x141A2C)
        {
            Sun = 0xF6F8FF,
            SunIntensity = 1.2f,
            SunAngles = new(34f, 26f),
            SkyFill = 0x3A4154,
            GroundFill = 0x9A9894,
            FogStart = 110f,
            FogEnd = 480f,
        },
        Livery = new(Frame: 0xC3CAD3, Rams: 0xD2A648, Deck: 0x7F858E, Warning: 0xEDEDE6, Stripe: 0x2E5FAE),
        Arms = new()
        {
            Left = new(From: 0.04f, To: 0.84f, Load: 0.14f),
            Right = new(From: 0.04f, To: 0.84f, Load: 0.14f),
            Top = new(From: 0.4f, To: 1f, Load: 0.2f),
            Pistons = 3,
            Shoves = 3,
        },
        Gravity = LunarGravity,
        Ground = () => Shape.Terrain(HalfWidth * 2f, Far - Near + 10f, 1.6f, Height, DustAt)
            .At(0f, 0f, (Near + Far + 10f) / 2f) + Footprints,
        Scenery = () => Lander.TurnedY(20f).At(-8.4f, 0f, 17f) + Flag.TurnedY(-10f).At(-4.2f, 0f, 13.5f)
            + Rover.TurnedY(-30f).At(7.6f, 0f, 13f) + Dish.TurnedY(-25f).At(11f, 0f, 25f)
            + Habitat.At(-2f, 0f, 36f) + Boulders,
        Backdrop = () => Ridges + Earth.At(-15f, -8f, 130f) + Stars,
        Miniature = () => Shape.Cylinder(5.4f, 0.6f, Dust, sides: 14).At(0f, -0.3f, 0f)
            + Crater(2f).At(2f, 0f, 1.6f) + Crater(1.2f).At(-2.8f, 0f, -2.2f)
            + Lander.Scaled(0.8f).TurnedY(30f).At(-1.6f, 0f, 1.4f) + Flag.Scaled(0.9f).At(1.9f, 0f, -2.2f)
            + Rover.Scaled(0.55f).TurnedY(-25f).At(2.9f, 0f, -0.9f)
            + Shape.Rock(0.5f, Dust.Darker(0.2f), seed: 4).Faceted().At(3.6f, 0.2f, 0.4f)
            + Earth.Scaled(0.3f).At(3.2f, 4.6f, 3.2f),
        Effects = AddEffects,
    };

    /// <summary>
    /// The ground's height is a sum of separate terms, and overlapping craters simply add to each
    /// other.
    /// </summary>
    private static float Height(float x, float z)
    {
        // Subtracting a half before scaling makes the noise dip as well as rise. The last factor
        // keeps the ground calmer near the press: it is 0 where |x| + z is 6, a half at 10 and 1
        // at 14. Since z keeps its sign, places in front of the press do not count as far away.
        var height = (Maths.Noise(x * 0.25f, z * 0.25f) - 0.5f) * 0.5f * Maths.InverseLerp(6f, 14f, MathF.Abs(x) + z);
        foreach (var crater in Craters)
        {
            // A crater packs its centre's x and z into X and Y and its radius into Z, which must
            // not be zero because it divides here. The profile is scaled by the same radius, so
            // wide craters are also deep. For radius 4.5 the middle gives 4.5 * -0.16 = -0.72 and
            // the rim 4.5 * 0.12 = 0.54. Both branches of the profile give 0.12 at a reach of 1,
            // so the rim has no step.
            var reach = Vector2.Distance(new Vector2(x, z), new Vector2(crater.X, crater.Y)) / crater.Z;
            height += crater.Z * CraterProfile(reach);
        }

        // The horizon is near on so small a world: beyond it the ground curves away, and the sky shows.
        var beyond = MathF.Max(z - Horizon, 0f);
        // Nearer than Horizon the Max makes this term zero. Past it the drop grows with the
        // square: 0.35 at z 41, but 35 at z 50.
        return height - beyond * beyond * 0.35f;
    }

    /// <summary>A bowl with a raised rim, as a share of the radius, at a distance in radii from the middle.</summary>
    private static float CraterProfile(float reach) => reach < 1f
        ? 0.28f * (reach * reach - 1f) + 0.12f
        : 0.12f * MathF.Exp(-(reach - 1f) * (reach - 1f) * 9f);

    /// <summary>
    /// Height counts against the darkening, so rims come out paler than crater floors. At y = 1 the
    /// two constants cancel and only the noise darkens, while at y = -1 a further 0.1 is added.
    /// </summary>
    private static Paint DustAt(Vector3 place) =>
        Dust.Darker(Maths.Noise(place.X * 0.4f, place.Z * 0.4f) * 0.12f - place.Y * 0.05f + 0.05f);

    /// <summary>A small crater as a model of its own, for the miniature.</summary>
    private static Model Crater(float radius) =>
        Shape.Torus(radius, radius * 0.22f, Dust.Lighter(0.06f), sides: 12).Scaled(1f, 0.5f, 1f)
        + Shape.Cylinder(radius, 0.02f, Dust.Darker(0.2f), sides: 12, bevel: 0f).At(0f, 0.02f, 0f);

    /// <summary>
    /// Prints alternate between -0.17 and 0.18 to the side. That offset comes before the turn, so
    /// it swings round with the print and stays across the path. The path runs from (-4.6, 12) to
    /// (-0.4, 4.5), and its step of 0.28 by -0.5 slants about 29 degrees, which the turn of 30
    /// nearly matches.
    /// </summary>
    private static Model Footprints => Model.Many(16, i =>
        Patch(0.16f, Dust.Darker(0.22f), i).Scaled(1f, 1f, 1.8f)
            .At(i % 2 * 0.35f - 0.17f, 0.02f, 0f).TurnedY(-30f).At(-4.6f + i * 0.28f, 0f, 12f - i * 0.5f));

    /// <summary>
    /// The dice supplies each rock's size, shade and own seed, in that order. The last boulder is
    /// placed by hand, apart from the strewn ones.
    /// </summary>
    private static Model Boulders =>
        Strewn(18, 34f, 22f, seed: 6, dice => Shape.Rock(dice.Range(0.3f, 1.3f), Dust.Darker(dice.Range(0.05f, 0.3f)),
            dice.Range(0, 99)).Faceted()).At(0f, 0.1f, 30f)
        + Shape.Rock(1.2f, Dust.Darker(0.2f), seed: 3).Faceted().At(5.6f, 0.3f, 9f);

    /// <summary>A lander: a gold-wrapped stage on four legs, with the cabin on top.</summary>
    private static Model Lander
    {
        get
        {
            // The stage spans 1.1 to 2.4 in height. The cabin starts at 2.4 and the engine bell
            // reaches up to 1.2, so a change here has to be carried to both.
            var stage = Shape.Cylinder(1.5f, 1.3f, Foil, sides: 8, bevel: 0.05f).At(0f, 1.75f, 0f);
            // Only one leg is modelled, pointing along x. The ring made below supplies the others.
            var leg = Shape.Rod(new(1.2f, 1.4f, 0f), new(2.3f, 0.15f, 0f), 0.07f, Paints.Chrome, sides: 5)
                + Shape.Rod(new(1.3f, 2.2f, 0f), new(2.2f, 0.3f, 0f), 0.05f, Paints.Chrome, sides: 5)
                + Shape.Cylinder(0.34f, 0.1f, Paints.Chrome, sides: 8).At(2.35f, 0.06f, 0f);
            // The window is 0.01 in front of the cabin's near face at z -0.85, since at the same
            // depth the two surfaces would coincide.
            var cabin = Shape.Box(1.9f, 1.4f, 1.7f, Suit, 0.15f).At(0f, 3.1f, 0f)
                + Shape.Flat(Outline.Of((-0.4f, 0f), (0.4f, 0f), (0.25f, 0.45f), (-0.25f, 0.45f)), Paints.Black)
                    .At(-0.35f, 3.05f, -0.86f)
                + Shape.Cylinder(0.3f, 0.5f, Paints.Steel, sides: 8).At(0.5f, 4f, 0.2f)
                + Shape.Rod(new(-0.6f, 3.8f, 0f), new(-0.6f, 4.9f, 0f), 0.03f, Paints.Chrome, sides: 4)
                + Shape.Dome(0.32f, Paints.White, sides: 8).TurnedX(-70f).At(-0.6f, 4.9f, 0f);
            // Five rungs climb from 0.3 to 1.42 between two rails that run from 0.1 to 1.5.
            var ladder =
                Model.Many(5, i => Shape.Box(0.5f, 0.05f, 0.05f, Paints.Chrome, 0f).At(0f, 0.3f + i * 0.28f, 0f))
                + Shape.Box(0.05f, 1.4f, 0.05f, Paints.Chrome, 0f).OnGround().At(0.25f, 0.1f, 0f).MirroredX();
            // A ring of four puts legs on the x and z axes. The turn of 45 degrees moves them to
            // the diagonals, which frees the near side for the ladder at z -1.6, just outside the
            // stage's radius of 1.5.
            return stage + leg.RingY(4).TurnedY(45f) + cabin + ladder.At(0f, 0f, -1.6f)
                + Shape.Cone(0.55f, 0.5f, Paints.Iron, 0.3f, sides: 8).At(0f, 0.95f, 0f);
        }
    }

    /// <summary>A flag on a pole with a bar across its top, so that it flies without wind.</summary>
    private static Model Flag =>
        Shape.Rod(Vector3.Zero, new Vector3(0f, 3f, 0f), 0.04f, Paints.Chrome, sides: 5)
        + Shape.Rod(new(0f, 2.95f, 0f), new(1.5f, 2.95f, 0f), 0.025f, Paints.Chrome, sides: 4)
        + (Shape.Flat(Outline.Rect(1.5f, 0.95f), Paint.Satin(0x2E5FAE))
            + Shape.Flat(Outline.Circle(0.26f, 10), Paints.White).At(0f, 0f, -0.01f)
            + Shape.Flat(Outline.Star(5, 0.17f, 0.07f), Paint.Satin(0xE8452F)).At(0f, 0f, -0.02f)
            + Shape.Flat(Outline.Rect(1.5f, 0.12f), Paints.White).At(0f, -0.3f, -0.01f))
            .Thickened(0.01f, Paint.Satin(0x2E5FAE)).At(0.75f, 2.45f, 0f);

    /// <summary>A six-wheeled rover with a dish and a camera mast.</summary>
    private static Model Rover
    {
        get
        {
            // The rubber is wider in radius than the steel but shorter along the axle, so it forms
            // a band with the hub showing on both sides.
            var wheel = Shape.Cylinder(0.38f, 0.3f, Paints.Steel, sides: 10).AlongZ()
                + Shape.Cylinder(0.4f, 0.22f, Paints.Rubber.Lighter(0.2f), sides: 10, bevel: 0f).AlongZ();
            // Three wheels in a row are mirrored to make six. Their inner faces are at z 0.8,
            // clear of the body's side at 0.75.
            var wheels = wheel.Row(3, Vector3.UnitX * 1.15f).At(0f, 0.38f, -0.95f).MirroredZ();
            var body = Shape.Box(2.8f, 0.5f, 1.5f, Suit, 0.1f).At(0f, 0.95f, 0f)
                + Shape.Box(2.6f, 0.06f, 1.7f, Panel, 0f).Striped(Vector3.UnitX, 0.22f, Panel.Lighter(0.25f))
                    .At(-0.1f, 1.25f, 0f)
                + Shape.Box(0.9f, 0.45f, 0.8f, Foil, 0.06f).At(0.8f, 1.45f, 0f);
            // Both lenses lie 0.01 in front of the camera box's near face at z -0.55.
            var mast = Shape.Rod(new(-1f, 1.2f, -0.4f), new(-1f, 2.3f, -0.4f), 0.05f, Paints.Chrome, sides: 5)
                + Shape.Box(0.4f, 0.25f, 0.3f, Paints.Iron).At(-1f, 2.4f, -0.4f)
                + Shape.Flat(Outline.Circle(0.07f, 6), Paints.Lamp).At(-1.1f, 2.4f, -0.56f)
                + Shape.Flat(Outline.Circle(0.07f, 6), Paints.Lamp).At(-0.9f, 2.4f, -0.56f);
            // The profile runs outward along one surface and returns along the other, 0.02 to 0.04
            // higher, so the turned shape is a thin shell with two sides.
            var dish = Shape.Lathe(Paints.White, 10, (0f, 0f), (0.5f, 0.18f), (0.48f, 0.2f), (0f, 0.04f))
                .TurnedX(-60f).At(0.6f, 1.95f, 0.3f);
            return wheels + body + mast + dish;
        }
    }

    /// <summary>A big dish on a tripod, aimed at the earth.</summary>
    private static Model Dish =>
        Shape.Rod(Vector3.Zero, new Vector3(0f, 2.6f, 0.2f), 0.08f, Paints.Steel, sides: 5).RingY(3)
        + Shape.Cylinder(0.35f, 0.5f, Paints.Iron, sides: 8).At(0f, 2.7f, 0f)
        + (Shape.Lathe(Paints.White, 14, (0f, 0f), (1.6f, 0.5f), (1.55f, 0.56f), (0f, 0.1f))
            + Shape.Rod(Vector3.Zero, Vector3.UnitY * 1.2f, 0.04f, Paints.Chrome, sides: 4)
            + Shape.Sphere(0.1f, Paints.RedLamp, sides: 6).At(0f, 1.25f, 0f)).TurnedX(-50f).At(0f, 3f, 0f);

    /// <summary>A dome to live in, with a ring of lit windows and an airlock.</summary>
    private static Model Habitat =>
        Shape.Dome(3.4f, Suit, sides: 16) + Shape.Cylinder(3.5f, 0.5f, Paints.Steel, sides: 16).At(0f, 0.25f, 0f)
        + Model.Many(7, i => Shape.Flat(Outline.Circle(0.26f, 8), Paints.Lamp)
            .At(0f, 1.6f, -3.05f).TurnedY(i * 22f - 66f))
        + Shape.Box(1.5f, 1.6f, 1.8f, Suit, 0.15f).OnGround().At(0f, 0f, -3.7f)
        + Shape.Flat(Outline.Rect(0.8f, 1.2f), Paints.Iron).At(0f, 0.8f, -4.62f)
        + Shape.Box(1.8f, 0.05f, 1.1f, Panel, 0f).Striped(Vector3.UnitX, 0.3f, Panel.Lighter(0.25f))
            .TurnedZ(30f).At(4.4f, 1.2f, 0f).MirroredX()
        + Shape.Rod(new(3.3f, 0f, 0f), new(3.6f, 1.1f, 0f), 0.05f, Paints.Chrome).MirroredX();

    /// <summary>Crater walls on the skyline.</summary>
    private static Model Ridges =>
        Hills(1.6f, Dust.Darker(0.1f), seed: 9).Scaled(1f, 1f, 0.4f).At(0f, -0.6f, Horizon - 1f);

    /// <summary>The earth, full and bright, with seas, land and cloud.</summary>
    private static Model Earth => new(Shape.Sphere(5f, default, sides: 28).Faces.Select(face =>
    {
        // The sphere's radius is 5, so dividing by it gives nearly a unit direction, with y from
        // about -1 at one pole to 1 at the other. A new radius must be changed in both places.
        var at = face.Centre / 5f;
        var land = Maths.Noise(at.X * 1.4f + 3f, at.Y * 1.6f + at.Z * 0.9f + 5f);
        // Other offsets and scales than for the land sample a different part of the noise, so the
        // clouds do not follow the coasts.
        var cloud = Maths.Noise(at.X * 2.2f + 11f, at.Y * 3.4f - at.Z * 1.5f);
        // The order of the tests matters: poles and cloud come first and hide what lies below,
        // then higher land, lower land and finally sea. A face with land 0.7 is white if its cloud
        // is 0.8, but sandy if its cloud is 0.5.
        var paint = MathF.Abs(at.Y) > 0.88f || cloud > 0.74f ? 0xF4F8FF
            : land > 0.62f ? 0xC9B27A
            : land > 0.5f ? 0x6FA24A
            : 0x2F7FD8;
        // The copy keeps the face's geometry and replaces its paint, so the default paint given to
        // the sphere does not remain on any face.
        return face with { Paint = new Paint(Color.Hex(paint), 0.3f, 0.75f) };
    }));

    private static Model Stars
    {
        get
        {
            var dice = new Dice(21);
            var star = Shape.Flat(Outline.Circle(0.14f, 4), Paint.Glow(0xFFFFFF));
            // Scaling comes before moving, or it would also stretch each star's distance. Heights
            // go down to -30 because the land falls away and shows sky below its edge. The depth
            // of about 140 lies behind the earth, whose far side is at 130 + 5 = 135.
            return Model.Many(150, _ => star.Scaled(dice.Range(0.6f, 1.6f))
                .At(dice.Spread(40f), dice.Range(-30f, 12f), 140f + dice.Spread(4f)));
        }
    }

    private static void AddEffects(SceneObject land)
    {
        land.Add<LowGravity>();
        AddSatellite(land);
        // The props share this height. Their models have their base at the origin, so giving it as
        // y stands them on the deck.
        var deck = -Stage.GroundLevel;
        // The blue band is 0.01 wider in radius than the canister, so it shows on the outside.
        var canister = Shape.Cylinder(0.2f, 0.55f, Paints.Chrome, sides: 8).OnGround()
            + Shape.Cylinder(0.21f, 0.1f, Paint.Satin(0x2E5FAE), sides: 8, bevel: 0f).At(0f, 0.4f, 0f);
        LooseProps.Add(land, "Sample canister", canister, new Vector3(-3.3f, deck, -3.05f), 8f,
            SfxClipType.crack_can_medium, SfxClipType.crack_can_low);
        var box = Shape.Box(0.7f, 0.45f, 0.5f, Foil, 0.05f).OnGround()
            + Shape.Box(0.6f, 0.04f, 0.4f, Panel, 0f).At(0f, 0.47f, 0f);
        LooseProps.Add(land, "Instrument box", box, new Vector3(3.35f, deck, -3.05f), 12f,
            SfxClipType.crack_canMetal_low, SfxClipType.crack_xboxpad_hard);
        // Only the slanted panel is tilted; the rod is added afterwards and stays upright, from
        // the base to the panel's middle at 0.35.
        var panel = Shape.Box(1f, 0.04f, 0.6f, Panel, 0f).Striped(Vector3.UnitX, 0.2f, Panel.Lighter(0.3f))
            .TurnedZ(-25f).At(0f, 0.35f, 0f)
            + Shape.Rod(Vector3.Zero, Vector3.UnitY * 0.35f, 0.03f, Paints.Chrome, sides: 4);
        LooseProps.Add(land, "Solar panel", panel, new Vector3(-2.1f, deck, -3.3f), 6f,
            SfxClipType.crack_phone_hard, SfxClipType.crack_phone_medium, SfxClipType.crack_phone_low);
    }

    /// <summary>A satellite that tumbles slowly over the press, out of reach.</summary>
    private static void AddSatellite(SceneObject land)
    {
        var satellite = Shape.Box(0.9f, 0.9f, 0.9f, Foil, 0.08f)
            + Shape.Box(2.2f, 0.04f, 0.8f, Panel, 0f).Striped(Vector3.UnitX, 0.25f, Panel.Lighter(0.3f))
                .At(1.6f, 0f, 0f).MirroredX()
            + Shape.Rod(Vector3.Zero, Vector3.UnitY * 0.9f, 0.03f, Paints.Chrome, sides: 4)
            + Shape.Lathe(Paints.White, 8, (0f, 0f), (0.35f, 0.12f), (0f, 0.03f)).At(0f, 0.9f, 0f);
        var orbit = land.AddModel("Satellite", satellite.ToMesh(), new Vector3(6.5f, 19f, 34f));
        // Without gravity the satellite keeps its height, and without angular drag its turning is
        // not damped.
        orbit.Add(new Body { Mass = 50f, UseGravity = false, AngularDrag = 0f });
        // The collider matches the central cube of 0.9; the panels, mast and dish reach beyond it.
        orbit.Add(new BoxCollider { Size = new Vector3(0.9f) });
        // With no drag to balance the torque, the limit of 0.35 is what holds the tumbling to a
        // slow pace.
        orbit.Add(new AddRigidbodyRotation
        {
            torqueToAdd = new Vector3(0.02f, 0.05f, 0.01f),
            maxAngularVelocity = 0.35f,
        });
    }
}
