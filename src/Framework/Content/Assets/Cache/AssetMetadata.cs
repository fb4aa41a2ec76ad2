namespace Tarvel.Assets;

/// <summary>The content of the ".meta" file beside a cached file.</summary>
public sealed class AssetMetadata
{
    public uint fileVersion;

    /// <summary>The Content-Type header as it was received.</summary>
    public string? mimeType;

    /// <summary>What was added to the data file's name: nothing, or an extension with its dot.</summary>
    public string? fileExtension;

    public AssetMetadata()
    {
    }

    public AssetMetadata(uint fileVersion, string? mimeType, string fileExtension)
    {
        this.fileVersion = fileVersion;
        this.mimeType = mimeType;
        this.fileExtension = fileExtension;
    }
}
