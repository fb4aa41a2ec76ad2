namespace ScrapPress.StandIns.Platform;

/// <summary>Stands for the main looper, its thread, and that thread's handler of uncaught exceptions.</summary>
internal sealed class Looper
{
    public Looper GetMainLooper() => this;

    public Looper GetThread() => this;

    public Looper GetUncaughtExceptionHandler() => this;

    /// <summary>Records the crash and ends the game, though in good order.</summary>
    public void UncaughtException(Looper thread, Exception exception)
    {
        Journal.Record("crashReports", "crash", exception.Message);
        App.Quit();
    }
}
