/*
 * Describes one configured language through plain fields and works out its culture on demand.
 * CultureInfoName prefers the configured name and otherwise takes the current culture's.
 * ResolveCulture turns that into a CultureInfo, with the table of language names as a last source,
 * and settles for the invariant culture where the runtime knows none.
 */
using System.Globalization;

namespace Tarvel.Localization;

/// <summary>A language as the configuration describes it.</summary>
public sealed class Language : ILanguage
{
    private static readonly Dictionary<string, string> CultureNamesByLanguage = new()
    {
        ["English"] = "en-US",
        ["Arabic"] = "ar-SA",
        ["ChineseSimplified"] = "zh-CN",
        ["ChineseTraditional"] = "zh-HK",
        ["Danish"] = "da-DK",
        ["Dutch"] = "nl-NL",
        ["Finnish"] = "fi-FI",
        ["French"] = "fr-FR",
        ["German"] = "de-DE",
        ["Hindi"] = "hi-IN",
        ["Indonesian"] = "id-ID",
        ["Italian"] = "it-IT",
        ["Japanese"] = "ja-JP",
        ["Korean"] = "ko-KR",
        ["Malay"] = "ms-MY",
        ["Norwegian"] = "nb-NO",
        ["Polish"] = "pl-PL",
        ["Portuguese"] = "pt-PT",
        ["Russian"] = "ru-RU",
        ["Spanish"] = "es-ES",
        ["Swedish"] = "sv-SE",
        ["Thai"] = "th-TH",
        ["Turkish"] = "tr-TR",
        ["Vietnamese"] = "vi-VN",
    };

    public string name = "";

    /// <summary>An unsupported language stays in the configuration but is neither offered nor chosen.</summary>
    public bool isSupported = true;

    public string translatedName = "";
    public bool rightToLeft;
    public string? cultureInfoName;

    private CultureInfo? cultureInfo;

    public string Name => name;

    public string TranslatedName => translatedName;

    public bool RightToLeft => rightToLeft;

    public string CultureInfoName =>
        string.IsNullOrEmpty(cultureInfoName) ? CultureInfo.CurrentCulture.Name : cultureInfoName;

    /// <summary>
    /// Resolved once and kept, so a later change to cultureInfoName or to the current culture does
    /// not reach an object already asked.
    /// </summary>
    public CultureInfo CultureInfo => cultureInfo ??= ResolveCulture();

    private CultureInfo ResolveCulture()
    {
        // The name is empty only when none is configured and the current culture is the invariant
        // one; then "Polish", say, gives "pl-PL". The table is case-sensitive, and a name outside
        // it leads to the invariant culture.
        string cultureName =
            CultureInfoName is "" ? CultureNamesByLanguage.GetValueOrDefault(name, "") : CultureInfoName;
        try
        {
            // Without the flag, the runtime makes up a culture for any well-formed name.
            return CultureInfo.GetCultureInfo(cultureName, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
