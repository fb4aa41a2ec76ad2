namespace ScrapPress.Engine;

/// <summary>Another copy of the game is running on the player's folder.</summary>
public sealed class FolderInUseException(string folder)
    : Exception($"{App.Name} is already running on the folder {folder}.");

/// <summary>Keeps a second copy of the game off the player's folder. The system frees it if the process dies.</summary>
internal static class FolderLock
{
    // EWOULDBLOCK on Linux and on macOS, and the sharing violation of Windows.
    private static readonly int[] heldElsewhere = [11, 35, unchecked((int)0x80070020)];

    /// <summary>
    /// Creates the folder and locks it; null, with the reason why, if it cannot be written. What stands in the lock's
    /// place and is no file is set aside, and told: a folder would let a second copy in, and opening a named pipe
    /// would wait for good.
    /// </summary>
    /// <remarks>What is told is for the log, which is opened only once the folder is known to be free.</remarks>
    public static IDisposable? Take(string folder, out LogEntry? told)
    {
        string path = Path.Combine(folder, "running.lock");
        told = null;
        try
        {
            Directory.CreateDirectory(folder);
            told = SetAsideIfInTheWay(path);
            return Open(path);
        }
        catch (IOException exception) when (heldElsewhere.Contains(exception.HResult))
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            told = new(LogLevel.Error, $"Cannot write to {folder}, so progress may not be saved: {exception.Message}");
            return null;
        }
    }

    // If it cannot be moved, the lock is not opened, which says why; if another copy starting beside this one moved it
    // first, the two meet at the lock itself.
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

    // Only read, since the lock is all that is wanted of it: a lock file that may not be changed still keeps the
    // folder to one copy.
    private static FileStream Open(string path)
    {
        FileKind kind = FileKinds.Of(path);
        return kind.IsInTheWay()
            ? throw new IOException(
                $"{FileKinds.Describe(path, kind)} stands in the place of {path} and cannot be moved.")
            : File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }
}
