using Tarvel.Utility;
using Tarvel.Web;

namespace Tarvel.Assets;

// Deleting files, and the folders that this leaves empty. Nothing outside the cache's folders is ever touched.
public static partial class Cache
{
    /// <summary>The base paths of running downloads. Their folders may be empty yet, but must stay.</summary>
    private static readonly List<string> ExpectedFiles = [];

    /// <summary>Deletes a cached file with its meta file, given its base path or the path of its data.</summary>
    public static void DeleteFile(string relativePath, bool deleteEmptyParentDirectories)
    {
        string withoutExtension = Path.ChangeExtension(relativePath, null);
        bool hasAddedExtension = ContentTypes.Extensions.Contains(Path.GetExtension(relativePath))
            && !Exists(relativePath + MetaExtension)
            && Exists(withoutExtension + MetaExtension);
        DeleteEntry(hasAddedExtension ? withoutExtension : relativePath, deleteEmptyParentDirectories);
    }

    /// <summary>Deletes the meta file of a base path, and its data under whatever extension.</summary>
    internal static void DeleteEntry(string basePath, bool deleteEmptyParentDirectories)
    {
        if (!AssetsUtility.IsInCache(basePath + MetaExtension))
        {
            Log.ErrorFormat("Refused to delete '{0}', which is outside the asset cache.", basePath);
            return;
        }

        DeleteExistedFile(basePath + MetaExtension);
        DeleteExistedFile(basePath);
        DeleteCopiesWithExtension(basePath);
        if (deleteEmptyParentDirectories)
        {
            RemoveEmptyParentDirectories(basePath);
        }
    }

    internal static void DeleteCopiesWithExtension(string basePath)
    {
        foreach (string extension in ContentTypes.Extensions)
        {
            // A file with a meta of its own is another resource, whose name happens to end that way.
            if (extension.Length > 0 && !Exists(basePath + extension + MetaExtension))
            {
                DeleteExistedFile(basePath + extension);
            }
        }
    }

    /// <summary>
    /// Deletes the partial files in and below a folder that no running download is writing: a download that was cut
    /// off, by a kill of the game, leaves its partial file behind. Returns whether it deleted any.
    /// </summary>
    internal static bool DeleteAbandonedPartialFiles(string relativeFolder)
    {
        bool deleted = false;
        foreach (string file in FilesEndingIn(relativeFolder, FileDownloadProcessor.PartialExtension))
        {
            bool isAbandoned = FileDownloadProcessor.DestinationOfPartial(file) is { } destination
                && !ExpectedFiles.Contains(destination)
                && !Exists(file + MetaExtension);
            if (isAbandoned)
            {
                Log.InfoFormat("Removed an unfinished download from the cache: {0}", file);
                DeleteExistedFile(file);
                deleted = true;
            }
        }

        return deleted;
    }

    /// <summary>
    /// Deletes what a kill of the game in the middle of storing or deleting a temporary file leaves behind: the partial
    /// files of downloads, a data file without the meta file that describes it, and a meta file without its data. Such
    /// a file would count toward the bound, but could never give way. Only files named as the cache names its own are
    /// touched, and none that a download is writing or that is shown. Returns whether it deleted any.
    /// </summary>
    internal static bool DeleteLeftovers()
    {
        bool deleted = DeleteAbandonedPartialFiles(AssetsUtility.TemporaryFilesRelativePath);
        foreach (string metaPath in FilesEndingIn(AssetsUtility.TemporaryFilesRelativePath, MetaExtension))
        {
            string basePath = metaPath[..^MetaExtension.Length];
            bool isLeft = AssetsUtility.IsNamedAsTemporaryFile(basePath)
                && !ExpectedFiles.Contains(basePath)
                && ReadMetaOf(basePath) is { } meta
                && !Exists(basePath + meta.fileExtension);
            if (isLeft)
            {
                Log.InfoFormat("Removed a meta file whose data is gone from the cache: {0}", metaPath);
                DeleteEntry(basePath, deleteEmptyParentDirectories: false);
                deleted = true;
            }
        }

        HashSet<string> inUse = InUse();
        var withoutMeta = FilesEndingIn(AssetsUtility.TemporaryFilesRelativePath, "")
            .Where(file => AssetsUtility.IsNamedAsTemporaryFile(file)
                && !BasePathsOf(file).Any(ExpectedFiles.Contains)
                && !IsDescribed(file)
                && !inUse.Contains(GlobalPathOf(file)))
            .ToList();
        foreach (string file in withoutMeta)
        {
            Log.InfoFormat("Removed a file whose meta file is gone from the cache: {0}", file);
            DeleteExistedFile(file);
            Evicted?.Invoke(GlobalPathOf(file));
            deleted = true;
        }

        return deleted;
    }

    /// <summary>Whether the meta file of one of the base paths that a file may have names it as its data.</summary>
    private static bool IsDescribed(string file) =>
        BasePathsOf(file).Any(basePath => Exists(basePath + MetaExtension) && StoredPathOf(basePath) == file);

    /// <summary>The file's own path, and without the extension that a download may have added to it.</summary>
    private static IEnumerable<string> BasePathsOf(string file)
    {
        yield return file;
        string extension = Path.GetExtension(file);
        if (extension.Length > 0 && ContentTypes.Extensions.Contains(extension))
        {
            yield return file[..^extension.Length];
        }
    }

    internal static void ExpectFile(string basePath) => ExpectedFiles.Add(basePath);

    /// <summary>Ends a download's claim on its file's folder and on its room.</summary>
    internal static void StopExpectingFile(string basePath, object download)
    {
        ExpectedFiles.Remove(basePath);
        Room.Remove(download);
    }

    private static void DeleteExistedFile(string relativePath)
    {
        try
        {
            FileUtility.DeleteFile(relativePath, CacheTargetDirectory);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.WarningFormat("Error while deleting file '{0}', because of I/O Exception.", relativePath);
        }
    }

    private static void RemoveEmptyParentDirectories(string relativePath)
    {
        try
        {
            for (string? folder = relativePath; !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
            {
                var directory = new DirectoryInfo(GlobalPathOf(folder));
                if (directory.Exists && !directory.EnumerateFileSystemInfos().Any() && !ExpectsFileIn(folder))
                {
                    directory.Delete();
                }
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // An empty folder that stays does no harm.
        }
    }

    private static bool ExpectsFileIn(string folder) =>
        ExpectedFiles.Exists(file => Path.GetDirectoryName(file) == folder);
}
