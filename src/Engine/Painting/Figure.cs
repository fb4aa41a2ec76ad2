namespace ScrapPress.Engine;

/// <summary>
/// A flat shape for the <see cref="Painter"/>, known by its signed distance: negative inside. y runs downwards, and
/// angles are degrees clockwise from up. Combine figures with |, &amp; and -.
/// </summary>
public sealed partial class Figure(Rect bounds, Func<Vector2, float> distance)
{
    public Rect Bounds => bounds;

    public static Figure operator |(Figure a, Figure b) => new(
        Rect.FromMinMax(Vector2.Min(a.Bounds.Min, b.Bounds.Min), Vector2.Max(a.Bounds.Max, b.Bounds.Max)),
        p => MathF.Min(a.DistanceTo(p), b.DistanceTo(p)));

    public static Figure operator &(Figure a, Figure b) =>
        new(a.Bounds.Intersection(b.Bounds), p => MathF.Max(a.DistanceTo(p), b.DistanceTo(p)));

    public static Figure operator -(Figure a, Figure b) =>
        new(a.Bounds, p => MathF.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    /// <summary>Never more than the true distance, which lets the painter skip along a row.</summary>
    public float DistanceTo(Vector2 point) => distance(point);

    /// <summary>The figure with its edge moved outwards, which rounds its corners, or inwards if negative.</summary>
    public Figure Grow(float by) => new(Padded(bounds, by), p => distance(p) - by);

    /// <summary>A band along the figure's edge.</summary>
    public Figure Stroke(float width) => new(Padded(bounds, width / 2f), p => MathF.Abs(distance(p)) - width / 2f);

    public Figure Move(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y), 1f);

    public Figure Turn(float degrees, float aboutX, float aboutY) =>
        Transformed(Matrix3x2.CreateRotation(degrees * Maths.Deg2Rad, new Vector2(aboutX, aboutY)), 1f);

    public Figure Scale(float factor, float aboutX, float aboutY) =>
        Transformed(Matrix3x2.CreateScale(factor, new Vector2(aboutX, aboutY)), factor);

    /// <summary>The figure together with its mirror image in the upright line at <paramref name="x"/>.</summary>
    public Figure Mirrored(float x) => this | Transformed(Matrix3x2.CreateScale(-1f, 1f, new Vector2(x, 0f)), 1f);

    /// <summary>Copies of the figure at even angles around a point.</summary>
    public Figure Repeated(int count, float aboutX, float aboutY) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all | Turn(360f * i / count, aboutX, aboutY));

    internal static Rect Padded(Rect area, float by) => Rect.Around(area.Center, area.Size + new Vector2(2f * by));

    private Figure Transformed(Matrix3x2 matrix, float scale)
    {
        Matrix3x2.Invert(matrix, out Matrix3x2 inverse);
        return new Figure(bounds.Transformed(matrix), p => distance(Vector2.Transform(p, inverse)) * scale);
    }
}
