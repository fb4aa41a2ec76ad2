namespace InAppPurchases.Import;

/// <summary>Where the default catalogue comes from.</summary>
public interface IProductCatalogImpl
{
    ProductCatalog LoadDefaultCatalog();
}
