namespace ScrapPress.Engine;

/// <summary>Another copy of the game is running on the player's folder.</summary>
public sealed class FolderInUseException(string folder)
    : Exception($"{App.Name} is already running on the folder {folder}.");

/// <summary>Keeps a second copy of the game off the player's folder. The system frees it if the process dies.</summary>
internal static class FolderLock
{
    // EWOULDBLOCK on Linux and on macOS, and the sharing violation of Windows.
    private static readonly int[] heldElsewhere = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Creates the folder and locks it; null, with an error in the log, if it cannot be written.</summary>
    public static IDisposable? Take(string folder)
    {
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
            EngineLog.Error($"Cannot write to {folder}, so progress may not be saved: {exception.Message}");
            return null;
        }
    }
}
