namespace ScrapPress.Engine;

public enum SleepTimeout
{
    SystemSetting,
    NeverSleep,
}

/// <summary>The running application: who it is, and whether it is paused, focused or quitting.</summary>
public static class App
{
    public const string Name = "Scrap Press";
    public const string Identifier = "com.pellor.scrappress";

    private static readonly Holds suspensions = new(Refresh);
    private static bool windowFocused = true;
    private static bool windowMinimised;

    public static event Action? BeforeFirstScene;

    /// <summary>Raised when the first scene's objects are all in place, before any of their creation callbacks.</summary>
    public static event Action? FirstSceneBuilt;

    /// <summary>Raised after the first scene's creation callbacks and before its start callbacks.</summary>
    public static event Action? AfterFirstScene;

    public static event Action<bool>? PauseChanged;

    public static event Action<bool>? FocusChanged;

    /// <summary>Raised before the scenes are destroyed.</summary>
    public static event Action? Quitting;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The player's folder; nothing is written elsewhere.</summary>
    public static string DataFolder { get; internal set; } = "";

    /// <summary>True when no window shows the game.</summary>
    public static bool IsHeadless { get; internal set; }

    /// <summary>While paused, frames still run but game time stands still and sound is silent.</summary>
    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    public static bool QuitRequested { get; private set; }

    /// <summary>True from the quit callbacks on, while everything is being destroyed.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>A desktop looks after its own screen, so a change is only recorded in the journal.</summary>
    public static SleepTimeout SleepTimeout
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Journal.Record("screen", "sleepTimeout", value);
            }
        }
    }

    /// <summary>Asks the host to quit after this frame. Safe from any thread.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Unfocuses and pauses the game, as an overlay does on a phone, until the result is disposed.</summary>
    public static IDisposable Suspend() => suspensions.Take();

    /// <summary>For the host to report its window's state.</summary>
    public static void SetWindowState(bool focused, bool minimised)
    {
        (windowFocused, windowMinimised) = (focused, minimised);
        Refresh();
    }

    internal static void RaiseBeforeFirstScene() => Guard.Raise(BeforeFirstScene);

    internal static void RaiseFirstSceneBuilt() => Guard.Raise(FirstSceneBuilt);

    internal static void RaiseAfterFirstScene() => Guard.Raise(AfterFirstScene);

    internal static void RaiseQuitting()
    {
        IsQuitting = true;
        Scenes.FindComponents<Component>().ForEach(component => component.NotifyQuit());
        Guard.Raise(Quitting);
    }

    private static bool ShouldPause() => windowMinimised || suspensions.Any;

    // Focus is lost before a pause and regained after it.
    private static void Refresh()
    {
        if (IsQuitting)
        {
            return;
        }

        if (!ShouldPause())
        {
            SetPaused(false);
        }

        SetFocus(windowFocused && !ShouldPause());
        SetPaused(ShouldPause());
    }

    private static void SetFocus(bool focused)
    {
        if (HasFocus != focused)
        {
            HasFocus = focused;
            AnnounceFocus(focused);
        }
    }

    private static void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            AnnouncePause(paused);
            Preferences.Save();
        }
    }

    private static void AnnounceFocus(bool focused)
    {
        Scenes.FindComponents<Component>().ForEach(component => component.NotifyFocus(focused));
        Guard.Raise(FocusChanged, focused);
    }

    private static void AnnouncePause(bool paused)
    {
        Scenes.FindComponents<Component>().ForEach(component => component.NotifyPause(paused));
        Guard.Raise(PauseChanged, paused);
    }
}
