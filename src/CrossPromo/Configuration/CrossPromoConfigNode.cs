using Tarvel.Config;

namespace Tarvel.CrossPromo;

/// <summary>Where the ads come from, and how each unit keeps its queues.</summary>
public sealed class CrossPromoConfigNode : ConfigNode
{
    public const string ConfigKey = "CrossPromo";

    /// <summary>The full type name of the class that fetches the ads. Without it the service serves nothing.</summary>
    public string? waterfallsSource;

    public EmbeddedSquareAdUnitConfiguration embeddedSquareConfiguration = new();
    public BannerAdUnitConfiguration bannerConfiguration = new();
    public InterstitialConfiguration interstitialConfiguration = new();
    public RewardedConfiguration rewardedConfiguration = new();

    /// <summary>Read on no platform that this game runs on.</summary>
    public string? iosSchemaTranslationUrl = "https://content.pellor.example/crosspromo/schemas.csv";

    public int maximumConcurrentDownloads = 3;

    public override string Key => ConfigKey;
}
