namespace Tarvel.CrossPromo;

/// <summary>One address known to the download manager, and the ads that wait on its file.</summary>
public sealed class AssetRequest(string remoteUrl, bool isContent)
{
    public string remoteUrl = remoteUrl;

    /// <summary>Where the file is on the device; empty until it has been downloaded.</summary>
    public string? localUrl;

    /// <summary>Whether the file is an ad's content rather than its host page; set by the first registration.</summary>
    public bool isContent = isContent;
    public bool isBeingDownloaded;

    /// <summary>Set for good when the download failed: the file is not asked for again.</summary>
    public bool hasFailed;

    /// <summary>The ads waiting on the file; one ad may appear more than once.</summary>
    public List<AdData> elements = [];
}
