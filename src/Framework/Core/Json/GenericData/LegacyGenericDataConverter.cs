using System.Globalization;

namespace Tarvel.Serialization.Json;

/// <summary>Turns the older, node-list form of generic data into a property tree.</summary>
public static class LegacyGenericDataConverter
{
    private const string LegacyTypeKey = "type";

    public static PropertyTree ConvertLegacyGenericDataToContainer(ILegacyGenericDataProvider provider)
    {
        var nodes = provider.GenericObjects.ToDictionary(node => node.propertyGuid ?? "");
        var result = new PropertyTree();
        foreach (GenericObjectNode root in provider.RootGenericObjects)
        {
            Convert(root, result, root.path, nodes);
        }

        return result;
    }

    private static void Convert(
        GenericObjectNode node, PropertyTree parent, string path, Dictionary<string, GenericObjectNode> nodes)
    {
        if (path == LegacyTypeKey)
        {
            return;
        }

        if (node.children.Count > 0)
        {
            PropertyTree tree = CreateTypedTree(node, parent, path);
            foreach ((int index, GenericObjectNodeChild child) in node.children.Index())
            {
                string name = child.name is { Length: > 0 } ? child.name : index.ToString(CultureInfo.InvariantCulture);
                Convert(nodes[child.propertyGuid], tree, name, nodes);
            }
        }
        else if (!string.IsNullOrEmpty(node.value))
        {
            ConvertLeaf(node, parent, path);
        }
    }

    private static void ConvertLeaf(GenericObjectNode node, PropertyTree parent, string path)
    {
        try
        {
            PropertyTree tree = Json.GetPropertyTreeFromJson(node.value);
            WrapScalars(tree);
            parent.AddPropertyTree(path, tree);
        }
        catch (InvalidJsonFormatException)
        {
            CreateTypedTree(node, parent, path).AddOrUpdateProperty(JsonSerializer.EncodedValueKey, node.value);
        }
    }

    private static PropertyTree CreateTypedTree(GenericObjectNode node, PropertyTree parent, string path)
    {
        PropertyTree tree = parent.GetOrCreatePath(path);
        if (!string.IsNullOrEmpty(node.type))
        {
            tree.AddOrUpdateProperty(JsonSerializer.EncodedTypeKey, node.type);
        }

        return tree;
    }

    private static void WrapScalars(PropertyTree tree)
    {
        foreach (PropertyTree child in tree.PropertyTrees.Values)
        {
            WrapScalars(child);
        }

        foreach ((string key, var property) in tree.Properties.Where(pair => pair.Key != LegacyTypeKey).ToList())
        {
            var wrapper = new PropertyTree();
            wrapper.AddProperty(JsonSerializer.EncodedValueKey, property.Value);
            tree.RemoveProperty(key);
            tree.AddPropertyTree(key, wrapper);
        }
    }
}
