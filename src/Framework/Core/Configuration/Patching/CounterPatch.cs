using System.Collections;
using Tarvel.Serialization.Json;

namespace Tarvel.Config;

/// <summary>The document that undoes a patch: the packaged value of each member that the patch sets.</summary>
internal static class CounterPatch
{
    /// <summary>For each member of the source: its value in the first check tree that has it, or null.</summary>
    public static PropertyTree Create(PropertyTree source, PropertyTree? firstCheck, PropertyTree? secondCheck)
    {
        var counter = new PropertyTree();
        foreach (string key in MemberKeys(source))
        {
            (PropertyTree? first, PropertyTree? second) = (FindTree(firstCheck, key), FindTree(secondCheck, key));
            SmartProperty<string?>? property = firstCheck?.GetProperty(key);
            if (property != null || (first ?? second) == null)
            {
                counter.Properties.Add(key, property ?? secondCheck?.GetProperty(key) ?? JsonProperty.CreateNull());
            }
            else if (source.PropertyTrees.TryGetValue(key, out PropertyTree? child))
            {
                counter.PropertyTrees.Add(key, Create(child, first, second));
            }
            else
            {
                counter.PropertyTrees.Add(key, CopyWhole(first, second));
            }
        }

        return counter;
    }

    /// <summary>Undoes earlier patches and applies a new one in a single merge, so no value changes twice.</summary>
    public static void Replace(
        Config store, PropertyTree packaged, IEnumerable<PropertyTree> counterPatches, PropertyTree patch)
    {
        var combined = new PropertyTree();
        foreach (PropertyTree counter in counterPatches)
        {
            combined.Update(ExpandPaths(counter, packaged));
        }

        RemoveAdditions(combined, packaged, store, null);
        combined.Update(patch);
        store.Update(combined);
    }

    private static PropertyTree? FindTree(PropertyTree? tree, string key) =>
        tree?.PropertyTrees.GetValueOrDefault(key)
        ?? tree?.FindOwner(key, out key)?.PropertyTrees.GetValueOrDefault(key);

    private static IEnumerable<string> MemberKeys(PropertyTree? tree) =>
        tree?.Properties.Keys.Concat(tree.PropertyTrees.Keys) ?? [];

    /// <summary>A patch that sets a tree to null takes all of it away, so all of it is recorded.</summary>
    private static PropertyTree CopyWhole(PropertyTree? first, PropertyTree? second)
    {
        PropertyTree? whole = second ?? first;
        var everyMember = new PropertyTree
        {
            Properties = MemberKeys(whole).ToDictionary(key => key, _ => new SmartProperty<string?>()),
        };
        PropertyTree copy = Create(everyMember, first, second);
        copy.HasSequentialLayout = whole?.HasSequentialLayout == true;
        return copy;
    }

    /// <summary>Nests the members whose keys are paths, so that each member has one spelling.</summary>
    private static PropertyTree ExpandPaths(PropertyTree counter, PropertyTree? packaged)
    {
        var expanded = new PropertyTree();
        foreach ((string key, PropertyTree child) in counter.PropertyTrees)
        {
            PropertyTree member = ExpandPaths(child, FindTree(packaged, key));
            OwnerOf(key, out string name).Update(new PropertyTree { PropertyTrees = { [name] = member } });
        }

        foreach ((string key, SmartProperty<string?> property) in counter.Properties)
        {
            OwnerOf(key, out string name).Properties[name] = property;
        }

        return expanded;

        PropertyTree OwnerOf(string key, out string name)
        {
            int separator = key.LastIndexOf(PropertyTree.ConfigTreeSeparatorChar);
            bool isPath = separator >= 0 && packaged?.HasMember(key) == false && packaged.ContainsKey(key);
            name = isPath ? key[(separator + 1)..] : key;
            return isPath ? expanded.GetOrCreatePath(key[..separator]) : expanded;
        }
    }

    /// <summary>Takes out what no merge can undo: trees in the place of values, and appended elements.</summary>
    private static void RemoveAdditions(
        PropertyTree counter, PropertyTree? packaged, PropertyTree? live, object? target)
    {
        target = target != null && LiveObjectUpdater.AcceptsUpdates(target) ? target : null;
        counter.HasSequentialLayout = packaged?.HasSequentialLayout == true;
        live?.HasSequentialLayout = counter.HasSequentialLayout;
        foreach ((string key, PropertyTree child) in counter.PropertyTrees)
        {
            PropertyTree? packagedChild = FindTree(packaged, key);
            if (live is not Config && Covers(child, packagedChild) && !Covers(FindTree(live, key), packagedChild))
            {
                // One patch set it to null and another put something else there: it is built anew.
                Discard(key);
            }

            object? childTarget = live is Config store ? store.GetSectionObject(key) : Member(key)?.Value;
            RemoveAdditions(child, packagedChild, FindTree(live, key), childTarget);
        }

        foreach (string key in counter.Properties.Keys.ToList())
        {
            if (packaged is { HasSequentialLayout: true } && !packaged.HasMember(key))
            {
                counter.Properties.Remove(key);
                live?.Properties.Remove(key);
                live?.PropertyTrees.Remove(key);
                Truncate(target as IList, key);
            }
            else
            {
                Discard(key);
            }
        }

        void Discard(string key)
        {
            if (live?.PropertyTrees.Remove(key) == true)
            {
                Member(key)?.Clear();
            }
        }

        LiveMember? Member(string key) => target == null ? null : LiveMember.Find(target, key);
    }

    private static bool Covers(PropertyTree? tree, PropertyTree? other) =>
        tree != null && MemberKeys(other).All(tree.HasMember);

    private static void Truncate(IList? list, string firstRemovedKey)
    {
        if (list is { IsFixedSize: false } && LiveMember.TryParseIndex(firstRemovedKey, out int count))
        {
            while (list.Count > count)
            {
                list.RemoveAt(list.Count - 1);
            }
        }
    }
}
