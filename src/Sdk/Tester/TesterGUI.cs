/*
 * Runs the testers' screen from the component's life cycle. OnStart prepares the corner sequence
 * and the corner limits; from then on OnUpdate feeds the pointer to TrackInput, which calls
 * ShowTesterGUI or HideTesterGUI once the sequence has been traced. Those two set the Hidden flag,
 * and ShowView applies it later in the same update, building the view the first time it is needed.
 * The first show also subscribes loggers to the SDK's ad events, which stay subscribed after the
 * screen is hidden.
 */
using Pellor.VeduvUzazer;
using Pellor.VeduvUzazer.Packages;
using Tarvel.Firebase;

/// <summary>A hidden screen of buttons for testers, shown and hidden by tracing a sequence of screen corners.</summary>
public sealed partial class TesterGUI : Component
{
    /// <summary>The resource that holds the <see cref="ViewBuilder"/>.</summary>
    public const string ViewResource = "Tester/View";

    public const float buttonHeightRatio = 0.075f;

    /// <summary>
    /// Turning this off stops the tracking and takes the view away but leaves Hidden as it was, so
    /// a screen that was open returns when it is turned on again.
    /// </summary>
    public bool EnableGUI = true;

    private const string Placement = "DefaultRewardedVideo";

    private SceneObject? view;
    private bool initialized;

    /// <summary>Draws the buttons on a canvas of its own, and returns that canvas's object.</summary>
    public delegate SceneObject ViewBuilder(IEnumerable<Command> commands);

    public static TesterGUI? Instance { get; private set; }

    public bool Hidden { get; private set; } = true;

    /// <summary>
    /// Builds a new array on each read, and ShowView reads it when it creates the view. The two
    /// mediation entries are bound to the object that OutsidePackages.Mediation holds at that
    /// moment. The numbers are column, then row, from zero: 4, 1 is the last column of the second
    /// row.
    /// </summary>
    private Command[] Commands =>
    [
        new("Show Video", 0, 0, () => VUVER.ShowRewarded(Placement)),
        new("Show Interstitial", 1, 0, () => VUVER.ShowInterstitial(Placement)),
        new("Show Banner", 2, 0, VUVER.ShowBanner),
        new("Hide Banner", 3, 0, VUVER.HideBanner),
        new("Exit Tester Mode", 4, 0, HideTesterGUI),
        new("Firebase Log Event", 0, 1, LogTestEvent),
        new("Firebase Fetch RemoteConfig", 1, 1, FetchRemoteConfig),
        new("CRASH TEST", 4, 1, CrashTest),
        new("IronSource integration test", 0, 2, OutsidePackages.Mediation.ValidateIntegration),
        new("IronSource Testu Suite", 0, 3, OutsidePackages.Mediation.LaunchTestSuite),
    ];

    public void ShowTesterGUI()
    {
        // Changes the flag and leaves the drawing to the next ShowView in OnUpdate.
        Hidden = false;
        Initialize();
    }

    public void HideTesterGUI() => Hidden = true;

    /// <summary>From now on, writes each of the SDK's ad events to the log.</summary>
    public void Initialize()
    {
        // Each show comes through here, and without this guard every event would be logged once
        // more per show.
        if (initialized)
        {
            return;
        }

        initialized = true;
        VUVER.VideoSuccessEvent += Logger("VideoSuccessEvent");
        VUVER.VideoFailEvent += Logger("VideoFailEvent");
        VUVER.VideoCancelEvent += Logger("VideoCancelEvent");
        VUVER.VideoDisplayEvent += Logger("VideoDisplayEvent");
        VUVER.VideoClickEvent += Logger("VideoClickEvent");
        VUVER.InterstitialCloseEvent += Logger("InterstitialCloseEvent");
        VUVER.InterstitialDisplayEvent += Logger("InterstitialDisplayEvent");
        VUVER.InterstitialClickEvent += Logger("InterstitialClickEvent");
        VUVER.InterstitialFailEvent += Logger("InterstitialFailEvent");
        VUVER.BannerDisplayEvent += Logger("BannerDisplayEvent");
        VUVER.LoginInGCSuccessfullEvent += Logger("LoginInGCSuccessfullEvent event");
        VUVER.LoginInGCFailEvent += Logger("LoginInGCFailEvent event");

        // Returns a separate closure for each event, so that every log line names its own event.
        static Action Logger(string line) => () => EngineLog.Info($"TestVUVER :: {line}");
    }

    /// <summary>Hands an exception to the platform's crash handling, which records it and ends the game.</summary>
    public void CrashTest()
    {
        using var message = new PluginObject("java.lang.String", "This is a test crash, ignore.");
        using var exception = new PluginObject("java.lang.Exception", message);
        using var looperClass = new PluginClass("android.os.Looper");
        using var looper = looperClass.CallStatic<PluginObject>("getMainLooper");
        // The handler is taken from the main looper's thread and called directly with that thread
        // and the exception. Nothing is thrown in managed code, where a catch block could swallow
        // it.
        using var thread = looper.Call<PluginObject>("getThread");
        using var handler = thread.Call<PluginObject>("getUncaughtExceptionHandler");
        handler.Call("uncaughtException", thread, exception);
    }

    /// <summary>
    /// An iterator, so calling it does nothing by itself; it has to be started as a routine.
    /// </summary>
    public IEnumerator<Wait> DelayedQuit()
    {
        yield return Wait.EndOfFrame;
        App.Quit();
    }

    protected override void OnCreate()
    {
        // The count includes this component, so more than one means that another exists already.
        // This one then removes its whole owner and returns before it can replace Instance.
        if (Scenes.FindComponents<TesterGUI>().Count > 1)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        Instance = this;
        // Set here so that the first TrackInput does not take the starting size for a resize.
        screenSize = Display.Size;
        // An owner that has a parent is left to that parent's lifetime.
        if (Owner.Parent is null)
        {
            Owner.MakePersistent();
        }
    }

    protected override void OnStart()
    {
        // Until this has filled the sequence, CheckSequence rejects every stroke.
        ParseSequence();
        CalculateScreenCorners();
    }

    protected override void OnUpdate()
    {
        if (EnableGUI)
        {
            TrackInput();
        }

        // Comes after TrackInput, so a sequence completed in this frame takes effect in this
        // frame.
        ShowView(EnableGUI && !Hidden);
    }

    protected override void OnDisable()
    {
        // OnUpdate no longer runs once the component is disabled, so the view has to be switched
        // off here as well.
        HideTesterGUI();
        ShowView(false);
    }

    private static void LogTestEvent() => Core.GetService<IFirebaseService>()
        ?.LogEvent("testEvent", [new("keyA", 1f), new("keyB", "val2"), new("keyC", 15)]);

    private static void FetchRemoteConfig() => Core.GetService<IFirebaseRemoteConfigService>()?.FetchRemoteConfig();

    private void ShowView(bool isShown)
    {
        // The view is built on demand and then kept: hiding merely deactivates it, and the next
        // show reuses it. Its canvas is an object of its own and needs its own call to outlive a
        // scene.
        if (isShown && view is null)
        {
            view = Resources.Load<ViewBuilder>(ViewResource)?.Invoke(Commands);
            view?.MakePersistent();
        }

        view.OrNull()?.SetActive(isShown);
    }

    /// <summary>A button, in a grid of five columns and ten rows that is counted from the screen's top left.</summary>
    public sealed record Command(string Caption, int Column, int Row, Action Run);
}
