namespace Tarvel.Assets.Config;

/// <summary>One file of a resource: where it is hosted, and which version of it will do.</summary>
public sealed class AssetsResourceVariant
{
    public string? identifier;

    /// <summary>The name of an asset bundle that may be in memory already.</summary>
    public string? resourceName;

    /// <summary>The lowest version that will do, and the version that a download is stored as.</summary>
    public uint requiredVersion = 1;

    public string serverRelativePath = "";

    /// <summary>Replaces the default server when it has an address.</summary>
    public AssetsServerConfig? customServerConfig;

    /// <summary>A copy packaged with the app, if there is one.</summary>
    public string? streamingAssetsPath;

    public uint versionInStreamingAssets = 1;

    /// <summary>The request that is downloading this variant now.</summary>
    public AssetRequest? DownloadRequest { get; set; }

    public bool IsDownloading => DownloadRequest is not null;
}
