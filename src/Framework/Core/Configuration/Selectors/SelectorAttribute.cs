namespace Tarvel;

/// <summary>Makes an editing tool offer choices for a field. In the game it only holds its settings.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class SelectorAttribute : Attribute
{
    public bool DisplayLabel { get; set; } = true;

    public bool AllowEmpty { get; set; }

    public bool AllowManualInput { get; set; }

    public bool AllowSearch { get; set; } = true;

    public bool SearchCaseSensitive { get; set; }

    public string EmptyLabel { get; set; } = "<Empty>";

    public string UndefinedItemsWarning { get; set; } = "No items found";

    public virtual List<string> Elements => field ??= [];
}
