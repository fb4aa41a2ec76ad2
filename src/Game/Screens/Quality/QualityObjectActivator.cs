/// <summary>Shows its object, and some others, at the quality levels chosen for it.</summary>
public sealed class QualityObjectActivator : Component
{
    public bool enableOnHQ = true;
    public bool enableOnLQ;
    public SceneObject[] additionalObjects = [];

    public void QualityChanged(bool state)
    {
        // With the defaults, high quality (true) shows the objects and low quality hides them.
        bool shown = state ? enableOnHQ : enableOnLQ;
        Owner.SetActive(shown);
        foreach (SceneObject other in additionalObjects)
        {
            other.SetActive(shown);
        }
    }

    protected override void OnCreate()
    {
        // Listening lasts from creation to destruction, because QualityChanged may deactivate this
        // component's own object and must still hear the change that shows it again.
        QualityManager.QualityChangeEvent += QualityChanged;
        QualityChanged(QualityManager.Instance.HqEnabled);
    }

    protected override void OnDestroy() => QualityManager.QualityChangeEvent -= QualityChanged;
}
