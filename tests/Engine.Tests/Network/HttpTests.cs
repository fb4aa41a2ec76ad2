/*
 * Checks the clients made by Http.CreateClient: mounted hosts, redirects, refusals for unknown
 * names or while offline, and the size limit on replies. Tests that mount hosts run a TestHost in
 * the sandbox, because its frames serve the mounted handlers; the redirect and limit tests await a
 * LoopbackServer without a host. The limit test collects warnings through the static
 * EngineLog.Written event, with Read and Gzip as its helpers.
 */
using System.IO.Compression;
using System.Net;
using static ScrapPress.Testing.LoopbackServer;

namespace ScrapPress.Engine.Tests;

public sealed class HttpTests
{
    [Fact]
    public void MountedHostAnswersOnTheMainThreadInALaterFrame() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Http.Mount("api.test.example", async request => new HttpResponseMessage
        {
            Content = new StringContent($"{MainThread.IsCurrent} {await request.Content!.ReadAsStringAsync()}"),
        });

        var call = Http.CreateClient().PostAsync("https://API.test.example/x", new StringContent("ping"));
        // The request waits for a frame: the handler runs when the host steps, and the answer must
        // be complete by the end of that step.
        Assert.False(call.IsCompleted);
        host.Step();

        Assert.True(call.IsCompleted, "The frame of the answer must not depend on the thread pool.");
        // "True" is read inside the handler, so it ran on the main thread. The upper-case API in
        // the address still matched the name mounted in lower case.
        Assert.Equal("True ping", call.Result.Content.ReadAsStringAsync().Result);
    });

    [Fact]
    public void AQuitCancelsTheRequestsThatNoFrameWillServe() => Sandbox.Run(() =>
    {
        // This is no using declaration, because disposing the host is the quit under test: one
        // request is waiting by then and the other is made afterwards.
        var host = TestHost.Start();
        Http.Mount("api.test.example", _ => Task.FromResult(new HttpResponseMessage()));
        var waiting = Http.CreateClient().GetAsync("https://api.test.example/before");

        host.Dispose();
        var late = Http.CreateClient().GetAsync("https://api.test.example/after");

        Assert.True(SpinWait.SpinUntil(() => waiting.IsCanceled && late.IsCanceled, TimeSpan.FromSeconds(5)));
    });

    [Theory]
    [InlineData("https://unmounted.example/", true, "No such host is known (unmounted.example)")]
    [InlineData("https://unmounted.example./", true, "No such host is known (unmounted.example.)")]
    [InlineData("redirect", true, "No such host is known (unmounted.example)")]
    [InlineData("https://mounted.example/", false, "offline")]
    [InlineData("redirect", false, "offline")]
    public void ReservedHostsAndOfflineRequestsNeverReachTheNetwork(
        string url, bool online, string error) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        // The server itself can be reached, but its redirect leads to a reserved name, so the
        // refusal has to cover the second address as well as the first.
        using var server = new LoopbackServer(
            _ => new(302) { Headers = { ["Location"] = "http://unmounted.example/" } });
        Http.Mount("mounted.example", _ => Task.FromResult(new HttpResponseMessage()));
        Device.IsOnline = online;

        var call = Http.CreateClient().GetAsync(url == "redirect" ? server.Url() : url);
        host.WaitUntil(() => call.IsCompleted);

        // A faulted task wraps its error in an AggregateException, hence InnerException; a call
        // that succeeded gives null here and fails the type check.
        Assert.Contains(error, Assert.IsType<HttpRequestException>(call.Exception?.InnerException).Message);
    });

    /// <summary>
    /// A 302 turns the POST into a GET, while a 307 repeats the POST. A target that is not a web
    /// address is left to the caller with its 302, and /start redirecting to itself ends with the
    /// 307 instead of going on for ever.
    /// </summary>
    [Theory]
    [InlineData(302, "/next", true, 200, "GET /next")]
    [InlineData(307, "/next", true, 200, "POST /next")]
    [InlineData(302, "/next", false, 302, "POST /start")]
    [InlineData(302, "market://details?id=a", true, 302, "POST /start")]
    [InlineData(307, "/start", true, 307, "POST /start")]
    public async Task RedirectsAreFollowedOnlyWhereTheyMay(int status, string target, bool follow, int end, string last)
    {
        using var server = new LoopbackServer(request =>
            request.Path == "/start" ? new(status) { Headers = { ["Location"] = target } } : new(200));

        var response = await Http.CreateClient(follow).PostAsync(server.Url("/start"), new StringContent("body"));

        Assert.Equal((HttpStatusCode)end, response.StatusCode);
        Assert.Equal(last, $"{server.Requests.Last().Method} {server.Requests.Last().Path}");
    }

    /// <summary>
    /// Replies by name: "endless" never ends and declares no length, "declared" claims 10 GB, "gzip" unpacks to 100
    /// times its size, "exact" is 100 bytes long.
    /// </summary>
    public static TheoryData<string, bool, long, string?> TooLong => new()
    {
        { "endless", false, Http.ReplyLimit, "went past the limit of 4194304 bytes; it was dropped." },
        { "endless", true, Http.ReplyLimit, "went past the limit of 4194304 bytes; it was dropped." },
        { "declared", false, Http.ReplyLimit, "declares 10000000000 bytes, more than the limit of 4194304; it was refused." },
        { "declared", true, 100, "declares 10000000000 bytes, more than the limit of 100; it was refused." },
        { "gzip", false, 100, "went past the limit of 100 bytes; it was dropped." },
        { "gzip", true, 100, "went past the limit of 100 bytes; it was dropped." },
        { "exact", false, 100, null },
        { "exact", true, 100, null },
    };

    [Theory]
    [MemberData(nameof(TooLong))]
    public async Task AReplyPastItsLimitFailsAsARequestErrorAfterOneWarning(
        string reply, bool streamed, long limit, string? warning)
    {
        // The gzip body unpacks to 10,100 bytes, past the limit of 100 however small it travels.
        // The exact reply sits on the limit and must pass: it takes more than the limit to fail.
        using var server = new LoopbackServer(_ => reply switch
        {
            "endless" => new(200, new byte[64 * 1024], Ending.Endless),
            "declared" => new(200, new byte[64 * 1024], Ending.Endless) { Headers = { ["Content-Length"] = "10000000000" } },
            "gzip" => new(200, Gzip(new byte[101 * 100])) { Headers = { ["Content-Encoding"] = "gzip" } },
            _ => new(200, new byte[100]),
        });
        var warnings = new List<string>();
        void Note(LogEntry entry)
        {
            // The event is static, so warnings about other addresses can arrive too and are
            // filtered out; the lock covers entries written from other threads.
            if (entry.Level == LogLevel.Warning && entry.Message.Contains(server.Url()))
            {
                lock (warnings)
                {
                    warnings.Add(entry.Message);
                }
            }
        }

        EngineLog.Written += Note;
        try
        {
            var client = Http.CreateClient(decompress: true, replyLimit: limit);
            var read = Read(client, server.Url(), streamed);

            if (warning is null)
            {
                Assert.Equal(100, await read);
                Assert.Empty(warnings);
            }
            else
            {
                var failure = await Assert.ThrowsAsync<HttpRequestException>(() => read);
                Assert.Equal(HttpRequestError.ConfigurationLimitExceeded, failure.HttpRequestError);
                Assert.Equal($"The reply from {server.Url()} {warning}", Assert.Single(warnings));
            }
        }
        finally
        {
            EngineLog.Written -= Note;
        }
    }

    /// <summary>The bytes of the body, buffered by the client or streamed by the caller.</summary>
    private static async Task<long> Read(HttpClient client, string url, bool streamed)
    {
        // By default GetAsync buffers the whole body, so a limit passed in the body fails that
        // call. With ResponseHeadersRead it returns after the headers, and the failure comes while
        // copying.
        if (!streamed)
        {
            using var buffered = await client.GetAsync(url);
            return (await buffered.Content.ReadAsByteArrayAsync()).Length;
        }

        using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);
        await using var body = await response.Content.ReadAsStreamAsync();
        var counter = new MemoryStream();
        await body.CopyToAsync(counter);
        return counter.Length;
    }

    private static byte[] Gzip(byte[] bytes)
    {
        var packed = new MemoryStream();
        // The end of the gzip data is written when the stream is disposed, so that must come
        // before ToArray, which still works on a closed MemoryStream.
        using (var zip = new GZipStream(packed, CompressionMode.Compress))
        {
            zip.Write(bytes);
        }

        return packed.ToArray();
    }
}
