namespace Tarvel.Assets.Config;

/// <summary>A server that resources are downloaded from.</summary>
public sealed class AssetsServerConfig
{
    public string? url;
}
