/*
 * Exercises the asset cache on real folders against a local web server: downloading, versions,
 * expiry, start-up clean-up, the size bound and the handling of unsuitable files. AssetsRig joins
 * a host, a server and the cache over one temporary folder, and its Answer decides what the server
 * replies. What a test seeds before it creates the rig is what start-up finds; what it seeds
 * afterwards meets a running cache. A stored download is a data file plus a ".meta" file of the
 * same base name, and most checks come down to which names are left in "Temp".
 */
using Tarvel.Assets;
using static ScrapPress.Testing.LoopbackServer;
using static Tarvel.Tests.Content.AssetsRig;

namespace Tarvel.Tests.Content;

public sealed class AssetCacheTests
{
    [Fact]
    public void AnAddressIsDownloadedOncePerVersionAndReplacesItsOldFile() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var rig = new AssetsRig(folder.Path);
        string url = rig.Server.Url("/ads/logo.png");
        string name = Path.GetFileName(AssetsUtility.GetTemporaryCachePathForUrl(url, out _));

        string stored = rig.Download(url).DestinationPath;
        Assert.Equal(Path.Join(folder.Path, "Temp", name + ".png"), stored);
        // The second call for the same version must be answered from the disk, so the server has
        // still seen only one request.
        Assert.Equal(stored, rig.Download(url).DestinationPath);
        Assert.Single(rig.Server.Requests);

        rig.Answer = _ => Picture(width: 3);
        // Asking for version 2 makes the stored version 1 stale, so the picture is fetched again
        // and replaces the file under the same name.
        Assert.Equal(3, rig.Await(rig.Assets.LoadTemporaryTexture(url, 2)).LoadedTexture!.Width);
        Assert.Equal([name + ".meta", name + ".png"], rig.List("Temp")!);

        // With a parameter in its content type the picture is stored without an extension. The old
        // ".png" has another name and would stay behind unless it was deleted.
        rig.Answer = _ => Picture(width: 4, "image/png; q=1");
        rig.Download(url, 3);
        Assert.Equal([name, name + ".meta"], rig.List("Temp")!);

        rig.Assets.DeleteTemporaryResource(url);
        // List gives null for a folder that does not exist: deleting the last file takes the empty
        // folder with it.
        Assert.Null(rig.List("Temp"));
    });

    /// <summary>
    /// The status seen by the caller is a class and not the server's number: 404 becomes 400, 503
    /// becomes 500, and a connection dropped in the middle of the body becomes 1. The folder made
    /// for the download has to go too.
    /// </summary>
    [Theory]
    [InlineData(404, Ending.Complete, 400)]
    [InlineData(503, Ending.Complete, 500)]
    [InlineData(200, Ending.HangUp, 1)]
    public void AFailedDownloadLeavesNothingBehind(int status, Ending ending, int expected) => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var rig = new AssetsRig(folder.Path) { Answer = _ => new Reply(status, "some body", ending) };

        var file = rig.Download(rig.Server.Url("/x.png"));

        Assert.Equal((false, expected), (file.IsSuccessful, file.StatusCode));
        Assert.Null(rig.List("Temp"));
    });

    [Fact]
    public void AFailedDownloadSparesTheFolderOfAnother() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var release = new ManualResetEventSlim();
        using var rig = new AssetsRig(folder.Path);
        // Holds the slow reply until the other download has failed. The wait is bounded, so a test
        // that never sets the event gets a 404 instead of hanging.
        rig.Answer = path => path == "/slow" && release.Wait(TimeSpan.FromMinutes(1)) ? Picture(2) : new Reply(404);

        var slow = rig.Assets.LoadTemporaryTexture(rig.Server.Url("/slow"), 1);
        // This failure cleans up while the slow download still needs the folder. Removing it here
        // would leave the slow one nowhere to store its file.
        Assert.False(rig.Download(rig.Server.Url("/missing")).IsSuccessful);
        release.Set();

        Assert.True(rig.Await(slow).IsSuccessful);
    });

    [Theory]
    [InlineData(".meta")]
    [InlineData(".png")]
    public void AFileThatCannotBeStoredFailsTheRequest(string blocked) => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var rig = new AssetsRig(folder.Path);
        string url = rig.Server.Url("/x");
        // A directory under the name of the data file or the meta file makes that one step of
        // storing fail.
        Directory.CreateDirectory(
            Path.Join(folder.Path, AssetsUtility.GetTemporaryCachePathForUrl(url, out _) + blocked));

        var file = rig.Download(url);

        Assert.Equal((false, 100), (file.IsSuccessful, file.StatusCode));
        // Only the blocking directory is left, so whichever half could be written has been removed
        // again.
        Assert.Single(rig.List("Temp")!);
    });

    /// <summary>With no folder to download into, every download fails, and why is said once.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACacheFolderThatIsNoFolderFailsEveryDownloadAndSaysWhyOnce(bool isPipe) => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var rig = new AssetsRig(folder.Path);
        string temp = Path.Join(folder.Path, "Temp");
        if (isPipe)
        {
            NotAFiles.Make(temp, NotAFile.Pipe);
        }
        else
        {
            File.WriteAllText(temp, "");
        }

        string[] urls = [rig.Server.Url("/a.png"), rig.Server.Url("/b.png")];

        Assert.All(urls, url => Assert.Equal(100, rig.Download(url).StatusCode));
        string why = isPipe ? "a named pipe" : "a file";
        // Two downloads failed for the same reason, yet only one warning names the folder.
        Assert.Single(rig.Host.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(temp));
        Assert.True(rig.Host.Logged($"Nothing can be downloaded into the cache while its folder {temp} is {why}"));
    });

    /// <summary>A cached file or meta file that is no file counts as missing: it is fetched again, unopened.</summary>
    [Theory]
    [InlineData(".png")]
    [InlineData(".meta")]
    public void ACachedFileThatIsNoFileIsFetchedAgainUnopened(string ending) => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var rig = new AssetsRig(folder.Path);
        string url = rig.Server.Url("/x.png");
        string basePath = AssetsUtility.GetTemporaryCachePathForUrl(url, out _);
        // Starts from a complete and current pair, so that the pipe put in place of one half is
        // the only reason to download again.
        Seed(folder.Path, basePath, ".png", Meta(1, ".png"));
        // On Unix, opening a named pipe to read waits for a writer, so a cache that opened it
        // would hang here instead of failing.
        NotAFiles.Make(Path.Join(folder.Path, basePath + ending), NotAFile.Pipe);

        string stored = rig.Download(url).DestinationPath;

        Assert.Single(rig.Server.Requests);
        Assert.Equal(FileKind.File, FileKinds.Of(stored));
    });

    [Fact]
    public void ATemporaryFileExpiresAWeekAfterItsLastUse()
    {
        using var folder = new TempFolder();
        string[] urls = Sandbox.Run(() =>
        {
            using var rig = new AssetsRig(folder.Path);
            // The addresses are kept from the first run, because the cached names are derived from
            // them.
            return Array.ConvertAll(["/used", "/idle"], path => rig.Download(rig.Server.Url(path)).FileUrl);
        });

        // Each pass is a new start on a later day, and asking about "/used" counts as using it. On
        // day 5 both are within the week. On day 8 "/idle" has been unused for 8 days and goes,
        // while "/used" was used 3 days before. By day 16 that one has been idle for 8 days too.
        // Each name appears twice, for the data and the meta file.
        foreach (var (day, expected) in new[] { (5, "idle idle used used"), (8, "used used"), (16, "") })
        {
            Sandbox.Run(() =>
            {
                using var rig = new AssetsRig(folder.Path, daysLater: day);
                Assert.Equal(expected, string.Join(' ', rig.List("Temp")!.Select(name => name[..4])));
                Assert.Equal(day < 16, rig.Assets.IsTemporaryResourceUpToDate(urls[0], 1));
            });
        }
    }

    /// <summary>
    /// The metas are empty, cut off, not JSON at all, and well formed with an extension that climbs
    /// out of the folder. The last would turn "Temp/ad_1" into the path of "keep", so deleting what
    /// it describes must not reach that file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"fileVersion\": ")]
    [InlineData("garbage")]
    [InlineData("{ \"fileVersion\": 2, \"fileExtension\": \"/../../keep\" }")]
    public void StartUpDeletesDamagedAndUndefinedFilesOnly(string damagedMeta) => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        Seed(folder.Path, "keep", "", Meta(1, ""));
        Seed(folder.Path, "Temp/ad_1", ".png", damagedMeta);
        Seed(folder.Path, "AssetBundles/logo", "", damagedMeta);
        Seed(folder.Path, "AssetBundles/fonts/low", ".png", Meta(1, ".png"));
        // A folder whose own name contains ".meta" must not be taken for a meta file. It goes
        // because no such resource is defined.
        Seed(folder.Path, "AssetBundles/dropped.metal/x", ".png", Meta(1, ".png"));

        using var rig = new AssetsRig(folder.Path);

        Assert.True(Core.IsInitialized && rig.Host.Logged("is damaged"));
        // Start-up empties the folder but leaves it in place, since List would give null for a
        // missing one.
        Assert.Empty(rig.List("Temp")!);
        Assert.Equal(["fonts"], rig.List("AssetBundles")!);
        Assert.True(rig.Assets.IsResourceUpToDate("fonts", "low"));
        Assert.True(File.Exists(Path.Join(folder.Path, "keep")));
    });

    [Fact]
    public void StartUpDeletesThePartialFilesOfDownloadsThatWereCutOff() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        Seed(folder.Path, "Temp/ad_1", ".png", Meta(1, ".png"));
        // Named like a partial file, but it has a meta file and is therefore a finished download
        // that must be kept.
        Seed(folder.Path, "Temp/clip_2.0a1b2c3d.e4f.part", "", Meta(1, ""));
        Seed(folder.Path, "AssetBundles/fonts/low", ".png", Meta(1, ".png"));
        // These have no meta file. One lies beside a good file of the same base name and one among
        // the bundles, so the clean-up must look in both places and spare the neighbours.
        foreach (string cutOff in (string[])["Temp/ad_1.0a1b2c3d.e4f.part", "Temp/ad_3.zz09xy12.abc.part",
            "AssetBundles/fonts/high.q1w2e3r4.t5y.part"])
        {
            File.WriteAllBytes(Path.Join(folder.Path, cutOff), [1, 2, 3]);
        }

        using var rig = new AssetsRig(folder.Path);

        Assert.Equal(
            ["ad_1.meta", "ad_1.png", "clip_2.0a1b2c3d.e4f.part", "clip_2.0a1b2c3d.e4f.part.meta"], rig.List("Temp")!);
        Assert.Equal(["low.meta", "low.png"], rig.List("AssetBundles/fonts")!);
    });

    [Fact]
    public void AStartWhileADownloadRunsSparesItsPartialFile() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var release = new ManualResetEventSlim();
        using var rig = new AssetsRig(folder.Path);
        rig.Answer = _ => release.Wait(TimeSpan.FromMinutes(1)) ? Picture(2) : new Reply(404);
        var slow = rig.Assets.LoadTemporaryTexture(rig.Server.Url("/slow"), 1);
        // Waits until the partial file is on the disk. Restarting earlier would leave the clean-up
        // nothing to spare, and the test would prove nothing.
        rig.Host.WaitUntil(() => rig.List("Temp") is [_]);

        // Initialises the core again while the request is still held, so the start-up clean-up
        // meets a partial file that is in use.
        Core.Deinitialize();
        rig.Host.Step();
        Core.Initialize();
        rig.Host.RunUntil(() => Core.IsInitialized, seconds: 5);
        Assert.Single(rig.List("Temp")!);
        release.Set();

        Assert.True(rig.Await(slow).IsSuccessful);
    });

    [Fact]
    public void NothingOutsideTheCacheOrTheWebIsReached() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var rig = new AssetsRig(folder.Path);
        Seed(folder.Path, "escape", "", Meta(1, ""));

        // An address that is not on the web ends as an ordinary failure with status 400, while
        // resource names that climb out of the folder throw.
        Assert.Equal(400, rig.Download($"file://{folder.Path}/escape").StatusCode);
        Assert.Throws<ArgumentException>(() => rig.Assets.LoadTexture("../escape"));
        Assert.Throws<ArgumentException>(() => rig.Assets.DeleteCachedResource("../escape"));
        // Must do nothing: the path begins in "Temp" but leads out of it.
        Cache.DeleteFile("Temp/../escape", deleteEmptyParentDirectories: true);
        Assert.True(File.Exists(Path.Join(folder.Path, "escape")));

        // Backslashes must not act as separators, and 300 letters are more than common file
        // systems allow in one name. The result still has to be a file directly inside "Temp".
        string awkward = rig.Download(rig.Server.Url("/a?b=..\\..\\" + new string('c', 300))).DestinationPath;
        Assert.True(File.Exists(awkward));
        Assert.Equal(Path.Join(folder.Path, "Temp"), Path.GetDirectoryName(awkward));
    });

    /// <summary>
    /// The 255 MiB present plus 2 would pass the bound of 256, so the least recently used file that
    /// is not shown goes: "old", or "mid" while "old" is shown. That leaves room for the second
    /// download as well. With all three shown nothing may go, and both downloads fail with 101.
    /// </summary>
    [Theory]
    [InlineData("", "mid new 2 2", true)]
    [InlineData("old", "old new 2 2", true)]
    [InlineData("old mid new", "old mid new", false)]
    public void TheLeastRecentlyUsedFilesThatNothingShowsGiveWayToANewOne(string shown, string left, bool fits) =>
        Sandbox.Run(() =>
        {
            using var folder = new TempFolder();
            const int MiB = 1024 * 1024;

            // 255 MiB in all, in files that take no room on the disk; each download brings 2 MiB more.
            SeedLarge(folder.Path, "old.mp4", 120 * MiB, daysAgo: 3, Meta(1, ".mp4"));
            SeedLarge(folder.Path, "mid.mp4", 120 * MiB, daysAgo: 2, Meta(1, ".mp4"));
            SeedLarge(folder.Path, "new.mp4", 15 * MiB, daysAgo: 1, Meta(1, ".mp4"));
            using var rig = new AssetsRig(folder.Path)
            {
                Answer = _ => new Reply(200, new byte[2 * MiB]) { Headers = { ["Content-Type"] = "video/mp4" } },
            };
            string[] showing = [.. shown.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(name => Path.Join(folder.Path, "Temp", name + ".mp4"))];
            // Marks these full paths as being on show, which protects them however long ago they
            // were used.
            Cache.Show(new object(), showing);

            var files = new[] { "/a/2.mp4", "/b/2.mp4" }.Select(path => rig.Download(rig.Server.Url(path))).ToList();

            Assert.All(files, file => Assert.Equal(fits ? 0 : 101, file.StatusCode));
            string[] names = rig.List("Temp")!;
            // Lists the videos from least to most recently used, each cut to the part before its
            // first "_" or ".", so a download such as "2_..." reads as "2".
            Assert.Equal(
                left,
                string.Join(' ', names.Where(name => name.EndsWith(".mp4"))
                    .OrderBy(name => File.GetLastAccessTimeUtc(Path.Join(folder.Path, "Temp", name)))
                    .Select(name => name[..name.IndexOfAny(['_', '.'])])));
            // Each data file has its meta file and nothing else is left, neither a partial file
            // nor half a pair.
            Assert.Equal(names.Length, 2 * names.Count(name => name.EndsWith(".meta")));
            Assert.Single(rig.Host.Log, entry => entry.Message.Contains("has reached its bound of 256 MiB"));
        });

    /// <summary>
    /// At launch the leftovers are there before the cache starts. Otherwise the cache is already
    /// running, and they have to give way when a download needs the room.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FilesLeftWithoutTheirPartnersGiveWayAndFilesOfOtherNamesCountForNothing(bool atLaunch) =>
        Sandbox.Run(() =>
        {
            using var folder = new TempFolder();
            const int MiB = 1024 * 1024;
            var running = atLaunch ? null : new AssetsRig(folder.Path);

            // A kill between the steps of storing or deleting a file leaves these, ten days unused: 610 MiB in all.
            SeedLarge(folder.Path, "clip_1.mp4", 300 * MiB, daysAgo: 10);
            SeedLarge(folder.Path, "clip_2", 300 * MiB, daysAgo: 10);
            SeedLarge(folder.Path, "clip_3.0a1b2c3d.e4f.part", 10 * MiB, daysAgo: 10);
            SeedLarge(folder.Path, "half_4", MiB, daysAgo: 10);
            // Describes "half_4.mp4", while the file on the disk has no extension, so the two are
            // no pair and both must go.
            File.WriteAllText(Path.Join(folder.Path, "Temp", "half_4.meta"), Meta(1, ".mp4"));
            File.WriteAllText(Path.Join(folder.Path, "Temp", "ad_5.meta"), Meta(1, ".png"));
            SeedLarge(folder.Path, "kept_6.mp4", MiB, daysAgo: 1, Meta(1, ".mp4"));
            // Shares its base name with a good pair whose meta file says ".mp4", so this one is a
            // leftover and must go without taking the pair along.
            SeedLarge(folder.Path, "kept_6.png", MiB, daysAgo: 10);

            // Neither named as the cache names its files nor described by a meta file: kept, and not counted.
            SeedLarge(folder.Path, "notes.txt", 300 * MiB, daysAgo: 10);
            // Takes over the rig made earlier, if there is one, so that it is disposed of here in
            // both cases.
            using var rig = running ?? new AssetsRig(folder.Path);
            rig.Answer = _ => new Reply(200, new byte[2 * MiB]) { Headers = { ["Content-Type"] = "video/mp4" } };

            string stored = Path.GetFileName(rig.Download(rig.Server.Url("/new/clip.mp4")).DestinationPath);

            string name = Path.GetFileNameWithoutExtension(stored);
            string[] left = ["kept_6.meta", "kept_6.mp4", "notes.txt", name + ".meta", stored];
            Assert.Equal(left.Order(StringComparer.Ordinal), rig.List("Temp")!);
            // Counting the 300 MiB of "notes.txt" would by itself pass the bound, so the missing
            // message shows that it was left out.
            Assert.False(rig.Host.Logged("has reached its bound"));
        });

    /// <summary>
    /// The saved name keeps its escapes as plain characters. A player that unescaped the path would
    /// look for "my clip_" instead of "my%20clip_" and find no file.
    /// </summary>
    [Theory]
    [InlineData("/my%20clip.mp4", "my%20clip_")]
    [InlineData("/vid%C3%A9o.mp4", "vid%C3%A9o_")]
    [InlineData("/take%231.mp4", "take%231_")]
    public void AVideoWithAnEscapedNamePlaysFromTheFileItWasSavedTo(string path, string saved) => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        byte[] video = VideoClip.Encode([Texture.Paint(4, 4, (_, _) => Color.White)], frameRate: 5f);
        using var rig = new AssetsRig(folder.Path)
        {
            Answer = _ => new Reply(200, video) { Headers = { ["Content-Type"] = "video/mp4" } },
        };

        string stored = rig.Download(rig.Server.Url(path)).DestinationPath;
        var player = new SceneObject("Screen").Add(new VideoPlayer { TargetTexture = new RenderTexture(4, 4) });
        player.Url = stored;

        Assert.StartsWith(saved, Path.GetFileName(stored), StringComparison.Ordinal);
        Assert.False(rig.Host.Logged("Cannot play the video"));
        // No time has passed since the address was set, so the clip of one frame is still playing.
        Assert.True(player.IsPlaying);
    });

    /// <summary>
    /// The names are written out because files from an earlier run are found again only if the
    /// number is the same in every process, which string.GetHashCode does not promise. Only the
    /// last extension is dropped, so "a.b.mp4" keeps "a.b".
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example/ads/logo.png", "logo_1743130300")]
    [InlineData("https://cdn.example/a.b.mp4", "a.b_2047272443")]
    public void AnAddressAlwaysGivesTheSameName(string url, string name) =>
        Assert.Equal(Path.Join("Temp", name), AssetsUtility.GetTemporaryBasePath(url));

    /// <summary>
    /// Puts a file into the temporary files' folder that takes no room on the disk, last used some days before the
    /// start; with a meta file for it, when one is given, in the place of its extension.
    /// </summary>
    private static void SeedLarge(string folder, string name, long bytes, int daysAgo, string? meta = null)
    {
        string path = Path.Join(folder, "Temp", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var data = File.Create(path))
        {
            // Sets the length without writing any data, which lets the file system leave the
            // content unallocated.
            data.SetLength(bytes);
        }

        if (meta is not null)
        {
            // Swaps the last extension only: "kept_6.mp4" gets "kept_6.meta".
            File.WriteAllText(Path.ChangeExtension(path, ".meta"), meta);
        }

        // Comes last, after the file is closed, so that creating it cannot overwrite the time. The
        // days count back from the host's starting time and not from today.
        File.SetLastAccessTimeUtc(path, HeadlessHost.Epoch.UtcDateTime.AddDays(-daysAgo));
    }
}
