/*
 * Carries one start from the consent check to the queue request. Initialize sets the run token and
 * reads the consent status: Denied asks for ads at once, Granted fetches the identifier first, and
 * Unknown subscribes and resumes from the change event. QueryServiceForAds builds the payload and
 * starts QueryForAdUnitsQueue, whose answer reaches the controllers through GetAdController. The
 * token travels with the asynchronous work, which stops once run holds another one.
 */
using Tarvel.Metadata;
using Tarvel.Privacy;

namespace Tarvel.CrossPromo.Mirrox;

/// <summary>
/// Asks the ad-queue backend, once per start, which ads each unit shows, and hands each unit's list to its controller.
/// Waits for the player's answer on the advertising identifier first, and never asks while it is unknown.
/// </summary>
public sealed partial class MirroxWaterfallSource : IWaterfallsSource
{
    public const string ZeroIdentifier = "00000000-0000-0000-0000-000000000000";

    private readonly HttpClient client = Http.CreateClient();
    private Func<AdUnit, IAdUnitController?>? GetAdController;
    private MirroxConfigNode? configNode;
    private string idfa = ZeroIdentifier;
    private string? idfv;
    private string? appId;
    private IConsentService? subscribedConsent;

    // A new one for each start; work begun under an earlier one finds it replaced and drops its result.
    private object? run;

    public void Initialize(Func<AdUnit, IAdUnitController?> getAdController)
    {
        // Compared by reference, so a stop followed by a new start is noticed too: old work holds
        // the first object while run holds the second, where a plain running flag would look
        // unchanged.
        run = new object();
        GetAdController = getAdController;
        configNode = Core.Config.GetDeserializedPropertyTree<MirroxConfigNode>(MirroxConfigNode.ConfigKey);
        // Null without a metadata service; QueryServiceForAds then logs a warning and sends
        // nothing.
        appId = Core.GetService<IApplicationMetadataService>()?.StoreApplicationIdentifier;
        idfv = null;
        Log.Info("Initializing MIRROX waterfall source");
        if (Core.GetService<IConsentService>() is { } consent)
        {
            ProcessConsentStatus(consent.GetConsentStatus(ConsentType.AdvertisingIdentifier));
        }
        else
        {
            Log.Warning(MirroxLog.NoConsentService);
            // Not awaited, so Initialize does not wait for the backend; the method logs its own
            // exceptions, so none is lost with the task.
            _ = GetIdfaAndRequestAds(run);
        }
    }

    /// <summary>Stops listening for consent and drops whatever the backend answers later.</summary>
    public void Deinitialize()
    {
        Unsubscribe();
        GetAdController = null;
        configNode = null;
        // Tokens handed out are never null, so pending work now fails its comparison before it
        // would use the cleared configNode or GetAdController.
        run = null;
    }

    public Task<IAdSignature> GetSkAdNetworkSignatureAsync(string promotedAppId, AdUnit adUnit, ushort fidelityType) =>
        Task.FromResult<IAdSignature>(new SignResponse());

    private void ProcessConsentStatus(ConsentStatus status)
    {
        switch (status)
        {
            case ConsentStatus.Unknown:
                Subscribe();
                break;
            case ConsentStatus.Granted:
                _ = GetIdfaAndRequestAds(run);
                break;
            case ConsentStatus.Denied:
                // The field may still hold an identifier fetched in an earlier start of this
                // object, so it is reset before the payload copies it.
                idfa = ZeroIdentifier;
                QueryServiceForAds(run);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(status), status, null);
        }
    }

    private void OnConsentStatusChanged(ConsentType type, ConsentStatus status)
    {
        // An event already being raised can still call a handler that was just removed, hence the
        // check for a stopped source.
        if (type != ConsentType.AdvertisingIdentifier || run is null)
        {
            return;
        }

        // Detaching first limits a start to one answer: after Granted or Denied, later changes
        // cause no second request, while Unknown subscribes again.
        Unsubscribe();
        ProcessConsentStatus(status);
    }

    private void Subscribe()
    {
        // Keeps the handler from being attached twice, which would process one change twice.
        Unsubscribe();
        subscribedConsent = Core.GetService<IConsentService>();
        subscribedConsent?.ConsentStatusChanged += OnConsentStatusChanged;
    }

    private void Unsubscribe()
    {
        subscribedConsent?.ConsentStatusChanged -= OnConsentStatusChanged;
        subscribedConsent = null;
    }

    private async Task GetIdfaAndRequestAds(object? startedIn)
    {
        try
        {
            // A null result still asks for ads, with the zero identifier; an exception skips the
            // query, leaving this start without ads.
            idfa = await MirroxIdentifier.Fetch(logMissingService: true) ?? ZeroIdentifier;
            QueryServiceForAds(startedIn);
        }
        catch (Exception error)
        {
            Log.Error($"[mirrox] Error fetching Advertising Identifier. {error.Message}");
        }
    }

    private void QueryServiceForAds(object? startedIn)
    {
        if (startedIn != run || configNode is not { } node)
        {
            return;
        }

        if (string.IsNullOrEmpty(appId))
        {
            Log.Warning("[mirrox] App Id is not set in Mirrox Config Node. Won't query service for ads.");
            return;
        }

        // These names also select what ReplyShape reads and where ProcessQueueResponse looks for
        // each unit, so a change must be made there as well. With only banners and rewarded
        // switched on, the list is "banner", "rewarded".
        List<string> units =
        [
            .. node.queryForBanners ? ["banner"] : Array.Empty<string>(),
            .. node.queryForEmbeddedSquare ? ["video"] : Array.Empty<string>(),
            .. node.queryForInterstitials ? ["interstitial"] : Array.Empty<string>(),
            .. node.queryForRewarded ? ["rewarded"] : Array.Empty<string>(),
        ];
        if (units.Count == 0)
        {
            Log.Warning(
                "[mirrox] There's no ad unit for which 'Use' is marked as 'true' in the Mirrox Config Node. "
                + "Won't query service for ads.");
            return;
        }

        // Region and language are independent two-letter codes: a German-language device set to
        // Austria sends AT and de.
        var payload = new QueuePayload
        {
            idfa = idfa,
            idfv = idfv,
            appId = appId,
            regionCode = SystemLocaleProvider.RegionInfo.TwoLetterISORegionName,
            deviceLanguage = SystemLocaleProvider.CultureInfo.TwoLetterISOLanguageName,
            adUnits = units,
        };
        // Gets the caller's token rather than the current run, since retries take seconds in which
        // a stop or a new start may come. It logs its own exceptions.
        _ = QueryForAdUnitsQueue(payload, startedIn, node);
    }
}
