/*
 * Builds the localization section that the content tests share and starts the framework on it or
 * on other sections. The settings text lands in front of "languages", so it must be empty or end
 * with a comma. Sections come without outer braces, as Start adds them.
 */
using System.Globalization;

namespace Tarvel.Tests.Content;

/// <summary>Starts the framework, inside a sandbox, on a configuration with the given sections.</summary>
internal static class ContentHost
{
    /// <summary>Four small languages, and one that is switched off.</summary>
    public static string Localization(string settings = "") => $$"""
        "localization": {
          {{settings}}
          "languages": [
            { "name": "Turkish", "cultureInfoName": "tr-TR" },
            { "name": "English", "cultureInfoName": "en-US" },
            { "name": "Arabic", "rightToLeft": true },
            { "name": "Hebrew", "rightToLeft": true },
            { "name": "Polish", "isSupported": false }
          ],
          "languageTranslationsCollection": {
            "english": { "win": "win", "score": "{0} of {1}", "menu": { "back": "Back" } },
            "turkish": { "win": "bitir" },
            "arabic": { "win": "بيت باب" },
            "hebrew": { "win": "אב גד!" }
          }
        }
        """;

    /// <summary>
    /// The culture is set through a callback given to TestFramework.Start, so the device's language
    /// can decide the active one during start-up.
    /// </summary>
    public static TestHost Start(
        string sections, string? folder = null, string culture = "en-US", TimeSpan later = default) =>
        TestFramework.Start($"{{ {sections} }}", folder, () => Device.Culture = new CultureInfo(culture), later);
}
