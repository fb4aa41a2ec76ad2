namespace InAppPurchases.Import;

/// <summary>Reads the packaged catalogue; without one, the catalogue is empty.</summary>
public sealed class ProductCatalogImpl : IProductCatalogImpl
{
    private const string ResourceName = "IAPProductCatalog";

    public ProductCatalog LoadDefaultCatalog() =>
        Resources.Exists(ResourceName) ? ProductCatalog.FromTextAsset(ResourceName) : new ProductCatalog();
}
