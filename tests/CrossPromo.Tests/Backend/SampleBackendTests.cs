/*
 * Puts requests straight to CrossPromoBackend, with no socket between, and checks its replies. One
 * test starts from the queue reply and follows the addresses in it to the files themselves; the
 * other is a table of single requests and the status each must get. Both build their requests
 * through Answer, which blocks until the reply is there, and both run inside Sandbox.Run.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using ScrapPress.StandIns.CrossPromo;

namespace Tarvel.CrossPromo.Tests.Backend;

public sealed class SampleBackendTests
{
    [Fact]
    public void EveryQueuedAddressServesAFileOfItsKindWithABareType() => Sandbox.Run(() =>
    {
        var queue = Answer(HttpMethod.Post, "api/queue", """
            {"app_id": "com.pellor.scrappress", "ad_units": ["banner", "video", "interstitial", "rewarded"]}
            """);
        var units = JsonNode.Parse(Text(queue))!["ad_units"]!.AsObject();

        // With two elements at least, the video queue still holds one more after the game's own
        // entry at index 0.
        Assert.All(units, unit => Assert.True(unit.Value!.AsArray().Count >= 2, unit.Key));
        // This game leads the video queue, for the device to pass over: it is installed, so its files are never asked for.
        var elements = units.SelectMany(unit => unit.Value!.AsArray()).ToList();
        Assert.Equal(App.Identifier, (string?)units["video"]![0]!["app_id"]);
        // Elements may share a file, so each address is fetched once.
        var addresses = elements.Where(element => (string?)element!["app_id"] != App.Identifier)
            .SelectMany(element => element!["assets"]!.AsObject().Select(asset => (string)asset.Value!))
            .Distinct();
        foreach (string address in addresses)
        {
            // Only the path of the address is used; Answer builds the full address anew.
            using var file = Answer(HttpMethod.Get, new Uri(address).AbsolutePath);
            byte[] bytes = file.Content.ReadAsByteArrayAsync().Result;
            // The whole header is compared, parameters included, so "text/html; charset=utf-8"
            // would fail below.
            string type = file.Content.Headers.ContentType!.ToString();
            Assert.True(file.StatusCode == HttpStatusCode.OK, address);
            // The ending of the address tells the kind: "-video" is a clip, ".png" a picture, and
            // anything else must be a page.
            if (address.EndsWith("-video", StringComparison.Ordinal))
            {
                var video = VideoClip.Read(bytes);
                // Sixteen frames at 8 a second make a clip of two seconds.
                Assert.Equal((16, 8f), (video.FrameCount, video.FrameRate));
            }
            else if (address.EndsWith(".png", StringComparison.Ordinal))
            {
                Assert.Equal("image/png", type);
                Assert.NotNull(Texture.Decode(bytes));
            }
            else
            {
                Assert.Equal("text/html", type);
                Assert.Contains("<title>", Encoding.UTF8.GetString(bytes), StringComparison.Ordinal);
            }
        }
    });

    /// <summary>
    /// An app that the backend does not serve gets an empty 204, while a body of the wrong types,
    /// or one that is broken JSON, gets 400. The click row expects the redirect itself, since
    /// nothing here follows it.
    /// </summary>
    [Theory]
    [InlineData("POST", "api/queue", """{"app_id": "someone.else", "ad_units": ["video"]}""", HttpStatusCode.NoContent)]
    [InlineData("POST", "api/queue", """{"app_id": 7, "ad_units": "video"}""", HttpStatusCode.BadRequest)]
    [InlineData("POST", "api/queue", "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]", HttpStatusCode.BadRequest)]
    [InlineData("POST", "api/event", """{"event_type": "click"}""", HttpStatusCode.BadRequest)]
    [InlineData("GET", "files/../../preferences.json", "", HttpStatusCode.NotFound)]
    [InlineData("GET", "files/com.pellor.nobody/square-video", "", HttpStatusCode.NotFound)]
    [InlineData("GET", "click/video/com.pellor.finnik", "", HttpStatusCode.Found)]
    public void ItAnswersWhatItIsAskedAndRefusesTheRest(string method, string path, string body, HttpStatusCode status) =>
        Sandbox.Run(() =>
        {
            using var response = Answer(new HttpMethod(method), path, body);
            Assert.Equal(status, response.StatusCode);
        });

    /// <summary>
    /// The body goes out with a POST alone, so the GET rows' empty text is dropped. The caller owns
    /// the response and disposes it.
    /// </summary>
    private static HttpResponseMessage Answer(HttpMethod method, string path, string body = "")
    {
        var request = new HttpRequestMessage(method, CrossPromoBackend.Address(null, path));
        if (method == HttpMethod.Post)
        {
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        }

        return CrossPromoBackend.Answer(request).Result;
    }

    /// <summary>
    /// Disposes the response, so its content cannot be read again afterwards.
    /// </summary>
    private static string Text(HttpResponseMessage response)
    {
        using (response)
        {
            Assert.Equal("application/json", response.Content.Headers.ContentType!.ToString());
            return response.Content.ReadAsStringAsync().Result;
        }
    }
}
