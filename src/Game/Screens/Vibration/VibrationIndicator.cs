/// <summary>Shows and switches the vibration setting.</summary>
public sealed class VibrationIndicator : SettingIndicator
{
    public void VibrationStateChanged(bool state) => Show(state);

    /// <summary>
    /// Doesn't touch the display itself: the manager raises its event on a change, and
    /// VibrationStateChanged then shows it.
    /// </summary>
    public void SetVibrationState(bool state) => VibrationManager.Instance.SetVibrationEnabled(state);

    public void SwitchVibrationState() => VibrationManager.Instance.SwitchVibrationEnabled();

    protected override void Subscribe()
    {
        VibrationManager.VibrationChangedEvent += VibrationStateChanged;
        // The event reports only later changes, so the present value is shown once here.
        VibrationStateChanged(VibrationManager.Instance.VibrationEnabled);
    }

    /// <summary>
    /// The event is static and would otherwise keep a reference to this destroyed indicator.
    /// </summary>
    protected override void OnDestroy() => VibrationManager.VibrationChangedEvent -= VibrationStateChanged;
}
