/// <summary>Opens the coin store. It hides itself at once, and shows its stand-in if it has one.</summary>
public sealed class ButtonOpenCoinsStore : Component
{
    /// <summary>Shown in the button's place while the button is not available.</summary>
    public SceneObject? enableIfButtonNotAvailable;

    public Button? button;

    public void Clicked()
    {
        SfxManager.Instance.PlaySound(SfxClipType.buttonDown);
        CoinsStorePanel.Instance.ShowStore();
    }

    protected override void OnCreate()
    {
        enableIfButtonNotAvailable?.SetActive(true);
        Owner.SetActive(false);
    }
}
