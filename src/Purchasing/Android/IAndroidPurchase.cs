namespace Tarvel.InAppPurchases.Android;

/// <summary>A purchase with what an Android store says about it.</summary>
public interface IAndroidPurchase : IPurchase
{
    string? OriginalJson { get; }

    string? Signature { get; }

    string? OrderId { get; }
}
