/*
 * Shows a countdown driven by the static timer events of the vehicle supply, which it follows only
 * while enabled. Enabling it reads the interval, subscribes and draws the countdown already in
 * progress; without a waiting vehicle it switches its own object off instead. Each update redraws
 * the texts and the rings, and the end swaps the countdown for the notice of a new vehicle. Taps
 * lead to the store or to a trial by video.
 */
using Utils;

/// <summary>The widget that shows the waiting rare vehicle and the time until it is given away.</summary>
public sealed class VehicleUnlockTimer : ActorSingleton<VehicleUnlockTimer>
{
    public Image[] vehicleIcons = [];
    public required SceneObject timerContent;
    public Text[] timerTxts = [];

    /// <summary>Filled by the part of the interval that has passed.</summary>
    public Image[] timerImages = [];

    /// <summary>Shown when a countdown has ended.</summary>
    public SceneObject? newUnlockedContent;

    /// <summary>
    /// Set by OnStart; until then OnEnable does nothing, so the supply is not asked too early.
    /// </summary>
    private bool isReady;
    private VehicleParams? vehicleToUnlock;

    /// <summary>The interval read when the widget was enabled, so that the ring does not jump mid-countdown.</summary>
    private int unlockTimeInterval;

    private static VehicleShapesController Supply => VehicleShapesController.Instance;

    public void UnlockTimerStart(VehicleParams vehicleParams, int time)
    {
        vehicleToUnlock = vehicleParams;
        UnlockTimerUpdate(vehicleParams, time);
        foreach (Image icon in vehicleIcons)
        {
            icon.Sprite = vehicleParams.sprite;
        }

        timerContent.SetActive(true);
        newUnlockedContent?.SetActive(false);
    }

    public void UnlockTimerUpdate(VehicleParams vehicleParams, int time)
    {
        timerTxts.SetText(TimeUtils.GetTimeString(time));
        // The cast avoids integer division: 30 seconds left of 120 fill 0.75 of the ring. An
        // interval of 0 shows it full.
        timerImages.SetFill(unlockTimeInterval > 0 ? 1 - (float)time / unlockTimeInterval : 1);
    }

    public void UnlockTimerEnd(VehicleParams vehicleParams, int time)
    {
        timerContent.SetActive(false);
        newUnlockedContent?.SetActive(true);
        // While another vehicle waits, the widget stays active to receive the next start event,
        // which brings the countdown back.
        if (!Supply.AnyVehicleIsWaitingForUnlockByTime)
        {
            Owner.SetActive(false);
        }
    }

    public void Clicked()
    {
        if (vehicleToUnlock is not null)
        {
            BoardManager.Instance.ShowBoard(BoardManager.Board.vehicleStore);
            SfxManager.Instance.PlaySound(SfxClipType.buttonDown);
        }
    }

    public void TryClicked()
    {
        if (vehicleToUnlock is not null)
        {
            Supply.TryVehicleForVideo(vehicleToUnlock);
        }
    }

    protected override void OnStart()
    {
        isReady = true;
        // Makes up for the enabling that was skipped before the start.
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (!isReady)
        {
            return;
        }

        timerContent.SetActive(false);
        newUnlockedContent?.SetActive(false);
        if (!Supply.AnyVehicleIsWaitingForUnlockByTime || Supply.WaitingForUnlockVehicle is not { } waiting)
        {
            Owner.SetActive(false);
            return;
        }

        // Must be read before UnlockTimerStart below, which already divides by it.
        unlockTimeInterval = Supply.TimeIntervalForNewVehicle;

        VehicleShapesController.UnlockTimerStartEvent += UnlockTimerStart;
        VehicleShapesController.UnlockTimerEndEvent += UnlockTimerEnd;
        VehicleShapesController.UnlockTimerUpdateTimeEvent += UnlockTimerUpdate;
        // The countdown may have begun before this subscription, so its present state is drawn
        // without awaiting an event.
        UnlockTimerStart(waiting, Supply.GetSecondsToUnlockNextVehicle);
    }

    /// <summary>
    /// The events are static and would otherwise keep calling a disabled widget; removing a handler
    /// that was never added is harmless.
    /// </summary>
    protected override void OnDisable()
    {
        VehicleShapesController.UnlockTimerStartEvent -= UnlockTimerStart;
        VehicleShapesController.UnlockTimerEndEvent -= UnlockTimerEnd;
        VehicleShapesController.UnlockTimerUpdateTimeEvent -= UnlockTimerUpdate;
    }
}
