/*
 * Checks which ad files are downloaded, when, and how often, from a unit's prewarm to a cache that
 * has reached its size bound. Tests start a rig, wait on its host loop until units have ads or no
 * download is active, and then count the requests that the loopback server received. A fault
 * function can replace the server's answer for chosen paths, and returning null from it leaves the
 * normal answer. Fill makes the cache full without real data, so that the next download has to
 * push something out.
 */
using Tarvel.Assets;
using Reply = ScrapPress.Testing.LoopbackServer.Reply;

namespace Tarvel.CrossPromo.Tests.Queues;

public sealed class DownloadTests
{
    private static readonly AdUnit[] Units = Enum.GetValues<AdUnit>();

    /// <summary>
    /// Waiting for all units makes the four prewarms compete for the download slots, so the peak of
    /// open files shows the limit and the requests by path show that no file was fetched twice.
    /// </summary>
    [Fact]
    public void AtMostThreeFilesDownloadAtOnceAndEachAddressOnlyOnce() => Sandbox.Run(() =>
    {
        // The delay keeps files open long enough to overlap; with instant answers the peak might
        // not reach three.
        using var rig = new CrossPromoRig { FileDelay = TimeSpan.FromMilliseconds(150) };

        rig.Host.WaitUntil(() => Units.All(rig.Service.IsAdAvailable));

        // The four prewarms ask for seven files: each unit's first showable ad.
        Assert.Equal(3, rig.MostOpenFiles);
        Assert.Equal(7, rig.Files.Count());
        Assert.All(rig.Files.GroupBy(file => file.Path), file => Assert.Single(file));
        Assert.DoesNotContain(rig.Files, file => file.Path.Contains(App.Identifier, StringComparison.Ordinal));
    });

    [Fact]
    public void TheFilesOfAnEarlierRunAreUsedWithoutAsking() => Sandbox.Run(() =>
    {
        // The folder is created outside both rigs, so the cached files outlive the first rig and
        // its server.
        using var folder = new TempFolder();
        string[] fetched = Sandbox.Run(() =>
        {
            using var first = new CrossPromoRig(folder: folder.Path);
            first.Host.WaitUntil(() => Units.All(first.Service.IsAdAvailable));
            return first.Files.Select(file => first.Server.Url(file.Path)).ToArray();
        });
        // The second server has an address of its own. Passing the first one's origin keeps the
        // file addresses equal to those the cache was filled under; otherwise they would count as
        // new files.
        string origin = new Uri(fetched[0]).GetLeftPart(UriPartial.Authority);

        // The files' addresses lead to the first run's server, which is gone: only the cache can supply them.
        using var second = new CrossPromoRig(folder: folder.Path, origin: origin);
        second.Host.WaitUntil(() => Units.All(second.Service.IsAdAvailable));

        // A second video ad now fits in the prewarm, as the first one is ready at once; that one is not cached.
        Assert.All(fetched, address => Assert.False(second.Logged($"[CP] Could not download asset {address}"), address));
        Assert.Equal(7, fetched.Length);
        // Only the files come from the cache: the list of ads is still requested from the backend,
        // once.
        Assert.Single(second.Requests("/api/queue"));
    });

    /// <summary>
    /// Ads[0] is the ad whose video gets a 404. The unit still becomes available through a later
    /// ad, and the failed file is requested once in the whole test.
    /// </summary>
    [Fact]
    public void AnAdWhoseFileFailsIsPassedOverForTheNextAndNotTriedAgain() => Sandbox.Run(() =>
    {
        const string Missing = "/files/com.pellor.puffwind/portrait-video";
        using var rig = new CrossPromoRig(fault: request => request.Path == Missing ? new Reply(404) : null);

        rig.Host.WaitUntil(() => rig.Service.IsAdAvailable(AdUnit.Interstitial));
        var queue = ((AdUnitControllerBase)rig.Service.GetAdUnitController(AdUnit.Interstitial)!).GetQueue("default")!;
        var next = queue.GetNextReadyQueueElement(true, true);
        rig.Service.GetAdUnitController(AdUnit.Interstitial)!.AdvanceQueue("default");
        // Waiting for a further ad's file gives the queue the chance to ask for the failed one
        // again, so the single request counted below means something.
        rig.Host.WaitUntil(() => queue.Ads[2].ContentAssetReady);

        Assert.Equal("com.pellor.sprinkleton", next?.internalIdentifier);
        Assert.Equal(1, rig.Count($"[CP] Could not download asset {rig.Server.Url(Missing)}"));
        Assert.Single(rig.Requests(Missing));
        Assert.False(queue.Ads[0].ContentAssetReady);
    });

    [Fact]
    public void AQueueWithAnAdToShowTriesItsNextFileAtEachTurnRatherThanRunningThroughItsFailures() =>
        Sandbox.Run(() =>
        {
            // Only the first showable square's video can be had: the others fail, as files refused for want of room do.
            const string First = "/files/com.pellor.finnik/square-video";
            using var rig = new CrossPromoRig(fault: request =>
                request.Path.EndsWith("/square-video", StringComparison.Ordinal) && request.Path != First
                    ? new Reply(404)
                    : null);
            rig.Host.WaitUntil(() => rig.Service.IsAdAvailable(AdUnit.EmbeddedSquare));
            var square = rig.Service.GetAdUnitController(AdUnit.EmbeddedSquare)!;

            // The counts are running totals taken after each turn, once its downloads have ended.
            int[] asked = [.. Enumerable.Range(0, 2).Select(_ =>
            {
                square.AdvanceQueue("default");
                rig.Host.WaitUntil(() => rig.Service.AssetsDownloadManager.ActiveDownloads == 0);
                return rig.Files.Count(file => file.Path.EndsWith("/square-video", StringComparison.Ordinal));
            })];

            // After the first turn there are two requests, the good video and one failure; the
            // second turn adds one more failure. A queue that ran on through its failures would
            // show a larger first number.
            Assert.Equal([2, 3], asked);
            Assert.True(rig.Service.IsAdAvailable(AdUnit.EmbeddedSquare));
        });

    [Fact]
    public void AFileThatTheCacheDeletedToMakeRoomIsDownloadedAgainOnItsTurn() => Sandbox.Run(() =>
    {
        using var rig = new CrossPromoRig();
        rig.Host.WaitUntil(() => rig.Service.IsAdAvailable(AdUnit.Interstitial));
        var queue = ((AdUnitControllerBase)rig.Service.GetAdUnitController(AdUnit.Interstitial)!).GetQueue("default")!;
        var ad = queue.GetNextReadyQueueElement(true, true)!;
        string video = ad.localContentAssetUrl!;
        string address = new Uri(ad.remoteContentAssetUrl!).AbsolutePath;

        File.Delete(video);
        // Deleting the file is not enough: the manager must also be told, and this is what turns
        // ContentAssetReady back to false.
        rig.Service.AssetsDownloadManager.ForgetFile(video);
        Assert.False(ad.ContentAssetReady);
        queue.QueueNextAdForDownload();
        rig.Host.WaitUntil(() => ad.ContentAssetReady);

        Assert.Equal(2, rig.Requests(address).Count());
        // The path is read from the ad again, as the new download sets it and need not give the
        // old name.
        Assert.True(File.Exists(ad.localContentAssetUrl));
    });

    /// <summary>
    /// The interstitial is ready but has not been handed out by GetAd. Its files are made the
    /// oldest in the cache, so plain eviction by last use would take them before the filler.
    /// </summary>
    [Fact]
    public void AReadyAdThatNoUnitShowsYetKeepsItsFilesWhileAnotherUnitsDownloadsMakeRoom() => Sandbox.Run(() =>
    {
        using var rig = new CrossPromoRig();
        rig.Host.WaitUntil(() => Units.All(rig.Service.IsAdAvailable));
        // A peek finds the ad without moving the queue, so the later GetAd must give the same one.
        var ready = Queue(rig, AdUnit.Interstitial).PeekNextReadyQueueElement(true, true)!;
        string[] files = [ready.localHostAssetUrl!, ready.localContentAssetUrl!];

        // The interstitial's files are the least recently used; a filler leaves no room for the square's next video.
        foreach (string file in files)
        {
            File.SetLastAccessTimeUtc(file, Clock.UtcNow.AddDays(-2));
        }

        // The filler is a day younger than the interstitial's files and takes up the whole
        // remainder of the bound, so the square's next video fits only if something is deleted.
        string filler = Fill(rig.Folder, Clock.UtcNow.AddDays(-1));
        rig.Service.GetAdUnitController(AdUnit.EmbeddedSquare)!.AdvanceQueue("default");
        rig.Host.WaitUntil(() => rig.Service.AssetsDownloadManager.ActiveDownloads == 0);

        // Two ready squares show that the new video did get its room, and the missing filler shows
        // where that room came from.
        Assert.Equal(2, Queue(rig, AdUnit.EmbeddedSquare).Ads.Count(ad => ad.ContentAssetReady));
        Assert.False(File.Exists(filler));
        Assert.All(files, file => Assert.True(File.Exists(file), file));
        var shown = rig.Service.GetAd(AdUnit.Interstitial) as FullscreenAd;
        Assert.Equal(ready.creationId, shown?.CurrentlyDisplayedAdInfo.creationId);
        Assert.Equal(1, rig.Count("has reached its bound of 256 MiB"));
    });

    [Fact]
    public void AQueueGoesRoundFetchingEachFileOnceARoundWhenTheCacheHoldsOnlyAFew() => Sandbox.Run(() =>
    {
        // Sixty squares, in a cache with room for five of their videos beside a file that is kept.
        string[] apps = [.. Enumerable.Range(0, 60).Select(i => $"com.pellor.round{i:00}")];
        // The apps must be set before UnitRig.Start, since the ads are delivered from then on.
        UnitRig.Apps[AdUnit.EmbeddedSquare] = apps;
        using var folder = new TempFolder();
        // The 100 bytes added to each video's length leave space for what is stored beside it.
        long room = 5 * (UnitRig.VideoOf(apps[0]).Length + 100);
        // The filler is marked as shown by a holder object, which keeps it from being evicted, so
        // the videos have to make room for one another.
        Cache.Show(new object(), Fill(folder.Path, Clock.UtcNow, leaving: room));
        using var host = UnitRig.Start(folder: folder.Path);
        host.WaitUntil(() => UnitRig.Service.IsAdAvailable(AdUnit.EmbeddedSquare));

        List<string?> shown = [];
        for (int turn = 0; turn < 2 * apps.Length; turn++)
        {
            var square = (EmbeddedSquare?)UnitRig.Service.GetAd(AdUnit.EmbeddedSquare);
            shown.Add(square?.CurrentlyDisplayedAdInfo.promotedAppId);
            // The impression moves the queue on; without it GetAd would keep returning the same
            // square.
            square?.ExecuteImpression();
            // Letting the downloads finish at each turn has the next ad ready in time, which keeps
            // the order of shown apps exact.
            host.WaitUntil(() => UnitRig.Service.AssetsDownloadManager.ActiveDownloads == 0);
        }

        // Every video gave way before its ad's next turn, so it was fetched once a round; the first few of a third
        // round may be fetched ahead.
        Assert.Equal([.. apps, .. apps], shown);
        int[] fetched = [.. UnitRig.Requests.Where(path => path.EndsWith("/video", StringComparison.Ordinal))
            .CountBy(path => path).Select(video => video.Value)];
        Assert.Equal(apps.Length, fetched.Length);
        // With 60 apps and two rounds this allows 120 to 122 requests. Fewer would mean that a
        // video survived a whole round, more that some were fetched in vain.
        Assert.InRange(fetched.Sum(), 2 * apps.Length, 2 * apps.Length + 2);
        Assert.True(host.Logged("has reached its bound of 256 MiB"));
    });

    private static AdQueue Queue(CrossPromoRig rig, AdUnit unit) =>
        ((AdUnitControllerBase)rig.Service.GetAdUnitController(unit)!).GetQueue("default")!;

    /// <summary>
    /// Puts a temporary file into the cache that takes up the rest of its bound, but for the bytes left, and no room on
    /// the disk, last used at the given time.
    /// </summary>
    private static string Fill(string folder, DateTime lastUsed, long leaving = 0)
    {
        // The space in use is measured before the filler's own files are written; a folder that
        // does not exist yet counts as zero.
        long taken = new[] { "Temp", "AssetBundles" }
            .Select(name => new DirectoryInfo(Path.Join(folder, name)))
            .Where(directory => directory.Exists)
            .Sum(directory => directory.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length));
        string path = Path.Join(folder, "Temp", "filler");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path + ".meta", """{ "fileVersion": 1, "mimeType": null, "fileExtension": ".mp4" }""");
        using (var data = File.Create(path + ".mp4"))
        {
            // The metadata counts towards the bound too. With 1,000 bytes taken, 63 bytes of
            // metadata and nothing to leave, the length is SizeLimit minus 1,063.
            data.SetLength(Cache.SizeLimit - taken - new FileInfo(path + ".meta").Length - leaving);
        }

        // The time is set after the stream is closed, as File.Create opens the file unshared and
        // writing could change its times.
        File.SetLastAccessTimeUtc(path + ".mp4", lastUsed);
        return path + ".mp4";
    }
}
