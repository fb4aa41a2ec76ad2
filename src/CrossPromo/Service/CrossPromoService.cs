using Tarvel.AdvertisingId;
using Tarvel.Assets;
using Tarvel.Metadata;
using Tarvel.Privacy;

namespace Tarvel.CrossPromo;

/// <summary>
/// Shows house ads for the maker's other games in four units: the video square, the banner, the interstitial and the
/// rewarded ad. A waterfall source fills the unit controllers' queues; click and impression targets carry out what a
/// click or an impression means. For the main thread; queues and downloads guard themselves.
/// </summary>
[RequiredServices(typeof(IAssetsService))]
[InitializeAfterServices(typeof(IConsentService), typeof(IAdvertisingIdService), typeof(IApplicationMetadataService))]
public sealed class CrossPromoService : ICoreService
{
    private readonly IAdUnitController embeddedSquareController = new EmbeddedSquareController();
    private readonly IAdUnitController bannerController = new BannerController();
    private readonly IAdUnitController interstitialController = new InterstitialController();
    private readonly IAdUnitController rewardedController = new RewardedController();
    private readonly IAdFilter adFilter = new LocalAdFilter();
    private readonly List<IImpressionTarget> impressionTargets = [];
    private readonly List<IClickTarget> clickTargets = [];
    private CrossPromoConfigNode? configNode;

    public CrossPromoService() => AssetsDownloadManager.AssetFailed += PassOverFailedDownload;

    public bool IsInitialized { get; private set; }

    public IWaterfallsSource? WaterfallsSource { get; set; }

    /// <summary>One for the service's lifetime, so that no address is downloaded twice.</summary>
    public AssetsDownloadManager AssetsDownloadManager { get; } = new();

    /// <summary>The targets in the order they are asked, highest priority first.</summary>
    public IReadOnlyList<IImpressionTarget> ImpressionTargets => impressionTargets;

    /// <inheritdoc cref="ImpressionTargets"/>
    public IReadOnlyList<IClickTarget> ClickTargets => clickTargets;

    private IEnumerable<IAdUnitController> Controllers =>
        [embeddedSquareController, bannerController, interstitialController, rewardedController];

    public static AdUnit ConvertTypeToAdUnit(Type type) => type switch
    {
        _ when type == typeof(Banner) => AdUnit.Banner,
        _ when type == typeof(EmbeddedSquare) => AdUnit.EmbeddedSquare,
        _ when type == typeof(Interstitial) => AdUnit.Interstitial,
        _ when type == typeof(Rewarded) => AdUnit.Rewarded,
        _ => throw new ArgumentException(string.Format("Unsupported ad type: {0}", type.Name), nameof(type)),
    };

    public bool IsAdAvailable(AdUnit adUnit) =>
        IsAdAvailable(adUnit, GetAdUnitConfiguration(adUnit)?.defaultPlacementIdentifier);

    public bool IsAdAvailable(AdUnit adUnit, string? placement) =>
        !string.IsNullOrEmpty(placement) && GetAdUnitController(adUnit)?.IsAdAvailableForPlacement(placement) == true;

    public bool IsAdAvailable<T>()
        where T : class => IsAdAvailable(ConvertTypeToAdUnit(typeof(T)));

    public bool IsAdAvailable<T>(string? placement)
        where T : class => IsAdAvailable(ConvertTypeToAdUnit(typeof(T)), placement);

    /// <summary>A new ad for the unit's default placement, or null when none is ready.</summary>
    public IAd? GetAd(AdUnit adUnit) => GetAd(adUnit, GetAdUnitConfiguration(adUnit)?.defaultPlacementIdentifier);

    /// <summary>A new ad for every call, or null when none is ready.</summary>
    public IAd? GetAd(AdUnit adUnit, string? placement) =>
        GetAdUnitController(adUnit)?.GetAdForPlacement(placement!);

    public T? GetAd<T>()
        where T : class => GetAd(ConvertTypeToAdUnit(typeof(T))) as T;

    public T? GetAd<T>(string? placement)
        where T : class => GetAd(ConvertTypeToAdUnit(typeof(T)), placement) as T;

    /// <summary>False when the filter rejects the ad's application, or there is no filter.</summary>
    public bool CanShowAd(AdFilterArgs args) => adFilter?.CanShowAd(args) == true;

    /// <summary>Offers the click to the targets, highest priority first, until one handles it. Never fails.</summary>
    public async Task ExecuteClickAsync(AdUnit adUnit, DisplayedAdInfo info)
    {
        try
        {
            const string Failure = "[cp] Error when processing click.\n{0}";
            if (!await Dispatch(clickTargets, target => target.ExecuteClick(adUnit, info), Failure))
            {
                Log.Warning("[cp] Could not find suitable target for invoking click!");
            }
        }
        catch (Exception error)
        {
            Log.ErrorFormat("[cp] Unexpected error while processing click.\n {0}.", error);
        }
    }

    /// <summary>Moves the placement's queue on, then reports the impression. Returns at the first wait.</summary>
    public async void ExecuteImpression(AdUnit adUnit, DisplayedAdInfo info)
    {
        try
        {
            GetAdUnitController(adUnit)?.AdvanceQueue(info.placementIdentifier!);
            const string Failure = "[cp] Error when processing impression.\n{0}";
            if (!await Dispatch(impressionTargets, target => target.ExecuteImpression(adUnit, info), Failure))
            {
                Log.Warning("[cp] Could not find suitable target for impression!");
            }
        }
        catch (Exception error)
        {
            Log.ErrorFormat("[cp] Unexpected error while processing impression.\n {0}.", error);
        }
    }

    public IAdUnitController? GetAdUnitController(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => embeddedSquareController,
        AdUnit.Banner => bannerController,
        AdUnit.Interstitial => interstitialController,
        AdUnit.Rewarded => rewardedController,
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit), adUnit, null),
    };

    /// <summary>The unit's settings in the loaded configuration; null while the service is stopped.</summary>
    public AdUnitConfiguration? GetAdUnitConfiguration(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => configNode?.embeddedSquareConfiguration,
        AdUnit.Banner => configNode?.bannerConfiguration,
        AdUnit.Interstitial => configNode?.interstitialConfiguration,
        AdUnit.Rewarded => configNode?.rewardedConfiguration,
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit), adUnit, null),
    };

    public void Initialize()
    {
        configNode = Core.Config.GetDeserializedPropertyTree<CrossPromoConfigNode>(CrossPromoConfigNode.ConfigKey);
        AssetsDownloadManager.MaximumActiveDownloads = configNode.maximumConcurrentDownloads;
        if (string.IsNullOrEmpty(configNode.waterfallsSource))
        {
            Log.Error("Could not initialize Cross-Promotion service. The waterfall source is not set!");
            return;
        }

        if (CreateSource(configNode.waterfallsSource) is not { } source)
        {
            Log.Error(
                "Could not initialize Cross-Promotion service. "
                + "The waterfall source instance type is not assignable to IWaterfallsSource!");
            return;
        }

        WaterfallsSource = source;
        IsInitialized = true;
        Cache.Evicted += AssetsDownloadManager.ForgetFile;
        Cache.KeepReady(this, FilesReadyToShow);
        CreateTargets(impressionTargets, target => target.Initialize(), target => target.Priority);
        CreateTargets(clickTargets, target => target.Initialize(), target => target.Priority);
        adFilter.Initialize();
        foreach (var controller in Controllers)
        {
            controller.Initialize();
        }

        source.Initialize(GetAdUnitController);
    }

    /// <summary>Stops the source even when the service never started; the source object stays.</summary>
    public void Deinitialize()
    {
        WaterfallsSource?.Deinitialize();
        if (!IsInitialized)
        {
            return;
        }

        foreach (var target in impressionTargets)
        {
            target.Deinitialize();
        }

        impressionTargets.Clear();
        foreach (var target in clickTargets)
        {
            target.Deinitialize();
        }

        clickTargets.Clear();
        foreach (var controller in Controllers)
        {
            controller.Deinitialize();
        }

        adFilter.Deinitialize();
        Cache.Evicted -= AssetsDownloadManager.ForgetFile;
        Cache.KeepReady(this, null);
        AssetsDownloadManager.StopAllDownloads();
        configNode = null;
        IsInitialized = false;
    }

    /// <summary>Walks a copy of the list, so that a stop during a wait changes nothing underway.</summary>
    private static async Task<bool> Dispatch<T>(List<T> targets, Func<T, Task<bool>> execute, string failure)
    {
        foreach (var target in targets.ToArray())
        {
            try
            {
                if (await execute(target))
                {
                    return true;
                }
            }
            catch (Exception error)
            {
                Log.WarningFormat(failure, error);
            }
        }

        return false;
    }

    private IEnumerable<string?> FilesReadyToShow() =>
        Controllers.OfType<AdUnitControllerBase>().SelectMany(controller => controller.FilesReadyToShow());

    private void PassOverFailedDownload(IReadOnlyList<AdData> ads)
    {
        foreach (var controller in Controllers.OfType<AdUnitControllerBase>())
        {
            controller.PassOverFailedDownload(ads);
        }
    }

    private static IWaterfallsSource? CreateSource(string typeName)
    {
        try
        {
            return Utility.ReflectionUtility.CreateInstance(typeName) as IWaterfallsSource;
        }
        catch (Exception error) when (error is MissingMethodException or MemberAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>One of each concrete class that implements the target interface, highest priority first.</summary>
    private static void CreateTargets<T>(List<T> targets, Action<T> initialize, Func<T, int> priority)
    {
        foreach (var type in Utility.ReflectionUtility.GetInheritingTypes(typeof(T)))
        {
            if (Utility.ReflectionUtility.CreateInstance(type) is T target)
            {
                targets.Add(target);
                initialize(target);
            }
        }

        targets.Sort((a, b) => priority(b).CompareTo(priority(a)));
    }
}
