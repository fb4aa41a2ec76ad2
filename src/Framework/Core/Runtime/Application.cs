namespace Tarvel.Engine;

/// <summary>The application's directories, copied before the first scene for any thread to read.</summary>
public static class Application
{
    public const bool ApplicationIsPlaying = true;
    public const bool IsDevelopmentBuild = false;

    /// <summary>Whether this is a run inside an authoring tool. The desktop host is none.</summary>
    public static bool IsEditor => false;

    /// <summary>Where the application is installed.</summary>
    public static string DataPath { get; private set; } = "";

    /// <summary>The player's folder, which survives updates.</summary>
    public static string PersistentDataPath { get; private set; } = "";

    public static string TemporaryCachePath { get; private set; } = "";

    /// <summary>The read-only files shipped beside the executable.</summary>
    public static string StreamingAssetsPath { get; private set; } = "";

    /// <summary>Whether the process runs without graphics.</summary>
    public static bool IsBatchMode { get; private set; }

    public static void CacheRuntimeValues()
    {
        DataPath = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
        PersistentDataPath = App.DataFolder;
        TemporaryCachePath = Path.Combine(PersistentDataPath, "Cache");
        StreamingAssetsPath = Path.Combine(DataPath, "StreamingAssets");
        IsBatchMode = App.IsHeadless;
    }
}
