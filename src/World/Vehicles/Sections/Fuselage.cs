/*
 * Forms an aircraft-like body by turning a profile and laying it along x, then sets a cockpit rim,
 * canopy and seat on top. Form also gives the shop its floor and waist.
 */
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>A round, pointed body with a glass canopy; its middle line is <paramref name="Axis"/> high.</summary>
public sealed record Fuselage(float Length, float Radius, float Axis) : IBodywork
{
    private const float CanopyHeight = 0.5f;

    public Vector3 Size => new(Length, Axis + Radius + CanopyHeight, 2f * Radius);

    public void Form(Workshop shop)
    {
        (shop.Floor, shop.Waist) = (Axis - Radius, Axis);
        // The pairs are radius and distance along the axis, both in units of one, so the scaling
        // turns -1 to 1 into the full Length.
        shop.Skin = Shape.Lathe(
                Finishes.Coat, 14, (0f, -1f), (0.68f, -1f), (0.92f, -0.62f), (1f, -0.2f), (0.98f, 0.2f),
                (0.8f, 0.55f), (0.5f, 0.82f), (0.16f, 1f), (0f, 1f))
            .Scaled(Radius, Length / 2f, Radius).AlongX().At(0f, Axis, 0f);
    }

    public void Trim(Workshop shop)
    {
        var place = new Vector3(Length * 0.06f, Axis + Radius - 0.14f, 0f);
        Model rim = Shape.Cylinder(0.47f, 0.2f, Paints.Steel, 12, 0f)
            + Shape.Cylinder(0.41f, 0.23f, Finishes.Shadow, 12, 0f);
        shop.Weld(rim.Scaled(1.9f, 1f, 1f).At(place));
        // The dome's top is 0.44 * 1.25 + 0.08 - 0.14 = 0.49 above the body, just inside the
        // CanopyHeight that Size allows.
        Model canopy = Shape.Dome(0.44f, Finishes.Pane).Scaled(1.9f, 1.25f, 1f).At(0f, 0.08f, 0f);
        shop.Bolt("Canopy", Stuff.Glass, canopy.At(place));
        shop.Bolt("Seat", Stuff.Soft, Props.Seat.Scaled(0.8f).At(place + new Vector3(0.05f, -0.12f, 0f)));
    }
}
