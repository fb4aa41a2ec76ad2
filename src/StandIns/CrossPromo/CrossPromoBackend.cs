using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using ScrapPress.StandIns.Samples;

namespace ScrapPress.StandIns.CrossPromo;

/// <summary>
/// The ad-queue backend of the maker's other games: the queue and event exchanges, the ads' files, click redirects
/// and impression pings. Its addresses are the same on every run, so a cached file stays valid. Only this game gets a
/// queue; any other application's request is answered with no content.
/// </summary>
public static class CrossPromoBackend
{
    public const string Host = "crosspromo.pellor.example";

    private const string Source = "crossPromoBackend";

    // The files are painted on first request and kept: they never change.
    private static readonly ConcurrentDictionary<string, Lazy<Task<ServedFile?>>> Files = new();

    /// <summary>An address of this backend, on the host that the request came to.</summary>
    public static string Address(Uri? origin, string path) =>
        $"{origin?.GetLeftPart(UriPartial.Authority) ?? $"https://{Host}"}/{path.TrimStart('/')}";

    internal static void Install() => Http.Mount(Host, Answer);

    /// <summary>Answers one request; an unknown path is a 404.</summary>
    public static async Task<HttpResponseMessage> Answer(HttpRequestMessage request)
    {
        string path = request.RequestUri?.AbsolutePath ?? "";
        string[] parts = path.Trim('/').Split('/');
        return (request.Method.Method, parts) switch
        {
            ("POST", ["api", "queue"]) => await AnswerQueue(request),
            ("POST", ["api", "event"]) => await AnswerEvent(request),
            ("GET", ["click", var unit, var app]) => Click(unit, app),
            ("GET", ["ping", var unit, var app]) => Counted("click", unit, app),
            ("GET", ["impression", var unit, var app]) => Counted("impression", unit, app),
            ("GET", ["files", ..]) => await AnswerFile(path),
            _ => new HttpResponseMessage(HttpStatusCode.NotFound),
        };
    }

    private static async Task<HttpResponseMessage> AnswerQueue(HttpRequestMessage request)
    {
        if (await ReadObject(request) is not { } body || body["app_id"]?.GetValueKind() != JsonValueKind.String
            || body["ad_units"] is not JsonArray asked)
        {
            return Text(HttpStatusCode.BadRequest, "A queue request names \"app_id\" and \"ad_units\".");
        }

        string app = body["app_id"]!.GetValue<string>();
        string[] units = [.. asked.Select(unit => unit?.GetValueKind() == JsonValueKind.String ? unit.ToString() : "")];
        Journal("queue", app, string.Join(",", units), Identifier(body["idfa"]));
        if (app != App.Identifier)
        {
            return new HttpResponseMessage(HttpStatusCode.NoContent);
        }

        var queues = new JsonObject();
        foreach (string unit in units.Distinct().Where(unit => PromotionCatalog.Of(unit).Any()))
        {
            var promotions = PromotionCatalog.Of(unit).Select(promotion => Element(promotion, request.RequestUri));
            queues[unit] = new JsonArray([.. promotions]);
        }

        return Json(new JsonObject { ["app"] = app, ["ad_units"] = queues });
    }

    private static async Task<HttpResponseMessage> AnswerEvent(HttpRequestMessage request)
    {
        if (await ReadObject(request) is not { } body || body["event_type"]?.ToString() != "display")
        {
            return Text(HttpStatusCode.BadRequest, "An event reports a \"display\".");
        }

        Journal("event", $"{body["placement_name"]}", $"{body["promoted_app_id"]}", Identifier(body["tracking_idfa"]));
        return Json(new JsonObject { ["status"] = "ok" });
    }

    private static JsonNode Element(Promotion promotion, Uri? origin)
    {
        string unit = promotion.Unit, app = promotion.AppId;
        return new JsonObject
        {
            ["app_id"] = app,
            ["app_name"] = promotion.AppName,
            ["app_type"] = "game",
            ["app_store_product_page_id"] = "",
            ["click_url"] = Address(origin, promotion.OpensDirectly ? $"ping/{unit}/{app}" : $"click/{unit}/{app}"),
            ["alternative_click_url"] = promotion.OpensDirectly ? StorePage.AddressOf(app) : "",
            ["impression_url"] = promotion.TracksImpressions ? Address(origin, $"impression/{unit}/{app}") : "",
            ["assets"] = unit switch
            {
                "banner" => new JsonObject
                {
                    ["standard"] = Address(origin, $"files/{app}/banner.png"),
                    ["ipad"] = Address(origin, $"files/{app}/banner-wide.png"),
                },
                "video" => new JsonObject { ["video"] = Address(origin, $"files/{app}/square-video") },
                _ => new JsonObject
                {
                    ["html"] = Address(origin, $"files/{app}/{unit}.html"),
                    ["video"] = Address(origin, $"files/{app}/portrait-video"),
                },
            },
        };
    }

    /// <summary>A tracked click leads on to the app's store page.</summary>
    private static HttpResponseMessage Click(string unit, string app)
    {
        Journal("click", unit, app);
        var response = new HttpResponseMessage(HttpStatusCode.Found);
        response.Headers.Location = new Uri(StorePage.AddressOf(app));
        return response;
    }

    private static HttpResponseMessage Counted(string call, string unit, string app)
    {
        Journal(call, unit, app);
        return new HttpResponseMessage(HttpStatusCode.NoContent);
    }

    private static async Task<HttpResponseMessage> AnswerFile(string path)
    {
        // Painting takes a while, so it runs off the main thread.
        var painting = Files.GetOrAdd(path, key => new(() => Task.Run(() => CrossPromoFiles.Make(key))));
        var file = await painting.Value;
        if (file is null)
        {
            return new HttpResponseMessage(HttpStatusCode.NotFound);
        }

        Journal("file", path);
        var content = new ByteArrayContent(file.Bytes);
        content.Headers.ContentType = new MediaTypeHeaderValue(file.ContentType);
        return new HttpResponseMessage { Content = content };
    }

    private static async Task<JsonObject?> ReadObject(HttpRequestMessage request)
    {
        try
        {
            string? text = request.Content is null ? null : await request.Content.ReadAsStringAsync();
            return text is null ? null : JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Bare media types, with no parameters: the cache names files by the header's exact text.
    private static HttpResponseMessage Json(JsonNode body) =>
        Bare(HttpStatusCode.OK, body.ToJsonString(), "application/json");

    private static HttpResponseMessage Text(HttpStatusCode status, string text) => Bare(status, text, "text/plain");

    private static HttpResponseMessage Bare(HttpStatusCode status, string text, string type)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(text));
        content.Headers.ContentType = new MediaTypeHeaderValue(type);
        return new HttpResponseMessage(status) { Content = content };
    }

    // The journal keeps no identifier of the device: only whether one was sent.
    private static string Identifier(JsonNode? idfa) =>
        idfa?.ToString() is { Length: > 0 } id && id.Trim('0', '-').Length > 0 ? "device" : "zero";

    private static void Journal(string call, params object?[] args) => Engine.Journal.Record(Source, call, args);

    /// <summary>A file's bytes and its media type.</summary>
    internal sealed record ServedFile(byte[] Bytes, string ContentType);
}
