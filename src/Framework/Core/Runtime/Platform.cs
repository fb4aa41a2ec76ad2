using System.Globalization;

namespace Tarvel;

/// <summary>The platform that the build was made for, as a code read from a packaged resource.</summary>
public static class Platform
{
    public const int MissingPlatformFile = -2;
    public const int Unknown = 0;
    public const int iOS = 1;
    public const int tvOS = 2;
    public const int Android = 3;
    public const int Amazon = 4;
    public const int Windows = 5;
    public const int WSAPlayer = Windows;
    public const int macOS = 7;
    public const int WindowsStandalone = 8;
    public const int Linux = 9;
    public const int WebGL = 10;
    public const int SamsungTV = 11;
    public const int Switch = 12;

    public const string CoreResourcesPath = "Assets/Core/Resources/";
    public const string PlatformFileResourcePath = "Core/BuildDefines/platformInfo";

    private static int current = -1;

    public static IReadOnlyList<int> AllPlatforms { get; } =
        [iOS, tvOS, Amazon, Android, Windows, macOS, WindowsStandalone, Linux, WebGL, SamsungTV, Switch];

    public static int Current
    {
        get
        {
            if (current < 0)
            {
                ReloadCurrentPlatformFile();
            }

            return current;
        }
    }

    public static string CurrentPlatformName => GetPlatformName(Current);

    public static void ReloadCurrentPlatformFile() => current = ReadPlatformFile();

    public static int ReadPlatformFile()
    {
        if (!Resources.Exists(PlatformFileResourcePath))
        {
            return MissingPlatformFile;
        }

        string? text = Resources.LoadText(PlatformFileResourcePath);
        return int.TryParse(text, CultureInfo.InvariantCulture, out int code) ? code : Unknown;
    }

    public static string GetPlatformName(int platform) => platform switch
    {
        iOS => "iOS",
        tvOS => "tvOS",
        Android => "Android",
        Amazon => "Amazon",
        WSAPlayer => "WSAPlayer",
        macOS => "macOS",
        WindowsStandalone => "WindowsStandalone",
        Linux => "Linux",
        WebGL => "WebGL",
        SamsungTV => "SamsungTV",
        Switch => "Nintendo Switch",
        _ => "Unknown",
    };
}
