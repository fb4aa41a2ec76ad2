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
