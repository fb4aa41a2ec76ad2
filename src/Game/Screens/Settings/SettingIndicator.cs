/// <summary>Shows an on/off setting by activating one list of objects or the other.</summary>
public abstract class SettingIndicator : Component
{
    public SceneObject[] activeOnEnabled = [];
    public SceneObject[] activeOnDisabled = [];

    private bool isInited;

    /// <summary>Runs when first enabled: starts listening to the setting and shows its present state.</summary>
    protected abstract void Subscribe();

    protected void Show(bool state)
    {
        Array.ForEach(activeOnEnabled, shown => shown.SetActive(state));
        Array.ForEach(activeOnDisabled, shown => shown.SetActive(!state));
    }

    protected sealed override void OnEnable()
    {
        if (!isInited)
        {
            isInited = true;
            Subscribe();
        }
    }
}
