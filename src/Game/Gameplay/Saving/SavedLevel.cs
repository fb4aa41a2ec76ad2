/// <summary>Brings saved levels and indices back into their range.</summary>
public static class SavedLevel
{
    /// <summary>Opens an integer preference, mending it when it lies outside 0 to <paramref name="max"/>.</summary>
    public static PlayerPrefsValue Open(string key, int max)
    {
        var saved = new PlayerPrefsValue(key, 0);
        saved.ValueInt = Clamp(key, saved.ValueInt, max);
        return saved;
    }

    public static int Clamp(string name, int level, int max)
    {
        int clamped = Math.Clamp(level, 0, max);
        if (clamped != level)
        {
            EngineLog.Warning($"The saved value {level} of \"{name}\" is out of range; using {clamped}.");
        }

        return clamped;
    }
}
