namespace Tarvel.Assets;

/// <summary>What an asset request is doing. It is idle before it starts and once it is done.</summary>
public enum AssetRequestState
{
    Idle = 0,
    Downloading = 1,
    Loading = 2,
}
