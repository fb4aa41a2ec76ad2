using System.Net;
using System.Text;
using ScrapPress.StandIns;
using Tarvel.Engine;

namespace Tarvel.CrossPromo.Tests;

/// <summary>
/// The cross-promotion service on the stand-in phone, fed by <see cref="ListedSource"/> with ads whose files, click
/// links and impression links a host of the test serves. Opened addresses are only noted. Use it inside a sandbox.
/// </summary>
internal static class UnitRig
{
    public const string FilesHost = "creatives.test.example";

    /// <summary>The ads that the source delivers, by unit; every one has its own video.</summary>
    public static Dictionary<AdUnit, string[]> Apps { get; } = [];

    public static CrossPromoService Service => Core.GetService<CrossPromoService>()!;

    /// <summary>The paths that were asked of the host, in order.</summary>
    public static List<string> Requests { get; } = [];

    public static List<string> Opened { get; } = [];

    public static TestHost Start(Action? install = null, string? folder = null) => TestHost.Start(folder, () =>
    {
        Resources.RegisterFile("Core/config", Encoding.UTF8.GetBytes($$"""
            { "CrossPromo": { "waterfallsSource": "{{typeof(ListedSource).FullName}}" } }
            """));
        Phone.Install();
        Http.Mount(FilesHost, Serve);
        FrameworkHost.Install(typeof(CrossPromoService).Assembly, typeof(UnitRig).Assembly);
        AddressOpener.Handler = address =>
        {
            Opened.Add(address.OriginalString);
            return true;
        };
        install?.Invoke();
    });

    /// <summary>Starts, and runs until the files of every listed ad are on the device.</summary>
    public static TestHost StartWithAds(params (AdUnit Unit, string[] Apps)[] units)
    {
        foreach ((AdUnit unit, string[] apps) in units)
        {
            Apps[unit] = apps;
        }

        TestHost host = Start();
        host.WaitUntil(() => Core.IsInitialized && units.All(unit => Service.IsAdAvailable(unit.Unit)));

        // A pass of the prewarm ends at the first ad still downloading, so each pass here asks for at most one more.
        host.WaitUntil(() => units.All(unit => IsDownloaded(QueueOf(unit.Unit))));
        return host;
    }

    private static bool IsDownloaded(AdQueue queue)
    {
        queue.QueueNextAdForDownload();
        return queue.Ads.All(ad => ad is { ContentAssetReady: true, HostAssetReady: true });
    }

    /// <summary>The apps whose links of that kind were called: "impression" or "click".</summary>
    public static List<string> Pings(string kind) =>
        [.. Requests.Select(path => path.Split('/')).Where(path => path[^1] == kind).Select(path => path[0])];

    public static string ClickUrlOf(string app) => $"https://{FilesHost}/{app}/click";

    public static AdQueue QueueOf(AdUnit unit) =>
        ((AdUnitControllerBase)Service.GetAdUnitController(unit)!).GetQueue("default")!;

    public static WaterfallEntry Entry(AdUnit unit, string app) => new(
        app,
        "default",
        unit == AdUnit.EmbeddedSquare ? null : $"https://{FilesHost}/page.html",
        new() { ["video"] = $"https://{FilesHost}/{app}/{(unit == AdUnit.Banner ? "banner.png" : "video")}" },
        impressionUrl: $"https://{FilesHost}/{app}/impression",
        clickUrl: ClickUrlOf(app),
        displayName: app,
        creationId: $"creation-{app}",
        mediaType: "game",
        appStoreProductPageId: "",
        alternativeClickUrl: "");

    /// <summary>A second of video in a colour of its own, so that a test can tell creations apart.</summary>
    public static byte[] VideoOf(string app)
    {
        var color = Color.Hex(app.GetHashCode(StringComparison.Ordinal) & 0xFFFFFF);
        return VideoClip.Encode([Texture.Paint(16, 16, (_, _) => color)], frameRate: 1f);
    }

    private static Task<HttpResponseMessage> Serve(HttpRequestMessage request)
    {
        string[] path = request.RequestUri!.AbsolutePath.Trim('/').Split('/');
        Requests.Add(string.Join('/', path));
        byte[]? body = path switch
        {
            [_, "impression" or "click"] => [],
            ["page.html"] => Encoding.UTF8.GetBytes("<html><head><title>Test ad</title></head></html>"),
            ["com.pellor.broken", "video"] => VideoOf("broken")[..40],
            [var app, "video"] => VideoOf(app),
            [_, "banner.png"] => Texture.Paint(64, 10, (_, _) => Color.White).EncodePng(),
            _ => null,
        };
        return Task.FromResult(body is null
            ? new HttpResponseMessage(HttpStatusCode.NotFound)
            : new HttpResponseMessage { Content = new ByteArrayContent(body) });
    }
}

/// <summary>Delivers <see cref="UnitRig.Apps"/> at once.</summary>
public sealed class ListedSource : IWaterfallsSource
{
    public void Initialize(Func<AdUnit, IAdUnitController?> getAdController)
    {
        foreach ((AdUnit unit, string[] apps) in UnitRig.Apps)
        {
            getAdController(unit)?.SetWaterfallsData([.. apps.Select(app => UnitRig.Entry(unit, app))]);
        }
    }

    public void Deinitialize()
    {
    }

    public Task<IAdSignature> GetSkAdNetworkSignatureAsync(string promotedAppId, AdUnit adUnit, ushort fidelityType) =>
        Task.FromException<IAdSignature>(new NotSupportedException());
}

/// <summary>Presses the stand-ins' controls with the pointer, as a player would.</summary>
internal static class Taps
{
    /// <summary>Waits for the first active control of the name to come to rest, then clicks its middle.</summary>
    public static void Click(TestHost host, string name)
    {
        SceneObject? control = null;
        Vector2 before = default;
        host.RunUntil(() =>
        {
            var previous = before;
            control = Scenes.AllObjects().FirstOrDefault(found => found.ActiveInHierarchy && found.Name == name);
            before = control?.Rect().ScreenCentre ?? default;
            return control is not null && Vector2.Distance(previous, before) < 1;
        });
        host.Click(control!.Rect().ScreenCentre);
    }
}
