using System.Globalization;
using System.Runtime.InteropServices;

namespace ScrapPress.Engine;

/// <summary>What a phone would say about itself. These start as the desktop's facts; stand-ins may set them.</summary>
public static class Device
{
    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static bool IsOnline { get; set; } = true;

    /// <summary>The player's language and region; en-US where the system names none.</summary>
    public static CultureInfo Culture
    {
        get => field ??= CultureInfo.CurrentUICulture is { Name.Length: > 0 } own ? own : new CultureInfo("en-US");
        set;
    }

    /// <summary>The language of <see cref="Culture"/>.</summary>
    public static DeviceLanguage Language => Culture.TwoLetterISOLanguageName switch
    {
        "nb" or "nn" => DeviceLanguage.Norwegian,
        "sr" or "hr" or "bs" => DeviceLanguage.SerboCroatian,
        "zh" when Culture.Name == "zh" => DeviceLanguage.Chinese,
        "zh" when Culture.Name.Split('-')[1] is "Hant" or "TW" or "HK" or "MO" => DeviceLanguage.ChineseTraditional,
        "zh" => DeviceLanguage.ChineseSimplified,
        var code => Enum.TryParse(CultureInfo.GetCultureInfo(code).EnglishName, out DeviceLanguage language)
            ? language
            : DeviceLanguage.Unknown,
    };

    public static string Model { get; set; } = "Desktop";

    public static string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;
}
