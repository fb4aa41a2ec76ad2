using System.Globalization;
using System.Text;

namespace ScrapPress.Engine;

/// <summary>A string measured and broken into lines. Its lists are reused, so setting text allocates nothing.</summary>
internal sealed class TextBlock
{
    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>The width of the widest line.</summary>
    public int Width { get; private set; }

    /// <summary>Whether a word was wider than a line and had to be cut.</summary>
    public bool CutsWords { get; private set; }

    public void Set(string text, Font font, int size, FontStyle style, bool richText, float maxWidth)
    {
        Measure(text, font, size, style, richText);
        Lines.Clear();
        Width = 0;
        CutsWords = false;
        for (int start = 0; start <= Letters.Count;)
        {
            start = TakeLine(start, maxWidth);
        }
    }

    /// <summary>Applies a b, i or color tag; false for any other, which is then shown as written.</summary>
    private static bool ApplyTag(ReadOnlySpan<char> tag, FontStyle plain, ref FontStyle style, ref Color? color)
    {
        switch (tag)
        {
            case "b" or "i":
                style |= tag is "b" ? FontStyle.Bold : FontStyle.Italic;
                return true;
            case "/b" or "/i":
                style = style & ~(tag is "/b" ? FontStyle.Bold : FontStyle.Italic) | plain;
                return true;
            case "/color":
                color = null;
                return true;
            case var _ when tag.StartsWith("color=") && tag["color=".Length..].Trim("\"#") is { Length: >= 6 } hex
                && int.TryParse(hex[..6], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int rgb):
                color = Color.Hex(rgb);
                return true;
            default:
                return false;
        }
    }

    private void Measure(ReadOnlySpan<char> text, Font font, int size, FontStyle plain, bool richText)
    {
        Letters.Clear();
        FontStyle style = plain;
        Color? color = null;
        while (!text.IsEmpty)
        {
            if (richText && text[0] == '<' && text.IndexOf('>') is > 0 and int close
                && ApplyTag(text[1..close], plain, ref style, ref color))
            {
                text = text[(close + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            Typeface? face = Font.IsInvisible(rune.Value) || Rune.IsWhiteSpace(rune)
                ? null
                : font.FaceFor(rune.Value, style);
            Letters.Add(new Letter(rune.Value, face, font.Advance(rune.Value, size, style), style, color));
        }
    }

    /// <summary>Adds the line that begins at <paramref name="start"/> and returns where the next begins.</summary>
    private int TakeLine(int start, float maxWidth)
    {
        int width = 0, end = start, lastSpace = -1, widthAtSpace = 0;
        for (; end < Letters.Count && Letters[end].CodePoint != '\n'; width += Letters[end++].Advance)
        {
            if (Letters[end].CodePoint == ' ')
            {
                (lastSpace, widthAtSpace) = (end, width);
            }
            else if (end > start && width + Letters[end].Advance > maxWidth)
            {
                CutsWords |= lastSpace < 0;
                return lastSpace < 0 ? AddLine(start, end, width) : AddLine(start, lastSpace, widthAtSpace) + 1;
            }
        }

        return AddLine(start, end, width) + 1;
    }

    private int AddLine(int start, int end, int width)
    {
        Lines.Add(new Line(start, end, width));
        Width = Math.Max(Width, width);
        return end;
    }

    /// <summary>One character; it has no face when there is nothing to draw.</summary>
    public readonly record struct Letter(int CodePoint, Typeface? Face, int Advance, FontStyle Style, Color? Color);

    public readonly record struct Line(int Start, int End, int Width);
}
