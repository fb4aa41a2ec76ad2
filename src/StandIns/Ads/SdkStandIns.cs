/*
 * Connects the ad SDK's outward calls to local objects in one Install call: package interfaces,
 * plug-ins registered under class names, and two mounted HTTP hosts. What is defined here only
 * writes to the journal and gives a fixed answer.
 */
using Pellor.VeduvUzazer.Packages;

namespace ScrapPress.StandIns.Ads;

/// <summary>Supplies all that the ad SDK calls outside the game.</summary>
internal static class SdkStandIns
{
    public static void Install()
    {
        new OutsidePackages(new AdNetwork(), new Attribution(), new SocialNetwork(), new NotificationTray()).Install();
        Plugins.Register("com.ironsource.adqualitysdk.sdk.IronSourceAdQuality", new AdQualityPlugin());
        Plugins.Register("com.facebook.ads.AdSettings", new AudienceSettingsPlugin());
        Http.Mount(RevenueCollector.Host, RevenueCollector.Answer);
        Http.Mount("www.example", AnswerProbe);
    }

    private static Task<HttpResponseMessage> AnswerProbe(HttpRequestMessage request)
    {
        Journal.Record("connectivityProbe", "get");
        // A response built without arguments has status 200 and an empty body, so the probe
        // succeeds.
        return Task.FromResult(new HttpResponseMessage());
    }

    private sealed class AdQualityPlugin
    {
        private const string Source = "adQuality";

        /// <summary>
        /// The registered object also serves as the instance, so calls made on either reach the
        /// same plug-in.
        /// </summary>
        public AdQualityPlugin GetInstance() => this;

        public void Initialize(object activity, string appKey) => Journal.Record(Source, "initialize");

        public void SetUserConsent(bool consent) => Journal.Record(Source, "setUserConsent", consent);
    }

    private sealed class AudienceSettingsPlugin
    {
        public void SetDataProcessingOptions(string[] options, int country, int state) =>
            Journal.Record("audienceAds", "setDataProcessingOptions", options, country, state);
    }
}
