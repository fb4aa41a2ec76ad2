/*
 * Schedules a local reminder when the game is paused and clears it on return, and registers for
 * push messages at a moment that a remote value chooses. AUTO registers once PluginsBinding has
 * finished its fetch, MANUAL at the first crushed vehicle after that; both pass through
 * RegisterPushIf. The static flags hold for the whole run, so a component in a reloaded scene
 * neither registers the channel again nor repeats the push registration.
 */
using Pellor.VeduvUzazer.Packages;
using Tarvel.Engine;
using Utils;
using Utils.Localizations;

namespace Bindings;

/// <summary>Reminds an absent player of the next vehicle that time unlocks, and registers for push messages.</summary>
public sealed class LocalNotificationBinding : Component
{
    public const string REGISTER_PUSH_KEY = "_GAME_LOCAL_PUSH_REGISTER";
    public const string androidChannelID = "AndroidChannelID";
    public const string androidChannelName = "AndroidChannelName";
    public const string androidChannelDescription = "AndroidChannelDescription";
    public const string androidSmallIcon = "android_icon_small";
    public const string androidBigIcon = "android_icon_big";

    /// <summary>For when there is no remote value.</summary>
    public RegisterType defaultRegisterType = RegisterType.AUTO;

    private const int DefaultImportance = 3;

    private static bool isChannelInited;
    private static bool isInitedHC;
    private static bool isPushRegistered;

    private GameManager? session;

    /// <summary>When to register for push messages: never, once ready, or after the next crushed vehicle.</summary>
    public enum RegisterType
    {
        NONE,
        AUTO,
        MANUAL,
    }

    private static INotificationCenter Center => OutsidePackages.Notifications;

    /// <summary>A day is a minute in a development build.</summary>
    public static DateTime AddOneDay(DateTime dt) => Application.IsDevelopmentBuild ? dt.AddMinutes(1) : dt.AddDays(1);

    /// <summary>For when the ads binding has become ready.</summary>
    public void HCInited()
    {
        // Set after a failed fetch too, since the event is raised then as well; RegisterPushIf
        // then falls back on defaultRegisterType.
        isInitedHC = true;
        RegisterPushIf(RegisterType.AUTO);
    }

    public void VehicleCrushed(int crushedCount)
    {
        if (isInitedHC)
        {
            // One crush is enough: the handler is removed even when the chosen moment is not
            // MANUAL. Crushes before isInitedHC is set do not count and leave it subscribed.
            session?.OnVehicleCrushed -= VehicleCrushed;
            RegisterPushIf(RegisterType.MANUAL);
        }
    }

    public void RegisterPush()
    {
        if (!isPushRegistered)
        {
            isPushRegistered = true;
            PluginsBinding.Instance.RegisterPush();
        }
    }

    public void ApplicationPaused(bool paused)
    {
        if (paused)
        {
            ScheduleNotifications();
        }
        else
        {
            ClearNotifications();
        }
    }

    public void ScheduleNotifications()
    {
        // Clearing first keeps repeated pauses from piling up reminders.
        ClearNotifications();
        VehicleShapesController vehicles = VehicleShapesController.Instance;
        // With 3600 seconds left at 14:00 the reminder is set for 15:00; at zero or less, or with
        // no vehicle waiting on time, nothing is scheduled.
        if (vehicles.GetSecondsToUnlockNextVehicle is > 0 and var seconds && vehicles.AnyVehicleIsWaitingForUnlockByTime)
        {
            ScheduleGameNotification(
                LocalizeString.GetLocalize(LocalizeKeys.VehicleUnlocked_Key, LocalizeKeys.VehicleUnlocked_Default),
                Clock.LocalNow.AddSeconds(seconds));
        }
    }

    public void ScheduleGameNotification(string message, DateTime fireDate) =>
        Center.Schedule(new LocalNotification(message, Text: "", androidSmallIcon, fireDate), androidChannelID);

    public void ClearNotifications()
    {
        Center.CancelAllDisplayed();
        Center.CancelAllScheduled();
    }

    protected override void OnCreate()
    {
        if (!isChannelInited)
        {
            isChannelInited = true;
            Center.RegisterChannel(new(androidChannelID, androidChannelName, androidChannelDescription, DefaultImportance));
        }

        if (isInitedHC)
        {
            return;
        }

        if (PluginsBinding.IsReady)
        {
            HCInited();
        }
        else
        {
            PluginsBinding.InitializationEvent += HCInited;
        }
    }

    protected override void OnStart()
    {
        ClearNotifications();
        ApplicationPauseHelper.ApplicationPausedEvent += ApplicationPaused;
        // Kept so that OnDestroy unsubscribes from the same object; it is still null there if
        // OnStart never ran.
        session = GameManager.Instance;
        session.OnVehicleCrushed += VehicleCrushed;
    }

    protected override void OnDestroy()
    {
        PluginsBinding.InitializationEvent -= HCInited;
        ApplicationPauseHelper.ApplicationPausedEvent -= ApplicationPaused;
        session?.OnVehicleCrushed -= VehicleCrushed;
    }

    private void RegisterPushIf(RegisterType moment)
    {
        // Compared by name without regard to case: "manual" matches MANUAL, while NONE or an
        // unknown word matches neither moment, so nothing is registered.
        string chosen = RemoteValue.GetParameter(REGISTER_PUSH_KEY, defaultRegisterType.ToString());
        if (chosen.Equals(moment.ToString(), StringComparison.OrdinalIgnoreCase))
        {
            RegisterPush();
        }
    }
}
