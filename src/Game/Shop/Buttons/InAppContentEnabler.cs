/// <summary>
/// Swaps objects when a product is bought. The stored flag is not read: the content starts locked with every scene,
/// and unlocks only when its product is bought while it is there.
/// </summary>
public sealed class InAppContentEnabler : Component
{
    public ProductName inAppType;
    public SceneObject[] objectToDisableAfterBought = [];
    public SceneObject[] objectToEnableAfterBought = [];
    public readonly CallbackList inAppUnlockedEvent = [];
    public readonly CallbackList inAppLockedEvent = [];

    /// <summary>Not used.</summary>
    public bool EditorDebug;

    public void SetContentStatus(bool status)
    {
        Array.ForEach(objectToDisableAfterBought, content => content.SetActive(!status));
        Array.ForEach(objectToEnableAfterBought, content => content.SetActive(status));
        (status ? inAppUnlockedEvent : inAppLockedEvent).Invoke();
    }

    public void CheckInAppStatus() => SetContentStatus(false);

    public void PurchasingInitialized(bool state)
    {
        if (state)
        {
            SetContentStatus(false);
        }
    }

    public void PurchaseSucceeded(ProductName productName)
    {
        if (productName == inAppType)
        {
            SetContentStatus(true);
        }
    }

    protected override void OnCreate()
    {
        SetContentStatus(false);
        SetContentStatus(false);
        EnginePurchasingBinding.PurchasingInitializedEvent += PurchasingInitialized;
        EnginePurchasingBinding.InAppBoughtSuccessEvent += PurchaseSucceeded;
    }

    protected override void OnDestroy()
    {
        EnginePurchasingBinding.PurchasingInitializedEvent -= PurchasingInitialized;
        EnginePurchasingBinding.InAppBoughtSuccessEvent -= PurchaseSucceeded;
    }
}
