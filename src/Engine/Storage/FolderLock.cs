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
    /// <see cref="Hold"/>), and the reason is told. What stands in the lock's place and is no file is set aside, and
    /// told: a folder would let a second copy in, a link to nowhere would keep every copy from locking, and opening a
    /// named pipe would wait for good.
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
    // folder to one copy. What is no file and could not be set aside is never opened.
    private LogEntry? Open()
    {
        LogEntry? setAside = SetAsideIfInTheWay(Path);
        FileKind kind = FileKinds.Of(Path);
        held = kind.IsInTheWay()
            ? throw new IOException(
                $"{FileKinds.Describe(Path, kind)} stands in the place of {Path} and cannot be moved.")
            : File.Open(Path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        return setAside;
    }

    // If it cannot be moved, opening the lock says why; if another copy starting beside this one moved it first, the
    // two meet at the lock itself.
    private static LogEntry? SetAsideIfInTheWay(string path)
    {
        try
        {
            return DamagedFile.SetAsideIfInTheWay(path) is { } told ? new(LogLevel.Warning, told) : null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return null;
        }
    }
}
