/*
 * Gives each way of ending its own number; zero is success.
 */
namespace ScrapPress.Desktop;

/// <summary>How the process ended.</summary>
internal static class ExitCode
{
    public const int Success = 0;
    public const int NoDisplay = 2;
    public const int AlreadyRunning = 3;
}
