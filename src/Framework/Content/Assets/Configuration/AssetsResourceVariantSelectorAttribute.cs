namespace Tarvel.Assets.Selectors;

/// <summary>Marks a configuration field that names a variant. It offers no choices.</summary>
public sealed class AssetsResourceVariantSelectorAttribute : SelectorAttribute
{
    public override List<string> Elements => field ??= [];
}
