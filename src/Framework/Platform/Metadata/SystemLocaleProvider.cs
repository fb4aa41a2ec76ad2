using System.Globalization;

namespace Tarvel.Metadata;

/// <summary>The device's language and country, read once before the first scene.</summary>
public static class SystemLocaleProvider
{
    public static CultureInfo CultureInfo { get; private set; } = CultureInfo.InvariantCulture;

    public static RegionInfo RegionInfo { get; private set; } = RegionInfo.CurrentRegion;

    public static void Initialize()
    {
        using var localeClass = new PluginClass("java.util.Locale");
        using var locale = localeClass.CallStatic<PluginObject?>("getDefault");
        if (locale is null)
        {
            (CultureInfo, RegionInfo) = (CultureInfo.CurrentCulture, RegionInfo.CurrentRegion);
            return;
        }

        string country = locale.Call<string>("getCountry");
        RegionInfo = FindRegion(country);
        CultureInfo = FindCulture(locale.Call<string>("getLanguage"), country);
    }

    private static RegionInfo FindRegion(string country)
    {
        try
        {
            return new RegionInfo(country);
        }
        catch (ArgumentException)
        {
            return RegionInfo.CurrentRegion;
        }
    }

    private static CultureInfo FindCulture(string language, string country)
    {
        try
        {
            return CultureInfo.GetCultureInfo($"{language}-{country}", predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.GetCultureInfo(language);
        }
    }
}
