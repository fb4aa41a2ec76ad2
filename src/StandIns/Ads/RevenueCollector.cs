using System.Net;
using System.Text;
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

        // Written out: serialising an anonymous object would leave its type in the serialiser's process-wide cache.
        return new HttpResponseMessage { Content = new StringContent("""{"status":"ok"}""", Encoding.UTF8, "application/json") };
    }
}
