using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>The extras that designs choose from. Each one sizes itself to the vehicle that it is fitted to.</summary>
public static partial class Kit
{
    public const float RackHeight = 0.1f;

    /// <summary>A part at a place of the designer's choosing.</summary>
    public static Fitting Bolted(Part part, float x, float y, float z = 0f) => shop => shop.Bolt(part.At(x, y, z));

    /// <summary>A part on the near side and its mirror image on the far side.</summary>
    public static Fitting Pair(Part part, float x, float y, float z) =>
        shop => shop.BoltPair(part.Name, part.Stuff, part.Model.At(x, y, z));

    /// <summary>A part standing on the roof, the bonnet or the bed: whatever is highest there.</summary>
    public static Fitting Cargo(Part part, float x, float z = 0f, float lift = 0f) =>
        shop => shop.Bolt(part.At(x, shop.TopAt(x, z) + lift, z));

    /// <summary>A part fixed to the near side.</summary>
    public static Fitting OnSide(Part part, float x, float y) => shop => shop.Bolt(part.At(x, y, shop.Near));

    /// <summary>Something that stays on the wreck.</summary>
    public static Fitting Welded(Model model) => shop => shop.Weld(model);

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

    public static Fitting Window(Outline outline) =>
        shop => shop.Glaze("Window", shop.Flank(outline.Rounded(0.08f, 1)));
}
