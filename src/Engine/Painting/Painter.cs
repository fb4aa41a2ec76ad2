using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ScrapPress.Engine;

/// <summary>Paints anti-aliased figures, one over another, into a picture. The origin is the top left corner.</summary>
/// <param name="width">In the figures' units, as is <paramref name="height"/>.</param>
/// <param name="height">The picture's height.</param>
/// <param name="pixelsPerUnit">The resolution.</param>
public sealed class Painter(float width, float height, float pixelsPerUnit = 1f)
{
    private readonly int columns = (int)MathF.Round(width * pixelsPerUnit);
    private readonly int rows = (int)MathF.Round(height * pixelsPerUnit);

    /// <summary>With premultiplied alpha.</summary>
    private Vector4[] Pixels => field ??= new Vector4[columns * rows];

    /// <summary>Fills a figure; <paramref name="blur"/> widens its edge, for shadows and glows.</summary>
    public Painter Fill(Figure figure, Brush brush, float blur = 0f)
    {
        float edge = MathF.Max(blur, 1f / pixelsPerUnit);
        Rect area = Figure.Padded(figure.Bounds, edge).Intersection(new Rect(0f, 0f, width, height));
        int left = (int)(area.X * pixelsPerUnit), right = Math.Min(columns, (int)(area.Max.X * pixelsPerUnit) + 1);
        int bottom = Math.Min(rows, (int)(area.Max.Y * pixelsPerUnit) + 1);
        for (int y = (int)(area.Y * pixelsPerUnit); y < bottom; y++)
        {
            FillRow(figure, brush, edge, y, left, right);
        }

        return this;
    }

    /// <summary>Fills a figure and draws a line around its outside.</summary>
    public Painter Outlined(Figure figure, Brush brush, Color outline, float outlineWidth) =>
        Fill(figure.Grow(outlineWidth), outline).Fill(figure, brush);

    public Texture ToTexture()
    {
        var texture = new Texture(columns, rows) { Mipmaps = true };
        Pack(MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan()));
        texture.MarkChanged();
        return texture;
    }

    /// <summary>The picture as a sprite, with a nine-slice border in the figures' units.</summary>
    public Sprite ToSprite(Insets border = default) => new(ToTexture(), new Insets(
        border.Left * pixelsPerUnit, border.Top * pixelsPerUnit, border.Right * pixelsPerUnit, border.Bottom * pixelsPerUnit));

    // Pictures are painted at launch, before the runtime would have optimised these loops by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillRow(Figure figure, Brush brush, float edge, int y, int left, int right)
    {
        Span<Vector4> row = Pixels.AsSpan(y * columns, columns);
        Vector2 min = figure.Bounds.Min, size = figure.Bounds.Size;
        for (int x = left; x < right;)
        {
            // Pixels closer to this one than the edge is have its coverage, so the figure is not asked about them.
            float distance = figure.DistanceTo(new Vector2(x + 0.5f, y + 0.5f) / pixelsPerUnit);
            int end = Math.Min(right, x + 1 + Math.Max(0, (int)((MathF.Abs(distance) - edge / 2f) * pixelsPerUnit)));
            float coverage = Math.Clamp(0.5f - distance / edge, 0f, 1f);
            coverage *= coverage * (3f - 2f * coverage);
            for (; x < end && coverage > 0f; x++)
            {
                Vector4 color = brush.At((new Vector2(x + 0.5f, y + 0.5f) / pixelsPerUnit - min) / size);
                row[x] = Vector4.Lerp(row[x], color with { W = 1f }, color.W * coverage);
            }

            x = end;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Pack(Span<uint> target)
    {
        // Clear pixels take the rim's mean colour, or filtering would draw a dark fringe around the picture.
        Vector4 rim = new(1e-6f);
        foreach (Vector4 pixel in Pixels)
        {
            rim += pixel.W < 0.99f ? pixel : Vector4.Zero;
        }

        for (int i = 0; i < target.Length; i++)
        {
            Vector4 pixel = Pixels[i], shade = pixel.W > 1e-4f ? pixel : rim;
            target[i] = Color.FromVector((shade / shade.W) with { W = pixel.W }).ToRgba32();
        }
    }
}
