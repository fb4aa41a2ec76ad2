namespace Tarvel.Config;

/// <summary>Offers one field of each record under several paths of the configuration document.</summary>
public sealed class ConfigsMultipleValueSelectorAttribute(string fieldName, params string[] paths) : SelectorAttribute
{
    public string FieldName { get; } = fieldName;

    public IReadOnlyList<string> Paths { get; } = paths;
}
