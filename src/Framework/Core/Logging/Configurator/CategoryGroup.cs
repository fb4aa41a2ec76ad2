using Tarvel.FilteredLogger.Config;

namespace Tarvel.FilteredLoggerConfigurator;

/// <summary>A named group of category rules.</summary>
[Serializable]
public sealed class CategoryGroup
{
    public string name = "New Group";
    public List<CategoryConfig>? categories = [];

    public CategoryGroup()
    {
    }

    /// <summary>A group that editing tools may not rename.</summary>
    public CategoryGroup(string name, bool disableCategoriesChanges = false)
    {
        this.name = name;
        DisableNameChanges = true;
        DisableCategoriesChanges = disableCategoriesChanges;
    }

    public bool DisableNameChanges { get; }

    public bool DisableCategoriesChanges { get; }

    internal static CategoryGroup Predefined() => new("Predefined Categories", disableCategoriesChanges: true);

    /// <summary>All the rules in order, less any group, list or rule that a document has set to null.</summary>
    internal static List<CategoryConfig> Unite(
        CategoryGroup? predefined, List<CategoryConfig>? custom, List<CategoryGroup>? groups)
    {
        List<CategoryConfig> rules = [.. predefined?.categories ?? [], .. custom ?? []];
        groups?.ForEach(group => rules.AddRange(group?.categories ?? []));
        return rules.FindAll(rule => rule != null);
    }
}
