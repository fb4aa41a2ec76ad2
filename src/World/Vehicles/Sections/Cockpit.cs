/*
 * Sinks an open well into the deck, furnishes it, and puts up a framed windscreen, one door and
 * two mirrors. Height counts the screen, so Hull.Size leaves room for it.
 */
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>Two open seats behind a framed windscreen.</summary>
internal sealed record Cockpit(float Length) : Section(Length)
{
    private const float ScreenHeight = 0.58f;
    private const float Depth = 0.34f;

    public override float Height(Hull hull) => hull.Waist + ScreenHeight;

    public override void Trim(Hull hull, Workshop shop)
    {
        shop.Hollow(Rear + 0.05f, Front - 0.2f, Depth, Finishes.Trim);
        shop.BoltPair("Seat", Stuff.Soft, Props.Seat.At(Rear + 0.55f, hull.Waist - Depth, -hull.Width * 0.2f));
        shop.Bolt("Steering wheel", Stuff.Plastic, Props.SteeringWheel.At(Front - 0.48f, hull.Waist + 0.1f, -0.38f));

        float half = hull.Width / 2f - 0.18f;
        Vector3 foot = new(Front - 0.02f, hull.Waist - 0.03f, -half);
        Vector3 head = new(Front - 0.34f, hull.Waist + ScreenHeight - 0.05f, 0.1f - half);
        // Runs up one side, across the top and down the other, so the same four points serve as
        // the tube's path and the pane's corners.
        Vector3[] frame = [foot, head, head with { Z = -head.Z }, foot with { Z = -foot.Z }];
        var pane = new Model([Face.Flat(Finishes.Pane, Vector3.UnitX, frame)]);
        shop.Weld(Shape.Tube(0.055f, Paints.Chrome, frame, 5));
        // The pane is a single flat face, so a reversed copy makes it visible from behind.
        shop.Bolt("Windscreen", Stuff.Glass, pane + pane.InsideOut());

        FitMirrors(shop, Front - 0.15f, HangDoor(shop, Rear + 0.3f, Front - 0.15f));
    }
}
