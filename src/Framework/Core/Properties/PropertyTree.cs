using System.Diagnostics.CodeAnalysis;
using Tarvel.Data;

namespace Tarvel;

/// <summary>A document in memory: named text values and named child trees, reached by "a/b/c" paths.</summary>
[FormerlyKnownAs("Tarvel.Data.PropertyTree")]
[FormerlyKnownAs("Tarvel.Data.PropertyTree, Tarvel")]
[FormerlyKnownAs("Tarvel.Data.Container")]
public partial class PropertyTree : Container
{
    public const char ConfigTreeSeparatorChar = '/';

    private bool disableEvents;

    public event Action? ObjectChanged;

    public Dictionary<string, SmartProperty<string?>> Properties { get; set; } = [];

    public Dictionary<string, PropertyTree> PropertyTrees { get; set; } = [];

    /// <summary>Whether the tree stands for an array, whose keys are "0", "1" and so on.</summary>
    public bool HasSequentialLayout { get; set; }

    internal int MemberCount => Properties.Count + PropertyTrees.Count;

    public SmartProperty<string?>? GetProperty(string key)
    {
        if (!CheckKey(key))
        {
            return null;
        }

        return Properties.GetValueOrDefault(key)
            ?? (TrySplit(key, out string first, out string rest)
                ? PropertyTrees.GetValueOrDefault(first)?.GetProperty(rest)
                : null);
    }

    /// <summary>The property at a path; a missing one is created, with the trees that lead to it.</summary>
    public SmartProperty<string?>? GetProperty(string key, string? defaultValue)
    {
        if (!CheckKey(key))
        {
            return null;
        }

        return Properties.GetValueOrDefault(key)
            ?? (TrySplit(key, out string first, out string rest)
                ? GetOrAddChild(first).GetProperty(rest, defaultValue)
                : AddProperty(key, defaultValue));
    }

    public PropertyTree? GetPropertyTree(string key)
    {
        if (!CheckKey(key))
        {
            return null;
        }

        // A key on its own that is missing is answered silently; a path names where it stopped.
        return PropertyTrees.TryGetValue(key, out PropertyTree? tree) || !key.Contains(ConfigTreeSeparatorChar)
            ? tree
            : GetPathTree(key);
    }

    public bool ContainsPropertyKey(string key) =>
        FindOwner(key, out string name)?.Properties.ContainsKey(name) == true;

    public bool ContainsPropertyTreeKey(string key) =>
        FindOwner(key, out string name)?.PropertyTrees.ContainsKey(name) == true;

    public bool ContainsKey(string key) => ContainsPropertyKey(key) || ContainsPropertyTreeKey(key);

    /// <summary>Adds a property under the key as it stands, not as a path; null when the key is taken.</summary>
    public SmartProperty<string?>? AddProperty(string key, string? value)
    {
        var property = new SmartProperty<string?>(value);
        return TryAddProperty(key, property) ? property : null;
    }

    public void AddProperty(string key, SmartProperty<string?> value) => TryAddProperty(key, value);

    public SmartProperty<string?>? AddOrUpdateProperty(string key, string? value)
    {
        if (!CheckKey(key))
        {
            return null;
        }

        if (GetProperty(key) is not { } property)
        {
            return AddProperty(key, value);
        }

        property.Value = value;
        NotifyChanged();
        return property;
    }

    public void AddPropertyTree(string key, PropertyTree tree)
    {
        if (!CheckKey(key))
        {
            return;
        }

        if (HasMember(key) || ContainsPropertyKey(key))
        {
            Exceptions.Throw(new ArgumentException(
                $"A property tree with the same key '{key}' already exists in the property tree."));
            return;
        }

        PropertyTrees.Add(key, tree);
        NotifyChanged();
    }

    public bool RemoveProperty(string key) => Remove(Properties, key);

    public bool RemovePropertyTree(string key) => Remove(PropertyTrees, key);

    public virtual void OnObjectChanged() => ObjectChanged?.Invoke();

    /// <summary>Whether this very level holds the key, which is not read as a path.</summary>
    internal bool HasMember(string key) => Properties.ContainsKey(key) || PropertyTrees.ContainsKey(key);

    /// <summary>The tree at a path; missing trees on the way are created.</summary>
    internal PropertyTree GetOrCreatePath(string path) =>
        path.Split(ConfigTreeSeparatorChar).Aggregate(this, (tree, name) => tree.GetOrAddChild(name));

    /// <summary>The level that a path's last segment belongs to; null when a tree on the way is missing.</summary>
    internal PropertyTree? FindOwner(string path, out string name)
    {
        PropertyTree? owner = this;
        name = path;
        while (owner != null && TrySplit(name, out string first, out string rest))
        {
            owner = owner.PropertyTrees.GetValueOrDefault(first);
            name = rest;
        }

        return owner;
    }

    /// <summary>Says which part of a path could not be followed, from the level where it stopped.</summary>
    internal static PropertyTree? Unresolved(string key)
    {
        Log.WarningFormat("Requested path {0} cannot be resolved in property tree ", key);
        return null;
    }

    private static bool CheckKey([NotNullWhen(true)] string? key)
    {
        if (key == null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(key)));
        }

        return key != null;
    }

    private static bool TrySplit(string path, out string first, out string rest)
    {
        int separator = path.IndexOf(ConfigTreeSeparatorChar);
        (first, rest) = separator < 0 ? (path, "") : (path[..separator], path[(separator + 1)..]);
        return separator >= 0;
    }

    /// <summary>Follows the rest of a path; unlike a key on its own, a missing last tree is warned of.</summary>
    private PropertyTree? GetPathTree(string key)
    {
        if (PropertyTrees.TryGetValue(key, out PropertyTree? tree))
        {
            return tree;
        }

        return TrySplit(key, out string first, out string rest)
            && PropertyTrees.TryGetValue(first, out PropertyTree? child)
                ? child.GetPathTree(rest)
                : Unresolved(key);
    }

    private PropertyTree GetOrAddChild(string name)
    {
        if (!PropertyTrees.TryGetValue(name, out PropertyTree? child))
        {
            child = new PropertyTree();
            AddPropertyTree(name, child);
        }

        return child;
    }

    private bool TryAddProperty(string key, SmartProperty<string?> property)
    {
        if (!CheckKey(key))
        {
            return false;
        }

        if (HasMember(key) || ContainsPropertyTreeKey(key))
        {
            Exceptions.Throw(new ArgumentException(
                $"A property with the same key '{key}' already exists in the property tree. "
                + "Consider using AddOrUpdateProperty method if you want different behaviour."));
            return false;
        }

        Properties.Add(key, property);
        NotifyChanged();
        return true;
    }

    private bool Remove<T>(Dictionary<string, T> members, string key)
    {
        if (!CheckKey(key) || !members.Remove(key))
        {
            return false;
        }

        NotifyChanged();
        return true;
    }

    private void NotifyChanged()
    {
        if (!disableEvents)
        {
            OnObjectChanged();
        }
    }
}
