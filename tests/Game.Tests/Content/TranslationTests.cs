/*
 * Checks the translations as the launched game holds them, against its configuration, localization
 * service and fonts. The main test goes through the languages and collects its faults as
 * sentences, so that one run tells them all. It relies on Unmatched, which compares the configured
 * names with the sections of texts by way of SectionOf, and on Lacking, which finds characters
 * without a glyph. The other tests try Unmatched on made-up lists, look up the keys of the scenes'
 * labels, and compare spellings of right-to-left letters.
 */
using System.Globalization;
using Tarvel.Localization;
using Tarvel.Localization.Configuration;
using Tarvel.UI;
using Tarvel.Utility;

namespace ScrapPress.Game.Tests;

public sealed class TranslationTests
{
    // The languages are taken from the content, so adding one needs no figure raised here.
    [Fact]
    public void EveryLanguageHasEveryKeyAndAFontForIt() => Sandbox.Run(() =>
    {
        using var game = TestGame.Launch();
        ILocalizationService service = Core.Localization!;
        var sections = Core.Config.GetPropertyTree("localization/languageTranslationsCollection")!.PropertyTrees;
        // The English section sets the list of keys that the languages are measured against.
        var keys = sections["english"].Properties.Keys;
        // One known key guards against an empty list, with which the checks by key would pass
        // without having tested anything.
        Assert.Contains("sorry", keys);

        var languages = service.GetAllLanguages();
        List<string> faults = [.. Unmatched(languages.Select(language => language.Name), sections.Keys)];
        // A language without a section is passed over here, as Unmatched has already named it and
        // it could only fail the checks below as well.
        foreach (ILanguage language in languages.Where(language => sections.ContainsKey(SectionOf(language.Name))))
        {
            // The culture also matters further down, where its TextInfo makes the capitals: a
            // Turkish one, for example, turns i into a dotted capital that needs its own glyph.
            if (language.CultureInfo.Equals(CultureInfo.InvariantCulture))
            {
                faults.Add($"{language.Name}'s culture in config.json is none that the system knows.");
            }

            // Only Arabic, whose joined forms the game's font lacks, is shown in the fallback font.
            Font font = service.FontSupportsLanguage(Font.Game, language) ? Font.Game : Font.Fallback;
            // True in just two cases: Arabic in the game's font, or another language in the
            // fallback font. The font alone then tells which of the two it is.
            if ((language.Name == "Arabic") != (font != Font.Game))
            {
                faults.Add(font == Font.Game
                    ? "Arabic is shown in the game's font, which has none of its joined forms."
                    : $"{language.Name} would be shown in the fallback font, since its texts have characters that "
                        + $"the game's font lacks: {Lacking(Font.Game, service.GetAllStrings(language))}.");
            }

            string[] lacked = [.. keys.Where(key => !service.TryGetString(key, language, out _))];
            if (lacked.Length > 0)
            {
                faults.Add($"{language.Name} lacks the texts of {lacked.Length} keys: {string.Join(", ", lacked)}.");
                // The glyph check below calls GetString for the full list of keys, so a language
                // that lacks some of them stops at this fault.
                continue;
            }

            // Capitals and joined forms are glyphs of their own.
            var shown = keys.Select(key => service.GetString(key, language)).Select(text =>
                service.ApplyBiDi($"{text}\n{language.CultureInfo.TextInfo.ToUpper(text)}"));
            // Lacking returns an empty string when no glyph is missing, so the pattern matches
            // only a real fault and gives its list a name in the same step.
            if (Lacking(font, shown) is { Length: > 0 } characters)
            {
                faults.Add($"{language.Name}'s texts have characters that its font lacks: {characters}.");
            }

            // The language board names each language in its own words, in joined forms for Arabic, and in the
            // first font that has them.
            string name = service.ApplyBiDi(language.TranslatedName);
            if (Lacking(FontUtility.ValidateText(Font.Game, name), [name]) is { Length: > 0 } letters)
            {
                faults.Add($"{language.Name}'s own name, {language.TranslatedName}, has characters that no font has: "
                    + $"{letters}.");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // Read last, so that it also covers whatever the checks above made the game log.
        Assert.False(game.Host.Logged("Unsupported character"));
    });

    /// <summary>
    /// English has its section and goes unnamed. Portuguese has no section and polish no language,
    /// so each yields one sentence, the configuration's side first.
    /// </summary>
    [Fact]
    public void ALanguageInTheConfigurationOrInTheTextsAloneIsNamed() => Assert.Equal(
        [
            "config.json lists the language Portuguese, but there are no texts for it: Translations.targets needs a "
                + "TranslationLanguage line for it, with portuguese as its Section.",
            "Translations.targets gives texts in the language polish (its Section), which is not among the languages "
                + "of config.json: add it there, with its name, translated name, direction and culture.",
        ],
        Unmatched(["English", "Portuguese"], ["english", "polish"]));
    [Fact]
    public void EveryLabelOfTheGameNamesAKeyThatExists() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start();

        // Inactive objects are searched too, or the labels of closed panels would go unchecked.
        // Labels with a text of their own or with an empty key are left out. The query runs only
        // when Assert.Empty reads it, so the game must still be open there.
        var unknown =
            from scene in Scenes.Loaded
            from root in scene.Roots
            from label in root.GetAllInChildren<Label>(includeInactive: true)
            where !label.UseNonLocalizedTextInput && label.LocalizedStringKey.Length > 0
            where !Core.Localization!.TryGetString(label.LocalizedStringKey, out _)
            select label.LocalizedStringKey;
        Assert.Empty(unknown);
    });

    [Fact]
    public void EquivalentSpellingsOfALetterAreShownAlike() => Sandbox.Run(() =>
    {
        using var game = TestGame.Launch();

        // Lam, then alef with its madda as a mark; and a Hebrew letter with its dot built in.
        Assert.Equal("\u200F\uFEF5", Core.Localization!.ApplyBiDi("\u0644\u0627\u0653"));
        // The two Hebrew spellings are compared with each other and not with a fixed result, so
        // either may be the form shown.
        Assert.Equal(Core.Localization.ApplyBiDi("\u05D1\u05BC"), Core.Localization.ApplyBiDi("\uFB31"));
    });

    /// <summary>The languages of the configuration that have no texts, and the texts of no language there.</summary>
    private static IEnumerable<string> Unmatched(IEnumerable<string> languages, IEnumerable<string> sections)
    {
        foreach (string language in languages.Where(language => !sections.Contains(SectionOf(language))))
        {
            yield return $"config.json lists the language {language}, but there are no texts for it: "
                + $"Translations.targets needs a TranslationLanguage line for it, with {SectionOf(language)} as its "
                + "Section.";
        }

        // Except works on the converted names, and yields a section once even if it were listed
        // twice.
        foreach (string section in sections.Except(languages.Select(SectionOf)))
        {
            yield return $"Translations.targets gives texts in the language {section} (its Section), which is not "
                + "among the languages of config.json: add it there, with its name, translated name, direction and "
                + "culture.";
        }
    }

    /// <summary>
    /// Goes through the localization code's own conversion, so that a name is matched with the key
    /// its texts are stored under, as Portuguese with portuguese.
    /// </summary>
    private static string SectionOf(string language) =>
        LanguageTranslationsCollection.ConvertLanguageToConfigString(language);

    /// <summary>The characters of the texts that take room but that the font has no glyph for.</summary>
    private static string Lacking(Font font, IEnumerable<string> texts) => string.Join(
        ", ",
        texts.SelectMany(text => text).Distinct()
            .Where(c => font.Advance(c, 40) > 0 && !FontUtility.FontHasCharacter(font, c))
            .Select(c => $"'{c}' (U+{(int)c:X4})"));
}
