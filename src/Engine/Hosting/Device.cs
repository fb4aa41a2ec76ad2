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

    public static string Model { get; set; } = "Desktop";

    public static string OperatingSystem => RuntimeInformation.OSDescription;
}
