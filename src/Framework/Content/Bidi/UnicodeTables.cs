namespace Tarvel.Localization.Bidi;

/// <summary>Character properties, found by binary search in the generated half of this class.</summary>
internal static partial class UnicodeTables
{
    private const int FormsPerLetter = 4;

    public static BidiClass ClassOf(int codePoint) => Classes[RunOf(ClassStarts, codePoint)];

    /// <summary>D joins on both sides, R and L on one, C makes others join, T is skipped, U never joins.</summary>
    public static char JoiningTypeOf(int codePoint) => JoiningTypes[RunOf(JoiningStarts, codePoint)];

    public static int MirrorOf(int codePoint)
    {
        int index = Mirrored.BinarySearch(codePoint);
        return index >= 0 ? MirrorImages[index] : codePoint;
    }

    /// <summary>
    /// Whether this is a paired bracket; both brackets of a pair give the same <paramref name="pair"/>.
    /// </summary>
    public static bool IsBracket(int codePoint, out int pair, out bool opens)
    {
        int index = Brackets.BinarySearch(codePoint);
        int opener = index >= 0 ? BracketOpeners[index] : -1;
        opens = opener == codePoint;

        // The two kinds of angle bracket are canonically equivalent, so either closes the other.
        pair = opener == 0x2329 ? 0x3008 : opener;
        return index >= 0;
    }

    /// <summary>The shape a letter takes between its neighbours.</summary>
    public static int FormOf(int letter, bool joinsPrevious, bool joinsNext)
    {
        int index = ShapedLetters.BinarySearch(letter);
        int form = (joinsPrevious ? 1 : 0) + (joinsNext ? 2 : 0);
        return index >= 0 ? LetterForms[index * FormsPerLetter + form] : letter;
    }

    private static int RunOf(ReadOnlySpan<int> starts, int codePoint)
    {
        int index = starts.BinarySearch(codePoint);
        return index >= 0 ? index : ~index - 1;
    }
}
