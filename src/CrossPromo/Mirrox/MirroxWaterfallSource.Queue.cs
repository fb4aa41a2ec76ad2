using System.Globalization;
using System.Net;
using Tarvel.Serialization.Json;

namespace Tarvel.CrossPromo.Mirrox;

// The queue exchange, and what the answer becomes.
public sealed partial class MirroxWaterfallSource
{
    private const int Attempts = 3;
    private const int RetrySeconds = 3;

    // The ads read of each unit's queue: far more than a player sees in a session, so that a reply listing
    // thousands costs the text they came in and no more.
    private const int AdsPerUnit = 100;

    // What is read of a reply: the members that its records hold, of the units that were asked for. Whatever else
    // it holds costs only its text.
    private static JsonShape ReplyShape(List<string> units) => JsonShape.Of<QueueResponse>(
        field => field.DeclaringType != typeof(QueueAdUnits) || units.Contains(field.GetJsonName()));

    /// <summary>At most three requests, three seconds apart; a 400 is not repeated. Never fails.</summary>
    private async Task QueryForAdUnitsQueue(QueuePayload payload, object? startedIn, MirroxConfigNode node)
    {
        try
        {
            Uri address = MirroxLog.Address(node.serviceUrl, "/api/queue");
            string body = Json.SerializeToString(payload);
            for (int attempt = 1; attempt <= Attempts; attempt++)
            {
                Log.InfoFormat("Querying {0} on attempt {1} of {2}", address, attempt, Attempts);
                using var response = await Post(address, payload);
                if (startedIn != run)
                {
                    return;
                }

                if (response?.StatusCode == HttpStatusCode.BadRequest)
                {
                    Log.Error("[mirrox] Bad Request. No retry attempts will be made.\nRequest sent:" + body
                        + "\nResponse received:" + EngineLog.Escape(await response.Content.ReadAsStringAsync()));
                    return;
                }

                if (response is { IsSuccessStatusCode: true })
                {
                    if (response.StatusCode == HttpStatusCode.NoContent)
                    {
                        Log.Info("[mirrox] queue request was successful, but no content is available for this app.");
                        return;
                    }

                    // Read off the main thread, so that no frame waits on a reply, whatever its shape.
                    var (reply, ignored) = await Task.Run(
                        async () => ReadReply(await response.Content.ReadAsStringAsync(), payload.adUnits));
                    if (startedIn == run)
                    {
                        ProcessQueueResponse(reply, ignored);
                    }

                    return;
                }

                Log.WarningFormat(
                    "[mirrox] Could not fetch data from server on attempt {0} of {1}. Http return code: {2}. "
                    + "Waiting {3} seconds to retry.",
                    attempt,
                    Attempts,
                    MirroxLog.Code(response),
                    RetrySeconds);
                if (attempt == Attempts)
                {
                    Log.ErrorFormat("[mirrox] Could not fetch queue data after {0} failed attempts.", Attempts);
                    return;
                }

                await MirroxLog.RealSeconds(RetrySeconds);
                if (startedIn != run)
                {
                    return;
                }
            }
        }
        catch (Exception error)
        {
            Log.ErrorFormat("[mirrox] Exception during communication with server.\n{0}", error);
        }
    }

    /// <summary>Null when no answer came: the connection, the name or the secure channel failed.</summary>
    private async Task<HttpResponseMessage?> Post(Uri address, QueuePayload payload)
    {
        try
        {
            using var content = new JsonHttpContent(payload);
            return await client.PostAsync(address, content);
        }
        catch (HttpRequestException)
        {
            return null;
        }
    }

    /// <summary>The reply as far as it is read, and how many ads past the first of each unit it held.</summary>
    internal static (PropertyTree Reply, int Ignored) ReadReply(string text, List<string> asked) =>
        (Json.GetPropertyTreeFromJson(text, ReplyShape(asked), AdsPerUnit, out int ignored), ignored);

    private void ProcessQueueResponse(PropertyTree reply, int ignored)
    {
        if (ignored > 0)
        {
            Log.WarningFormat(
                "[mirrox] The queue reply lists more than {0} ads for a unit; the {1} after those were ignored.",
                AdsPerUnit,
                ignored);
        }

        if (Json.DeserializeFromPropertyTree<QueueResponse>(reply) is not { } response)
        {
            Log.Warning("[mirrox] Queue response was successful, but the response body is null!");
            return;
        }

        if (response.appId != appId)
        {
            Log.WarningFormat(
                "[mirrox] Queue response has a different app id than queried!. Queried: `{0}` Got: `{1}`",
                appId,
                response.appId);
        }

        var node = configNode!;
        var units = response.queueAdUnits;
        var sent = reply.PropertyTrees.GetValueOrDefault("ad_units");
        if (node.queryForBanners)
        {
            Deliver(AdUnit.Banner, units!.banners, Places(sent, "banner"), "banners", ProcessBannersResponse);
        }

        if (node.queryForEmbeddedSquare)
        {
            Deliver(
                AdUnit.EmbeddedSquare,
                units!.embeddedSquares,
                Places(sent, "video"),
                "embedded squares",
                ProcessEmbeddedSquaresResponse);
        }

        if (node.queryForInterstitials)
        {
            Deliver(
                AdUnit.Interstitial,
                units!.interstitials,
                Places(sent, "interstitial"),
                "interstitials",
                ProcessInterstitialsResponse);
        }

        if (node.queryForRewarded)
        {
            Deliver(AdUnit.Rewarded, units!.rewarded, Places(sent, "rewarded"), "rewarded", ProcessRewardedResponse);
        }
    }

    /// <summary>
    /// Where each element read from a unit's array stood in the reply, counted from 0. The reader lists an array's
    /// scalars ahead of its objects, and of the scalars a list of elements keeps only the nulls.
    /// </summary>
    private static int[] Places(PropertyTree? units, string name)
    {
        if (units?.PropertyTrees.GetValueOrDefault(name) is not { HasSequentialLayout: true } array)
        {
            return [];
        }

        var nulls = array.Properties
            .Where(member => member.Value is JsonProperty { ObjectType: JsonObjectType.Null })
            .Select(member => member.Key);
        return [.. nulls.Concat(array.PropertyTrees.Keys).Select(key => int.Parse(key, CultureInfo.InvariantCulture))];
    }

    private void Deliver<T>(
        AdUnit unit, List<T>? elements, int[] places, string name, Func<T, WaterfallEntry> process)
        where T : class
    {
        List<T> readable = elements is null ? [] : Readable(elements, places, name);
        if (readable.Count == 0)
        {
            Log.WarningFormat("[mirrox] Response for {0} was successful, but the queue is empty!", name);
            return;
        }

        if (GetAdController?.Invoke(unit) is not { } controller)
        {
            Log.Error("[mirrox] Could not communicate with Ad Controller to set waterfalls data");
            return;
        }

        controller.SetWaterfallsData([.. readable.Select(process)]);
    }

    /// <summary>
    /// The elements in their order, without the nulls that the reply may hold in their place. A skipped one is named
    /// by its place in the reply; where the places are not known, by its place in the list.
    /// </summary>
    private static List<T> Readable<T>(List<T> elements, int[] places, string name)
        where T : class
    {
        List<T> readable = new(elements.Count);
        for (int i = 0; i < elements.Count; i++)
        {
            if (elements[i] is { } element)
            {
                readable.Add(element);
            }
            else
            {
                int place = places.Length == elements.Count ? places[i] : i;
                Log.WarningFormat(
                    "[mirrox] Skipped element {0} of the {1} queue, which could not be read.", place, name);
            }
        }

        return readable;
    }

    private WaterfallEntry ProcessBannersResponse(BannerQueueResponseElement element)
    {
        var assets = element.assets!;
        bool isWide = BannerController.GetSupportedBannerSize().X > 700;
        string? image = isWide ? assets.ipadBannerUrl : assets.standardBannerUrl;
        return Entry(element, configNode!.bannerHtmlContainer, image);
    }

    private WaterfallEntry ProcessEmbeddedSquaresResponse(EmbeddedSquareQueueResponseElement element) =>
        Entry(element, null, element.assets!.videoUrl);

    private WaterfallEntry ProcessInterstitialsResponse(InterstitialQueueResponseElement element) =>
        Entry(element, element.assets!.htmlUrl, element.assets.videoUrl);

    private WaterfallEntry ProcessRewardedResponse(RewardedQueueResponseElement element) =>
        Entry(element, element.assets!.htmlUrl, element.assets.videoUrl);

    /// <summary>Every ad of the backend goes to the placement "default"; its content's address is its id.</summary>
    private static WaterfallEntry Entry<T>(QueueResponseElement<T> element, string? host, string? content)
        where T : class => new(
        element.appId,
        "default",
        host,
        new Dictionary<string, string?> { ["video"] = content },
        element.impressionUrl,
        element.clickUrl,
        element.appName,
        content,
        element.mediaType,
        element.appStoreProductPageId,
        element.alternativeClickUrl);
}
