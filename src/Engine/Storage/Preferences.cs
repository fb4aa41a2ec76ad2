namespace ScrapPress.Engine;

/// <summary>
/// The player's saved integers, floats and strings. They go to disk as they stand between two frames, so a payment
/// and what it bought are saved together or not at all.
/// </summary>
public static class Preferences
{
    // Leaves room for the write itself within the two seconds of play that a crash may lose.
    private const double SaveDelay = 1.0;

    private static readonly Lock gate = new();
    private static readonly HashSet<string> mistyped = [];
    private static Dictionary<string, object> values = [];
    private static PreferencesFile? file;
    private static Task writing = Task.CompletedTask;

    // The real time by which the values must be written; null when the file is up to date.
    private static double? saveDue;

    /// <summary>
    /// Whether the last write of the preferences failed, so that progress is not being saved. Writes are tried again
    /// while it holds.
    /// </summary>
    public static bool SaveFails => file?.IsFailing == true;

    /// <summary>
    /// While the writes fail in a folder that can be written, the file or folder that stands in their way; null when it
    /// is the player's folder that cannot be written.
    /// </summary>
    public static string? SaveObstacle => file?.Obstacle;

    /// <summary>
    /// Whether another copy of the game took the player's folder while this one could not lock it, so that this one
    /// saves nothing more: its progress would take the other's back.
    /// </summary>
    public static bool SavedByAnotherCopy => file?.IsShutOut == true;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Set(key, value);
        }
        else
        {
            EngineLog.Warning($"The preference '{key}' was not set, because {value} is not a number that can be saved.");
        }
    }

    public static bool HasKey(string key)
    {
        lock (gate)
        {
            return values.ContainsKey(key);
        }
    }

    public static void DeleteKey(string key)
    {
        lock (gate)
        {
            if (values.Remove(key))
            {
                SaveSoon();
            }
        }
    }

    public static void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            SaveSoon();
        }
    }

    /// <summary>Writes any changes as this frame ends instead of a second later.</summary>
    public static void Save()
    {
        lock (gate)
        {
            saveDue = saveDue is null ? null : 0;
        }
    }

    internal static void Open(string folder, FolderLock folderLock)
    {
        file = new PreferencesFile(folder, folderLock);
        values = file.Load();

        // Written back at once, so that a folder that cannot be written is found, and told, before anything is played.
        SaveSoon();
    }

    internal static void EndFrame()
    {
        if (saveDue <= Clock.PreciseRealTime && writing.IsCompleted)
        {
            WriteInBackground();
        }
    }

    internal static void Close()
    {
        writing.Wait();
        if (saveDue is not null)
        {
            Write(TakeSnapshot());
        }
    }

    private static T Get<T>(string key, T fallback)
    {
        lock (gate)
        {
            if (!values.TryGetValue(key, out object? stored))
            {
                return fallback;
            }

            if (stored is T value)
            {
                return value;
            }

            if (mistyped.Add(key))
            {
                EngineLog.Warning($"The preference '{key}' is not of type {typeof(T).Name}; its default is used.");
            }

            return fallback;
        }
    }

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        lock (gate)
        {
            if (values.GetValueOrDefault(key) is not T stored || !stored.Equals(value))
            {
                values[key] = value;
                SaveSoon();
            }
        }
    }

    private static void SaveSoon() => saveDue ??= Clock.PreciseRealTime + SaveDelay;

    private static KeyValuePair<string, object>[] TakeSnapshot()
    {
        lock (gate)
        {
            saveDue = null;
            return [.. values];
        }
    }

    private static void WriteInBackground()
    {
        KeyValuePair<string, object>[] snapshot = TakeSnapshot();
        writing = Task.Run(() => Write(snapshot));
    }

    private static void Write(KeyValuePair<string, object>[] snapshot)
    {
        if (file?.TrySave(snapshot) == false && !file.IsShutOut)
        {
            lock (gate)
            {
                SaveSoon();
            }
        }
    }
}
