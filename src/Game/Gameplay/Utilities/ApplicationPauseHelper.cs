/*
 * Merges pausing and loss of focus into one static flag, set by the latest callback, and notifies
 * listeners only when that flag changes.
 */
namespace Utils;

/// <summary>Folds the engine's pause and focus callbacks into one paused flag.</summary>
public sealed class ApplicationPauseHelper : Component
{
    public delegate void ApplicationPausedDelegate(bool paused);

    public static event ApplicationPausedDelegate? ApplicationPausedEvent;

    public static bool IsApplicationPaused { get; private set; }

    protected override void OnAppPause(bool paused) => SetPaused(paused);

    protected override void OnAppFocus(bool hasFocus) => SetPaused(!hasFocus);

    private static void SetPaused(bool paused)
    {
        if (paused == IsApplicationPaused)
        {
            return;
        }

        // Set before the event, so handlers reading the property see the new state.
        IsApplicationPaused = paused;
        ApplicationPausedEvent?.Invoke(paused);
    }
}
