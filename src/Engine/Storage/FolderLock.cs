namespace ScrapPress.Engine;

/// <summary>Another copy of the game is running on the player's folder.</summary>
public sealed class FolderInUseException(string folder)
    : Exception($"{App.Name} is already running on the folder {folder}.");

/// <summary>Keeps a second copy of the game off the player's folder. The system frees it if the process dies.</summary>
internal static class FolderLock
{
    // EWOULDBLOCK on Linux and on macOS, and the sharing violation of Windows.
    private static readonly int[] heldElsewhere = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Creates the folder and locks it; null, with the reason why, if it cannot be written.</summary>
    /// <remarks>The reason is for the log, which is opened only once the folder is known to be free.</remarks>
    public static IDisposable? Take(string folder, out string? failure)
    {
        failure = null;
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write);
        }
        catch (IOException exception) when (heldElsewhere.Contains(exception.HResult))
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            failure = $"Cannot write to {folder}, so progress may not be saved: {exception.Message}";
            return null;
        }
    }
}
