using Tarvel.UI;

/// <summary>Buys one product. It hides itself at once: it is shown only once purchasing works.</summary>
public sealed class ButtonInApp : Component
{
    public ProductName inAppType;

    /// <summary>Receives the price; a translated label shows its own text while no price is known.</summary>
    public Text? priceText;

    public Button? button;

    public void Clicked()
    {
        if (inAppType != ProductName.none)
        {
            SfxManager.Instance.PlaySound(SfxClipType.buttonDown);
            EnginePurchasingBinding.Instance.BuyProduct(inAppType);
        }
    }

    public void PurchasingInitialized(bool state)
    {
        if (priceText is null)
        {
            return;
        }

        string price = EnginePurchasingBinding.Instance.GetProductPrice(inAppType);
        if (priceText is Label label)
        {
            label.UseNonLocalizedTextInput = price.Length > 0;
            if (price.Length > 0)
            {
                label.SetTextDirectly(price);
            }
        }
        else
        {
            priceText.Value = price.Length > 0 ? price : "BUY";
        }
    }

    protected override void OnCreate() => Owner.SetActive(false);

    protected override void OnDestroy() => EnginePurchasingBinding.PurchasingInitializedEvent -= PurchasingInitialized;
}
