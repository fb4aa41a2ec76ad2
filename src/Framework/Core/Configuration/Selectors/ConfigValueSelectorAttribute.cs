namespace Tarvel.Config;

/// <summary>Offers one field of each record under a path of the configuration document.</summary>
public class ConfigValueSelectorAttribute(string path, string fieldName) : SelectorAttribute
{
    public string Path { get; } = path;

    public string FieldName { get; } = fieldName;
}
