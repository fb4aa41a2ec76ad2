namespace Tarvel;

/// <summary>Offers the types that derive from one of the given types.</summary>
public sealed class TypeSelectorAttribute(params Type[] baseTypes) : SelectorAttribute
{
    public IReadOnlyList<Type> BaseTypes { get; } = baseTypes;
}
