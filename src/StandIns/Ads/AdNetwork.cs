/*
 * Plays a complete ad service inside the game: it journals calls, answers them later through
 * events, and pays for each ad shown. Init announces completion and then the first video's
 * availability; the loads wait on Loading and ask HasFill whether there is an ad. Each ad takes
 * its app from NextApp and opens through Present, and Pay then reports its revenue through
 * ImpressionDataReady. The banner and full-screen formats share these helpers, and the reports
 * read the load state of both.
 */
using Pellor.VeduvUzazer;
using Pellor.VeduvUzazer.Packages;
using ScrapPress.StandIns.Overlays;
using ScrapPress.StandIns.Samples;

namespace ScrapPress.StandIns.Ads;

/// <summary>A mediation service with a single network, which shows sample ads and pays pretend revenue.</summary>
internal sealed partial class AdNetwork : IMediationSdk
{
    private const string Source = "mediation";
    private const string NetworkName = "Sample Network";
    private const float LoadSeconds = 0.4f;

    /// <summary>
    /// Counts the apps handed out to all formats, including those picked for a banner that is never
    /// shown.
    /// </summary>
    private int adsMade;

    public event Action? InitializationCompleted;

    public event Action<string>? SegmentReceived;

    public event Action<ImpressionData>? ImpressionDataReady;

    public string PluginVersion => "1.0.0";

    /// <summary>
    /// Read afresh each time, so a change of connection or settings during a load affects its
    /// result.
    /// </summary>
    private static bool HasFill => Device.IsOnline && !Phone.Settings.NoFill;

    private Loader Loading
    {
        get
        {
            // Created on first use, because a wait needs a component to run on. Its object is
            // persistent, as a change of scene would otherwise cut off pending loads and their
            // events.
            if (field is null)
            {
                field = new SceneObject("Ad network").Add<Loader>();
                field.Owner.MakePersistent();
            }

            return field;
        }
    }

    public void Init(string appKey)
    {
        Journal.Record(Source, "init");
        MainThread.Post(() =>
        {
            // Listeners hear of the completion before the availability, so handlers they add
            // during the first event also receive the second.
            InitializationCompleted?.Invoke();
            SetVideoAvailable(HasFill);
        });
    }

    public void SetUserId(string userId) => Journal.Record(Source, "setUserId", Secrets.Mask(userId));

    public void SetMetaData(string key, string value) => Journal.Record(Source, "setMetaData", key, value);

    public void SetConsent(bool consent) => Journal.Record(Source, "setConsent", consent);

    public void SetClientSideCallbacks(bool enabled) => Journal.Record(Source, "setClientSideCallbacks", enabled);

    public void ShouldTrackNetworkState(bool track) => Journal.Record(Source, "shouldTrackNetworkState", track);

    public void OnApplicationPause(bool paused) => Journal.Record(Source, "onApplicationPause", paused);

    public void SetSegment(MediationSegment segment)
    {
        Journal.Record(Source, "setSegment", segment.IsPaying, segment.Customs);
        // Only the value 1 counts as paying; any other gives "everyone".
        MainThread.Post(() => SegmentReceived?.Invoke(segment.IsPaying == 1 ? "paying" : "everyone"));
    }

    public void ValidateIntegration()
    {
        Journal.Record(Source, "validateIntegration");
        ShowReport(
            "Integration",
            ("Plug-in", $"Version {PluginVersion}, with one network: {NetworkName}."),
            ("Connection", Device.IsOnline ? "The device is online." : "The device is offline."),
            ("Fill", HasFill ? "The network has ads to show." : "The network has nothing to show."),
            ("Shows", Phone.Settings.FailingShow ? "Every show is set to fail." : "Shows succeed."));
    }

    public void LaunchTestSuite()
    {
        Journal.Record(Source, "launchTestSuite");
        ShowReport(
            "Test suite",
            ("Rewarded video", Describe(isVideoAvailable)),
            ("Interstitial", Describe(isInterstitialReady)),
            ("Banner", Describe(bannerApp is not null)),
            ("Placement cap", $"{Phone.Settings.PlacementCap} full-screen ads an hour."));

        static string Describe(bool isLoaded) => isLoaded ? "Loaded." : "Not loaded.";
    }

    /// <summary>
    /// The page and its texts are created at once and only Open is posted, so a report shows the
    /// state at the time of the call.
    /// </summary>
    private static void ShowReport(string title, params (string Heading, string Text)[] sections) =>
        MainThread.Post(new TextPage(new Uri("https://mediation.example/tools"), title, sections).Open);

    /// <summary>Opens an ad whose clicks lead to its app's store page.</summary>
    private static void Present(SampleAd ad)
    {
        // Added after the caller's own Clicked handlers, so those run before the store page opens.
        ad.Clicked += () => AddressOpener.Open(ad.Advertised.StoreAddress);
        ad.Open();
    }

    /// <summary>
    /// Goes round the list in order: with three apps the indexes would run 0, 1, 2, 0.
    /// </summary>
    private SampleApp NextApp() => SampleApp.All[adsMade++ % SampleApp.All.Count];

    private void AfterLoading(Action answer) => Loading.AfterRealSeconds(LoadSeconds, answer);

    private void Pay(string adUnit, string placement, double dollars)
    {
        const string Instance = "Default";
        // The placement travels only in the dictionary; the unit, network, instance and revenue
        // are given in both forms and have to agree. With no listener, nothing is built.
        ImpressionDataReady?.Invoke(new ImpressionData(adUnit, NetworkName, Instance, dollars, new()
        {
            ["adUnit"] = adUnit,
            ["adNetwork"] = NetworkName,
            ["instanceName"] = Instance,
            ["placement"] = placement,
            ["revenue"] = dollars,
        }));
    }

    /// <summary>Carries the waits of the loads, across scenes.</summary>
    private sealed class Loader : Component;
}
