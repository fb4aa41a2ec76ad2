/*
 * Builds the game's analytics events and hands them to the Firebase service. Most Log methods go
 * through SendWhenReady, which builds the parameters only once PluginsBinding is ready;
 * LogGameplayEvent makes that test itself because it may send two events. Both end in SendEvent.
 * The class also caches two numbers backed by the preferences: the level limit for level-named
 * events and the count of videos.
 */
using System.Globalization;
using Tarvel.Firebase;
using Utils;
using Parameter = System.Collections.Generic.KeyValuePair<string, object?>;

/// <summary>Sends the game's analytics events. Until the binding is ready they are dropped, not queued.</summary>
public static partial class EventManager
{
    private const string UniqueLevelEventLimitKey = "_GAME_UNIQUE_LEVEL_EVENT_LIMIT";
    private const int DefaultUniqueLevelEventLimit = 30;
    private const string VideoCountKey = "EM_videoCount";

    /// <summary>
    /// Null until the remote config has been loaded and read; from then on it is fixed for the
    /// process.
    /// </summary>
    private static int? uniqueLevelEventLimit;
    private static int? videoCount;

    public static IFirebaseService? EventSender => Core.GetService<IFirebaseService>();

    /// <summary>The last level that gets events of its own name. Stored, for the next launch's first moments.</summary>
    public static int UniqueLevelEventLimit
    {
        get
        {
            // Before the remote values arrive, the getter answers from the preferences without
            // caching, so a later read can still pick up the remote limit.
            if (uniqueLevelEventLimit is null && RemoteValue.IsRemoteConfigLoaded)
            {
                uniqueLevelEventLimit =
                    RemoteValue.GetParameter(UniqueLevelEventLimitKey, DefaultUniqueLevelEventLimit);
                Preferences.SetInt(UniqueLevelEventLimitKey, uniqueLevelEventLimit.Value);
            }

            return uniqueLevelEventLimit ?? Preferences.GetInt(UniqueLevelEventLimitKey, DefaultUniqueLevelEventLimit);
        }
    }

    /// <summary>Read from the preferences on first use, then kept.</summary>
    public static int VideoCount => videoCount ??= Preferences.GetInt(VideoCountKey);

    private static Parameter GamesPlayed => Text("GAMES_PLAYED", GameManager.Instance.AttemptsCounter);

    private static Parameter LevelId => Text("LEVEL_ID", ScenarioManager.GlobalLevel);

    /// <summary>
    /// Rebuilt at each read, so an event carries the levels of the moment it is sent.
    /// </summary>
    private static Parameter[] UpgradeLevels =>
    [
        UpgradeLevel("SPEED_UPGRADE_LEVEL", ParametersManager.ParameterType.speed),
        UpgradeLevel("POWER_UPGRADE_LEVEL", ParametersManager.ParameterType.power),
        UpgradeLevel("COINS_UPGRADE_LEVEL", ParametersManager.ParameterType.coinBonus),
    ];

    public static void IncreaseVideoCount()
    {
        // Stops at the largest int instead of wrapping round to a negative count.
        if (VideoCount < int.MaxValue)
        {
            videoCount = VideoCount + 1;
            Preferences.SetInt(VideoCountKey, videoCount.Value);
        }
    }

    public static void LogVideoAdEvent(EventType eventType, BonusType bonusType) =>
        SendWhenReady($"{eventType}", () => [Text("TYPE", bonusType), GamesPlayed]);

    public static void LogTryVehicleEvent(string vehicleName) => SendWhenReady(
        $"{EventType.TRY_CAR_FOR_VIDEO}", () => [GamesPlayed, LevelId, Text("VEHICLE_NAME", vehicleName)]);

    public static void LogGameBoostEvent(string gameBoostType) => SendWhenReady(
        $"{EventType.GAME_BOOST}_{gameBoostType}",
        () => [GamesPlayed, LevelId, Text("GAME_BOOST_TYPE", gameBoostType)]);

    public static void LogButtonClicked(string buttonName) =>
        SendWhenReady($"{EventType.BUTTON_CLICKED}", () => [GamesPlayed, LevelId, Text("BUTTON_NAME", buttonName)]);

    public static void LogEventUpgrade(EventType eventType, int upgradeLevel) =>
        SendWhenReady($"{eventType}", () => [Text("UPGRADE_LEVEL", upgradeLevel)]);

    public static void LogGetCoinsEvent(EventType eventType, decimal rewardValue, float multiplier) =>
        SendWhenReady($"{eventType}", () =>
        [
            new Parameter("LEVEL_ID", ScenarioManager.GlobalLevel),
            Text("REWARD_VALUE", rewardValue),
            Text("MULTIPLIER", multiplier),
            .. UpgradeLevels,
        ]);

    /// <summary>Sends the event, and for the early levels first a second one with the level in its name.</summary>
    public static void LogGameplayEvent(EventType eventType)
    {
        if (!PluginsBinding.IsReady)
        {
            return;
        }

        int level = ScenarioManager.GlobalLevel;
        // With a limit of 30, LEVEL_START on level 30 sends LEVEL_START_30 and then LEVEL_START,
        // while level 31 sends only LEVEL_START. A limit of 0 or less turns the level-named events
        // off.
        if (UniqueLevelEventLimit > 0 && UniqueLevelEventLimit >= level)
        {
            SendEvent($"{eventType}_{level}", UpgradeLevels);
        }

        SendEvent($"{eventType}", [LevelId, .. UpgradeLevels]);
    }

    /// <summary>
    /// Only a missing service drops the event here; testing PluginsBinding.IsReady is left to the
    /// caller.
    /// </summary>
    public static void SendEvent(string name) => EventSender?.LogEvent(name);

    public static void SendEvent(string name, IEnumerable<Parameter> parameters) =>
        EventSender?.LogEvent(name, parameters);

    /// <summary>
    /// Takes a function rather than an array, so the game's managers are not read while the binding
    /// is not ready.
    /// </summary>
    private static void SendWhenReady(string name, Func<Parameter[]> parameters)
    {
        if (PluginsBinding.IsReady)
        {
            SendEvent(name, parameters());
        }
    }

    /// <summary>
    /// The invariant culture keeps numbers alike on every device: 1.5 is sent as "1.5", never
    /// "1,5". An enum value becomes its name.
    /// </summary>
    private static Parameter Text(string name, object value) =>
        new(name, Convert.ToString(value, CultureInfo.InvariantCulture));

    // Stored from 0, reported from 1.
    private static Parameter UpgradeLevel(string name, ParametersManager.ParameterType type) =>
        Text(name, ParametersManager.Instance.GetUpgradeLevel(type) + 1);
}
