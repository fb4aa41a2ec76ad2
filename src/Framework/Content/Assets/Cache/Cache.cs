using Tarvel.Utility;

namespace Tarvel.Assets;

/// <summary>
/// The cached files. Each has a base path: its meta file is that path with ".meta", and its data file is that path
/// with the extension that the meta file records. Main thread only.
/// </summary>
public static partial class Cache
{
    public const string MetaExtension = ".meta";
    public const TargetDirectory CacheTargetDirectory = TargetDirectory.PersistentDataPath;

    private static readonly HashSet<string> FoldersTold = [];

    public static bool ContainsFile(string relativePath) =>
        ReadMetaOf(relativePath) is { } meta && Exists(relativePath + meta.fileExtension);

    public static bool IsCachedVersionUpToDate(string relativePath, uint requiredVersion)
    {
        if (!Exists(relativePath + MetaExtension))
        {
            return false;
        }

        if (ReadMetaOf(relativePath) is not { } meta)
        {
            Log.WarningFormat("Checking version of file {0}, but it does not exist!", relativePath);
            return false;
        }

        if (!Exists(relativePath + meta.fileExtension))
        {
            return false;
        }

        if (requiredVersion < meta.fileVersion)
        {
            Log.WarningFormat(
                "Cached resource '{0}' version is higher than required. " +
                "It can cause unexpected error in future updates.",
                relativePath);
        }

        return meta.fileVersion >= requiredVersion;
    }

    /// <summary>The data file of an address, even an outdated one; null when there is none.</summary>
    public static string? GetCachedFilePathForUrl(string remoteUrl, uint version, out bool isUpToDate)
    {
        isUpToDate = false;
        string path = AssetsUtility.GetTemporaryCachePathForUrl(remoteUrl, out var meta);
        if (meta is null || !Exists(path))
        {
            return null;
        }

        if (meta.fileVersion > version)
        {
            Log.WarningFormat(
                "Cached resource for URL '{0}' version is higher than required. " +
                "It can cause unexpected error in future updates.",
                remoteUrl);
        }

        isUpToDate = meta.fileVersion >= version;
        if (isUpToDate)
        {
            MarkAccessed(path);
        }

        return path;
    }

    /// <summary>Moves a data file with its meta file. Does nothing unless both exist.</summary>
    public static void MoveFile(
        string oldRelativePath, string newRelativePath, TargetDirectory targetDirectory = CacheTargetDirectory)
    {
        string oldMetaPath = oldRelativePath + MetaExtension;
        if (!FileUtility.FileExists(oldMetaPath, targetDirectory)
            || LoadFileMeta(oldMetaPath, targetDirectory) is not { } meta)
        {
            return;
        }

        string oldDataPath = oldRelativePath + meta.fileExtension;
        if (!FileUtility.FileExists(oldDataPath, targetDirectory))
        {
            return;
        }

        FileUtility.MoveFile(oldDataPath, newRelativePath + meta.fileExtension, targetDirectory);

        // After a refusal, the meta file stays with the data that it describes.
        if (!FileUtility.FileExists(oldDataPath, targetDirectory))
        {
            FileUtility.MoveFile(oldMetaPath, newRelativePath + MetaExtension, targetDirectory);
        }
    }

    /// <summary>The data files that the meta files in and below a folder describe.</summary>
    public static List<string> GetFilesInDirectory(string relativePathToSearch)
    {
        List<string> files = [];
        foreach (string metaPath in FilesEndingIn(relativePathToSearch, MetaExtension))
        {
            string basePath = metaPath[..^MetaExtension.Length];
            if (ReadMetaOf(basePath) is { } meta)
            {
                files.Add(basePath + meta.fileExtension);
            }
        }

        return files;
    }

    /// <summary>
    /// The paths, relative to the cache as the folder's is, of the files in and below a folder whose names end so;
    /// none when there is no such folder. Links to folders are not followed.
    /// </summary>
    private static IEnumerable<string> FilesEndingIn(string relativeFolder, string ending)
    {
        string folder = GlobalPathOf(relativeFolder);
        if (!Directory.Exists(folder))
        {
            return [];
        }

        var everywhere = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            AttributesToSkip = FileAttributes.ReparsePoint,
        };
        return Directory.GetFiles(folder, "*" + ending, everywhere)
            .Select(path => Path.Join(relativeFolder, Path.GetRelativePath(folder, path)));
    }

    /// <summary>In UTC.</summary>
    public static DateTime GetLastAccessTimeToFile(
        string relativePath, TargetDirectory targetDirectory = CacheTargetDirectory) =>
        File.GetLastAccessTimeUtc(FileUtility.GetGlobalPathToFile(relativePath, targetDirectory));

    internal static string GlobalPathOf(string relativePath) =>
        FileUtility.GetGlobalPathToFile(relativePath, CacheTargetDirectory);

    internal static bool Exists(string relativePath) => FileUtility.FileExists(relativePath, CacheTargetDirectory);

    /// <summary>Desktop file systems often do not record reads, so each use is stamped by hand.</summary>
    internal static void MarkAccessed(string relativePath)
    {
        try
        {
            File.SetLastAccessTimeUtc(GlobalPathOf(relativePath), Clock.UtcNow);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.WarningFormat("Could not record the use of cached file '{0}': {1}", relativePath, exception.Message);
        }
    }

    /// <summary>
    /// After a download could not be saved, tells once a run, for each folder, when the cause is the folder itself:
    /// it is no folder, or it cannot be written. Otherwise each download's failure is told alone.
    /// </summary>
    internal static void TellWhyFolderRefuses(string folder)
    {
        FileKind kind = FileKinds.Of(folder);
        string? why = kind is FileKind.Folder or FileKind.Missing
            ? WhyNoNewFile(folder) is { } reason ? $"cannot be written ({reason})" : null
            : $"is {FileKinds.Describe(folder, kind)}, not a folder";
        if (why is not null && FoldersTold.Add(folder))
        {
            Log.Warning($"Nothing can be downloaded into the cache while its folder {folder} {why}.");
        }
    }

    private static string? WhyNoNewFile(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return exception.Message;
        }

        return AtomicFile.WhyNoNewFile(folder);
    }

    internal static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
