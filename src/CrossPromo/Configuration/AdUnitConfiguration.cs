namespace Tarvel.CrossPromo;

/// <summary>How one unit keeps its queues.</summary>
public class AdUnitConfiguration
{
    public string? defaultPlacementIdentifier = "default";

    /// <summary>How many ads of each placement have their files fetched as soon as the ads arrive.</summary>
    public int adsDownloadedInAdvance = 1;
}

public class BannerAdUnitConfiguration : AdUnitConfiguration;

public class InterstitialConfiguration : AdUnitConfiguration;

public class RewardedConfiguration : AdUnitConfiguration;

/// <summary>The video square keeps two videos ready, so that the next one can follow at once.</summary>
public class EmbeddedSquareAdUnitConfiguration : AdUnitConfiguration
{
    public EmbeddedSquareBehaviourOnClick behaviourOnClick = EmbeddedSquareBehaviourOnClick.ShowNextVideo;

    public EmbeddedSquareAdUnitConfiguration() => adsDownloadedInAdvance = 2;
}

/// <summary>What the video square does once its ad has been clicked.</summary>
public enum EmbeddedSquareBehaviourOnClick
{
    DoNothing = 0,
    ShowNextVideo = 1,
    Hide = 2,
}
