/*
 * Holds the authored products and converts them to and from JSON. LoadDefaultCatalog goes through
 * Initialize to the static loader, and the packaged loader comes back here through FromTextAsset
 * and Deserialize. The loader is shared by all callers and stays until Initialize is given
 * another.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace InAppPurchases.Import;

/// <summary>The catalogue file from which the purchasing configuration is authored.</summary>
public sealed class ProductCatalog
{
    public string? appleSKU;
    public string? appleTeamID;
    public bool enableCodelessAutoInitialization;
    public List<ProductCatalogItem> products = [];

    /// <summary>
    /// System.Text.Json skips public fields unless told otherwise, and the catalogue's data are
    /// fields, so both directions need this option.
    /// </summary>
    private static readonly JsonSerializerOptions byFieldNames = new() { IncludeFields = true };
    private static IProductCatalogImpl? loader;

    [JsonIgnore]
    public IReadOnlyList<ProductCatalogItem> allProducts => products;

    [JsonIgnore]
    public IReadOnlyList<ProductCatalogItem> allValidProducts =>
        products.FindAll(product => !string.IsNullOrWhiteSpace(product.id));

    /// <summary>Installs a loader; with none given, the packaged file's, unless there is one already.</summary>
    public static IProductCatalogImpl Initialize(IProductCatalogImpl? impl = null) =>
        loader = impl ?? loader ?? new ProductCatalogImpl();

    public static ProductCatalog LoadDefaultCatalog() => Initialize().LoadDefaultCatalog();

    public static string Serialize(ProductCatalog catalog) => JsonSerializer.Serialize(catalog, byFieldNames);

    /// <summary>
    /// Null or blank text and the JSON literal null all give a new, empty catalogue; malformed JSON
    /// throws.
    /// </summary>
    public static ProductCatalog Deserialize(string? json) =>
        (string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<ProductCatalog>(json, byFieldNames)) ?? new();

    public static ProductCatalog FromTextAsset(string resourcePath) => Deserialize(Resources.LoadText(resourcePath));

    public void Add(ProductCatalogItem item) => products.Add(item);

    public void Remove(ProductCatalogItem item) => products.Remove(item);

    /// <summary>
    /// Also true when there are no products at all.
    /// </summary>
    public bool IsEmpty() => products.TrueForAll(product => string.IsNullOrEmpty(product.id));
}
