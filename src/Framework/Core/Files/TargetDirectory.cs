namespace Tarvel.Utility;

/// <summary>The directory that a relative path starts from.</summary>
public enum TargetDirectory
{
    /// <summary>None: the path is used as it is.</summary>
    Global,
    DataPath,
    PersistentDataPath,
    Cache,

    /// <summary>The files shipped with the application, which can be read but never changed.</summary>
    StreamingAssets,
}
