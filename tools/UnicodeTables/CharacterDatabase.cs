/*
 * Turns the database's text files, found in one folder, into tables keyed by code point. Each
 * public method reads its files afresh through Lines and Rows, which yield trimmed fields, and
 * Code parses the hexadecimal numbers. BidiClasses and JoiningTypes go on through PerCodePoint,
 * where later rows overwrite earlier ones, so defaults must come first.
 */
namespace ScrapPress.UnicodeTables;

/// <summary>Reads the properties that right-to-left text needs from the Unicode Character Database.</summary>
internal sealed class CharacterDatabase(string folder)
{
    private const int CodePoints = 0x110000;
    private const string MissingPrefix = "# @missing:";

    /// <summary>
    /// Takes what follows the hyphen in the first line, such as "# BidiBrackets-X.Y.Z.txt", and
    /// drops the extension, leaving "X.Y.Z".
    /// </summary>
    public string Version => Path.GetFileNameWithoutExtension(Lines("BidiBrackets.txt").First().Split('-')[1]);

    public string[] BidiClasses()
    {
        const string file = "extracted/DerivedBidiClass.txt";
        // The default rows name classes in full and the others by short name, so this maps, for
        // example, "Arabic_Letter" to "AL".
        var shortNames = Rows(Lines("PropertyValueAliases.txt"))
            .Where(row => row[0] == "bc")
            .ToDictionary(row => row[2], row => row[1]);
        var defaults = Lines(file).Where(line => line.StartsWith(MissingPrefix));
        // The prefix has to go before Rows sees these lines, which would otherwise drop them as
        // comments.
        var unassigned = Rows(defaults.Select(line => line[MissingPrefix.Length..]))
            .Select(row => new[] { row[0], shortNames[row[1]] });
        return PerCodePoint(unassigned.Concat(Rows(Lines(file))));
    }

    /// <summary>
    /// The first row gives "U" to the whole range, and the listed characters then replace it.
    /// </summary>
    public string[] JoiningTypes() =>
        PerCodePoint(Rows(Lines("extracted/DerivedJoiningType.txt")).Prepend(["0000..10FFFF", "U"]));

    public SortedDictionary<int, int> Mirrors() =>
        new(Rows(Lines("BidiMirroring.txt")).ToDictionary(row => Code(row[0]), row => Code(row[1])));

    /// <summary>Each paired bracket with the opening bracket of its pair.</summary>
    public SortedDictionary<int, int> Brackets() =>
        new(Rows(Lines("BidiBrackets.txt")).ToDictionary(row => Code(row[0]), row => Code(row[row[2] == "o" ? 0 : 1])));

    /// <summary>Each letter's isolated, final, initial and medial form; the letter itself where it has none.</summary>
    public SortedDictionary<int, int[]> ContextualForms()
    {
        string[] tags = ["<isolated>", "<final>", "<initial>", "<medial>"];
        var forms = new SortedDictionary<int, int[]>();
        foreach (var row in Rows(Lines("UnicodeData.txt")))
        {
            // Exactly two parts are accepted, so ligatures, which decompose to several letters,
            // are passed over.
            if (row[5].Split(' ') is [var tag, var letterCode] && tags.Contains(tag))
            {
                int letter = Code(letterCode);
                forms.TryAdd(letter, [letter, letter, letter, letter]);
                // A tag's place in the array is the form's slot: FE91, "<initial> 0628", goes into
                // slot 2 of 0628.
                forms[letter][Array.IndexOf(tags, tag)] = Code(row[0]);
            }
        }

        return forms;
    }

    /// <summary>The canonical decompositions of Hebrew and Arabic letters.</summary>
    public List<(int Code, string Parts, bool Recomposes)> RightToLeftDecompositions()
    {
        // Kept as hexadecimal strings, to be compared with the first field of the rows below as
        // written.
        var excluded = Rows(Lines("CompositionExclusions.txt")).Select(row => row[0]).ToHashSet();
        return
        [
            .. from row in Rows(Lines("UnicodeData.txt"))
               where row[0].Length == 4 && row[4] is "R" or "AL" && row[5] is [not '<', ..]
               let parts = string.Concat(row[5].Split(' ').Select(part => (char)Code(part)))
               select (Code(row[0]), parts, !excluded.Contains(row[0])),
        ];
    }

    private IEnumerable<string> Lines(string file) => File.ReadLines(Path.Combine(folder, file));

    private static IEnumerable<string[]> Rows(IEnumerable<string> lines) => lines
        .Select(line => line.Split('#')[0].Split(';', StringSplitOptions.TrimEntries))
        .Where(row => row[0].Length > 0);

    private static string[] PerCodePoint(IEnumerable<string[]> rows)
    {
        var values = new string[CodePoints];
        foreach (var row in rows)
        {
            var range = row[0].Split("..");
            // A single code is its own first and last part. The end of a span is exclusive, hence
            // the added 1: "0600..0605" fills six entries.
            values.AsSpan(Code(range[0])..(Code(range[^1]) + 1)).Fill(row[1]);
        }

        return values;
    }

    private static int Code(string hex) => Convert.ToInt32(hex, 16);
}
