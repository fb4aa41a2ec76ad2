/*
 * Paints a small picture in memory from a list of rounded boxes and hands it to the window library
 * as the icon. Each pixel is worked out by itself, blending the boxes over one another in list
 * order.
 */
using Raylib_cs;
using Color = ScrapPress.Engine.Color;

namespace ScrapPress.Desktop;

/// <summary>The window's icon: a striped plate coming down on a red car.</summary>
internal static class WindowIcon
{
    /// <summary>
    /// The boxes are laid out for this size; of their numbers only the background's gradient
    /// follows it.
    /// </summary>
    private const int Size = 64;

    private static readonly Color Ink = Color.Hex(0x252A38);

    // Rounded boxes in pixels from the top left, painted in order.
    private static readonly (Vector2 Centre, Vector2 Size, float Radius, Func<Vector2, Color> Color)[] Shapes =
    [
        (new(32, 32), new(64, 64), 13, at => Color.Lerp(Color.Hex(0x2F8FEA), Color.Hex(0xA5E0FF), at.Y / Size)),
        (new(32, 8), new(14, 16), 1, at => Color.Hex(at.X < 31 ? 0xF4F7FB : 0xAAB4C6)),
        (new(31, 34), new(27, 15), 6, _ => Color.Hex(0xF0382E)),
        (new(31, 34), new(19, 7), 3, _ => Color.Hex(0xD4F1FF)),
        (new(32, 44), new(50, 13), 5, _ => Color.Hex(0xF0382E)),
        (new(32, 21), new(54, 14), 3, at => (at.X + at.Y) % 14 < 7 ? Color.Hex(0xFFC61E) : Ink),
        (new(19, 51), new(14, 14), 7, _ => Ink),
        (new(45, 51), new(14, 14), 7, _ => Ink),
        (new(19, 51), new(6, 6), 3, _ => Color.White),
        (new(45, 51), new(6, 6), 3, _ => Color.White),
    ];

    public static unsafe void Apply()
    {
        // Pinned so that the collector cannot move the pixels while native code reads them.
        fixed (byte* pixels = Texture.Paint(Size, Size, ColorAt).Pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = Size,
                Height = Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    private static Color ColorAt(int x, int y)
    {
        var at = new Vector2(x + 0.5f, y + 0.5f);
        // Starts as the background's own colour, fully clear, so that its rounded corners fade out
        // without a dark rim.
        Color color = Shapes[0].Color(at).WithAlpha(0f);
        foreach ((Vector2 centre, Vector2 size, float radius, Func<Vector2, Color> paint) in Shapes)
        {
            // The distance outside the rounded edge, negative within. For a wheel of size 14 and
            // radius 7, a pixel 7 from the centre gives 0 and is mixed half and half, which
            // smooths the edge. A radius under 0.5 would leave even the middle partly see-through.
            Vector2 beyond = Vector2.Abs(at - centre) - size / 2f + new Vector2(radius);
            float outside = Vector2.Max(beyond, Vector2.Zero).Length() - radius;
            color = Color.Lerp(color, paint(at), 0.5f - outside);
        }

        return color;
    }
}
