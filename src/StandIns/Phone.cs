using System.Globalization;
using ScrapPress.StandIns.Ads;
using ScrapPress.StandIns.CrossPromo;
using ScrapPress.StandIns.Overlays;
using ScrapPress.StandIns.Platform;
using ScrapPress.StandIns.Privacy;
using ScrapPress.StandIns.Samples;
using ScrapPress.StandIns.Services;
using ScrapPress.StandIns.Store;
using ScrapPress.StandIns.WebViews;

namespace ScrapPress.StandIns;

/// <summary>Supplies what the game would find on a phone: the platform, its plug-ins and their backends.</summary>
public static class Phone
{
    /// <summary>How the stand-ins behave, as "device.json" in the player's folder says.</summary>
    public static DeviceSettings Settings { get; private set; } = new();

    /// <summary>Call from the host's install step, when the player's folder is open.</summary>
    public static void Install()
    {
        Settings = OptionalFile.Read<DeviceSettings>("device.json") ?? new DeviceSettings();
        DescribeDevice();
        Browser.Install();
        StorePage.Install();
        ClickLinks.Install();
        PlatformClasses.Install();
        RemoteConfigPlugin.Install();
        AnalyticsPlugin.Install();
        AdvertisingIdPlugin.Install();
        MessagingPlugin.Install();
        CrashReportsPlugin.Install();
        PrivacyPopupPlugin.Install();
        BillingPlugin.Install();
        SdkStandIns.Install();
        WebViewBanner.Install();
        WebViewFullScreen.Install();
        CrossPromoBackend.Install();
    }

    private static void DescribeDevice()
    {
        Device.IsOnline = !Settings.Offline;
        Device.MemoryMegabytes = Settings.MemoryMegabytes ?? Device.MemoryMegabytes;
        if (Settings.Locale is not { Length: > 0 } locale)
        {
            return;
        }

        try
        {
            Device.Culture = CultureInfo.GetCultureInfo(locale.Replace('_', '-'), predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            EngineLog.Warning($"Ignoring the unknown locale '{locale}' in device.json.");
        }
    }
}
