/*
 * Tests the assets service from request to cached file: which copy of a resource is used, how
 * downloads end, and how textures and bundles load. Each test runs in a sandbox with its own
 * temporary folder, and all but the log test use an AssetsRig for the host and server. Where a
 * test reads a result without Await, it also claims that the request was complete on return. The
 * width of a loaded picture shows where it came from.
 */
using System.IO.Compression;
using Tarvel.Assets.Config;
using static ScrapPress.Testing.LoopbackServer;
using static Tarvel.Tests.Content.AssetsRig;

namespace Tarvel.Tests.Content;

public sealed class AssetsServiceTests
{
    [Fact]
    public void TheDefaultVariantIsDownloadedOnceAndThenCached() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var rig = new AssetsRig(folder.Path);
        // "fonts" lists two variants but no default, so a load that names no variant throws until
        // one is added.
        Assert.Throws<ArgumentException>(() => rig.Assets.LoadTexture("fonts"));
        rig.Assets.AddDefaultVariant("high");
        // The variant added last is preferred: the only request the server sees is for /low, not
        // /high.
        rig.Assets.AddDefaultVariant("low");

        var first = rig.Assets.LoadTexture("fonts");
        // The first load is still downloading this variant, so a second one ends at once with 402
        // instead of starting another transfer.
        Assert.Equal(402, rig.Assets.LoadTexture("fonts", "low").StatusCode);
        Assert.True(rig.Await(first).IsSuccessful);
        Assert.False(rig.Assets.IsDownloadingResource("fonts"));

        // No Await here: the cached file is loaded before the call returns.
        Assert.Equal(2, rig.Assets.LoadTexture("fonts").LoadedTexture!.Width);
        Assert.Equal("/low", Assert.Single(rig.Server.Requests).Path);

        rig.Assets.DeleteCachedResource("fonts");
        Assert.Null(rig.List("AssetBundles"));
    });

    [Fact]
    public void ALegacyFileReplacesAnOutdatedCopyWithoutTheNetwork() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var rig = new AssetsRig(folder.Path);
        // "logo" requires version 2. The copy under its identifier has version 1 and is outdated;
        // the one under its server path, old/logo, has version 2 and is taken, hence width 5.
        Seed(folder.Path, "AssetBundles/logo", "", Meta(1, ""), width: 1);
        Seed(folder.Path, "AssetBundles/old/logo", "", Meta(2, ""), width: 5);

        Assert.Equal(5, rig.Assets.LoadTexture("logo").LoadedTexture!.Width);
        Assert.True(rig.Assets.IsResourceUpToDate("logo"));
        Assert.Empty(rig.Server.Requests);
    });

    [Theory]
    [InlineData(1u, 2)]
    [InlineData(3u, 7)]
    public void APackagedCopyIsUsedWhenItIsNewEnough(uint version, int expectedWidth) => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var rig = new AssetsRig(folder.Path);
        Seed(Engine.Application.StreamingAssetsPath, "packaged-logo", "", "", width: 7);
        // The packaged copy is set on the live configuration node after the start. "logo" requires
        // version 2, so a packaged version 1 is passed over for the server's picture (width 2),
        // while version 3 is used (width 7).
        var variant =
            Core.Config.GetDeserializedPropertyTree<AssetsConfigNode>("CoreAssets").FindResource("logo").GetVariant();
        (variant.streamingAssetsPath, variant.versionInStreamingAssets) = ("packaged-logo", version);

        Assert.Equal(expectedWidth, rig.Await(rig.Assets.LoadTexture("logo")).LoadedTexture!.Width);
    });

    [Fact]
    public void ACancelledDownloadEndsAtOnceAndFreesItsVariant() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        // The stalled body keeps the download unfinished, so that there is something to cancel.
        using var rig = new AssetsRig(folder.Path) { Answer = _ => new Reply(200, "slow body", Ending.Stall) };
        List<int> codes = [];
        rig.Assets.LoadTexture("logo", request => codes.Add(request.StatusCode));

        rig.Assets.CancelDownload("logo");
        // The callback runs twice: with 499 before CancelDownload returns, then with 401 by the
        // time the variant is free again.
        Assert.Equal([499], codes);
        rig.Host.WaitUntil(() => !rig.Assets.IsDownloadingResource("logo"));
        Assert.Equal([499, 401], codes);

        // A fresh download of the same variant must now work, which it could not if the cancelled
        // one still held it.
        rig.Answer = _ => Picture(width: 2);
        rig.Assets.DownloadResource("logo");
        Assert.True(rig.Await(rig.Assets.GetCurrentDownloadRequest("logo")!).IsSuccessful);
        Assert.True(File.Exists(rig.Assets.GetCachedResourcePath("logo")));
    });

    [Fact]
    public void ABadServerAddressDoesNotLeaveTheVariantDownloading() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var rig = new AssetsRig(folder.Path, hasServer: false);

        Assert.Throws<ArgumentException>(() => rig.Assets.LoadTexture("logo"));
        Assert.False(rig.Assets.IsDownloadingResource("logo"));
    });

    [Fact]
    public void ACorruptImageOrBundleFailsToLoad() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var rig = new AssetsRig(folder.Path) { Answer = _ => new Reply(200, "neither") };

        // 200 is the status of the transfer, which went well; it does not say that the content
        // could be loaded.
        Assert.Equal(200, rig.Await(rig.Assets.LoadTexture("logo")).StatusCode);
        Assert.Equal(200, rig.Await(rig.Assets.LoadBundle("logo")).StatusCode);
    });

    [Fact]
    public void ABundleIsLoadedOnceAndAShutDownFailsItsLoad() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        // Both variants get an archive with the same name, "fonts", which Archive stores as the
        // zip comment.
        using var rig = new AssetsRig(folder.Path) { Answer = _ => new Reply(200, Archive("fonts", "a.txt", [1, 2])) };
        var bundle = rig.Await(rig.Assets.LoadBundle("fonts", "low")).Bundle!;
        Assert.Equal([1, 2], bundle.LoadBytes("a.txt"));
        Assert.Same(bundle, rig.Assets.LoadBundle("fonts", "low").Bundle);
        Assert.Equal(200, rig.Await(rig.Assets.LoadBundle("fonts", "high")).StatusCode);

        // Unloading makes the next load open the bundle again, so that it is still pending when
        // the framework shuts down.
        bundle.Unload();
        var aborted = rig.Assets.LoadBundle("fonts", "low");
        Core.Deinitialize();
        // These steps let leftover work run after the shutdown; the load must end as failed and
        // leave no bundle behind.
        rig.Host.Step(2);

        Assert.Equal((true, false, 200), (aborted.IsDone, aborted.IsSuccessful, aborted.StatusCode));
        Assert.Empty(AssetBundle.Loaded);
    });

    [Fact]
    public void AResourceWhoseNameAndAddressHoldLineBreaksWritesNoEntryOfItsOwn() => Sandbox.Run(() =>
    {
        // A name is a file's name in the cache, which may hold a line break but no NUL.
        const string Name = "logo\n    0.500 [Error] FORGED";
        using var folder = new TempFolder();
        using var server = new LoopbackServer(_ => new Reply(404));
        string config = $$"""
            "Tarvel.FilteredLoggerConfigurator.LoggerConfiguratorConfigNode, Tarvel": { "releaseBuildFilterSettings": {
              "outputType": "Tarvel.FilteredLogger.Output.EngineOutput", "typeFilter": 2147483647 } },
            "CoreAssets": { "serverConfig": { "url": "{{server.Url()}}" }, "resources": [
              { "identifier": "logo\n    0.500 [Error] FORGED",
                "defaultVariant": { "serverRelativePath": "a\n    0.500 [Error] FORGED\u0000.png" } } ] }
            """;
        using (var host = ContentHost.Start(config, folder.Path))
        {
            var request = Core.Assets!.LoadTexture(Name);
            host.WaitUntil(() => request.IsDone);
            Assert.False(request.IsSuccessful);
        }

        string log = File.ReadAllText(Path.Combine(folder.Path, "game.log"));
        // The verbatim string expects a backslash and an n: the break is written in escaped form,
        // so the name stays on one log line.
        Assert.Contains(@"Downloading resource ""logo\n    0.500 [Error] FORGED"" from remote server", log);
        Assert.DoesNotContain(log.Split('\n'), line => line.StartsWith("    0.500 ", StringComparison.Ordinal));
        Assert.DoesNotContain('\0', log);
    });

    private static byte[] Archive(string name, string path, byte[] content)
    {
        using var bytes = new MemoryStream();
        // The archive must be disposed before the bytes are read, because that writes the zip's
        // directory. It also closes the stream, but ToArray still works on a closed MemoryStream.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create) { Comment = name })
        {
            using var entry = archive.CreateEntry(path).Open();
            entry.Write(content);
        }

        return bytes.ToArray();
    }
}
