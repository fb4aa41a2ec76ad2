/*
 * Raises a box on the tub, in its own paint or the coat, and hangs a pair of doors on its rear
 * face.
 */
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>A closed load space as wide as the tub, with two doors at the back.</summary>
internal sealed record LoadBox(float Length, float Top, Paint? Paint) : Section(Length)
{
    public override float Height(Hull hull) => Top;

    public override Model Shell(Hull hull)
    {
        // Starts well below the waist, and the cut that follows leaves 0.12 m sunk into the tub,
        // so no gap shows.
        Outline profile = Outline.Between(Rear, hull.Waist - 0.4f, Front, Top)
            .Rounded(corner => corner.Y == Top ? 0.24f : 0f);
        return Shape.Extrude(profile, hull.Width, Paint ?? Finishes.Coat, Hull.Bevel)
            .Within(Region.Above(hull.Waist - Hull.Bevel));
    }

    public override void Trim(Hull hull, Workshop shop)
    {
        // Outlines one leaf, z from -0.66 to -0.02 on a hull 2 m wide; mirroring supplies the
        // other.
        Outline leaf = Outline.Between(0.34f - hull.Width / 2f, hull.Waist, -0.02f, Top - 0.26f);
        shop.Weld(Workshop.Sticker(shop.End(-1, leaf), Finishes.Undercoat).MirroredZ());
        shop.BoltPair("Rear door", Stuff.Panel, Workshop.Panel(shop.End(-1, leaf.Inset(0.02f))));
    }
}
