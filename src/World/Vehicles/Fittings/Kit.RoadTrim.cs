/*
 * Fits the usual outside trim by measuring the vehicle in the Workshop, so one fitting suits
 * bodies of many sizes. A Fitting is a function run later on a shop: RoadTrim only adds several
 * together, and the measuring happens when they run. Bolt and BoltPair attach named parts, while
 * Weld adds what stays on the wreck. Rear pieces rely on the body being centred on x = 0, with the
 * tail at minus Nose.
 */
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

public static partial class Kit
{
    /// <summary>Bumpers, lamps, a grille and an exhaust: what every road vehicle has.</summary>
    public static Fitting RoadTrim(Paint bumpers, bool roundLamps = false) =>
        Bumpers(bumpers) + (roundLamps ? RoundLamps : SquareLamps) + TailLamps + Grille + Exhaust;

    /// <summary>A bumper at each end, each with a striped plate that it takes along when it comes off.</summary>
    public static Fitting Bumpers(Paint paint) => shop =>
    {
        // The bumper is 0.42 deep, so centring it 0.09 behind the nose leaves 0.12 sticking out.
        var place = new Vector3(shop.Nose - 0.09f, shop.Floor + 0.15f, 0f);
        Model bumper = Shape.Box(0.42f, 0.25f, shop.Size.Z + 0.1f, paint, 0.08f).At(place);
        // The offset is half the bumper's depth plus half the plate's, 0.21 + 0.015, so the plate
        // lies flush on the front face.
        Model plate = Shape.Box(0.03f, 0.15f, 0.5f, Paints.Hazard, 0f).At(place + new Vector3(0.225f, 0f, 0f));
        shop.Fix(shop.Bolt("Front bumper", Stuff.Metal, bumper), new Part("Plate", Stuff.Tin, plate));
        shop.Fix(shop.Bolt("Rear bumper", Stuff.Metal, bumper.FlippedX()), new("Plate", Stuff.Tin, plate.FlippedX()));
    };

    public static Fitting SquareLamps =>
        shop => shop.BoltPair("Headlamp", Stuff.Lens, CornerLamp(shop, 1, Paints.Lamp));

    public static Fitting TailLamps =>
        shop => shop.BoltPair("Tail lamp", Stuff.Lens, CornerLamp(shop, -1, Paints.RedLamp));

    public static Fitting RoundLamps => shop => shop.BoltPair(
        "Headlamp", Stuff.Lamp, Props.RoundLamp(0.21f).TurnedY(24f)
            .At(shop.Nose - 0.08f, LampHeight(shop, 1), shop.Near + 0.2f));

    public static Fitting Grille => shop =>
    {
        // Sharing LampHeight with the headlamps keeps the grille level with them on any body.
        Model patch = shop.End(1, Outline.Rect(shop.Size.Z * 0.42f, 0.3f).At(0f, LampHeight(shop, 1) - 0.02f));
        Model bars = patch.Painted(Finishes.Shadow).Striped(Vector3.UnitY, 0.06f, Paints.Chrome);
        shop.Bolt("Grille", Stuff.Tin, Workshop.Panel(bars));
    };

    /// <summary>
    /// The base lies 0.42 inside the tail and the pipe is 0.6 long, so 0.18 shows behind.
    /// </summary>
    public static Fitting Exhaust => shop => shop.Bolt(
        "Exhaust", Stuff.Tin, Props.Pipe(0.08f, 0.6f).AlongX().FlippedX()
            .At(0.42f - shop.Nose, shop.Floor - 0.03f, shop.Near + 0.4f));

    public static Fitting BullBar => shop =>
    {
        (float low, float high) = (shop.Floor + 0.15f, shop.Waist - 0.08f);
        // Only the half from z = -0.5 to the centre line is drawn; MirroredZ adds the other, and
        // ending at z = 0 makes them meet.
        Vector3[] hoop =
            [new(0f, low, -0.5f), new(0.06f, high - 0.1f, -0.5f), new(0.06f, high, -0.38f), new(0.06f, high, 0f)];
        Model bar = Shape.Tube(0.06f, Paints.Chrome, hoop, 5)
            + Shape.Rod(new(0.04f, high - 0.3f, -0.5f), new(0.04f, high - 0.3f, 0f), 0.045f, Paints.Chrome, 5);
        shop.Bolt("Bull bar", Stuff.Metal, bar.MirroredZ().At(shop.Nose + 0.12f, 0f, 0f));
    };

    /// <summary>
    /// Capping at the waist keeps lamps off tall boxes, and the floor limit keeps them up on
    /// shallow bodies. For the fire engine's tail: min(2.2, 1.4) - 0.27 = 1.13, above 0.34 + 0.42 =
    /// 0.76.
    /// </summary>
    private static float LampHeight(Workshop shop, int end) =>
        MathF.Max(MathF.Min(shop.TopAt(end * (shop.Nose - 0.25f)), shop.Waist) - 0.27f, shop.Floor + 0.42f);

    /// <summary>A lamp that wraps round the near corner of an end, so that it shows from the side too.</summary>
    private static Model CornerLamp(Workshop shop, int end, Paint paint)
    {
        // Seen from the front, the rectangle would mark both ends of the body, so the second
        // region keeps just the last 0.28 at the chosen end.
        Region corner = Region.Front(Outline.Rect(0.9f, 0.22f).At(shop.Near, LampHeight(shop, end)))
            & Region.Beyond(Vector3.UnitX * end, shop.Nose - 0.28f);
        Model patch = shop.Skin.Within(corner);
        // The backing is welded while the lamp is being made, so it remains when the lamp comes
        // off.
        shop.Weld(Workshop.Sticker(patch, Paints.Steel));
        return Workshop.Panel(patch.Painted(paint));
    }
}
