using System.Globalization;
using Tarvel.Firebase;
using Utils;

/// <summary>
/// Opens a promoted application's link, and counts the visit when the player comes back at least a few seconds
/// later with internet. While one link is open, others are ignored.
/// </summary>
public static class DisplayAppController
{
    public const float waitingInBackgroundToAccept = 3.0f;
    public const string EVENT_NAME = "DISPLAY_APP_CLICKED";
    public const string CROSSPROMO_EVENT_NAME = "CROSSPROMO_APP_CLICKED";
    public const string EVENT_APP_NAME = "APP_NAME";
    public const string EVENT_GAMES_PLAYED = "GAMES_PLAYED";
    public const string CROSSPROMO_REMOTE_URL_FORMAT = "_GAME_CROSSPROMO_URL_{0}";
    public const string CROSSPROMO_REMOTE_AVAILABLE_FORMAT = "_GAME_CROSSPROMO_AVAILABLE_{0}";
    public const string CROSSPORMO_REMOTE_DISABLED = "_GAME_CROSSPROMO_DISABLED";

    /// <summary>The store page of an application; "%@" stands for its id.</summary>
    private const string StorePageTemplate = "https://store.example/store/apps/details?id=%@";

    /// <summary>The store ids of the first values of <see cref="DisplayAppEnumType"/>, in order.</summary>
    private static readonly string[] StoreIds =
    [
        App.Identifier,
        "com.pellor.zoomlet",
        "com.pellor.finnik",
        "com.pellor.sprinkleton",
        "com.pellor.puffwind",
        "com.pellor.gearhead",
    ];

    /// <summary>Real seconds since start-up from which a return counts as a visit.</summary>
    private static float openingAcceptTime;

    public static event Action<DisplayAppEnumType>? AppDisplayedEvent;

    public static event Action<DisplayAppEnumType>? AppFailDisplayedEvent;

    /// <summary>The application whose link is being visited.</summary>
    public static DisplayAppEnumType currentOpeningCrossPromo { get; private set; } = DisplayAppEnumType.NONE;

    public static string GetAppID(DisplayAppEnumType app) =>
        (int)app >= 0 && (int)app < StoreIds.Length ? StoreIds[(int)app] : "";

    /// <summary>Opens the attribution link of the application, or else its store page.</summary>
    public static void DisplayAppPage(DisplayAppEnumType app, string? campaignName)
    {
        if (currentOpeningCrossPromo != DisplayAppEnumType.NONE || app == DisplayAppEnumType.NONE)
        {
            return;
        }

        string url;
        string link = DisplayAppCrossPromo.GetCrossPromoUrl(app, campaignName);
        if (link.Length == 0)
        {
            string id = GetAppID(app);
            if (id.Length == 0)
            {
                return;
            }

            BeginVisit(app);
            SendEvent(EVENT_NAME, VisitParameters(app));
            string template = GetParameter("DISPLAY_APP_PAGE_URL", "", toUpper: false);
            url = (template.Length > 0 ? template : StorePageTemplate).Replace("%@", id, StringComparison.Ordinal);
        }
        else
        {
            BeginVisit(app);
            url = GetParameter(string.Format(CROSSPROMO_REMOTE_URL_FORMAT, app), link, toUpper: false);
        }

        // Remote values can name any address: the opener checks it, and a refused one is no visit.
        if (!AddressOpener.Open(url))
        {
            ApplicationPauseHelper.ApplicationPausedEvent -= ApplicationPaused;
            currentOpeningCrossPromo = DisplayAppEnumType.NONE;
        }
    }

    /// <summary>The remote value, without waiting for the game binding; the default until values arrived.</summary>
    public static string GetParameter(string key, string defaultValue, bool toUpper)
    {
        string? value = null;
        if (Core.GetService<IFirebaseRemoteConfigService>() is
            { IsRemoteConfigInitialized: true, IsRemoteConfigLoaded: true } service)
        {
            value = service.RemoteConfig.GetValueOrDefault(key);
        }

        value ??= defaultValue;
        return toUpper ? value.ToUpper(CultureInfo.CurrentCulture) : value;
    }

    public static void SendEvent(string name, IEnumerable<KeyValuePair<string, object?>> parameters) =>
        Core.GetService<IFirebaseService>()?.LogEvent(name, parameters);

    /// <summary>The return check, armed while a link is open.</summary>
    public static void ApplicationPaused(bool paused)
    {
        if (paused)
        {
            if (currentOpeningCrossPromo != DisplayAppEnumType.NONE)
            {
                openingAcceptTime = Clock.RealTime + waitingInBackgroundToAccept;
            }

            return;
        }

        ApplicationPauseHelper.ApplicationPausedEvent -= ApplicationPaused;
        DisplayAppEnumType app = currentOpeningCrossPromo;
        if (app == DisplayAppEnumType.NONE)
        {
            return;
        }

        currentOpeningCrossPromo = DisplayAppEnumType.NONE;
        if (Clock.RealTime >= openingAcceptTime && Device.IsOnline)
        {
            SendEvent(CROSSPROMO_EVENT_NAME, VisitParameters(app));
            AppDisplayedEvent?.Invoke(app);
        }
        else
        {
            AppFailDisplayedEvent?.Invoke(app);
        }
    }

    private static void BeginVisit(DisplayAppEnumType app)
    {
        currentOpeningCrossPromo = app;
        openingAcceptTime = Clock.RealTime + waitingInBackgroundToAccept;
        ApplicationPauseHelper.ApplicationPausedEvent -= ApplicationPaused;
        ApplicationPauseHelper.ApplicationPausedEvent += ApplicationPaused;
    }

    private static KeyValuePair<string, object?>[] VisitParameters(DisplayAppEnumType app) =>
    [
        new(EVENT_APP_NAME, app.ToString()),
        new(
            EVENT_GAMES_PLAYED,
            (GameManager.InstanceOrNull?.AttemptsCounter ?? 0).ToString(CultureInfo.InvariantCulture)),
    ];
}
