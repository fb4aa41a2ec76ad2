/*
 * Tests how a label turns a key or a given text into what is shown: translation, letter case,
 * wrapping, shrinking, direction and choice of font. The tests start a host on the shared
 * languages, add a label with AddLabel and compare Value, FontSize and Font after each change.
 * Value gives back the fitted text, with its line breaks, and not the string that was assigned.
 * Layout is checked against a design size of 40, so a smaller font size means that the text was
 * shrunk.
 */
using Tarvel.Localization.Internal;
using Tarvel.UI;
using Tarvel.Utility;

namespace Tarvel.Tests.Content;

public sealed class LabelTests
{
    private const int DesignSize = 40;

    [Theory]
    [InlineData("  a   b \r\nc\rd", 900, 900, 0, "a b\nc\nd", false)]
    [InlineData("crush crush crush crush", 150, 900, 0, "crush\ncrush\ncrush\ncrush", false)]
    [InlineData("crush crush crush crush", 150, 900, 2, "crush crush\ncrush crush", true)]
    [InlineData("crush crush crush crush", 400, 50, 0, "crush crush crush crush", true)]
    [InlineData("a crush\uFF0Ccrush", 900, 900, 0, "a crush\uFF0Ccrush", false)]
    [InlineData("crush\uFF0Ccrush", 200, 900, 0, "crush\uFF0C\ncrush", false)]
    public void TextIsWrappedOrShrunkIntoItsRectangle(
        string text, int width, int height, int maxLines, string expected, bool shrinks) => Sandbox.Run(() =>
    {
        using var host = ContentHost.Start(ContentHost.Localization());
        var label = AddLabel("win", width, height);
        label.MaxWrapLines = maxLines;
        label.Value = text;

        Assert.Equal(expected, label.Value);
        Assert.Equal(shrinks, label.FontSize < DesignSize);
        // Measures the widest line in the font and size chosen. The lower bound of 1 rejects a
        // font shrunk to nothing, and 4 units of overshoot are allowed.
        Assert.InRange(
            expected.Split('\n').Max(line => line.Sum(c => label.Font!.Advance(c, label.FontSize))), 1, width + 4);
    });

    [Fact]
    public void FittingFollowsTheRectangleAndIgnoresTags() => Sandbox.Run(() =>
    {
        using var host = ContentHost.Start(ContentHost.Localization());
        // An empty rectangle leaves no room, so the size falls to 0. It must recover at the next
        // step once the rectangle grows, and reaching full size shows that the tags take up no
        // width.
        var label = AddLabel("win", 0, 0);
        label.RichText = true;
        label.Wrapping = LocalizedLabelController.WrapMode.NotAllowed;
        label.Value = "<color=#ff0000>crush</color> <b>it</b>";
        host.Step();
        Assert.Equal(0, label.FontSize);

        label.Rect.Size = new Vector2(200, 100);
        host.Step();
        Assert.Equal((DesignSize, "<color=#ff0000>crush</color> <b>it</b>"), (label.FontSize, label.Value));
    });

    [Theory]
    [InlineData("Turkish", "BİTİR", false)]
    [InlineData("Hebrew", "\u200Fבא\n\u200F!דג", false)]
    [InlineData("Arabic", "\u200F\uFE96\uFEF4\uFE91\n\u200F\uFE8F\uFE8E\uFE91", true)]
    public void ALabelTakesItsLanguagesCaseDirectionAndFont(string language, string expected, bool fallsBack) =>
        Sandbox.Run(() =>
        {
            using var host = ContentHost.Start(ContentHost.Localization());
            var label = AddLabel("win", 70, 900);
            label.CaseFormat = TextCaseFormat.UpperCase;
            // An inactive label keeps its old text through a language switch and catches up when
            // it is activated.
            label.Owner.SetActive(false);
            Core.Localization!.SetActiveLanguage(language);
            Assert.Equal("WIN", label.Value);

            label.Owner.SetActive(true);
            Assert.Equal((expected, fallsBack ? Font.Fallback : Font.Game), (label.Value, label.Font));

            label.Value = Core.Localization.GetString("win");
            Assert.Equal((expected, fallsBack ? Font.Fallback : Font.Game), (label.Value, label.Font));

            // Assigning Value showed a fixed text; SetText ties the label to a key again, so the
            // next switch changes it.
            label.SetText("win");
            Core.Localization.SetActiveLanguage("English");
            Assert.Equal(("WIN", Font.Game), (label.Value, label.Font));
        });

    [Theory]
    [InlineData("crush", false, false)]
    [InlineData("العربية", true, false)]
    [InlineData("crush \u0378", true, true)]
    public void AGivenTextFallsBackForWhatItsFontLacksAndWarnsOnlyOfWhatNoFontHas(
        string text, bool fallsBack, bool warns) => Sandbox.Run(() =>
    {
        using var host = ContentHost.Start(ContentHost.Localization());
        var label = AddLabel("win", 900, 100);

        label.Value = text;

        Assert.Equal(fallsBack ? Font.Fallback : Font.Game, label.Font);
        Assert.Equal(warns, host.Logged("Unsupported character"));
    });

    [Fact]
    public void ParametersAreKeptAndAMismatchShowsThePlainText() => Sandbox.Run(() =>
    {
        using var host = ContentHost.Start(ContentHost.Localization());
        var label = AddLabel("score", 900, 100);

        label.SetParameters("1");
        Assert.Equal("{0} of {1}", label.Value);
        Assert.True(host.Logged("Incorrect parameters count (1) in label using translated string key \"score\""));

        label.SetParameter(1, "9");
        // Only the first parameter is given here; the 9 set before at index 1 is kept, which gives
        // "2 of 9".
        label.SetText("score", "2");
        Assert.Equal("2 of 9", label.Value);

        ((IContentContainer<int>)label).Content = 42;
        label.LocalizedStringKey = "win";
        Assert.Equal(42, ((IContentContainer<int>)label).Content);
    });

    [Fact]
    public void ALabelBreaksWordsAndLinesWhereItsSettingsSay() => Sandbox.Run(() =>
    {
        using var host = ContentHost.Start(ContentHost.Localization());
        var label = AddLabel("win", 150, 900);
        var controller = new LocalizedLabelController { wrapMode = LocalizedLabelController.WrapMode.Allowed };
        // A split character stays at the end of its line, while a line split string such as "|" is
        // dropped. An ordinary line break still works beside them, which makes five lines. The
        // settings are filled in before Initialize.
        controller.inclusiveWordSplitChars.Add('-');
        controller.linesSplitStrings = ["|"];
        controller.Initialize(label);

        controller.SetNonLocalizedText("crush-crush-crush|crush\ncrush");
        Assert.Equal("crush-\ncrush-\ncrush\ncrush\ncrush", label.Value);
    });

    [Fact]
    public void AnEarlyLabelIsBuiltOnceTheFrameworkHasStarted() => Sandbox.Run(() =>
    {
        const string manualStart = """ "servicesFacade": { "initializeCoreAutomatically": false }, """;
        using var host = ContentHost.Start(manualStart + ContentHost.Localization(), culture: "tr-TR");
        var label = AddLabel("win", 900, 100);
        // The label exists before the framework has started, so it stays empty; Core.Initialize
        // must then fill it in without a further call on the label.
        Assert.Equal("", label.Value);

        Core.Initialize();
        Assert.Equal("bitir", label.Value);
    });

    private static Label AddLabel(string key, int width, int height) =>
        Canvas.Create("Canvas").Owner.AddLabel("Label", Place.Centre(0, 0, width, height), key, DesignSize);
}
