using System.Net.Http.Headers;
using System.Text;
using ScrapPress.StandIns;
using ScrapPress.StandIns.CrossPromo;
using Tarvel.Engine;
using Tarvel.Utility;
using Reply = ScrapPress.Testing.LoopbackServer.Reply;
using Request = ScrapPress.Testing.LoopbackServer.Request;

namespace Tarvel.CrossPromo.Tests;

/// <summary>
/// The framework with the cross-promotion service, talking over a real loopback socket to the same handlers that the
/// game mounts in-process. Use it inside a <see cref="Sandbox"/>.
/// </summary>
internal sealed class CrossPromoRig : IDisposable
{
    private readonly TempFolder? ownFolder;

    // Where the backend says its files are; this server unless given.
    private readonly string? origin;
    private int openFiles;

    /// <param name="fault">Answers a request in place of the backend; null lets the backend answer.</param>
    /// <param name="sections">Replaces the cross-promotion sections of the configuration.</param>
    /// <param name="mirrox">More settings of the backend's section, each after a comma.</param>
    public CrossPromoRig(
        Func<Request, Reply?>? fault = null,
        string? folder = null,
        string? sections = null,
        Action? install = null,
        string mirrox = "",
        string crossPromo = "",
        string? origin = null)
    {
        this.origin = origin;
        Fault = fault;
        Server = new LoopbackServer(Answer);
        ownFolder = folder is null ? new TempFolder() : null;
        Folder = folder ?? ownFolder!.Path;
        string config = $$"""
            {
              "Tarvel.FilteredLoggerConfigurator.LoggerConfiguratorConfigNode, Tarvel": { "releaseBuildFilterSettings": {
                "outputType": "Tarvel.FilteredLogger.Output.EngineOutput", "typeFilter": 2147483647 } },
              "consent": { "consentTypeViewConfigurations": [],
                "consentStatusDataTypeName": "Tarvel.Privacy.Data.PlayerPrefsConsentStatusData" },
              {{sections ?? Sections(Server.Url(), crossPromo, mirrox)}}
            }
            """;
        Host = TestHost.Start(Folder, install: () =>
        {
            Resources.RegisterFile("Core/config", Encoding.UTF8.GetBytes(config));
            Phone.Install();
            FrameworkHost.Install(typeof(CrossPromoService).Assembly);
            ReflectionUtility.RegisterAssembly(typeof(CrossPromoRig).Assembly);
            AddressOpener.Handler = address =>
            {
                Opened.Add(address.OriginalString);
                return true;
            };
            install?.Invoke();
        });
        Host.RunUntil(() => Core.IsInitialized, seconds: 5);
    }

    public Func<Request, Reply?>? Fault { get; set; }

    /// <summary>Every address that was opened, as the opener got it.</summary>
    public List<string> Opened { get; } = [];

    public LoopbackServer Server { get; }

    public TestHost Host { get; }

    public string Folder { get; }

    /// <summary>The most file downloads that were open at once.</summary>
    public int MostOpenFiles { get; private set; }

    /// <summary>Keeps each file's answer back this long, so that downloads overlap.</summary>
    public TimeSpan FileDelay { get; set; }

    public CrossPromoService Service => Core.GetService<CrossPromoService>()!;

    public IEnumerable<Request> Requests(string path) => Server.Requests.Where(request => request.Path == path);

    public IEnumerable<Request> Files =>
        Server.Requests.Where(request => request.Path.StartsWith("/files/", StringComparison.Ordinal));

    public static string Sections(string serviceUrl, string crossPromo = "", string mirrox = "") => $$"""
        "CrossPromo": { "waterfallsSource": "Tarvel.CrossPromo.Mirrox.MirroxWaterfallSource" {{crossPromo}} },
        "CrossPromo.Mirrox": { "serviceUrl": "{{serviceUrl}}", "bannerHtmlContainer": "{{serviceUrl}}files/banner.html"
            {{mirrox}} }
        """;

    public static Reply Json(int status, string body) =>
        new(status, body) { Headers = { ["Content-Type"] = "application/json" } };

    public static DisplayedAdInfo Ad(
        string app, string? click = null, string? impression = null, string? alternative = null) =>
        new("default", $"https://files.example/{app}", app, app, click, impression, "game", "", alternative);

    public bool Logged(string text) => Host.Logged(text);

    /// <summary>Steps until the task ends, and gives its result.</summary>
    public T Await<T>(Task<T> task)
    {
        Host.WaitUntil(() => task.IsCompleted);
        return task.Result;
    }

    public void Await(Task task) => Host.WaitUntil(() => task.IsCompleted);

    public int Count(string text) => Host.Log.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits for the downloads under way, which would still be writing into the folder.</summary>
    public void Dispose()
    {
        if (Core.GetService<CrossPromoService>() is { } service)
        {
            Host.WaitUntil(() => service.AssetsDownloadManager.ActiveDownloads == 0);
        }

        Host.Dispose();
        Server.Dispose();
        ownFolder?.Dispose();
    }

    private Reply Answer(Request request)
    {
        if (Fault?.Invoke(request) is { } reply)
        {
            return reply;
        }

        bool isFile = request.Path.StartsWith("/files/", StringComparison.Ordinal);
        if (isFile)
        {
            MostOpenFiles = Math.Max(MostOpenFiles, Interlocked.Increment(ref openFiles));
            Thread.Sleep(FileDelay);
        }

        try
        {
            return Forward(request);
        }
        finally
        {
            if (isFile)
            {
                Interlocked.Decrement(ref openFiles);
            }
        }
    }

    /// <summary>What the backend itself answers.</summary>
    internal Reply Forward(Request request)
    {
        using var message = new HttpRequestMessage(
            new HttpMethod(request.Method), (origin ?? Server.Url()).TrimEnd('/') + request.Path);
        if (request.Method == "POST")
        {
            message.Content = new StringContent(request.Body, Encoding.UTF8);
            string type = request.Headers.GetValueOrDefault("Content-Type", "text/plain");
            message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(type);
        }

        using var response = CrossPromoBackend.Answer(message).GetAwaiter().GetResult();
        var reply = new Reply((int)response.StatusCode, response.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult());
        foreach (var header in response.Headers.Concat(response.Content.Headers))
        {
            reply.Headers[header.Key] = string.Join(",", header.Value);
        }

        return reply;
    }
}
