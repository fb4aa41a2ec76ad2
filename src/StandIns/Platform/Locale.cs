using System.Globalization;

namespace ScrapPress.StandIns.Platform;

/// <summary>A culture as the platform describes it.</summary>
internal sealed class Locale(CultureInfo culture)
{
    public string GetLanguage() => culture.TwoLetterISOLanguageName;

    /// <summary>Empty when the culture names no country.</summary>
    public string GetCountry() => culture.IsNeutralCulture ? "" : new RegionInfo(culture.Name).TwoLetterISORegionName;
}
