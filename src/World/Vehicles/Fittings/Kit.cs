using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>The extras that designs choose from. Each one sizes itself to the vehicle that it is fitted to.</summary>
public static partial class Kit
{
    /// <summary>A part at a place of the designer's choosing.</summary>
    public static Fitting Bolted(Part part, float x, float y, float z = 0f) => shop => shop.Bolt(part.At(x, y, z));

    /// <summary>A part on the near side and its mirror image on the far side.</summary>
    public static Fitting Pair(Part part, float x, float y, float z) =>
        shop => shop.BoltPair(part.Name, part.Stuff, part.Model.At(x, y, z));

    /// <summary>A part standing on whatever is highest at a point of the plan: the roof, the bonnet or the bed.</summary>
    public static Fitting Cargo(Part part, float x, float z = 0f, float lift = 0f) =>
        shop => shop.Bolt(part.At(x, shop.TopAt(x, z) + lift, z));

    /// <summary>A part fixed to the near side.</summary>
    public static Fitting OnSide(Part part, float x, float y) => shop => shop.Bolt(part.At(x, y, shop.Near));

    /// <summary>Something that stays on the wreck.</summary>
    public static Fitting Welded(Model model) => shop => shop.Weld(model);

    /// <summary>Bumpers, lamps, a grille and an exhaust: what every road vehicle has.</summary>
    public static Fitting RoadTrim(Paint bumpers, bool roundLamps = false) =>
        Bumpers(bumpers) + (roundLamps ? RoundLamps : SquareLamps) + TailLamps + Grille + Exhaust;

    public static Fitting Bumpers(Paint paint) => shop =>
    {
        Model bumper = Shape.Box(0.42f, 0.25f, shop.Size.Z + 0.1f, paint, 0.08f)
            + Shape.Flat(Outline.Rect(0.5f, 0.15f), Paints.Hazard).TurnedY(-90f).At(0.222f, 0f, 0f);
        bumper = bumper.At(shop.Nose - 0.09f, shop.Floor + 0.15f, 0f);
        shop.Bolt("Front bumper", Stuff.Metal, bumper);
        shop.Bolt("Rear bumper", Stuff.Metal, bumper.FlippedX());
    };

    public static Fitting SquareLamps => shop => shop.BoltPair("Headlamp", Stuff.Lamp, CornerLamp(shop, 1, Paints.Lamp));

    public static Fitting TailLamps => shop => shop.BoltPair("Tail lamp", Stuff.Lamp, CornerLamp(shop, -1, Paints.RedLamp));

    public static Fitting RoundLamps => shop => shop.BoltPair(
        "Headlamp", Stuff.Lamp, Props.RoundLamp(0.21f).TurnedY(24f).At(shop.Nose - 0.08f, LampHeight(shop, 1), shop.Near + 0.2f));

    public static Fitting Grille => shop =>
    {
        Model patch = shop.End(1, Outline.Rect(shop.Size.Z * 0.42f, 0.3f).At(0f, LampHeight(shop, 1) - 0.02f));
        shop.Bolt("Grille", Stuff.Tin, Workshop.Panel(patch.Painted(Finishes.Shadow).Striped(Vector3.UnitY, 0.06f, Paints.Chrome)));
    };

    public static Fitting Exhaust => shop => shop.Bolt(
        "Exhaust", Stuff.Tin, Props.Pipe(0.08f, 0.6f).AlongX().FlippedX().At(0.42f - shop.Nose, shop.Floor - 0.03f, shop.Near + 0.4f));

    public static Fitting BullBar => shop =>
    {
        (float low, float high) = (shop.Floor + 0.15f, shop.Waist - 0.08f);
        Model bar = Shape.Tube(0.06f, Paints.Chrome, [new(0f, low, -0.5f), new(0.06f, high - 0.1f, -0.5f), new(0.06f, high, -0.38f), new(0.06f, high, 0f)], 5)
            + Shape.Rod(new(0.04f, high - 0.3f, -0.5f), new(0.04f, high - 0.3f, 0f), 0.045f, Paints.Chrome, 5);
        shop.Bolt("Bull bar", Stuff.Metal, bar.MirroredZ().At(shop.Nose + 0.12f, 0f, 0f));
    };

    /// <summary>Two bars across the roof, for cargo lifted by <see cref="RackHeight"/>.</summary>
    public static Fitting RoofRack(float x, float length) => shop =>
    {
        float half = shop.Size.Z / 2f - 0.42f;
        Model rack = Shape.Box(length, 0.06f, 0.07f, Finishes.Trim, 0f).At(0f, RackHeight - 0.03f, -half)
            + Shape.Box(0.08f, RackHeight, half, Paints.Steel, 0f).At(0f, RackHeight / 2f - 0.01f, -half / 2f)
                .Row(2, Vector3.UnitX * length * 0.7f);
        shop.Bolt("Roof rack", Stuff.Tin, rack.MirroredZ().At(x, shop.TopAt(x), 0f));
    };

    /// <summary>A hatch on the near side with something behind it, such as a locker or a sliding door.</summary>
    public static Fitting Hatch(Outline outline, Paint? slats = null) => shop =>
    {
        Model patch = shop.Flank(outline.Inset(0.022f).Rounded(0.06f, 1));
        patch = slats is { } paint ? patch.Painted(paint).Striped(Vector3.UnitY, 0.11f, paint.Darker(0.18f)) : patch;
        shop.Weld(Workshop.Sticker(shop.Flank(outline.Rounded(0.07f, 1)), Finishes.Undercoat));
        shop.Bolt("Hatch", Stuff.Panel, Workshop.Panel(patch));
    };

    public static Fitting Window(Outline outline) => shop => shop.Glaze("Window", shop.Flank(outline.Rounded(0.08f, 1)));

    public const float RackHeight = 0.1f;

    private static float LampHeight(Workshop shop, int end) =>
        MathF.Max(MathF.Min(shop.TopAt(end * (shop.Nose - 0.25f)), shop.Waist) - 0.27f, shop.Floor + 0.42f);

    /// <summary>A lamp that wraps round the near corner of an end, so that it shows from the side too.</summary>
    private static Model CornerLamp(Workshop shop, int end, Paint paint)
    {
        Region corner = Region.Front(Outline.Rect(0.9f, 0.22f).At(shop.Near, LampHeight(shop, end)))
            & Region.Beyond(Vector3.UnitX * end, shop.Nose - 0.28f);
        Model patch = shop.Skin.Within(corner);
        shop.Weld(Workshop.Sticker(patch, Paints.Steel));
        return Workshop.Panel(patch.Painted(paint));
    }
}
