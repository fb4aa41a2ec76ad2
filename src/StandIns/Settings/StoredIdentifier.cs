namespace ScrapPress.StandIns;

/// <summary>The identifiers that a phone would keep: random, made on first use, and the same at every launch.</summary>
internal static class StoredIdentifier
{
    public static string Get(string name)
    {
        string key = $"StandIn_{name}";
        if (!Preferences.HasKey(key))
        {
            Preferences.SetString(key, Guid.NewGuid().ToString());
        }

        return Preferences.GetString(key);
    }
}
