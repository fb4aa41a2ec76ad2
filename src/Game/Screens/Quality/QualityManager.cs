/*
 * Keeps the quality level in a cached field, in the preferences and in GraphicsQuality, all
 * written by the HqEnabled setter, which then raises both events. Init runs once, from OnCreate or
 * from the first use of Instance, whichever comes first, and pushes the stored level through that
 * setter. Without a stored level the default comes from the API level and the memory.
 */
using System.Globalization;

/// <summary>Owns the choice between high and low quality: stores it, applies it and announces it.</summary>
public sealed class QualityManager : Component
{
    public const string HqEnabledData = "hqEnabled";

    private const int NotKnownYet = -1;
    private const int UnreadableApiLevel = -999;
    private const int LastApiLevelBeforeAndroid9 = 27;
    private const int MostMegabytesForLowQuality = 4224;
    private const string ApiMarker = "API-";

    private static QualityManager? instance;
    private static int _androidLevelAPI = NotKnownYet;

    private int hqEnabledValue = NotKnownYet;
    private bool initialized;

    public static event Action<bool>? QualityChangeEvent;

    public static event Action<int>? QualityLevelChangeEvent;

    /// <summary>The scene's manager, for callers that cannot work without it.</summary>
    public static QualityManager Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                instance = Scenes.FindComponent<QualityManager>();
                instance?.Init();
            }

            return instance!;
        }
    }

    /// <summary>-999 where the system's description names none, as on a desktop.</summary>
    public static int AndroidLevelAPI
    {
        get
        {
            if (_androidLevelAPI == NotKnownYet)
            {
                _androidLevelAPI = ReadApiLevel(Device.OperatingSystem);
                EngineLog.Error($"Operating system: {Device.OperatingSystem}\nAPI level: {_androidLevelAPI}");
            }

            return _androidLevelAPI;
        }
    }

    /// <summary>
    /// An unreadable level counts as new enough: 27 gives false, 28 gives true, and so does -999,
    /// which leaves the choice on a desktop to memory alone.
    /// </summary>
    public static bool IsAndroid9orAbove => AndroidLevelAPI is UnreadableApiLevel or > LastApiLevelBeforeAndroid9;

    /// <summary>
    /// The memory limit itself still means low: 4224 gives low and 4225 gives high.
    /// </summary>
    public int DefaultQualityLevel => LevelOf(IsAndroid9orAbove && Device.MemoryMegabytes > MostMegabytesForLowQuality);

    public bool HqEnabled
    {
        get
        {
            if (hqEnabledValue == NotKnownYet)
            {
                hqEnabledValue = StoredLevel;
            }

            return hqEnabledValue == GraphicsQuality.High;
        }
        set
        {
            // Init relies on the field still being NotKnownYet here, so that its first assignment
            // passes and applies the level. That also stores the default on a first run, and later
            // runs read it back.
            if (hqEnabledValue == LevelOf(value))
            {
                return;
            }

            GraphicsQuality.Level = hqEnabledValue = LevelOf(value);
            Preferences.SetInt(HqEnabledData, hqEnabledValue);
            QualityChangeEvent?.Invoke(value);
            QualityLevelChangeEvent?.Invoke(LevelOf(value));
        }
    }

    public int QualityLevelValue => LevelOf(HqEnabled);

    private int StoredLevel => Preferences.GetInt(HqEnabledData, DefaultQualityLevel);

    public void Init()
    {
        if (!initialized)
        {
            initialized = true;
            HqEnabled = StoredLevel == GraphicsQuality.High;
        }
    }

    public void SetQualityState(bool state)
    {
        // Checked here as well as in the setter, so that choosing the present level plays no
        // click.
        if (hqEnabledValue != LevelOf(state))
        {
            HqEnabled = state;
            SfxManager.PlaySwitchClick(state);
        }
    }

    public void SwitchHqState() => SetQualityState(!HqEnabled);

    protected override void OnCreate() => Init();

    private static int LevelOf(bool high) => high ? GraphicsQuality.High : GraphicsQuality.Low;

    private static int ReadApiLevel(string system)
    {
        int marker = system.IndexOf(ApiMarker, StringComparison.Ordinal);
        if (marker < 0)
        {
            return UnreadableApiLevel;
        }

        try
        {
            // Takes exactly three characters, and parsing accepts the trailing space: "API-28 ("
            // gives "28 " and so 28. "API-28/" fails to parse and "API-28" at the very end is too
            // short, so both give -999.
            return int.Parse(system.Substring(marker + ApiMarker.Length, 3), CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or FormatException)
        {
            EngineLog.Error(error.Message);
            return UnreadableApiLevel;
        }
    }
}
