/*
 * Slopes a stretch of the tub's top and fits a removable lid over a painted bay. TopLine shapes
 * the tub during Hull.Form; Trim later cuts the lid from the finished skin, so it follows that
 * slope.
 */
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>A bonnet or a boot: a sloping deck whose lid comes off.</summary>
internal sealed record Lid(float Length, float FrontDrop, float RearDrop) : Section(Length)
{
    // A stub of a nose has no room for a lid.
    private const float Shortest = 0.7f;

    public override (float X, float Y)[] TopLine(Hull hull) =>
        [(Front, hull.Waist - FrontDrop), (Rear, hull.Waist - RearDrop)];

    public override void Trim(Hull hull, Workshop shop)
    {
        if (Length < Shortest)
        {
            return;
        }

        // Is 1 ahead of the vehicle's middle and -1 behind it. It shifts the plan 0.07 m towards
        // the middle, and only a lid in front gets an engine.
        float outwards = MathF.Sign(Middle);
        Outline plan = Outline.Rect(Length - 0.28f, hull.Width * 0.64f).At(Middle - 0.07f * outwards, 0f);
        Model top = shop.Skin.Facing(Vector3.UnitY).Within(Region.Below(hull.Waist + 0.01f));
        Model bay = Workshop.Sticker(top.Within(Region.Top(plan.Rounded(0.08f, 1))), Finishes.Undercoat);
        Model engine = Workshop.Sticker(top.Within(Region.Top(plan.Inset(0.17f))), Paints.Steel, layer: 2);
        shop.Weld(bay + (outwards > 0f ? engine.Striped(Vector3.UnitZ, 0.26f, Paints.Chrome) : Model.Empty));
        shop.Bolt("Lid", Stuff.Panel, Workshop.Panel(top.Within(Region.Top(plan.Inset(0.02f).Rounded(0.07f, 1)))));
    }
}
