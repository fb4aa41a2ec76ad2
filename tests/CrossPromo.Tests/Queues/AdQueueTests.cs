/*
 * Checks how an AdQueue picks the ad to show and how a unit's controller sorts delivered entries
 * into queues by placement. The first two tests fill a queue by hand with Ad and look ads up
 * directly; the third passes Entry records to controllers taken from the service. They run inside
 * Sandbox.Run with a CrossPromoRig of their own, which supplies the file server, the log and the
 * host loop that lets downloads finish.
 */
namespace Tarvel.CrossPromo.Tests.Queues;

public sealed class AdQueueTests
{
    // The backend is asked for nothing, so the queues here are the test's own.
    private const string NoUnits =
        """, "queryForBanners": false, "queryForEmbeddedSquare": false, "queryForInterstitials": false, "queryForRewarded": false""";

    /// <summary>
    /// The ads sit at indexes 0 (ready), 1 (waiting) and 2 (hostless). A look-up leaves the index
    /// on the ad it found, so repeating it gives the same ad until Advance moves on.
    /// </summary>
    [Fact]
    public void TheRoundRobinStaysUntilAnImpressionAndASkippedAdGoesFirstOnceReady() => Sandbox.Run(() =>
    {
        using var rig = new CrossPromoRig(mirrox: NoUnits);
        string missing = rig.Server.Url("/files/missing");
        AdData ready = Ad("a", "/a"), waiting = Ad("b", null, remote: missing), hostless = Ad("c", "/c", host: false);
        var queue = new AdQueue("default");
        Array.ForEach([ready, waiting, hostless], queue.Add);

        Assert.Same(ready, Next(false));
        Assert.Same(ready, Next(false));
        queue.Advance();
        Assert.Same(hostless, Next(false));
        // Hostless has no local page, so a look-up that requires one rejects it, runs past the end
        // of the list and comes back to index 0.
        Assert.Same(ready, Next(true));
        Assert.Equal(0, queue.CurrentAdIndex);

        queue.Advance();
        Assert.Same(ready, Next(true));
        // Setting the local path makes the ad ready, as a finished download would. It then goes
        // ahead of the ad at the current index without moving that index, so the look-up after it
        // gives ready again.
        waiting.localContentAssetUrl = "/b";
        Assert.Same(waiting, Next(false));
        Assert.Equal(0, queue.CurrentAdIndex);
        Assert.Same(ready, Next(false));
        // The failure in the log proves that the look-ups had also asked for the waiting ad's
        // file.
        rig.Host.WaitUntil(() => rig.Logged($"[CP] Could not download asset {missing}"));

        // A peek names the ad that the look-up then returns, and moves nothing itself.
        AdData? Next(bool requireHostContent)
        {
            int position = queue.CurrentAdIndex;
            var peeked = queue.PeekNextReadyQueueElement(requireHostContent, true);
            Assert.Equal(position, queue.CurrentAdIndex);
            var next = queue.GetNextReadyQueueElement(requireHostContent, true);
            Assert.Same(next, peeked);
            return next;
        }
    });

    [Fact]
    public void AnInstalledAppOrAMissingFileMakesNoAdReady() => Sandbox.Run(() =>
    {
        using var rig = new CrossPromoRig(mirrox: NoUnits);
        var queue = new AdQueue("default");
        // This ad has its content path and page, so only its identifier, the running app's own,
        // can keep it from being ready.
        queue.Add(Ad(App.Identifier, "/installed"));
        queue.Add(Ad("b", null, remote: rig.Server.Url("/files/never")));

        Assert.Null(queue.GetNextReadyQueueElement(false, true));
        Assert.False(queue.IsNextAdAvailable(false, false));
        Assert.Equal(0, queue.CurrentAdIndex);
        Assert.Empty(rig.Files);
    });

    [Fact]
    public void ADeliveryReplacesEveryQueueOfItsUnit() => Sandbox.Run(() =>
    {
        using var rig = new CrossPromoRig(mirrox: NoUnits);
        var controller = (AdUnitControllerBase)rig.Service.GetAdUnitController(AdUnit.Interstitial)!;
        Assert.False(rig.Service.IsAdAvailable(AdUnit.Interstitial));

        controller.SetWaterfallsData([Entry("a", "default"), Entry("b", "default"), Entry("c", "default"), Entry("d", "second")]);

        Assert.Equal(3, controller.GetQueue("default")!.Count);
        Assert.Equal(1, controller.GetQueue("second")!.Count);
        Assert.True(rig.Logged("[CP] Received waterfalls for Interstitial. Entries: 4"));
        Assert.True(rig.Logged("[CP] Starting assets prewarm for placement second"));
        Assert.True(controller.IsAvailable);

        controller.SetWaterfallsData([]);
        Assert.Null(controller.GetQueue("default"));
        // IsAvailable tells that a delivery has come, not that there is an ad: after an empty one
        // the queues are gone and the flag stays true.
        Assert.True(controller.IsAvailable);
        Assert.False(rig.Service.IsAdAvailable(AdUnit.Interstitial));
        Assert.Throws<ArgumentException>(() => controller.AdvanceQueue(""));

        var fresh = (AdUnitControllerBase)rig.Service.GetAdUnitController(AdUnit.Rewarded)!;
        var broken = Entry("e", "default") with { contentAssetsUrl = [] };
        // Entry "a" is already queued when the second entry, which has no content address, throws;
        // the flag is not set by a delivery that breaks off.
        Assert.Throws<KeyNotFoundException>(() => fresh.SetWaterfallsData([Entry("a", "default"), broken]));
        Assert.False(fresh.IsAvailable);
        Assert.Equal(1, fresh.GetQueue("default")!.Count);
        // The prewarm's downloads must end before the rig is disposed.
        rig.Host.WaitUntil(() => rig.Service.AssetsDownloadManager.ActiveDownloads == 0);
    });

    private static AdData Ad(string app, string? content, bool host = true, string remote = "https://files.example/video") =>
        new()
        {
            internalIdentifier = app,
            name = app,
            remoteContentAssetUrl = remote,
            localContentAssetUrl = content,
            remoteHostAssetUrl = host ? "https://files.example/page.html" : "",
            localHostAssetUrl = host ? "/page.html" : null,
        };

    private static WaterfallEntry Entry(string app, string placement) => new(
        app, placement, "https://files.example/page.html", new() { ["video"] = $"https://files.example/{app}" },
        "", "", app, app, "game", "", "");
}
