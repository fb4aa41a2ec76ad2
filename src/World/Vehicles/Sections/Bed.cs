/*
 * Sinks a wood-floored bed into the hull's top, cuts the tailgate from the rear skin and lays a
 * rail along both sides.
 */
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>An open load bed with a planked floor and a tailgate.</summary>
internal sealed record Bed(float Length) : Section(Length)
{
    private const float Depth = 0.24f;

    public override void Trim(Hull hull, Workshop shop)
    {
        shop.Hollow(Rear + 0.28f, Front - 0.08f, Depth, Paints.Wood.Darker(0.25f));
        // Stops the gate 0.42 m short of each flank: a hull 2 m wide gives 0.58, so the gate spans
        // 1.16 m.
        float half = hull.Width / 2f - 0.42f;
        Outline gate = Outline.Between(-half, hull.Floor + 0.36f, half, hull.Waist - 0.08f);
        shop.Bolt("Tailgate", Stuff.Panel, Workshop.Panel(shop.End(-1, gate)));
        Model rail = Shape.Box(Length - 0.3f, 0.07f, 0.15f, Finishes.Trim, 0.02f);
        shop.BoltPair("Bed rail", Stuff.Metal, rail.At(Middle + 0.08f, hull.Waist + 0.02f, shop.Near + 0.14f));
    }
}
