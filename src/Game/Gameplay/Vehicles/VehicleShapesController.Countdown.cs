using Utils;

// The cheapest locked rare vehicle is given away when a countdown of real time runs out.
public sealed partial class VehicleShapesController
{
    public const string NewCarTimeStartPrefsName = "NewCarTimeStart";

    private const int DebugInterval = 60;

    /// <summary>Seconds for which the widget announces an unlocked vehicle before it shows the next one.</summary>
    private const float AnnouncementSeconds = 4;

    /// <summary>The length of the countdown in seconds.</summary>
    public int _timeIntervalForNewCar = 12 * 60 * 60;

    public delegate void VehicleParamsDelegate(VehicleParams vehicleParams, int time);

    public static event VehicleParamsDelegate? UnlockTimerStartEvent;

    public static event VehicleParamsDelegate? UnlockTimerEndEvent;

    public static event VehicleParamsDelegate? UnlockTimerUpdateTimeEvent;

    public int TimeIntervalForNewVehicle => DebugController.IsDebugEnabled ? DebugInterval : _timeIntervalForNewCar;

    /// <summary>When the countdown began, in Unix seconds; 0 before the first one.</summary>
    public int NewVehicleTimeStart
    {
        get => Preferences.GetInt(NewCarTimeStartPrefsName, 0);
        set => Preferences.SetInt(NewCarTimeStartPrefsName, value);
    }

    /// <summary>The waiting vehicle's position among the rare ones, or -1 when they are all owned.</summary>
    public int WaitingForUnlockVehicleID => Array.FindIndex(OfType(VehicleTypeEnum.RARE), IsLocked);

    public VehicleParams? WaitingForUnlockVehicle => FirstVehicleToUnlockFromType(VehicleTypeEnum.RARE);

    public bool AnyVehicleIsWaitingForUnlockByTime => WaitingForUnlockVehicle is not null;

    /// <summary>Negative once the time has passed.</summary>
    public int GetSecondsToUnlockNextVehicle =>
        TimeIntervalForNewVehicle + (NewVehicleTimeStart - TimeUtils.GetNowSeconds());

    public bool VehicleWasUnlockedWhenOffline => GetSecondsToUnlockNextVehicle <= 0;

    private void PrepareCountdown()
    {
        // A start in the future, left by a clock that was set back, would make the wait longer than the interval.
        if (NewVehicleTimeStart <= 0 || NewVehicleTimeStart > TimeUtils.GetNowSeconds())
        {
            RestartCountdown();
        }
    }

    private void RestartCountdown() => NewVehicleTimeStart = TimeUtils.GetNowSeconds();

    private IEnumerator<Wait> RunCountdown()
    {
        while (WaitingForUnlockVehicle is { } waiting)
        {
            UnlockTimerStartEvent?.Invoke(waiting, GetSecondsToUnlockNextVehicle);
            yield return Wait.RealSeconds(1);
            while (IsLocked(waiting) && GetSecondsToUnlockNextVehicle is > 0 and int left)
            {
                UnlockTimerUpdateTimeEvent?.Invoke(waiting, left);
                yield return Wait.RealSeconds(1);
            }

            // When the player bought it meanwhile, the time already waited counts toward the next one.
            if (IsLocked(waiting))
            {
                GiveAway(waiting);
            }

            UnlockTimerEndEvent?.Invoke(waiting, 0);
            yield return Wait.RealSeconds(AnnouncementSeconds);
        }
    }

    private void GiveAway(VehicleParams vehicle)
    {
        RestartCountdown();
        vehicle.Unlock();
        if (!loadVehicleAfterUnlocked && !addVehicleToQueueAfterUnlocked)
        {
            AddVehicleToForceQueue(vehicle);
        }
    }
}
