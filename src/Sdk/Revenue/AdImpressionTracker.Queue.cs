/*
 * Keeps ad impressions in a queue saved in the preferences and posts them one by one to the
 * revenue collector. Enqueue stamps and saves a record, StartSending starts the routine unless one
 * is running, and the routine removes a record once the server has answered 200. The queue is
 * saved whenever a record is added or removed, so unsent ones survive a restart, and
 * DeserializeImpressions reads them back.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pellor.VeduvUzazer.Packages;

namespace Pellor.VeduvUzazer;

public sealed partial class AdImpressionTracker
{
    public const string ServerVersion = "v1";

    private const string QueueKey = "MP_IMP_LIST";
    private const string ReadingPrefix = "AdImpressionTracker :: DeserializeImpressions :: ";
    private const string SendingPrefix = "AdImpressionTracker :: SendingImpressionData :: ";

    /// <summary>
    /// Makes a text with a repeated property name fail with a JsonException, which both readers
    /// catch.
    /// </summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>The records that the collector has yet to answer, oldest first.</summary>
    private JsonArray impressionList = [];

    private float failCount;
    private bool impressionSending;

    public static string MoPubServerApi => VUVER.GetLocalParameter("RevenueCollectorUrl") + "send-data/";

    public static string IronSourceServerApi => MoPubServerApi + "ironsource/";

    private static string Timestamp =>
        ((long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds).ToString(CultureInfo.InvariantCulture);

    private static Task<HttpResponseMessage> Post(JsonObject record)
    {
        // The record is the queue's own node, so each attempt overwrites the time of the one
        // before, while event_timestamp stays.
        record["request_timestamp"] = Timestamp;
        // Below the collector's address, MoPub records go to send-data/v1 and the others to
        // send-data/ironsource/v1.
        string api = record["ad_mediation"]?.ToString() == "MoPub" ? MoPubServerApi : IronSourceServerApi;
        var body = new StringContent(record.ToJsonString(), new MediaTypeHeaderValue("application/json"));
        return Http.CreateClient().PostAsync(api + ServerVersion, body);
    }

    private static void LogReply(HttpContent content)
    {
        try
        {
            var reply = JsonNode.Parse(content.ReadAsStream(), documentOptions: Strict) as JsonObject;
            JsonNode status = reply?["status"] ?? throw new JsonException("The reply has no status.");
            if (status.ToString() == "ok")
            {
                EngineLog.Info(SendingPrefix + "OK");
            }
            else
            {
                EngineLog.Error(reply.TryGetPropertyValue("message", out JsonNode? message)
                    ? $"{SendingPrefix}Server Error :: {EngineLog.Escape(message?.ToString())}"
                    : throw new JsonException("The reply has no message."));
            }
        }
        catch (JsonException exception)
        {
            EngineLog.Error($"{SendingPrefix}Can't Deserialize server response :: {exception.Message}");
        }
    }

    /// <summary>
    /// Has to run before the first Enqueue, whose save would otherwise overwrite the records of an
    /// earlier run. Unreadable text leaves the list as it was; valid JSON that is not an array
    /// gives an empty list.
    /// </summary>
    private void DeserializeImpressions()
    {
        try
        {
            impressionList = JsonNode.Parse(Preferences.GetString(QueueKey, "[]"), documentOptions: Strict) as JsonArray ?? [];
        }
        catch (JsonException exception)
        {
            EngineLog.Error($"{ReadingPrefix}Can't Deserialize impression list :: {exception.Message}");
        }

        // The sending loop ends at a first element that is not an object, so one left in would
        // hold up the records behind it.
        if (impressionList.RemoveAll(element => element is not JsonObject) is > 0 and int dropped)
        {
            EngineLog.Error($"{ReadingPrefix}Dropped {dropped} stored element(s) that are not records.");
            StoreImpressions();
        }
    }

    private void StoreImpressions()
    {
        if (impressionList.Count == 0)
        {
            Preferences.DeleteKey(QueueKey);
        }
        else
        {
            Preferences.SetString(QueueKey, impressionList.ToJsonString());
        }
    }

    /// <summary>
    /// Writes into the caller's dictionary, replacing entries that have the same keys.
    /// </summary>
    private void Enqueue(Dictionary<string, object?> record, string adMediation)
    {
        record["ad_mediation"] = adMediation;
        record["app_id"] = VUVER.GetAppId();
        record["appsflyer_id"] = OutsidePackages.Attribution.DeviceId;
        record["server_version"] = ServerVersion;
        record["event_timestamp"] = Timestamp;
        impressionList.Add(JsonSerializer.SerializeToNode(record));
        StoreImpressions();
    }

    private void StartSending()
    {
        // Two routines at once would post the same first record twice.
        if (!impressionSending)
        {
            StartRoutine(SendingImpressionData());
        }
    }

    /// <summary>Posts the records in order. One leaves the queue when it gets a 200, whatever the reply says.</summary>
    private IEnumerator<Wait> SendingImpressionData()
    {
        impressionSending = true;
        while (impressionList is [JsonObject record, ..])
        {
            Task<HttpResponseMessage> post = Post(record);
            yield return Wait.For(post);

            using HttpResponseMessage? response = post.IsCompletedSuccessfully ? post.Result : null;
            // A failed or cancelled request gives null and is retried like a status other than
            // 200; even a 201 is retried.
            if (response is not { StatusCode: HttpStatusCode.OK })
            {
                yield return Wait.Seconds(TimeForNextRetry());
                continue;
            }

            failCount = 0;
            LogReply(response.Content);
            // Enqueue may have added records during the wait, but only at the end, so index 0 is
            // still the one that was posted.
            impressionList.RemoveAt(0);
            StoreImpressions();
        }

        impressionSending = false;
    }

    /// <summary>
    /// The wait is the cube of the failures in a row: 1, 8, 27, then 64 seconds. A 200 starts the
    /// count again.
    /// </summary>
    private float TimeForNextRetry() => MathF.Pow(++failCount, 3);
}
