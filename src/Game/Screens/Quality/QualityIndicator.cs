/// <summary>Shows and switches the quality setting.</summary>
public sealed class QualityIndicator : SettingIndicator
{
    public void QualityChanged(bool state) => Show(state);

    public void SetQualityState(bool state) => QualityManager.Instance.SetQualityState(state);

    /// <summary>Switches the quality, despite its name.</summary>
    public void SwitchSoundState() => QualityManager.Instance.SwitchHqState();

    protected override void Subscribe()
    {
        // The event is raised only on a change, so the present state must be shown by hand. It is
        // also static, so OnDestroy must unsubscribe or it would keep calling a destroyed
        // indicator.
        QualityManager.QualityChangeEvent += QualityChanged;
        QualityChanged(QualityManager.Instance.HqEnabled);
    }

    protected override void OnDestroy() => QualityManager.QualityChangeEvent -= QualityChanged;
}
