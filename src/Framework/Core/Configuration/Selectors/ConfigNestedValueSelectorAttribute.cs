namespace Tarvel.Config;

/// <summary>Offers one field of each record in lists that are nested under a path of the document.</summary>
public sealed class ConfigNestedValueSelectorAttribute(string path, string nestedPath, string fieldName)
    : SelectorAttribute
{
    public string Path { get; } = path;

    public string NestedPath { get; } = nestedPath;

    public string FieldName { get; } = fieldName;
}
