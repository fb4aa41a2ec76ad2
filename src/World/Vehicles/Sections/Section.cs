using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>A stretch of a hull. On its own it is bare deck.</summary>
internal record Section(float Length)
{
    public float Front { get; init; }

    public float Rear => Front - Length;

    public float Middle => Front - Length / 2f;

    public virtual float Height(Hull hull) => hull.Waist;

    /// <summary>The top of the tub, front first.</summary>
    public virtual (float X, float Y)[] TopLine(Hull hull) => [(Front, hull.Waist), (Rear, hull.Waist)];

    /// <summary>What stands on the tub.</summary>
    public virtual Model Shell(Hull hull) => Model.Empty;

    public virtual void Trim(Hull hull, Workshop shop)
    {
    }

    /// <summary>Hangs a door on the near side, over a dark doorway with a seat in it.</summary>
    protected static Part HangDoor(Workshop shop, float rear, float front)
    {
        Outline outline = Outline.Between(rear, shop.Floor + 0.16f, front, shop.Waist - Hull.Bevel - 0.01f);
        Model doorway = shop.Flank(outline.Rounded(0.08f, 1));
        Model seat = shop.Flank(Outline.Of(
            (rear + 0.24f, shop.Floor + 0.3f), (rear + 0.5f, shop.Floor + 0.3f),
            (rear + 0.36f, shop.Waist - 0.2f), (rear + 0.16f, shop.Waist - 0.2f)));
        Model handle = Shape.Box(0.2f, 0.06f, 0.06f, Paints.Chrome, 0f)
            .At(rear + 0.26f, shop.Waist - 0.27f, shop.Near - 0.06f);
        shop.Weld(Workshop.Sticker(doorway, Finishes.Undercoat) + Workshop.Sticker(seat, Finishes.Leather, 2));
        Model door = Workshop.Panel(shop.Flank(outline.Inset(0.022f).Rounded(0.07f, 1))) + handle;
        return shop.Bolt("Door", Stuff.Panel, door);
    }

    /// <summary>A mirror on each side; the near one is on the front door, if there is one, and goes with it.</summary>
    protected static void FitMirrors(Workshop shop, float x, Part? door = null)
    {
        Model mirror = Shape.Box(0.14f, 0.2f, 0.24f, Finishes.Coat, 0.045f).At(0f, 0.06f, -0.06f)
            + Shape.Box(0.07f, 0.06f, 0.24f, Finishes.Trim, 0f).At(0f, 0f, 0.08f);
        var near = new Part("Mirror", Stuff.Plastic, mirror.At(x, shop.Waist + 0.08f, shop.Near));
        if (door is null)
        {
            shop.Bolt(near);
        }
        else
        {
            shop.Fix(door, near);
        }

        shop.Bolt(near.Name, near.Stuff, near.Model.FlippedZ());
    }
}
