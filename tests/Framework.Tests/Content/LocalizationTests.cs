/*
 * Tests the localization service: the language chosen at start-up, look-ups and their fallbacks,
 * switching, font coverage and cultures. Most tests start a host on a small configuration and go
 * through Core.Localization; one loads a configuration straight into the controller, and the last
 * two need no host. Missing data is expected to show as a key or a log entry instead of stopping
 * the game. Since the log is part of the result, several tests check its text or count its
 * entries.
 */
using System.Globalization;
using Tarvel.Localization;
using Tarvel.Localization.Configuration;
using Tarvel.Localization.Internal;
using Tarvel.Serialization.Json;

namespace Tarvel.Tests.Content;

public sealed class LocalizationTests
{
    /// <summary>
    /// The device's language wins unless the default is forced, and names match whatever their
    /// case. Polish is switched off, so a Polish device gets the default. With neither a Japanese
    /// entry nor a language called Klingon, English is taken, although Turkish stands first in the
    /// list.
    /// </summary>
    [Theory]
    [InlineData("he-IL", "", "Hebrew")]
    [InlineData("he-IL", """ "forceDefaultLanguage": true, "defaultLanguage": "arabic", """, "Arabic")]
    [InlineData("pl-PL", """ "defaultLanguage": "Hebrew", """, "Hebrew")]
    [InlineData("ja-JP", """ "defaultLanguage": "Klingon", """, "English")]
    public void StartUpChoosesOrFallsBack(string culture, string settings, string expected) => Sandbox.Run(() =>
    {
        using var host = ContentHost.Start(ContentHost.Localization(settings), culture: culture);
        Assert.Equal(expected, Core.Localization!.ActiveLanguage!.Name);
        // Five languages are configured, but the unsupported Polish is left out.
        Assert.Equal(4, Core.Localization.GetAllLanguages().Count);
    });

    [Fact]
    public void WithoutAUsableLanguageTheGameStartsAndShowsKeys() => Sandbox.Run(() =>
    {
        using var host =
            ContentHost.Start("""  "localization": { "languages": [{ "name": "English", "isSupported": false }] } """);
        Assert.True(Core.IsInitialized);
        Assert.Equal("win", Core.Localization!.GetString("win"));
        Assert.True(host.Logged("Language passed to 'TryGetString' is null."));
    });

    [Theory]
    [InlineData("false", "", "gone")]
    [InlineData("true", "key is empty", "key not found in lang English / gone")]
    public void LookUpsTranslateFormatAndFallBack(string debug, string forEmpty, string forMissing) => Sandbox.Run(() =>
    {
        using var host =
            ContentHost.Start(ContentHost.Localization($"\"returnDebugInfoInLocalizedStrings\": {debug},"));
        var service = Core.Localization!;

        Assert.Equal("Back", service.GetString("menu/back"));
        Assert.Equal("1 of 2", service.GetStringFormat("score", "1", "2"));
        // Too few arguments throw here, whereas a label shows the plain text and logs the
        // mismatch.
        Assert.Throws<FormatException>(() => service.GetStringFormat("score", "1"));
        // The nested "menu/back" is not in this list, though GetString finds it by its path.
        Assert.Equal(["win", "{0} of {1}"], service.GetAllStrings());
        Assert.Equal(forEmpty, service.GetString(""));
        // The out value is filled even on failure: with the bare key, or with a debug text that
        // names the language.
        Assert.False(service.TryGetString("gone", out string value));
        Assert.Equal(forMissing, value);
    });

    /// <summary>
    /// The log names the first part of the path that is missing: "turkish" when the collection
    /// lacks that language, or the collection itself when there is none.
    /// </summary>
    [Theory]
    [InlineData("Turkish", """, "languageTranslationsCollection": { "english": { "win": "win" } }""", "turkish")]
    [InlineData("English", "", "languageTranslationsCollection")]
    public void MissingTranslationsAreNamedAsAnUnresolvedPath(string language, string members, string unresolved) =>
        Sandbox.Run(() =>
        {
            using var host = TestHost.Start();
            var controller = new LocalizationConfigNodeController();
            string languages = """ "languages": [{ "name": "English" }, { "name": "Turkish" }] """;
            string document = $$"""{ "localization": { {{languages}}{{members}} } }""";
            controller.Load(new Tarvel.Config.Config(Json.GetPropertyTreeFromJson(document)), false);

            Assert.Equal("win", controller.GetString("win", controller.GetLanguage(language)));
            Assert.True(host.Logged($"Requested path {unresolved} cannot be resolved in property tree "));
            Assert.True(host.Logged($"Key 'win' not found in localization data for '{language}'"));
        });

    [Fact]
    public void ASwitchReachesObserversAndThenSubscribersOnce() => Sandbox.Run(() =>
    {
        using var host = ContentHost.Start(ContentHost.Localization());
        var service = Core.Localization!;
        string shown = "";
        var setter = new SceneObject("Setter").Add(
            new LocalizedTextSetter { localizedStringKey = "win", textChanged = { text => shown = text } });
        List<string> changes = [];
        // Each entry records what the setter shows at that moment. "Turkish bitir" therefore
        // proves that the setter was updated before the event was raised.
        service.LanguageChanged += language => changes.Add($"{language.Name} {shown}");
        host.Step();
        Assert.Equal("win", shown);

        service.SetActiveLanguage("TURKISH");
        // Turkish is already active, so no event follows. The next call passes a Language that
        // merely shares the name English; it changes nothing, or the list would hold "English
        // win".
        service.SetActiveLanguage(DeviceLanguage.Turkish);
        service.SetActiveLanguage(new Language { name = "English" });
        Assert.Throws<ArgumentNullException>(() => service.SetActiveLanguage("Polish"));
        setter.DestroyNow();
        // The destroyed setter no longer follows the switch, so the text is still the Turkish one:
        // "English bitir".
        service.SetActiveLanguage("English");

        Assert.Equal(["Turkish bitir", "English bitir"], changes);
    });

    /// <summary>
    /// Text inside a placeholder is not printed, so its Arabic letter does not count; doubled
    /// braces are printed, so there it does. A stray brace is only warned of. In the last row the
    /// language is barred for the font, so even a plain "a" is not covered.
    /// </summary>
    [Theory]
    [InlineData("{0:ب} {{x}}", "", true, null)]
    [InlineData("{{ب}}", "", false, null)]
    [InlineData("ب \u0378", "", false, "Unsupported character '\u0378' (888)")]
    [InlineData("a } b", "", true, "Incorrect curly brackets sequence")]
    [InlineData("a", "English", false, null)]
    public void CoverageSkipsPlaceholdersAndIsCached(string phrase, string barred, bool covered, string? warning) =>
        Sandbox.Run(() =>
        {
            using var host = ContentHost.Start($$"""
                "localization": {
                  "languageTranslationsCollection": { "english": { "key": "{{phrase}}" } },
                  "fontsConfiguration": [{ "fontName": "{{Font.Game.Name}}", "unsupportedLanguages": ["{{barred}}"] }]
                }
                """);
            var service = Core.Localization!;
            int earlier = host.Log.Count;

            Assert.Equal(covered, service.FontSupportsLanguage(Font.Game, service.ActiveLanguage));
            // The same question again must give the same answer without a second warning: the
            // count below allows at most one new entry for both calls.
            Assert.Equal(covered, service.FontSupportsLanguage(Font.Game, service.ActiveLanguage));
            Assert.Equal(warning is null ? 0 : 1, host.Log.Count - earlier);
            Assert.True(warning is null || host.Logged(warning));
        });

    /// <summary>
    /// A culture name that is given wins over the language's own name. An unknown culture or
    /// language ends in the invariant culture, whose name is empty.
    /// </summary>
    [Theory]
    [InlineData("Japanese", null, "ja-JP")]
    [InlineData("Japanese", "pl-PL", "pl-PL")]
    [InlineData("Japanese", "xq-made-up", "")]
    [InlineData("Klingon", null, "")]
    public void ALanguageResolvesItsCulture(string name, string? cultureName, string expected) => Sandbox.Run(() =>
    {
        // Pins the current culture, so that the result cannot depend on the machine's settings.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(expected, new Language { name = name, cultureInfoName = cultureName }.CultureInfo.Name);
    });

    /// <summary>
    /// The region is ignored for Austrian German but decides the script for Chinese; Hindi has no
    /// match and gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("de-AT", DeviceLanguage.German)]
    [InlineData("nb-NO", DeviceLanguage.Norwegian)]
    [InlineData("zh-TW", DeviceLanguage.ChineseTraditional)]
    [InlineData("hi-IN", DeviceLanguage.Unknown)]
    public void TheDeviceNamesItsLanguage(string culture, DeviceLanguage expected) => Sandbox.Run(() =>
    {
        Device.Culture = new CultureInfo(culture);
        Assert.Equal(expected, Device.Language);
    });
}
