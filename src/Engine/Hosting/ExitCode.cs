namespace ScrapPress.Engine;

/// <summary>How the process ended. A crash ends it otherwise, with its exception and stack on standard error.</summary>
public static class ExitCode
{
    public const int Success = 0;

    /// <summary>No window could be opened.</summary>
    public const int NoDisplay = 2;

    /// <summary>Another copy of the game is running on the player's folder.</summary>
    public const int AlreadyRunning = 3;

    /// <summary>The content breaks one of its rules: see <see cref="ContentException"/>.</summary>
    public const int ContentRefused = 4;
}
