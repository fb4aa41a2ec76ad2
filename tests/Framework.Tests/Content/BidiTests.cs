using Tarvel.Localization.Bidi;

namespace Tarvel.Tests.Content;

public sealed class BidiTests
{
    private const string ConformanceFile = "/usr/share/unicode/BidiCharacterTest.txt";

    [ConformanceFact]
    public void EveryUnicodeConformanceCaseResolves()
    {
        var line = new BidiLine();
        var cases = File.ReadLines(ConformanceFile).Where(row => row is [not '#', ..]).ToList();
        Assert.NotEmpty(cases);

        foreach (string row in cases)
        {
            // Code points; direction (2 is automatic); base level; levels (x is removed); visual order.
            var fields = row.Split(';');
            int[] text = [.. fields[0].Split(' ').Select(hex => Convert.ToInt32(hex, 16))];
            line.Resolve(text, fields[1] == "2" ? null : int.Parse(fields[1]));

            var levels = text.Select((_, i) => line.VisualOrder.Contains(i) ? $"{line.LevelAt(i)}" : "x");
            string order = string.Join(' ', line.VisualOrder);
            Assert.Equal(row, $"{fields[0]};{fields[1]};{line.BaseLevel};{string.Join(' ', levels)};{order}");
        }
    }

    [Theory]
    [InlineData("plain (text) \U0001F697", "plain (text) \U0001F697")]
    [InlineData("\u05D0\u05D1 (12.5%)", "(12.5%) \u05D1\u05D0")] // brackets mirror, numbers do not turn
    [InlineData("\u05D0\u05D1!\nab!", "!\u05D1\u05D0\nab!")] // each line has its own direction
    [InlineData("\u200Fab \u05D0", "\u200F\u05D0 ab")]
    [InlineData("\u0628\u064A\u062A", "\uFE96\uFEF4\uFE91")] // initial, medial, final
    [InlineData("\u0628\u0627\u0628", "\uFE8F\uFE8E\uFE91")] // nothing joins after an alef
    [InlineData("\u0633\u0644\u0627\u0645 \u0644\u0627", "\uFEFB \uFEE1\uFEFC\uFEB3")] // lam-alef, joined and alone
    [InlineData("\u0628\u064E\u062A", "\uFE96\u064E\uFE91")] // a vowel mark does not part letters
    [InlineData("\u0628\u200C\u062A", "\uFE95\uFE8F")] // a non-joiner does
    public void TextComesOutInDisplayOrder(string logical, string visual) =>
        Assert.Equal(visual, BidiText.LogicalToVisual(logical));

    private sealed class ConformanceFactAttribute : FactAttribute
    {
        public ConformanceFactAttribute()
        {
            if (!File.Exists(ConformanceFile))
            {
                Skip = $"{ConformanceFile} is missing; install the unicode-data package.";
            }
        }
    }
}
