/*
 * Models a pair of wheels and fits it to a vehicle in the Workshop. Fit either welds on a bare
 * shaft or has CutArch open and line the body, then bolts on what Wheel builds. Lower z is nearer
 * the camera, and shop.Near is the side of the body that the wheels are placed from.
 */
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>A pair of wheels, <paramref name="X"/> along the vehicle.</summary>
public sealed record Axle(float X, float Radius, WheelStyle Style)
{
    /// <summary>
    /// Tyre and rim share this count so that their edges meet where both have radius 0.64.
    /// </summary>
    private const int Sides = 14;
    private const float ArchGap = 0.07f;
    private const float ArchDepth = 0.2f;

    /// <summary>The wheels stand beside the body on a bare shaft instead of in arches.</summary>
    public bool IsOutboard { get; init; }

    private float Width => Style.Width * Radius;

    internal void Fit(Workshop shop)
    {
        // An outboard wheel clears the body by 0.04, and one in an arch stands 0.09 proud of it.
        // With radius 0.46 and width 0.345, the latter is centred 0.0825 inside the near face.
        float outerFace = shop.Near - (IsOutboard ? Width + 0.04f : 0.09f);
        if (IsOutboard)
        {
            shop.Weld(Shape.Cylinder(0.09f, shop.Size.Z + 0.2f, Paints.Iron, 5, 0f).AlongZ().At(X, Radius, 0f));
        }
        else
        {
            CutArch(shop);
        }

        shop.BoltPair("Wheel", Stuff.Tyre, Wheel(Radius, Style).At(X, Radius, outerFace + Width / 2f));
    }

    /// <summary>A wheel centred on the origin, with its hub towards the camera.</summary>
    internal static Model Wheel(float radius, WheelStyle style)
    {
        float face = style.Width / 2f;
        // Lugs reach from 0.77 to 0.99, so the tread shrinks to let them stand out within the same
        // radius.
        float tread = style.HasLugs ? 0.92f : 1f;
        Model tyre = Shape.Lathe(
            Paints.Rubber, Sides, (0.64f, -face), (tread, -face), (tread, face - 0.14f), (tread - 0.14f, face),
            (0.64f, face));
        Model rim = Shape.Lathe(style.Rim, Sides, (0.64f, face), (0.5f, face - 0.07f), (0f, face - 0.07f))
            + Shape.Lathe(style.Rim.Darker(0.2f), Sides, (0f, -face), (0.64f, -face));
        Model cap = Shape.Lathe(style.Cap, 7, (0.24f, face - 0.07f), (0.17f, face + 0.05f), (0f, face + 0.05f));
        // These are flat dark discs, not cuts, and lie 0.02 in front of the rim's face to stay
        // visible.
        Model holes = Shape.Flat(Outline.Circle(0.075f, 5), Finishes.Trim).At(0f, 0.37f, 0.05f - face).RingZ(5);
        Model lugs = Shape.Box(0.28f, 0.22f, style.Width + 0.04f, Paints.Rubber.Lighter(0.06f), 0f).At(0f, 0.88f, 0f)
            .RingZ(style.HasLugs ? 10 : 0);
        return Model.Of((tyre + rim + cap).AlongZ(), holes, lugs).Scaled(radius);
    }

    // Only on the near side: the far one is never seen.
    private void CutArch(Workshop shop)
    {
        Outline arch = Outline.Circle(Radius + ArchGap, 12).At(X, Radius);
        shop.Skin = shop.Skin.Without(Region.Side(arch) & Region.Beyond(-Vector3.UnitZ, -shop.Near - ArchDepth));

        Model well = Shape.Extrude(arch, ArchDepth, Finishes.Undercoat).InsideOut().Facing(-Vector3.UnitZ, 100f);
        Model lip = Shape.Lathe(Style.Arch, 12, (Radius + 0.19f, -0.02f), (Radius + 0.1f, 0.07f), (Radius + 0.04f, 0f));
        Model brake = Shape.Lathe(Paints.Steel, 7, (Radius * 0.5f, 0f), (Radius * 0.4f, 0.12f), (0f, 0.12f));
        // The arch reaches 0.07 below y = 0, so whatever hangs under the body's floor is trimmed
        // off.
        shop.Weld(Model.Of(
                well.At(0f, 0f, ArchDepth / 2f),
                lip.AlongZ().TurnedZ(15f).At(X, Radius, 0f),
                brake.AlongZ().At(X, Radius + 0.1f, ArchDepth))
            .At(0f, 0f, shop.Near).Within(Region.Above(shop.Floor)));
    }
}
