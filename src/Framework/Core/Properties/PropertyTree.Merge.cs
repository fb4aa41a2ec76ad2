/*
 * Merges a patch tree into this one, child trees first and then properties. Matching children are
 * merged by a recursive Update, so a child raises its own events before its parent has finished.
 * At each level the tree's own change event is held back through disableEvents, and changed
 * properties are collected with their previous values. Once the level is merged and, for an array,
 * sorted, the property events go out, followed by one ObjectChanged.
 */
using Tarvel.Serialization.Json;

namespace Tarvel;

public partial class PropertyTree
{
    /// <summary>Merges a patch in place. New members are the patch's own objects, not copies.</summary>
    public virtual void Update(PropertyTree patch)
    {
        var changed = new Dictionary<SmartProperty<string?>, string?>();
        disableEvents = true;
        try
        {
            foreach ((string key, PropertyTree child) in patch.PropertyTrees)
            {
                MergeTree(key, child);
            }

            foreach ((string key, SmartProperty<string?> property) in patch.Properties)
            {
                MergeProperty(key, property, changed);
            }
        }
        finally
        {
            disableEvents = false;
        }

        if (HasSequentialLayout)
        {
            SortByIndex(Properties);
            SortByIndex(PropertyTrees);
        }

        // Sent only now so that handlers see this level fully merged and in order. If merging
        // throws, events are enabled again but these are not sent.
        foreach ((SmartProperty<string?> property, string? previous) in changed)
        {
            property.SendUpdateEvent(previous);
        }

        OnObjectChanged();
    }

    // Lists are read and written in map order, which replacing and appending elements disturbs.
    private static void SortByIndex<T>(Dictionary<string, T> elements)
    {
        // Sorting by length first puts "2" before "10", which ordinal order alone would reverse.
        // ToList must run before Clear, or the lazy query would read an emptied dictionary.
        var sorted = elements
            .OrderBy(pair => pair.Key.Length)
            .ThenBy(pair => pair.Key, StringComparer.Ordinal)
            .ToList();
        elements.Clear();
        sorted.ForEach(pair => elements.Add(pair.Key, pair.Value));
    }

    private void MergeTree(string key, PropertyTree patch)
    {
        if (GetPropertyTree(key) is { } child)
        {
            child.Update(patch);
        }
        else if (FindOwner(key, out string name) is { } owner && owner.RemoveProperty(name))
        {
            // A property stood where the patch has a tree. It has to be removed first, because
            // AddPropertyTree refuses a taken key.
            owner.AddPropertyTree(name, patch);
        }
        else
        {
            // FindOwner reads the key as a path, so a property stored under a literal "a/b" is
            // missed above and is removed here.
            RemoveProperty(key);
            AddPropertyTree(key, patch);
        }
    }

    private void MergeProperty(
        string key, SmartProperty<string?> patch, Dictionary<SmartProperty<string?>, string?> changed)
    {
        if (PropertyTrees.ContainsKey(key))
        {
            ReplaceTree(key, patch);
        }
        else if (FindOwner(key, out string name) is { } owner && owner.PropertyTrees.ContainsKey(name))
        {
            owner.ReplaceTree(name, patch);
        }
        else if (GetProperty(key) is { } property)
        {
            // The kind goes with the text, or a text patched over a number would be written without quotes.
            (property as JsonProperty)?.TakeKindOf(patch);
            string? previous = property.Value;
            if (property.Update(patch.Value))
            {
                // Should the same property be met twice, TryAdd keeps the value from before the
                // first change.
                changed.TryAdd(property, previous);
            }
        }
        else
        {
            AddProperty(key, patch);
        }
    }

    private void ReplaceTree(string name, SmartProperty<string?> patch)
    {
        // Only a null text may replace a tree. A patch of null for "shop" swaps the tree for a
        // null property, while "5" logs a warning and keeps the tree.
        if (patch.Value != JsonProperty.NullText)
        {
            Log.Warning("The change from PropertyTree to Property is not supported for values other than 'null'!");
            return;
        }

        RemovePropertyTree(name);
        AddProperty(name, patch);
    }
}
