/*
 * Converts text from reading order to drawing order. LogicalToVisual cuts it at line breaks, and
 * AppendLine takes each line through normalizing, joining and BidiLine before its glyphs go to
 * Output. The static buffers are shared by all calls, so calls must not overlap. Positions from
 * Line are indexes into CodePoints, which therefore must not change between Resolve and
 * AppendInVisualOrder.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Tarvel.Localization.Bidi;

/// <summary>
/// Turns text into the glyphs to draw from left to right: joined, reordered and mirrored. Main thread only.
/// </summary>
public static class BidiText
{
    public const char RightToLeftMark = '\u200F';

    private const int UsualLineLength = 256;

    private static readonly BidiLine Line = new();
    private static readonly List<int> CodePoints = [];
    private static readonly StringBuilder Output = new();
    private static Dictionary<int, string> decompositions = [];
    private static Dictionary<(int Letter, int Mark), int> compositions = [];

    /// <summary>Takes the data by which equivalent spellings of a letter come out alike.</summary>
    public static void SetCharacterData(BidiCharacterData data)
    {
        decompositions = data.decomMapping.ToDictionary(
            entry => int.Parse(entry.Key, CultureInfo.InvariantCulture), entry => entry.Value);
        // The first two UTF-16 units of a key are the letter and the mark; a shorter key makes
        // this throw.
        compositions = data.composeMapping.ToDictionary(
            entry => ((int)entry.Key[0], (int)entry.Key[1]), entry => entry.Value);
    }

    /// <summary>
    /// Spares the first conversions from growing the buffers; a line of more than 256 code points
    /// still enlarges them.
    /// </summary>
    public static void PreallocateBuffers()
    {
        Line.Reserve(UsualLineLength);
        CodePoints.EnsureCapacity(UsualLineLength);
        Output.EnsureCapacity(UsualLineLength);
    }

    /// <summary>Converts each line by itself; the lines keep their order.</summary>
    public static string LogicalToVisual(string text)
    {
        Output.Clear();
        var rest = text.AsSpan();
        // A CR LF pair is cut twice, with an empty line in between, and both characters are
        // copied.
        for (int end = rest.IndexOfAny('\n', '\r'); end >= 0; end = rest.IndexOfAny('\n', '\r'))
        {
            AppendLine(rest[..end]);
            Output.Append(rest[end]);
            rest = rest[(end + 1)..];
        }

        AppendLine(rest);
        return Output.ToString();
    }

    private static void AppendLine(ReadOnlySpan<char> line)
    {
        // A leading mark only sets the direction, and stays in front.
        bool isMarked = line.StartsWith(RightToLeftMark);
        if (isMarked)
        {
            Output.Append(RightToLeftMark);
            line = line[1..];
        }

        CodePoints.Clear();
        // Runes keep surrogate pairs together; a lone surrogate comes out as U+FFFD.
        foreach (var rune in line.EnumerateRunes())
        {
            AddNormalized(rune.Value);
        }

        ArabicJoining.Apply(CodePoints);
        Line.Resolve(CollectionsMarshal.AsSpan(CodePoints), isMarked ? 1 : null);
        AppendInVisualOrder();
    }

    /// <summary>
    /// Taking letters apart before composing makes both spellings meet. If X has the parts A and B,
    /// A is added first, and B then replaces it with X when (A, B) composes to X, just as if the
    /// text had held A and B.
    /// </summary>
    private static void AddNormalized(int codePoint)
    {
        if (decompositions.TryGetValue(codePoint, out string? parts))
        {
            foreach (char part in parts)
            {
                AddNormalized(part);
            }
        }
        else if (CodePoints.Count > 0 && compositions.TryGetValue((CodePoints[^1], codePoint), out int composed))
        {
            CodePoints[^1] = composed;
        }
        else
        {
            CodePoints.Add(codePoint);
        }
    }

    private static void AppendInVisualOrder()
    {
        Span<char> units = stackalloc char[2];
        for (int i = 0; i < Line.VisualOrder.Count; i++)
        {
            int position = Line.VisualOrder[i];
            int codePoint = CodePoints[position];
            // At odd levels text runs right to left, so an opening bracket has to be drawn as its
            // mirror image to still open towards its contents.
            var glyph = new Rune(Line.LevelAt(position) % 2 == 1 ? UnicodeTables.MirrorOf(codePoint) : codePoint);
            Output.Append(units[..glyph.EncodeToUtf16(units)]);
        }
    }
}
