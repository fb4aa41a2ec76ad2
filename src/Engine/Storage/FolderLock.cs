namespace ScrapPress.Engine;

/// <summary>Another copy of the game is running on the player's folder.</summary>
public sealed class FolderInUseException(string folder)
    : Exception($"{App.Name} is already running on the folder {folder}.");

/// <summary>
/// Keeps the player's folder to one copy of the game: the one that holds this lock, which alone may save. The system
/// frees it if the process dies.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    // EWOULDBLOCK on Linux and on macOS, and the sharing violation of Windows.
    private static readonly int[] heldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly string folder;
    private volatile FileStream? held;

    private FolderLock(string folder) => (this.folder, Path) = (folder, System.IO.Path.Combine(folder, "running.lock"));

    public string Path { get; }

    /// <summary>
    /// Creates the folder and locks it; when it cannot be written, the lock is taken later, before a save (see
    /// <see cref="Hold"/>), and the reason is told. What stands in the lock's place and could let a second copy in is
    /// set aside, and told.
    /// </summary>
    /// <remarks>What is told is for the log, which is opened only once the folder is known to be free.</remarks>
    /// <exception cref="FolderInUseException">Another copy holds the lock.</exception>
    public static FolderLock Take(string folder, out LogEntry? told)
    {
        var folderLock = new FolderLock(folder);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            told = new(LogLevel.Error, $"Cannot write to {folder}, so progress may not be saved: {exception.Message}");
            return folderLock;
        }

        try
        {
            told = folderLock.Open();
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            told = new(
                LogLevel.Error,
                $"Cannot take {folderLock.Path}, so progress is not saved until it can be taken: {exception.Message}");
        }

        return folderLock;
    }

    /// <summary>
    /// Takes the lock if this copy does not hold it yet: true while this copy holds it, false if another copy took it
    /// first. Called before each save, from whichever thread writes it.
    /// </summary>
    /// <exception cref="IOException">It cannot be taken yet, since the folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public bool Hold()
    {
        if (held is not null)
        {
            return true;
        }

        try
        {
            Directory.CreateDirectory(folder);
            if (Open() is { Message: var setAside })
            {
                EngineLog.Warning(setAside);
            }

            EngineLog.Info($"Took {Path}, so progress is saved from now on.");
            return true;
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            return false;
        }
    }

    public void Dispose() => held?.Dispose();

    private static bool IsHeldElsewhere(IOException exception) => heldElsewhere.Contains(exception.HResult);

    // Only read, since the lock is all that is wanted of it: a lock file that may not be changed still keeps the
    // folder to one copy.
    private LogEntry? Open()
    {
        LogEntry? setAside = SetAside(Path);
        held = File.Open(Path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        return setAside;
    }

    // A folder in the lock's place would let a second copy in, and a link to nowhere would keep every copy from
    // locking. If it cannot be moved, opening the lock says why; if another copy starting beside this one moved it
    // first, the two meet at the lock itself.
    private static LogEntry? SetAside(string path)
    {
        try
        {
            string? what = Directory.Exists(path) ? "A folder" : IsLinkToNowhere(path) ? "A link to nowhere" : null;
            if (what is null)
            {
                return null;
            }

            string aside = DamagedFile.SetAside(path);
            return new(LogLevel.Warning, $"{what} stood in the place of {path}; it was set aside as {aside}.");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return null;
        }
    }

    // A link is found as a file even when what it leads to is not there; a loop of links leads nowhere too.
    private static bool IsLinkToNowhere(string path)
    {
        if (new FileInfo(path).LinkTarget is null)
        {
            return false;
        }

        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true) is not { Exists: true };
        }
        catch (IOException)
        {
            return true;
        }
    }
}
