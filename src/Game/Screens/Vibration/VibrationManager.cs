using Utils;

/// <summary>Owns the vibration setting, throttles haptics, and gives every button a light one.</summary>
public sealed class VibrationManager : ActorSingleton<VibrationManager>
{
    public const string IgnoreVibrationButtonTag = "IgnoreVibration";
    public const string EnabledData = "VibrationEnabledState";

    /// <summary>The least game time between a haptic and the next one that is not forced.</summary>
    public float maxVibrationInterval = 0.15f;

    /// <summary>Maps a factor to the repeating haptic's interval in seconds.</summary>
    public Curve loopIntervalCurve = Curve.Linear(0f, 0.5f, 1f, 0.15f);
    public HapticKind buttonsVibeTypeiOS = HapticKind.SoftImpact;
    public HapticKind buttonsVibeTypeAndroid = HapticKind.LightImpact;

    private bool _vibrationEnabled;
    private float allowNextSlightVibeTime;
    private bool canVibrateOnChangeEnabled;
    private bool loopVibrationIsPlaying;
    private float loopVibrationInterval;

    public delegate void VibrationChangeEventHandler(bool state);

    public static event VibrationChangeEventHandler? VibrationChangedEvent;

    public bool VibrationEnabled
    {
        get => Preferences.GetInt(EnabledData, 1) == 1;
        set
        {
            _vibrationEnabled = value;
            Preferences.SetInt(EnabledData, value ? 1 : 0);
            if (canVibrateOnChangeEnabled)
            {
                PlayVibe(HapticKind.Success, force: true);
            }

            VibrationChangedEvent?.Invoke(value);
        }
    }

    public bool IsDefaultVibrationOnButtons => buttonsVibeTypeAndroid != HapticKind.None;

    public void SetVibrationEnabled(bool state)
    {
        if (_vibrationEnabled != state)
        {
            VibrationEnabled = state;
            SfxManager.PlaySwitchClick(state);
        }
    }

    public void SwitchVibrationEnabled()
    {
        VibrationEnabled = !VibrationEnabled;
        SfxManager.PlaySwitchClick(_vibrationEnabled);
    }

    /// <summary>A haptic that comes too soon after the last is dropped, unless forced.</summary>
    public void PlayVibe(HapticKind type, bool force = false)
    {
        if (_vibrationEnabled && (force || allowNextSlightVibeTime <= Clock.Time))
        {
            allowNextSlightVibeTime = Clock.Time + maxVibrationInterval;
            Haptics.Play(type);
        }
    }

    public void PlayStrongVibe(bool force = false) => PlayVibe(HapticKind.HeavyImpact, force);

    public void PlayLoopVibration(float intervalFactor)
    {
        if (!_vibrationEnabled)
        {
            return;
        }

        loopVibrationInterval = loopIntervalCurve.Evaluate(intervalFactor);
        if (!loopVibrationIsPlaying)
        {
            loopVibrationIsPlaying = true;
            StartRoutine(VibrateRepeatedly(), nameof(VibrateRepeatedly));
        }
    }

    public void StopLoopVibration()
    {
        StopRoutines(nameof(VibrateRepeatedly));
        loopVibrationIsPlaying = false;
    }

    public void ButtonClicked() => StartRoutine(VibrateAfterClick());

    protected override void OnCreate()
    {
        base.OnCreate();
        canVibrateOnChangeEnabled = false;
        VibrationEnabled = VibrationEnabled;
        canVibrateOnChangeEnabled = true;
    }

    protected override void OnStart() => StartRoutine(ListenToButtons());

    // Two frames leave the screens time to make their rows.
    private IEnumerator<Wait> ListenToButtons()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (!IsDefaultVibrationOnButtons)
        {
            yield break;
        }

        // Overlays are the phone's, not the game's, and outlive this manager.
        foreach (Button button in Scenes.FindComponents<Canvas>()
            .Where(canvas => canvas.Mode == CanvasMode.Game)
            .SelectMany(canvas => canvas.Owner.GetAllInChildren<Button>(includeInactive: true))
            .Where(button => button.Owner.Tag != IgnoreVibrationButtonTag))
        {
            button.OnClick.Add(ButtonClicked);
        }
    }

    // Waiting lets a stronger haptic of the button's own action go first.
    private IEnumerator<Wait> VibrateAfterClick()
    {
        yield return Wait.EndOfFrame;
        PlayVibe(buttonsVibeTypeAndroid);
    }

    private IEnumerator<Wait> VibrateRepeatedly()
    {
        while (true)
        {
            PlayVibe(HapticKind.MediumImpact);
            yield return Wait.Seconds(loopVibrationInterval);
        }
    }
}
