namespace ScrapPress.Engine;

/// <summary>The glyphs drawn so far, packed in rows on a few texture pages.</summary>
internal static class GlyphAtlas
{
    /// <summary>Larger text is magnified from this size, so that any glyph fits a page.</summary>
    public const int LargestSize = 256;

    private const int PageSize = 1024;
    private const int PagesKept = 4;
    private const float OutlineSteps = 4f;

    private static readonly Dictionary<(Typeface, int CodePoint, int Size, int Outline), Glyph> glyphs = [];
    private static readonly List<Texture> pages = [];
    private static int page, penX, penY, rowHeight;

    /// <summary>The glyph at a size in screen pixels, grown by <paramref name="outline"/> pixels.</summary>
    public static Glyph Get(Typeface face, int codePoint, int size, float outline)
    {
        int steps = (int)MathF.Round(outline * OutlineSteps);
        if (!glyphs.TryGetValue((face, codePoint, size, steps), out Glyph glyph))
        {
            float radius = steps / OutlineSteps;
            GlyphBitmap bitmap = face.Rasterise(codePoint, size, margin: (int)MathF.Ceiling(radius) + 1);
            glyphs[(face, codePoint, size, steps)] = glyph = Pack(steps > 0 ? bitmap.Grown(radius) : bitmap);
        }

        return glyph;
    }

    /// <summary>Starts afresh once resizing has filled the pages. Only between frames: glyphs in use move.</summary>
    public static void Recycle()
    {
        if (page >= PagesKept)
        {
            glyphs.Clear();
            page = penX = penY = rowHeight = 0;
        }
    }

    private static Glyph Pack(GlyphBitmap bitmap)
    {
        MakeRoom(bitmap.Width, bitmap.Height);
        Texture texture = pages[page];
        for (int y = 0; y < bitmap.Height; y++)
        {
            Array.Copy(bitmap.Coverage, y * bitmap.Width, texture.Pixels, (penY + y) * PageSize + penX, bitmap.Width);
        }

        texture.MarkChanged();
        const float columns = GlyphBitmap.Oversampling;
        var glyph = new Glyph(
            texture,
            new Rect(bitmap.Left / columns, -bitmap.Top - bitmap.Height, bitmap.Width / columns, bitmap.Height),
            new Rect(new Vector2(penX, penY + bitmap.Height) / PageSize, new Vector2(bitmap.Width, -bitmap.Height) / PageSize));
        penX += bitmap.Width;
        rowHeight = Math.Max(rowHeight, bitmap.Height);
        return glyph;
    }

    private static void MakeRoom(int width, int height)
    {
        if (penX + width > PageSize)
        {
            (penX, penY, rowHeight) = (0, penY + rowHeight, 0);
        }

        if (penY + height > PageSize)
        {
            (page, penX, penY, rowHeight) = (page + 1, 0, 0, 0);
        }

        if (page == pages.Count)
        {
            pages.Add(new Texture(PageSize, PageSize, TextureFormat.Alpha));
        }
    }

    /// <summary>Where a glyph lies on its page, and around the pen in screen pixels with y up.</summary>
    public readonly record struct Glyph(Texture Page, Rect Area, Rect Uv);
}
