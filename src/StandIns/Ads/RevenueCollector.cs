using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace ScrapPress.StandIns.Ads;

/// <summary>The backend that takes impression records. They go no further than the journal.</summary>
public static class RevenueCollector
{
    public const string Host = "revenue.pellor.example";

    public static async Task<HttpResponseMessage> Answer(HttpRequestMessage request)
    {
        string path = request.RequestUri?.AbsolutePath ?? "";
        if (request.Content is null || path is not ("/send-data/v1" or "/send-data/ironsource/v1"))
        {
            return new HttpResponseMessage(HttpStatusCode.NotFound);
        }

        var record = JsonNode.Parse(await request.Content.ReadAsStringAsync());
        Journal.Record("revenueCollector", "receive", $"{record?["adUnit"]}", $"{record?["placement"]}", $"{record?["revenue"]}");
        return new HttpResponseMessage { Content = JsonContent.Create(new { status = "ok" }) };
    }
}
