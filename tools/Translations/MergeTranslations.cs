/*
 * Merges the translation text files into a JSON configuration during a build. Execute first reads
 * all the files into one list of entries, then settles which languages can be checked, then checks
 * each entry against them. Faults are logged as build errors rather than thrown, so one build
 * reports as many as it can. The destination is written only when nothing was logged, and building
 * the JSON relies on that: by then each key has exactly one text in each language.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

/// <summary>
/// Writes the configuration document with the translations filled in. In a text file, a key stands on a line of its
/// own with its texts indented below it ("en: Sorry"); "\n" breaks a line and "#" starts a comment.
/// </summary>
public sealed class MergeTranslations : Task
{
    /// <summary>
    /// Matched literally, spacing included, and followed by "{}": the configuration must hold an
    /// empty object here for the translations to replace.
    /// </summary>
    private const string Slot = "\"languageTranslationsCollection\": ";

    /// <summary>
    /// A key starts in the first column and holds no space or colon, which is what tells it from a
    /// text.
    /// </summary>
    private static readonly Regex KeyLine = new(@"^[\w.-]+$");
    /// <summary>
    /// The indent and at least one space after the colon are required: "  en: Sorry" gives the code
    /// "en" and the text "Sorry", while "  en:Sorry" is reported as an error.
    /// </summary>
    private static readonly Regex TextLine = new(@"^\s+(?<code>[a-z]+): +(?<text>.+)$");
    /// <summary>
    /// Stops after the number, so "{0}" and "{0:0.0}" count as the same placeholder.
    /// </summary>
    private static readonly Regex Placeholder = new(@"\{\d+");

    private readonly List<Entry> entries = [];

    /// <summary>The languages whose texts are checked under every key.</summary>
    private List<string> codes = [];

    [Required]
    public string Config { get; set; }

    [Required]
    public string[] TextFiles { get; set; }

    /// <summary>Each language's code in the text files, with its name in the configuration as "Section".</summary>
    [Required]
    public ITaskItem[] Languages { get; set; }

    [Required]
    public string Destination { get; set; }

    public override bool Execute()
    {
        // A fixed order keeps the output, and the choice of which duplicate key counts as the
        // first, independent of the order in which the build lists the files.
        foreach (string file in TextFiles.OrderBy(file => file, System.StringComparer.Ordinal))
        {
            Read(file);
        }

        // Must follow the reading of all files and precede Check, which uses the codes set here.
        CheckLanguages();
        entries.ForEach(Check);
        string config = File.ReadAllText(Config);
        if (!config.Contains(Slot + "{}"))
        {
            Fail(Config, 1, $"The translations go into {Slot}{{}}, which is missing.");
        }

        if (Log.HasLoggedErrors)
        {
            return false;
        }

        File.WriteAllText(Destination, config.Replace(Slot + "{}", Slot + JsonObject(Languages.Select(Section))));
        return true;
    }

    private void Read(string file)
    {
        Entry entry = null;
        int number = 0;
        foreach (string line in File.ReadLines(file).Select(line => line.TrimEnd()))
        {
            // Counts blank lines and comments too, so that errors point at the real line, starting
            // from 1.
            number++;
            if (KeyLine.IsMatch(line))
            {
                entries.Add(entry = new Entry { Key = line, File = file, Line = number });
            }
            else if (entry != null && TextLine.Match(line) is { Success: true } match)
            {
                // Repeated codes are kept here, since Check needs to see them to report a key with
                // two texts in one language.
                entry.Texts.Add((match.Groups["code"].Value, match.Groups["text"].Value, number));
            }
            else if (TextLine.IsMatch(line))
            {
                Fail(file, number, "A text before any key: a key stands on a line of its own, its texts below it.");
            }
            else if (line.Length > 0 && !line.TrimStart().StartsWith("#"))
            {
                // Blank lines and comments fall through without ending the entry, so texts may go
                // on below them. A "#" after the start of a text belongs to the text.
                Fail(file, number, "Expected a key, or an indented text such as \"en: Sorry\".");
            }
        }
    }

    /// <summary>
    /// A code of the texts that is no language, or a language with no text at all, is named once, and the keys are
    /// then checked only in the languages that both have.
    /// </summary>
    private void CheckLanguages()
    {
        var languages = Languages.Select(language => language.ItemSpec).ToList();
        var written = entries.SelectMany(entry => entry.Texts.Select(text => (entry.File, text.Code, text.Line)));
        // Grouping keeps the order of reading, so an unknown code is reported once, where it first
        // appears, and not at each of its uses.
        foreach (var (file, code, line) in written.GroupBy(text => text.Code).Select(code => code.First()))
        {
            if (!languages.Contains(code))
            {
                Fail(file, line, $"'{code}' is no language of Translations.targets: give it a TranslationLanguage "
                    + "line there, with its code and, as Section, its name in lower case.");
            }
        }

        foreach (string language in languages.Except(written.Select(text => text.Code)))
        {
            Log.LogError($"The language '{language}' of Translations.targets has no text: give it a line under every "
                + "key of the text files.");
        }

        // Leaves out the codes reported above; otherwise one missing language would bring a
        // further error for each key.
        codes = [.. languages.Intersect(written.Select(text => text.Code))];
    }

    private void Check(Entry entry)
    {
        // Finds the earliest entry with this key, which is the entry itself unless the key is a
        // duplicate. The comparison below is by reference, so only the later entries are reported,
        // and each entry gets at most one error.
        var first = entries.Find(other => other.Key == entry.Key);
        var texts = entry.Texts.Where(text => codes.Contains(text.Code)).ToList();
        var lacking = codes.Except(texts.Select(text => text.Code)).ToList();
        var twice = texts.GroupBy(text => text.Code).Where(code => code.Count() > 1).Select(code => code.Key).ToList();
        string rule = $"every key needs one text in each of {string.Join(" ", codes)}.";
        if (first != entry)
        {
            Fail(entry.File, entry.Line, $"'{entry.Key}' is already defined in {Path.GetFileName(first.File)}.");
        }
        else if (lacking.Count > 0)
        {
            Fail(entry.File, entry.Line, $"'{entry.Key}' has no text in {string.Join(" ", lacking)}: {rule}");
        }
        else if (twice.Count > 0)
        {
            Fail(entry.File, entry.Line, $"'{entry.Key}' has more than one text in {string.Join(" ", twice)}: {rule}");
        }
        else if (texts.Select(text => PlaceholdersOf(text.Text)).Distinct().Count() > 1)
        {
            Fail(entry.File, entry.Line, $"The texts of '{entry.Key}' do not all have the same placeholders.");
        }
    }

    private string Section(ITaskItem language)
    {
        // Find would give a null text for a missing language, which Quote can't take; Execute gets
        // here only after Check has ruled that out.
        var members = entries.Select(entry =>
            $"{Quote(entry.Key)}: {Quote(entry.Texts.Find(text => text.Code == language.ItemSpec).Text)}");
        return $"{Quote(language.GetMetadata("Section"))}: {JsonObject(members)}";
    }

    /// <summary>
    /// Besides showing the place in the file, logging an error sets HasLoggedErrors, which stops
    /// Execute from writing.
    /// </summary>
    private void Fail(string file, int line, string message) =>
        Log.LogError(null, null, null, file, line, 1, 0, 0, message);

    /// <summary>
    /// Sorted and without repeats, so languages may order and repeat placeholders freely: "{1} of
    /// {0}" and "{0}, {1}, {0}" both give "{0{1".
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Concat(
            Placeholder.Matches(text).Cast<Match>().Select(match => match.Value).Distinct().OrderBy(name => name));

    private static string JsonObject(IEnumerable<string> members) => "{\n" + string.Join(",\n", members) + "\n}";

    /// <summary>
    /// Escapes quotes and backslashes, except a backslash before "n": the two characters "\n" in a
    /// text file pass through unchanged and become JSON's own line break.
    /// </summary>
    private static string Quote(string text) => "\"" + Regex.Replace(text, @"""|\\(?!n)", @"\$0") + "\"";

    private sealed class Entry
    {
        public readonly List<(string Code, string Text, int Line)> Texts = [];
        public string Key;
        public string File;
        public int Line;
    }
}
