/*
 * Reads TrueType files through StbTrueType and answers whether a character has a glyph, how wide
 * it is and what it looks like. Embedded and FirstOf both go through Read, which copies the file
 * into native memory and yields a face only if the parser accepts it. Metrics are kept per em, so
 * one figure serves every size, while Rasterise draws anew at each call and leaves caching to
 * GlyphAtlas.
 */
using System.Runtime.InteropServices;
using static StbTrueTypeSharp.StbTrueType;

namespace ScrapPress.Engine;

/// <summary>One TrueType file. Sizes are pixels to the em.</summary>
internal sealed unsafe class Typeface
{
    private readonly stbtt_fontinfo info;
    private readonly float emsPerUnit;
    private readonly Dictionary<int, float> advances = [];

    private Typeface(stbtt_fontinfo info)
    {
        this.info = info;
        // The size of one font unit in ems: in a font of 2048 units to the em, an advance of 1024
        // becomes 0.5.
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(info, 1f);
    }

    public static Typeface Embedded(string name)
    {
        using Stream? stream = typeof(Typeface).Assembly.GetManifestResourceStream(name);
        return (stream is null ? null : Read(stream))
            ?? throw new InvalidOperationException($"The build did not embed the font {name}.");
    }

    /// <summary>The first of the files that exists and holds a font.</summary>
    public static Typeface? FirstOf(IEnumerable<string> paths)
    {
        foreach (string path in paths.Where(File.Exists))
        {
            try
            {
                using FileStream stream = File.OpenRead(path);
                if (Read(stream) is { } face)
                {
                    return face;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                EngineLog.Warning($"The font {path} cannot be read: {e.Message}");
            }
        }

        return null;
    }

    /// <summary>
    /// Index 0 is the font's missing-glyph box, so it counts as not having the character.
    /// </summary>
    public bool HasGlyph(int codePoint) => stbtt_FindGlyphIndex(info, codePoint) != 0;

    public float AdvanceInEms(int codePoint)
    {
        if (!advances.TryGetValue(codePoint, out float ems))
        {
            int units, bearing;
            stbtt_GetCodepointHMetrics(info, codePoint, &units, &bearing);
            advances[codePoint] = ems = units * emsPerUnit;
        }

        return ems;
    }

    /// <summary>Draws a glyph with an empty border of <paramref name="margin"/> pixels of its own.</summary>
    public GlyphBitmap Rasterise(int codePoint, int size, int margin)
    {
        float scaleY = size * emsPerUnit;
        float scaleX = scaleY * GlyphBitmap.Oversampling;
        int left, top, right, bottom;
        // The box is in bitmap pixels around the pen with y down, so top is negative for what
        // rises above the baseline.
        stbtt_GetCodepointBitmapBox(info, codePoint, scaleX, scaleY, &left, &top, &right, &bottom);
        int width = right - left, height = bottom - top, marginX = margin * GlyphBitmap.Oversampling;
        var bitmap = new GlyphBitmap(left - marginX, top - margin, width + 2 * marginX, height + 2 * margin);
        // Points at the first pixel inside the border; passing the full width as the stride makes
        // each row skip the side borders. With a margin of 2 and two columns to a pixel, that is
        // two rows down and four columns in. A blank glyph has an empty box, so only a margin of
        // at least 1 leaves an element to point at.
        fixed (byte* inside = &bitmap.Coverage[margin * bitmap.Width + marginX])
        {
            stbtt_MakeCodepointBitmap(info, inside, width, height, bitmap.Width, scaleX, scaleY, codePoint);
        }

        return bitmap;
    }

    private static Typeface? Read(Stream stream)
    {
        const int smallestFont = 256;
        if (stream.Length < smallestFont)
        {
            return null;
        }

        // The parser points into the file for as long as the face is used, which is the life of the process.
        byte* file = (byte*)NativeMemory.Alloc((nuint)stream.Length);
        stream.ReadExactly(new Span<byte>(file, (int)stream.Length));
        var info = new stbtt_fontinfo();
        // Offset 0 means a file holding a single font; a collection's first font starts further
        // in, and other data gives -1, so both are refused.
        if (stbtt_GetFontOffsetForIndex(file, 0) == 0 && stbtt_InitFont(info, file, 0) != 0)
        {
            return new Typeface(info);
        }

        // No face took the memory, so it is released here; on success it must stay, since info
        // points into it.
        NativeMemory.Free(file);
        return null;
    }
}
