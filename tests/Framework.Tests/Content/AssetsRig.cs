/*
 * Gives the asset tests a started framework whose "CoreAssets" section points at a loopback
 * server. The constructor starts the server first because its address goes into the configuration,
 * then starts the host on the given folder. Tests load through Assets, steer the server through
 * Answer, and check the cache with Seed and List, which work on the same folder. Await and
 * Download run the host until a request ends, since downloads finish over later steps.
 */
using Tarvel.Assets;
using Reply = ScrapPress.Testing.LoopbackServer.Reply;

namespace Tarvel.Tests.Content;

/// <summary>The assets service with a real server, which answers with a picture unless told otherwise.</summary>
internal sealed class AssetsRig : IDisposable
{
    private const string Resources = """
        { "identifier": "logo", "defaultVariant": { "serverRelativePath": "old/logo", "requiredVersion": 2 } },
        { "identifier": "fonts", "variants": [
          { "identifier": "low", "serverRelativePath": "low", "resourceName": "fonts" },
          { "identifier": "high", "serverRelativePath": "high" } ] },
        { "identifier": "../escape", "defaultVariant": { "serverRelativePath": "x" } },
        { "identifier": "bare" }
        """;

    private readonly string folder;

    public AssetsRig(string folder, int daysLater = 0, bool hasServer = true)
    {
        this.folder = folder;
        // Answer is read at each request, so a test may set it in an initializer, after this
        // constructor has run, or change it halfway.
        Server = new LoopbackServer(request => Answer(request.Path));
        string url = hasServer ? Server.Url() : "";
        Host = ContentHost.Start(
            $$""" "CoreAssets": { "serverConfig": { "url": "{{url}}" }, "resources": [{{Resources}}] } """,
            folder,
            later: TimeSpan.FromDays(daysLater));
    }

    public TestHost Host { get; }

    public LoopbackServer Server { get; }

    /// <summary>
    /// Pictures are told apart by width: 2 is the server's, while seeded files get other widths.
    /// </summary>
    public Func<string, Reply> Answer { get; set; } = _ => Picture(width: 2);

    public IAssetsService Assets => Core.Assets!;

    public static byte[] Png(int width) => Texture.Paint(width, 1, (_, _) => Color.White).EncodePng();

    public static Reply Picture(int width, string type = "image/png") =>
        new(200, Png(width)) { Headers = { ["Content-Type"] = type } };

    /// <summary>Puts a picture and a meta file in a player's folder.</summary>
    public static void Seed(string folder, string basePath, string extension, string meta, int width = 1)
    {
        string path = Path.Join(folder, basePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path + extension, Png(width));
        File.WriteAllText(path + ".meta", meta);
    }

    public static string Meta(int version, string extension) =>
        $$"""{ "fileVersion": {{version}}, "mimeType": null, "fileExtension": "{{extension}}" }""";

    /// <summary>The names in one of the cache's folders; null when the folder is gone.</summary>
    public string[]? List(string cacheFolder) =>
        new DirectoryInfo(Path.Join(folder, cacheFolder)) is { Exists: true } directory
        ? [.. directory.GetFileSystemInfos().Select(entry => entry.Name).Order(StringComparer.Ordinal)]
        : null;

    public IAssetFileDownloadRequest Download(string url, uint version = 1)
    {
        IAssetFileDownloadRequest? result = null;
        bool succeeded = false;
        // Success sets both variables and failure only the result, so the assertion below checks
        // that the callback that ran agrees with IsSuccessful.
        Assets.DownloadTemporaryResource(
            url, version, null, file => (result, succeeded) = (file, true), file => result = file);
        Host.WaitUntil(() => result is not null);
        Assert.Equal(succeeded, result!.IsSuccessful);
        return result;
    }

    public T Await<T>(T request) where T : IAssetRequest
    {
        Host.WaitUntil(() => request.IsDone);
        return request;
    }

    public void Dispose()
    {
        // The host goes first, so the framework does not run on against a closed server.
        Host.Dispose();
        Server.Dispose();
    }
}
