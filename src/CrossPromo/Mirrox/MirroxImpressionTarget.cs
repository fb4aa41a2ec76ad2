/*
 * Posts one JSON event to the backend for a displayed ad without its own impression link.
 * Initialize takes the app id, acts on the current consent and subscribes to its changes; a grant
 * starts a background fetch that fills idfa. ExecuteImpression then asks for consent again,
 * chooses between idfa and the zero identifier, and has SendRequest post the payload. The fetch
 * thus settles which identifier is known, and each impression settles whether it is sent.
 * Initialize has to run first, or the event carries no app id; Deinitialize ends the subscription.
 */
using Tarvel.Privacy;
using Tarvel.Serialization.Json;

namespace Tarvel.CrossPromo.Mirrox;

/// <summary>
/// Reports the display of an ad that has no impression link of its own to the backend, as an event. Sends nothing
/// when the player has denied analytics, and the zero identifier unless the advertising identifier was granted.
/// </summary>
public sealed class MirroxImpressionTarget : IImpressionTarget
{
    private readonly HttpClient httpClient = Http.CreateClient();
    private string idfa = MirroxWaterfallSource.ZeroIdentifier;
    private string? idfv;
    private string? appId;
    /// <summary>
    /// The service whose event is subscribed to, kept so that Deinitialize detaches from that same
    /// object; null while there is no subscription.
    /// </summary>
    private IConsentService? subscribedConsent;

    public int Priority => -10;

    public void Initialize()
    {
        appId = App.Identifier;
        idfv = null;
        if (Core.GetService<IConsentService>() is not { } consent)
        {
            Log.Warning(MirroxLog.NoConsentService);
            RequestAdvertisingIdentifier();
            return;
        }

        // The current status is acted on directly, so that a grant given before this start begins
        // the fetch without waiting for a change.
        OnAdvertisingIdentifierConsent(consent.GetConsentStatus(ConsentType.AdvertisingIdentifier));
        subscribedConsent = consent;
        consent.ConsentStatusChanged += OnConsentStatusChanged;
    }

    public void Deinitialize()
    {
        subscribedConsent?.ConsentStatusChanged -= OnConsentStatusChanged;
        subscribedConsent = null;
    }

    /// <summary>
    /// True means that a send was attempted, not that the backend accepted it, since SendRequest
    /// logs request failures and returns normally. False means that no event was sent.
    /// </summary>
    public async Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo info)
    {
        if (!string.IsNullOrEmpty(info.impressionTrackingUrl))
        {
            return false;
        }

        string identifier = idfa;
        if (Core.GetService<IConsentService>() is { } consent)
        {
            if (consent.GetConsentStatus(ConsentType.Analytics) == ConsentStatus.Denied)
            {
                return false;
            }

            // Asked at each impression, so a withdrawal counts from the next ad: with an
            // identifier in idfa and the status now Denied, zeros go out. Granted while the fetch
            // is still running also sends zeros, because idfa has not been replaced yet.
            identifier = consent.GetConsentStatus(ConsentType.AdvertisingIdentifier) switch
            {
                ConsentStatus.Granted => idfa,
                ConsentStatus.Unknown or ConsentStatus.Denied => MirroxWaterfallSource.ZeroIdentifier,
                var status => throw new ArgumentOutOfRangeException(nameof(status), status, null),
            };
        }

        // The asset's address is taken from creationId because MirroxWaterfallSource fills an ad's
        // creationId with the address of its content.
        var payload = new EventPayload
        {
            idfa = identifier,
            idfv = idfv,
            appId = appId,
            adUnitType = EventPayload.PlacementNameOf(adUnit),
            promotedAppName = info.promotedAppName,
            promotedAppId = info.promotedAppId,
            promotedAppType = info.promotedMediaType,
            clickTrackingUrl = info.clickTrackingUrl,
            assetUrl = info.creationId,
        };
        await SendRequest(payload);
        return true;
    }

    private void OnConsentStatusChanged(ConsentType type, ConsentStatus status)
    {
        // Analytics changes need no handling here, as ExecuteImpression reads that status itself.
        if (type == ConsentType.AdvertisingIdentifier)
        {
            OnAdvertisingIdentifierConsent(status);
        }
    }

    /// <summary>An identifier already fetched stays when consent is withdrawn; it is simply not sent.</summary>
    private void OnAdvertisingIdentifierConsent(ConsentStatus status)
    {
        switch (status)
        {
            case ConsentStatus.Granted:
                RequestAdvertisingIdentifier();
                break;
            case ConsentStatus.Unknown or ConsentStatus.Denied:
                break;
            default:
                Exceptions.Throw(new ArgumentOutOfRangeException(nameof(status), status, null));
                break;
        }
    }

    private async void RequestAdvertisingIdentifier()
    {
        try
        {
            // A missing service, an unsupported platform or a reported error comes back as null
            // and becomes the zero identifier; an exception leaves idfa as it was. The catch must
            // enclose the await, because no caller can observe what escapes an async void method.
            idfa = await MirroxIdentifier.Fetch(logMissingService: false) ?? MirroxWaterfallSource.ZeroIdentifier;
        }
        catch (Exception error)
        {
            Log.Error($"[mirrox] Error fetching Advertising Identifier. {error.Message}");
        }
    }

    /// <summary>Sent once, whatever the answer; failures are only logged.</summary>
    private async Task SendRequest(EventPayload payload)
    {
        // This text only serves the error log; the request's content is made from the payload
        // itself.
        string body = Json.SerializeToString(payload);
        try
        {
            // Built inside the try, so that an empty or malformed serviceUrl is logged rather than
            // thrown. The leading slash replaces the whole base path: /a/b becomes /api/event.
            var address = MirroxLog.Address(
                Core.Config.GetDeserializedPropertyTree<MirroxConfigNode>(MirroxConfigNode.ConfigKey).serviceUrl,
                "/api/event");
            using var content = new JsonHttpContent(payload);
            using var response = await httpClient.PostAsync(address, content);
            if (!response.IsSuccessStatusCode)
            {
                Log.ErrorFormat(
                    "[mirrox] Impression event failed server-side.\nHttp code:{0}\nMessage:\n{1}\nPayload: {2}",
                    MirroxLog.Code(response),
                    await response.Content.ReadAsStringAsync(),
                    body);
            }
        }
        catch (HttpRequestException failure)
        {
            // Connection trouble is only a warning; a timeout, which HttpClient raises as
            // TaskCanceledException, goes to the error branch below.
            Log.WarningFormat(
                "[mirrox] Failed to send impression event.\nException:{0}\nMessage:\n{1}",
                failure.Source,
                failure.Message);
        }
        catch (Exception error)
        {
            Log.ErrorFormat(
                "[mirrox] Impression event failed client-side.\nException:{0}\nMessage:\n{1}",
                error.GetType(),
                error.Message);
        }
    }
}
