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
    /// Creates the folder and locks it; null, with the reason why, if it cannot be written. A folder in the lock's
    /// place is set aside, and told, so that it cannot let a second copy in.
    /// </summary>
    /// <remarks>What is told is for the log, which is opened only once the folder is known to be free.</remarks>
    public static IDisposable? Take(string folder, out LogEntry? told)
    {
        string path = Path.Combine(folder, "running.lock");
        told = null;
        try
        {
            Directory.CreateDirectory(folder);
            told = SetFolderAside(path);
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

    // If it cannot be moved, opening the lock says why; if another copy starting beside this one moved it first, the
    // two meet at the lock itself.
    private static LogEntry? SetFolderAside(string path)
    {
        try
        {
            if (!Directory.Exists(path))
            {
                return null;
            }

            string aside = DamagedFile.SetAside(path);
            return new(LogLevel.Warning, $"A folder stood in the place of {path}; it was set aside as {aside}.");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return null;
        }
    }

    // Only read, since the lock is all that is wanted of it: a lock file that may not be changed still keeps the
    // folder to one copy.
    private static FileStream Open(string path) =>
        File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
}
