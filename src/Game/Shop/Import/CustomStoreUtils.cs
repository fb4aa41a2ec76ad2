/*
 * Merges the default product catalogue into a purchasing node's product list, treating entries
 * with the same productId as the same product. The two store entry points pass a store name to
 * ImportProducts, which makes a definition of each catalogue item and then corrects an existing
 * entry or appends a new one. CopyProducts only appends, so store ids that differ between the two
 * nodes stay different. Neither removes entries; dropping products that have left the catalogue
 * takes a ClearProducts call before the import.
 */
using Tarvel.InAppPurchases.Configuration;
using ServiceProductType = Tarvel.InAppPurchases.ProductType;

namespace InAppPurchases.Import;

/// <summary>Authoring tools that fill a purchasing node from the catalogue file. The game does not call them.</summary>
public static class CustomStoreUtils
{
    public static void ImportProductsFromGooglePlayStore(InAppPurchasesConfigNode? toStoreConfig) =>
        ImportProducts(toStoreConfig, "GooglePlay");

    public static void ImportProductsFromAppleAppStore(InAppPurchasesConfigNode? toStoreConfig) =>
        ImportProducts(toStoreConfig, "AppleAppStore");

    /// <summary>Adds the products that the node lacks and corrects changed store ids, logging each change.</summary>
    public static void ImportProducts(InAppPurchasesConfigNode? toStoreConfig, string? storeID)
    {
        if (toStoreConfig is null || string.IsNullOrEmpty(storeID))
        {
            return;
        }

        foreach (ProductCatalogItem item in ProductCatalog.LoadDefaultCatalog().allProducts)
        {
            ProductDefinition product = Define(item.id, item.GetStoreID(storeID), GetProductType(item.type));
            string change = $"Store: {storeID}, product: {product.productId}, store id: {product.storeProductId}";
            // False means either that the product is absent or that its store id already matches,
            // so FindProduct has to tell the two apart before anything is added.
            if (UpdateProductStoreID(toStoreConfig.products, product))
            {
                EngineLog.Error("111 " + change);
            }
            else if (!FindProduct(toStoreConfig.products, product))
            {
                EngineLog.Error("222 " + change);
                toStoreConfig.products.Add(product);
            }
        }
    }

    /// <summary>Appends copies of the products that the target lacks.</summary>
    public static void CopyProducts(InAppPurchasesConfigNode? fromStoreConfig, InAppPurchasesConfigNode? toStoreConfig)
    {
        foreach (ProductDefinition product in fromStoreConfig?.products ?? [])
        {
            if (toStoreConfig is not null && !FindProduct(toStoreConfig.products, product))
            {
                // A new definition keeps the nodes independent: a store id corrected later in one
                // does not change the other.
                toStoreConfig.products.Add(Define(product.productId, product.storeProductId, product.productType));
            }
        }
    }

    public static void ClearProducts(InAppPurchasesConfigNode? storeConfig) => storeConfig?.products.Clear();

    public static bool FindProduct(List<ProductDefinition> productList, ProductDefinition product) =>
        productList.Exists(entry => entry.productId == product.productId);

    /// <summary>Corrects the first entry of the product that has another store id; false if there is none.</summary>
    public static bool UpdateProductStoreID(List<ProductDefinition> productList, ProductDefinition product)
    {
        // Entries that already match are passed over, so with duplicates of a product each call
        // corrects one more.
        ProductDefinition? outdated = productList.Find(entry =>
            entry.productId == product.productId && entry.storeProductId != product.storeProductId);
        // Only the store id is replaced; an existing entry keeps its product type even if the
        // catalogue's differs.
        outdated?.storeProductId = product.storeProductId;
        return outdated is not null;
    }

    /// <summary>
    /// Any type other than the two named becomes non-consumable.
    /// </summary>
    public static ServiceProductType GetProductType(ProductType type) => type switch
    {
        ProductType.Consumable => ServiceProductType.Consumable,
        ProductType.Subscription => ServiceProductType.Subscription,
        _ => ServiceProductType.NonConsumable,
    };

    private static ProductDefinition Define(string? id, string? storeId, ServiceProductType type) =>
        new() { productId = id, storeProductId = storeId, productType = type };
}
