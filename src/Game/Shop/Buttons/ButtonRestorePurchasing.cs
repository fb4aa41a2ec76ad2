/// <summary>Restores the purchases. It hides itself and the objects that go with it at once.</summary>
public sealed class ButtonRestorePurchasing : Component
{
    public SceneObject[] relatedObjects = [];

    public Button? button;

    public void Clicked()
    {
        SfxManager.Instance.PlaySound(SfxClipType.buttonDown);
        EnginePurchasingBinding.Instance.RestoreInapps();
    }

    protected override void OnCreate()
    {
        Owner.SetActive(false);
        Array.ForEach(relatedObjects, related => related.SetActive(false));
    }
}
