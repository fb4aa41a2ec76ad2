/// <summary>Shows and switches the sound setting.</summary>
public sealed class SfxSoundIndicator : SettingIndicator
{
    public void SoundStateChanged(bool state) => Show(state);

    public void SetSoundState(bool state) => SfxManager.Instance.SetSfxEnabled(state);

    public void SwitchSoundState() => SfxManager.Instance.SwitchSoundEnabled();

    protected override void Subscribe()
    {
        SfxManager.SoundStateChangedEvent += SoundStateChanged;
        // The event reports only later changes, so the present setting is shown by hand.
        SoundStateChanged(SfxManager.Instance.SfxEnabled);
    }

    /// <summary>
    /// The event is static and would otherwise keep this indicator referenced and called after its
    /// end.
    /// </summary>
    protected override void OnDestroy() => SfxManager.SoundStateChangedEvent -= SoundStateChanged;
}
