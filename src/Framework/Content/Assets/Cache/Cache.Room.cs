using Tarvel.Web;

namespace Tarvel.Assets;

// Keeping the cache within one bound: before a download would pass it, the least recently used temporary files that
// nothing shows, holds ready to show or downloads give way to it.
public static partial class Cache
{
    /// <summary>
    /// Bytes that the cached files may take in all, partial downloads included: four files as large as one download
    /// may bring.
    /// </summary>
    public const long SizeLimit = 4 * CoreWebClient.SizeLimit;

    /// <summary>The bytes that each running download may write; what it has written is within them.</summary>
    private static readonly Dictionary<object, long> Room = [];

    /// <summary>The absolute paths of the files that each holder may be showing.</summary>
    private static readonly Dictionary<object, string[]> Shown = [];

    /// <summary>What each holder answers for the files it keeps ready to show next.</summary>
    private static readonly Dictionary<object, Func<IEnumerable<string?>>> Ready = [];
    private static readonly Lock ShownLock = new();
    private static bool hasWarned;

    /// <summary>
    /// Raised with the absolute path of each data file that gave way to a download, or that was deleted as left without
    /// its meta file.
    /// </summary>
    public static event Action<string>? Evicted;

    /// <summary>
    /// Names the files that a holder may be showing, in place of those it named before; they never give way. Any
    /// thread.
    /// </summary>
    public static void Show(object holder, params string?[] files)
    {
        lock (ShownLock)
        {
            Shown[holder] = [.. files.OfType<string>()];
        }
    }

    /// <summary>
    /// Registers what a holder answers, whenever files must give way, for the files that it keeps ready to show next;
    /// they never give way, as if shown. The answer is asked for on the main thread and must change nothing; null
    /// takes the registration back.
    /// </summary>
    public static void KeepReady(object holder, Func<IEnumerable<string?>>? files)
    {
        lock (ShownLock)
        {
            if (files is null)
            {
                Ready.Remove(holder);
            }
            else
            {
                Ready[holder] = files;
            }
        }
    }

    /// <summary>
    /// Whether a running download may take this many bytes in all, after the least recently used temporary files
    /// that nothing shows, holds ready or downloads have given way where they must. One warning tells of the first
    /// time.
    /// </summary>
    internal static bool MakeRoom(object download, long bytes)
    {
        Room.Remove(download);
        long excess = BytesTaken() + bytes - SizeLimit;
        if (excess > 0 && DeleteLeftovers())
        {
            excess = BytesTaken() + bytes - SizeLimit;
        }

        if (excess <= 0)
        {
            Room[download] = bytes;
            return true;
        }

        WarnOfTheBound();
        foreach (string basePath in LeastRecentlyUsedFirst())
        {
            excess -= GiveWay(basePath);
            if (excess <= 0)
            {
                Room[download] = bytes;
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The bytes of the files in both folders, with the room of the running downloads in place of their partial files.
    /// </summary>
    private static long BytesTaken()
    {
        long files = CachedFiles().Where(path => !IsBeingWritten(path)).Sum(SizeOf);
        return files + Room.Values.Sum();
    }

    /// <summary>
    /// Every file of the configured resources' folder, and those of the temporary files' folder that the cache writes
    /// there. A file of another name, which the cache can never delete, counts for nothing.
    /// </summary>
    private static IEnumerable<string> CachedFiles() =>
        FilesEndingIn(AssetsUtility.ResourcesRelativePath, "")
            .Concat(FilesEndingIn(AssetsUtility.TemporaryFilesRelativePath, "").Where(IsWrittenByTheCache));

    private static bool IsWrittenByTheCache(string path) =>
        path.EndsWith(MetaExtension, StringComparison.Ordinal)
        || FileDownloadProcessor.DestinationOfPartial(path) is not null
        || AssetsUtility.IsNamedAsTemporaryFile(path)
        || IsDescribed(path);

    private static bool IsBeingWritten(string path) =>
        FileDownloadProcessor.DestinationOfPartial(path) is { } destination && ExpectedFiles.Contains(destination);

    /// <summary>The base paths of the temporary files that may give way, the least recently used first.</summary>
    private static List<string> LeastRecentlyUsedFirst()
    {
        HashSet<string> inUse = InUse();
        return FilesEndingIn(AssetsUtility.TemporaryFilesRelativePath, MetaExtension)
            .Select(metaPath => metaPath[..^MetaExtension.Length])
            .Where(basePath => !ExpectedFiles.Contains(basePath))
            .Select(basePath => (basePath, data: StoredPathOf(basePath)))
            .Where(entry => Exists(entry.data) && !inUse.Contains(GlobalPathOf(entry.data)))
            .OrderBy(entry => GetLastAccessTimeToFile(entry.data))
            .Select(entry => entry.basePath)
            .ToList();
    }

    /// <summary>The absolute paths of the files that are shown or kept ready to show.</summary>
    private static HashSet<string> InUse()
    {
        HashSet<string> inUse;
        Func<IEnumerable<string?>>[] ready;
        lock (ShownLock)
        {
            inUse = [.. Shown.Values.SelectMany(files => files)];
            ready = [.. Ready.Values];
        }

        // Asked outside the lock, since the holders take their own.
        inUse.UnionWith(ready.SelectMany(files => files()).OfType<string>());
        return inUse;
    }

    /// <summary>Deletes a temporary file with its meta file, and returns the bytes this freed.</summary>
    private static long GiveWay(string basePath)
    {
        string data = StoredPathOf(basePath);
        string[] files = [basePath + MetaExtension, data];
        long before = files.Sum(SizeOf);
        DeleteEntry(basePath, deleteEmptyParentDirectories: false);
        long freed = before - files.Sum(SizeOf);
        if (!Exists(data))
        {
            Log.InfoFormat("Removed the least recently used file from the cache to make room: {0}", data);
            Evicted?.Invoke(GlobalPathOf(data));
        }

        return freed;
    }

    private static long SizeOf(string relativePath)
    {
        var file = new FileInfo(GlobalPathOf(relativePath));
        return file.Exists ? file.Length : 0;
    }

    private static void WarnOfTheBound()
    {
        if (!hasWarned)
        {
            hasWarned = true;
            Log.WarningFormat(
                "The cache has reached its bound of {0} MiB: the least recently used files now give way to new ones, "
                + "and a file that cannot fit is refused.",
                SizeLimit / (1024 * 1024));
        }
    }
}
