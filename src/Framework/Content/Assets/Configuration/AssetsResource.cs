namespace Tarvel.Assets.Config;

/// <summary>A remote resource: one file, or a list of alternative ones.</summary>
public sealed class AssetsResource
{
    public string identifier = "";

    /// <summary>The only variant of a resource that lists none.</summary>
    public AssetsResourceVariant? defaultVariant;

    public List<AssetsResourceVariant> variants = [];

    public string Identifier => identifier;

    public List<AssetsResourceVariant> Variants => variants;

    public bool HasVariants => variants is { Count: > 0 };

    /// <summary>The first listed variant that the service has as a default, or else the only one.</summary>
    public AssetsResourceVariant GetVariant()
    {
        if (!HasVariants)
        {
            return defaultVariant
                ?? throw new ArgumentException($"Resource with identifier \"{identifier}\" has no variant.");
        }

        var defaults = Core.GetService<IAssetsService>()?.GetDefaultVariants() ?? [];
        return variants.Find(variant => variant.identifier is { } name && defaults.Contains(name))
            ?? throw new ArgumentException(
                $"Resource with identifier \"{identifier}\" contains at least one variant. " +
                "None from default variants were found. Use GetVariant with variantName instead.");
    }

    public AssetsResourceVariant GetVariant(string variantIdentifier) =>
        variants.Find(variant => variant.identifier == variantIdentifier)
        ?? throw new ArgumentException(
            $"Variant with identifier \"{variantIdentifier}\" does not exist in \"{identifier}\" resource.");

    public IEnumerable<AssetsResourceVariant> GetVariants() => HasVariants ? variants : defaultVariant?.Yield() ?? [];
}
