namespace ScrapPress.StandIns;

/// <summary>What the remote-configuration backend serves.</summary>
internal static class RemoteValues
{
    private static readonly Dictionary<string, string> Packaged = new()
    {
        // Any older version would leave the game in store-review mode, which shows no ads.
        ["_GAME_VERSION_ON_STORE"] = App.Version,

        // An empty patch rather than none, so that taking a patch out of remote-config.json withdraws it.
        ["CORE_CONFIG_DIFF"] = "{}",

        // An interstitial needs both 15 vehicles and three minutes, from the launch as from the last one.
        ["_GAME_END_AD_FREE_GAMES"] = "15",
        ["_GAME_END_AD_START_TIME_INTERVAL"] = "180",
        ["_GAME_END_AD_INTERVAL"] = "15",
        ["_GAME_END_AD_TIME_INTERVAL"] = "180",
        ["_GAME_INTERSTITIAL_INTERVAL_DEPENDENCY"] = "AND",

        // Taps wait while an interstitial comes up, and the waiting screen covers an ad that is slow to.
        ["_GAME_INTERSTITIAL_WAITING_SCREEN"] = "TRUE",

        // Every third ad of each kind is cross-promotion.
        ["MirroxRewardedInterval"] = "3",
        ["MirroxInterstitialInterval"] = "3",
        ["MirroxBannerInterval"] = "3",

        // The boards of the generators and of the vehicle store.
        ["_GAME_BANNER_BOARDS_CONFIG"] = "2;3",
        ["_GAME_RATE_ME_ENABLED"] = "TRUE",
        ["_GAME_RATE_ME_WITH_STARS"] = "TRUE",
        ["AF_TRACKING_IMPRESSION"] = "TRUE",
        ["FB_TRACKING_IMPRESSION"] = "TRUE",
    };

    /// <summary>The packaged values, with those of "remote-config.json" laid over them.</summary>
    public static Dictionary<string, string> Load()
    {
        var values = new Dictionary<string, string>(Packaged);
        foreach (var (key, value) in OptionalFile.Read<Dictionary<string, string?>>("remote-config.json") ?? [])
        {
            values[key] = value ?? "";
        }

        return values;
    }
}
