using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>Paintwork for a design's livery.</summary>
public static class Markings
{
    /// <summary>A level band right round the body.</summary>
    public static Fitting Band(float bottom, float top, Paint paint) => Over(Between(bottom, top), paint);

    /// <summary>Everything above a height.</summary>
    public static Fitting Above(float height, Paint paint) => Over(Region.Above(height), paint);

    /// <summary>Whatever a convex outline covers, seen from the side.</summary>
    public static Fitting Patch(Outline outline, Paint paint) => Over(Region.Side(outline), paint);

    /// <summary>Two stripes over the top, from an x to the nose.</summary>
    public static Fitting RacingStripes(Paint paint, float from) =>
        Over(Region.Top(Outline.Between(from, 0.06f, 4f, 0.3f)) & Region.Above(0.7f), paint)
        + Over(Region.Top(Outline.Between(from, -0.3f, 4f, -0.06f)) & Region.Above(0.7f), paint);

    /// <summary>Two rows of squares along the near side.</summary>
    public static Fitting Chequers(float bottom, float square, Paint first, Paint second) => shop =>
    {
        Region near = Region.Beyond(-Vector3.UnitZ, -shop.Near - 0.05f);
        Row(Between(bottom, bottom + square) & near, first, second);
        Row(Between(bottom + square, bottom + 2f * square) & near, second, first);

        void Row(Region row, Paint even, Paint odd) => shop.Skin =
            shop.Skin.Without(row) + shop.Skin.Within(row).Painted(even).Striped(Vector3.UnitX, square, odd);
    };

    /// <summary>Tongues of flame that lick back along the sides from <paramref name="x"/>.</summary>
    public static Fitting Flames(float x, float y, float length, Paint outer, Paint inner)
    {
        return Tongue(0.17f, 0.7f, 0.13f, outer) + Tongue(0f, 1f, 0.16f, outer) + Tongue(-0.17f, 0.8f, 0.13f, outer)
            + Tongue(0.08f, 0.45f, 0.1f, inner) + Tongue(-0.08f, 0.55f, 0.1f, inner);

        Fitting Tongue(float rise, float reach, float half, Paint paint) =>
            Patch(Outline.Of((x, y + rise - half), (x, y + rise + half), (x - length * reach, y + rise * 1.3f)), paint);
    }

    private static Region Between(float bottom, float top) => Region.Above(bottom) & Region.Below(top);

    private static Fitting Over(Region region, Paint paint) => shop => shop.Skin = shop.Skin.Painted(region, paint);
}
