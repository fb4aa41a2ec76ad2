/*
 * Checks FileDownloadRequest, WebRequest and JsonHttpContent, the first two against a
 * LoopbackServer whose reply Answer picks by path. Paths stand for successes, error statuses,
 * stalls, dropped connections and oversized bodies; what follows the question mark is mostly a
 * switch that the test itself reads, such as cancel or abort. Network tests start TestFramework
 * first and then wait through host.WaitUntil until the request reports its end. They check that
 * events come once and in order, and what is left on disk or in the response.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.RegularExpressions;
using Tarvel.Serialization.Json;
using Tarvel.Utility;
using Tarvel.Web;
using static ScrapPress.Testing.LoopbackServer;

namespace Tarvel.Tests;

public sealed class WebTests
{
    private const string Body = "0123456789";
    /// <summary>
    /// Used for the bare /stall path, whose reply never finishes, so that the test does not wait
    /// long for the timeout.
    /// </summary>
    private const int Impatient = 300;

    /// <summary>
    /// The codes are the download's own, not the server's: success is 0, a 404 gives 400, a 503
    /// gives 500, a timeout 2 and a cancelled download 401. The last column is a part of the
    /// expected error text.
    /// </summary>
    [Theory]
    [InlineData("/ok", 0, null)]
    [InlineData("/404", 400, "(404)")]
    [InlineData("/503", 500, "(503)")]
    [InlineData("/hangup", 1, "ended prematurely")]
    [InlineData("/stall", 2, "Request timed out.")]
    [InlineData("/stall?cancel", 401, "Request has been cancelled.")]
    [InlineData("/ok?cancel-first", 401, "Request has been cancelled.")]
    [InlineData("/ok?keep", 102, "exists. Set OverwriteIfExists to true")]
    [InlineData("/endless", 1, "went past the limit of 67108864 bytes; it was dropped.")]
    [InlineData("/huge", 400, "declares 100000000000 bytes, more than the limit of 67108864; it was refused.")]
    public void ADownloadEndsOnceAndLeavesAWholeFile(string path, int code, string? error) => Sandbox.Run(() =>
    {
        using var host = TestFramework.Start();
        using var server = new LoopbackServer(Answer);
        // An older file is placed at the destination first. After a failure it must be unchanged,
        // after a success replaced, and in both cases it must be the single file in the folder, so
        // a partial download left behind would show.
        FileUtility.WriteTextFile("files/data", "old", TargetDirectory.Cache);
        var events = new List<string>();
        // /stall?cancel does not equal /stall and gets no such timeout, so it has to end by being
        // cancelled.
        int timeout = path == "/stall" ? Impatient : 0;
        var download = new FileDownloadRequest(server.Url(path), "files/data", TargetDirectory.Cache, timeout)
        {
            OverwriteIfExists = !path.EndsWith("keep"),
            DispatchEventsInMainThread = true,
        };
        download.Succeded += () => events.Add($"succeeded {MainThread.IsCurrent}");
        download.Failed += () => events.Add($"failed {MainThread.IsCurrent}");
        download.Executed += () => events.Add("executed");
        // One row cancels from the progress event, while data is arriving, the other before the
        // start. Even then StartDownload must lead to one failure and one end.
        if (path.EndsWith("cancel"))
        {
            download.DownloadProgressChanged += download.CancelDownload;
        }
        else if (path.EndsWith("cancel-first"))
        {
            download.CancelDownload();
        }

        download.StartDownload();
        host.WaitUntil(() => events.Contains("executed"));
        // Cancelling a finished download must change nothing. The extra steps give a late second
        // event time to reach the list before it is compared.
        download.CancelDownload();
        host.Step(5);

        Assert.Equal([code == 0 ? "succeeded True" : "failed True", "executed"], events);
        Assert.Equal(code, download.StatusCode);
        // For a success both sides become "none", so this also fails if an unexpected error is
        // present.
        Assert.Contains(error ?? "none", download.Error ?? "none");
        string onlyFile = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(download.DestinationPath)!));
        Assert.Equal(code == 0 ? Body : "old", File.ReadAllText(onlyFile));
        Assert.Equal(code == 0, download.DownloadProgress == 1);
        Assert.Equal(path is "/endless" or "/huge" ? 1 : 0, host.Log.Count(entry => entry.Message.Contains("the limit of")));
    });

    /// <summary>
    /// Chunks sent one by one at a pace, in one phase or more, with their total declared or not, and the warning of the
    /// rule that drops the download, if one does.
    /// </summary>
    [Theory]
    [InlineData("1 B every 2 s, 20 times", true, "fewer than the 8192")]
    [InlineData("9216 B every 29 s, 2000 times", true, "more than the 900 s")]
    [InlineData("9216 B every 29 s, 2000 times", false, "more than the 900 s")]
    [InlineData("102400 B every 1 s, 120 times; 9216 B every 29 s, 2000 times", true, "more than the 900 s")]
    [InlineData("10240 B every 0.1 s, 400 times", true, null)]
    [InlineData("102400 B every 1 s, 205 times", true, null)]
    [InlineData("102400 B every 1 s, 205 times", false, null)]
    public void ADownloadThatBringsTooLittleForTooLongTimesOut(string pace, bool declared, string? dropped) =>
        Sandbox.Run(() =>
        {
            // Splits a pace such as "9216 B every 29 s, 2000 times" into chunk 9216, 29 seconds
            // and count 2000; a semicolon separates phases. Numbers are parsed with the invariant
            // culture, since 0.1 would be misread where the comma is the decimal sign.
            var phases = Regex.Matches(pace, @"(\d+) B every ([\d.]+) s, (\d+) times")
                .Select(phase => (
                    Chunk: int.Parse(phase.Groups[1].Value, CultureInfo.InvariantCulture),
                    Seconds: double.Parse(phase.Groups[2].Value, CultureInfo.InvariantCulture),
                    Count: int.Parse(phase.Groups[3].Value, CultureInfo.InvariantCulture)))
                .ToArray();
            using var host = TestFramework.Start();
            // Starts at zero, so the server's writer holds back each chunk until the loop below
            // releases it.
            using var paced = new SemaphoreSlim(0);
            var reply = new Reply(200, ending: declared ? Ending.Complete : Ending.Endless)
            {
                Writer = async (stream, stopped) =>
                {
                    foreach (var phase in phases)
                    {
                        for (int i = 0; i < phase.Count; i++)
                        {
                            await paced.WaitAsync(stopped);
                            await stream.WriteAsync(new byte[phase.Chunk], stopped);
                        }
                    }
                },
            };
            if (declared)
            {
                // The largest total is 102400 × 120 + 9216 × 2000 = 30,720,000 bytes, below the
                // limit of 67,108,864, so no row is dropped for its size.
                reply.Headers["Content-Length"] = $"{phases.Sum(phase => (long)phase.Chunk * phase.Count)}";
            }

            using var server = new LoopbackServer(_ => reply);
            var download = new FileDownloadRequest(server.Url("/paced"), "files/data", TargetDirectory.Cache)
            {
                DispatchEventsInMainThread = false,
            };
            // Events are not sent to the main thread here, so the counter is raised and read in
            // ways that are sound across threads.
            int reads = 0;
            download.DownloadProgressChanged += () => Interlocked.Increment(ref reads);

            // The engine's clock moves only when told: each chunk comes after its time has passed, and some of it is
            // read before the next.
            download.StartDownload();
            float lastPhase = 0;
            foreach (var phase in phases)
            {
                // Taken anew for each phase, so in the row with two phases the limit of 180 s at
                // the end counts from the slow phase and not from the 120 s of fast data before
                // it.
                lastPhase = Clock.RealTime;
                for (int sent = 0; sent < phase.Count && !download.Completed; sent++)
                {
                    // Read before the chunk is released; otherwise a quick read could be counted
                    // already and the wait below would never end.
                    int before = Volatile.Read(ref reads);
                    host.Time.Advance(TimeSpan.FromSeconds(phase.Seconds));
                    paced.Release();
                    host.WaitUntil(() => download.Completed || Volatile.Read(ref reads) > before);
                }
            }

            host.WaitUntil(() => download.Completed);
            string folder = Path.GetDirectoryName(download.DestinationPath)!;
            // A dropped download ends with the timeout code 2, leaves no file and logs one
            // warning, which must be that of the expected rule.
            Assert.Equal(dropped is null ? 0 : 2, download.StatusCode);
            Assert.Equal(dropped is null ? 1 : 0, Directory.GetFiles(folder).Length);
            Assert.Equal(dropped is null ? 0 : 1, host.Log.Count(entry => entry.Message.Contains("it was dropped")));
            Assert.Equal(dropped is null ? 0 : 1, host.Log.Count(entry => entry.Message.Contains(dropped ?? "none")));

            // A trickle gives way within a few minutes of its start.
            Assert.InRange(Clock.RealTime - lastPhase, 0, dropped is null ? float.MaxValue : 180);
        });

    /// <summary>
    /// The name comes from the last part of the path after decoding: "..%2F..%2Fescape.txt" is cut
    /// down to "escape.txt" and the query is ignored. "%2E%2E" decodes to "..", which is no file
    /// name and is refused.
    /// </summary>
    [Theory]
    [InlineData("http://host.example/a/picture.png?size=2", "picture.png")]
    [InlineData("http://host.example/a/..%2F..%2Fescape.txt", "escape.txt")]
    [InlineData("http://host.example/a/%2E%2E", null)]
    public void AnAddressCannotSteerTheDestination(string url, string? name) => Sandbox.Run(() =>
    {
        using var host = TestFramework.Start();
        // A local function, so that Assert.Throws covers both the constructor and the reading of
        // DestinationPath.
        string Destination() => new FileDownloadRequest(url, TargetDirectory.PersistentDataPath).DestinationPath;

        if (name is null)
        {
            Assert.Throws<ArgumentException>(Destination);
        }
        else
        {
            Assert.Equal(Path.Combine(App.DataFolder, name), Destination());
        }
    });

    /// <summary>
    /// An error status still delivers its code and body. When the exchange itself fails, the code
    /// is 0, the text null and the message set, even for /stall and /hangup, whose replies carry
    /// status 200.
    /// </summary>
    [Theory]
    [InlineData("/ok", true, 200, Body)]
    [InlineData("/gzip", true, 200, Body)]
    [InlineData("/404", false, 404, "missing")]
    [InlineData("/503", false, 503, "busy")]
    [InlineData("/hangup", false, 0, null)]
    [InlineData("/stall", false, 0, null)]
    [InlineData("/stall?abort", false, 0, null)]
    [InlineData("/ok?self-signed", false, 0, null)]
    [InlineData("/endless", false, 0, null)]
    [InlineData("/huge", false, 0, null)]
    public void ARequestEndsOnce(string path, bool success, int code, string? text) => Sandbox.Run(() =>
    {
        using var host = TestFramework.Start();
        using var server = new LoopbackServer(Answer, path.EndsWith("self-signed") ? SelfSigned() : null);
        // A concurrent queue, because nothing here ties the events to the thread that polls for
        // them.
        var events = new ConcurrentQueue<string>();
        var request = new WebRequest(server.Url(path))
        {
            AutomaticDecompression = true,
            Timeout = path == "/stall" ? Impatient : Timeout.Infinite,
        };
        request.Succeeded += () => events.Enqueue("succeeded");
        request.Failed += () => events.Enqueue("failed");
        request.Executed += () => events.Enqueue("executed");

        request.Send(() => events.Enqueue("callback"));
        if (path.EndsWith("abort"))
        {
            // Waits until the server has the request, so that Abort interrupts a running exchange
            // and not one still to be sent.
            host.WaitUntil(() => !server.Requests.IsEmpty);
            request.Abort();
        }

        // The callback comes last, so by then the other two events must be in the queue.
        host.WaitUntil(() => events.Contains("callback"));
        Assert.Equal([success ? "succeeded" : "failed", "executed", "callback"], events);
        var response = request.Response!;
        Assert.Equal((code, text, success), (response.code, response.Text, response.message is null));
    });

    [Fact]
    public void ARequestCarriesItsQueryBodyAndHeaders() => Sandbox.Run(() =>
    {
        using var host = TestFramework.Start();
        using var server = new LoopbackServer(Answer);
        var query = UrlEncodedPayload.CreateFromDictionary(
            new Dictionary<string, string> { ["a"] = "1", ["b"] = "x y" });
        // The payload goes into the address, with the space in "x y" sent as %20, while the body
        // is Upload's BinaryData and the method its DefaultMethod.
        var request = new WebRequest(server.Url("/ok"), new Upload(query.Payload)) { Authorization = "Bearer t" };
        // Replaces the "text/plain" of the payload although the name is written in lower case. The
        // ISO date given for If-Modified-Since below is sent in the HTTP date form.
        request.SetRequestHeader("content-type", "text/csv");
        request.SetRequestHeader("User-Agent", "press");
        request.SetRequestHeader("If-Modified-Since", "2026-01-02T03:04:05Z");

        request.Send();
        host.WaitUntil(() => request.HasResponse);

        var (method, path, headers, body) = Assert.Single(server.Requests);
        Assert.Equal(("PUT", "/ok?a=1&b=x%20y", "1,2"), (method, path, body));
        Assert.Equal(
            ["text/csv", "press", "Bearer t", "Fri, 02 Jan 2026 03:04:05 GMT"],
            [headers["Content-Type"], headers["User-Agent"], headers["Authorization"], headers["If-Modified-Since"]]);
        // Response headers are found whatever their case; 10 is the length of Body.
        Assert.Equal("10", request.GetResponseHeader("content-length"));
    });

    [Theory]
    [InlineData("utf-8", "application/json")]
    [InlineData("utf-16", "application/json; charset=utf-16")]
    public async Task AJsonBodyNamesItsEncodingOnlyWhenItIsNotUtf8(string encoding, string type)
    {
        using var content = new JsonHttpContent(new Parcel(), Encoding.GetEncoding(encoding));

        Assert.Equal(type, content.Headers.ContentType!.ToString());
        // GetString does not remove a byte order mark, so the comparison also shows that none is
        // written. The ß is sent as itself, not as an escape.
        Assert.Equal(
            """{"name":"Große Presse","note":null}""",
            Encoding.GetEncoding(encoding).GetString(await content.ReadAsByteArrayAsync()));
    }

    /// <summary>
    /// The part after the question mark is cut off before matching, and an unlisted path such as
    /// /ok gets Body. /endless sends blocks of 65,536 bytes: 1024 of them reach the limit of
    /// 67,108,864 and the next goes past it. /huge declares far more than its ten bytes, so it has
    /// to be refused by its header.
    /// </summary>
    private static Reply Answer(Request request) => request.Path.Split('?')[0] switch
    {
        "/404" => new(404, "missing"),
        "/503" => new(503, "busy"),
        "/stall" => new(200, Body, Ending.Stall),
        "/hangup" => new(200, Body, Ending.HangUp),
        "/gzip" => new(200, Gzip(Body)) { Headers = { ["Content-Encoding"] = "gzip" } },
        "/endless" => new(200, new byte[64 * 1024], Ending.Endless),
        "/huge" => new(200, Body) { Headers = { ["Content-Length"] = "100000000000" } },
        _ => new(200, Body),
    };

    private static byte[] Gzip(string text)
    {
        var packed = new MemoryStream();
        // Closing the writer flushes it and ends the gzip stream, so the array must be taken after
        // this block; ToArray works on a closed MemoryStream.
        using (var writer = new StreamWriter(new GZipStream(packed, CompressionMode.Compress)))
        {
            writer.Write(text);
        }

        return packed.ToArray();
    }

    /// <summary>
    /// Valid from a day ago to a day ahead, so its dates are not the reason the request fails.
    /// </summary>
    private static X509Certificate2 SelfSigned() =>
        new CertificateRequest("CN=127.0.0.1", ECDsa.Create(ECCurve.NamedCurves.nistP256), HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

    /// <summary>
    /// The null field shows that such members are written as null and not left out.
    /// </summary>
    private sealed class Parcel
    {
        public string name = "Große Presse";
        public string? note = null;
    }

    /// <summary>
    /// Gives the address and the body different contents, so the test can tell which of the two
    /// each part of the payload reached.
    /// </summary>
    private sealed record Upload(string Payload) : IWebRequestPayload
    {
        public string ContentType => "text/plain";

        public string DefaultMethod => "PUT";

        public bool AttachToUri => true;

        public byte[] BinaryData => "1,2"u8.ToArray();
    }
}
