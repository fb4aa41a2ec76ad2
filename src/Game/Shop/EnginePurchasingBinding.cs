/// <summary>The game's side of in-app purchasing.</summary>
public sealed class EnginePurchasingBinding
{
    public delegate void InAppBoughtDelegate(ProductName product);

    /// <summary>Raised after a purchase has succeeded and been granted.</summary>
    public static event InAppBoughtDelegate? InAppBoughtSuccessEvent;

    public static EnginePurchasingBinding Instance { get; } = new();

    public bool IsProductBought(ProductName product) =>
        product != ProductName.none && Preferences.GetInt(product.ToString(), 0) == 1;

    internal static void AnnouncePurchase(ProductName product) => InAppBoughtSuccessEvent?.Invoke(product);
}
