using System.Globalization;
using Tarvel.Localization;
using Tarvel.UI;
using Tarvel.Utility;

namespace ScrapPress.Game.Tests;

public sealed class TranslationTests
{
    [Fact]
    public void EveryLanguageHasEveryKeyAndAFontForIt() => Sandbox.Run(() =>
    {
        using var game = TestGame.Launch();
        ILocalizationService service = Core.Localization!;
        var keys = Core.Config.GetPropertyTree("localization/languageTranslationsCollection/english")!.Properties.Keys;
        Assert.Equal(9, service.GetAllLanguages().Count);
        Assert.Contains("sorry", keys);

        foreach (ILanguage language in service.GetAllLanguages())
        {
            Font font = service.FontSupportsLanguage(Font.Game, language) ? Font.Game : Font.Fallback;
            Assert.Equal(language.Name == "Arabic", font != Font.Game);
            Assert.NotEqual(CultureInfo.InvariantCulture, language.CultureInfo);
            Assert.All(keys, key =>
            {
                Assert.True(service.TryGetString(key, language, out string text), $"{language.Name} lacks it");

                // Capitals and joined forms are glyphs of their own.
                string shown = service.ApplyBiDi($"{text}\n{language.CultureInfo.TextInfo.ToUpper(text)}");
                Assert.DoesNotContain(shown, c => font.Advance(c, 40) > 0 && !FontUtility.FontHasCharacter(font, c));
            });

            // The language board names each language in its own words, in joined forms for Arabic, and in the
            // first font that has them.
            string name = service.ApplyBiDi(language.TranslatedName);
            Font nameFont = FontUtility.ValidateText(Font.Game, name);
            Assert.DoesNotContain(name, c => !FontUtility.FontHasCharacter(nameFont, c));
        }

        Assert.False(game.Host.Logged("Unsupported character"));
    });

    [Fact]
    public void EveryLabelOfTheGameNamesAKeyThatExists() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start();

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
        Assert.Equal(Core.Localization.ApplyBiDi("\u05D1\u05BC"), Core.Localization.ApplyBiDi("\uFB31"));
    });
}
