using System.Diagnostics;
using Tarvel.Serialization.Json;
using Tarvel.Utility;

namespace Tarvel.Config;

/// <summary>
/// The live configuration document. Every caller gets the same object for a section, and patches update that object
/// in place for as long as somebody holds it.
/// </summary>
public sealed class Config : PropertyTree
{
    private readonly Dictionary<PropertyTree, WeakReference> deserializedObjectsReferences = [];
    private readonly Dictionary<string, WeakReference> defaultObjectsReferences = [];

    // The objects of sections that a patch set to null, which go on being updated should the section come back.
    private readonly Dictionary<string, WeakReference> detachedObjectsReferences = [];

    public Config()
    {
    }

    /// <summary>Adopts the tree's members; they are shared, not copied.</summary>
    public Config(PropertyTree tree)
    {
        Properties = tree.Properties;
        PropertyTrees = tree.PropertyTrees;
        HasSequentialLayout = tree.HasSequentialLayout;
    }

    /// <summary>The document as it was before any patch.</summary>
    internal string? PackagedText { get; init; }

    /// <summary>The texts of patches that were merged but not stored, so that no counter-patch covers them.</summary>
    internal List<string> UnstoredPatches { get; } = [];

    /// <summary>The section's object, or one with default values when it is missing or cannot be mapped.</summary>
    public T GetDeserializedPropertyTree<T>(string key)
        where T : class, new() => GetDeserializedPropertyTree(typeof(T), key) as T ?? new T();

    public object? GetDeserializedPropertyTree(Type type, string key)
    {
        try
        {
            if (GetPropertyTree(key) is not { } tree)
            {
                return GetDefaultInstance(type, key);
            }

            return DeserializePropertyTree(tree, type) ?? Remember(tree, GetDefaultInstance(type, key));
        }
        catch (Exception error)
        {
            Log.ErrorFormat(
                "Error while deserializing config for key {0}:\n{1}\n{2}\n{3}. Defaulting values",
                key,
                error.GetType().Name,
                error.Message,
                new StackTrace(error, fNeedFileInfo: true));
            return GetDefaultInstance(type, key);
        }
    }

    /// <summary>The node of a type that derives its own key, as every <see cref="JsonConfigNode"/> does.</summary>
    public T? GetConfigNode<T>()
        where T : class, new()
    {
        if (GetConfigNodeKey<T>() is { Length: > 0 } key)
        {
            return GetConfigNode<T>(key);
        }

        Log.ErrorFormat(
            "Unable to retrieve config node key for config node of type '{0}'. "
            + "Please provide config node explicitly for this type.",
            typeof(T));
        return null;
    }

    public T GetConfigNode<T>(string key)
        where T : class, new() => GetDeserializedPropertyTree<T>(key);

    public string? GetConfigNodeKey<T>() =>
        typeof(JsonConfigNode).IsAssignableFrom(typeof(T)) ? JsonConfigNode.GetConfigKey<T>() : null;

    public T? DeserializePropertyTree<T>(PropertyTree tree)
        where T : class => DeserializePropertyTree(tree, typeof(T)) as T;

    /// <summary>The cached object of a tree, built when there is none; null when the tree cannot be mapped.</summary>
    public object? DeserializePropertyTree(PropertyTree tree, Type type)
    {
        if (GetLiveObject(tree) is { } cached)
        {
            if (type.IsInstanceOfType(cached))
            {
                return cached;
            }

            Log.ErrorFormat(
                "Requested property tree as type '{0}' is incompatible with instance cache (type '{1}'). This error "
                + "might be caused because an incorrect type or property tree key was selected for getting a "
                + "deserialized property tree from Config.",
                type.FullName,
                cached.GetType().FullName);
        }

        return Remember(tree, Build(tree, type));
    }

    public T GetDeserializedContainer<T>(string key)
        where T : class, new() => GetDeserializedPropertyTree<T>(key);

    public object? GetDeserializedContainer(Type type, string key) => GetDeserializedPropertyTree(type, key);

    public T? DeserializeContainer<T>(PropertyTree tree)
        where T : class => DeserializePropertyTree<T>(tree);

    public object? DeserializeContainer(PropertyTree tree, Type type) => DeserializePropertyTree(tree, type);

    /// <summary>Merges a patch into the document, then into the live objects of the sections it touches.</summary>
    public override void Update(PropertyTree patch)
    {
        foreach (string key in patch.Properties.Keys)
        {
            if (PropertyTrees.TryGetValue(key, out PropertyTree? section)
                && GetDeserializedObjectWeakReference(section) is { } reference)
            {
                detachedObjectsReferences[key] = reference;
            }
        }

        base.Update(patch);
        foreach ((string key, PropertyTree sectionPatch) in patch.PropertyTrees)
        {
            UpdateSectionObject(key, sectionPatch);
        }
    }

    public override void OnObjectChanged()
    {
        base.OnObjectChanged();
        object? document = GetLiveObject(this);
        (document as IContainerUpdateWatcher)?.OwnerContainerUpdated();
        (document as IPropertyTreeUpdateWatcher)?.OwnerPropertyTreeUpdated();
    }

    /// <summary>Forgets the objects built from the document; those with default values stay.</summary>
    public void ClearWeakReferences()
    {
        deserializedObjectsReferences.Clear();
        detachedObjectsReferences.Clear();
    }

    public WeakReference? GetDeserializedObjectWeakReference(PropertyTree tree) =>
        deserializedObjectsReferences.GetValueOrDefault(tree) is { IsAlive: true } reference ? reference : null;

    /// <summary>The object that was handed out for a top-level section, while somebody still holds it.</summary>
    internal object? GetSectionObject(string key) => detachedObjectsReferences.GetValueOrDefault(key)?.Target
        ?? (PropertyTrees.TryGetValue(key, out PropertyTree? section) ? GetLiveObject(section) : null);

    private static object? Build(PropertyTree tree, Type type)
    {
        try
        {
            return JsonDeserializer.DeserializeFromPropertyTree(type, tree);
        }
        catch (Exception error)
        {
            Log.ErrorFormat("Json deserialization exception.\n{0}", error);
            return null;
        }
    }

    private object? GetLiveObject(PropertyTree tree) => deserializedObjectsReferences.GetValueOrDefault(tree)?.Target;

    private object? Remember(PropertyTree tree, object? instance)
    {
        deserializedObjectsReferences[tree] = new WeakReference(instance);
        return instance;
    }

    private object? GetDefaultInstance(Type type, string key)
    {
        object? instance = defaultObjectsReferences.GetValueOrDefault(key)?.Target;
        if (!type.IsInstanceOfType(instance))
        {
            Log.InfoFormat("Could not find property tree data under {0}. Defaulting values!", key);
            instance = ReflectionUtility.CreateInstance(type);
            defaultObjectsReferences[key] = new WeakReference(instance);
        }

        return instance;
    }

    private void UpdateSectionObject(string key, PropertyTree patch)
    {
        if (!PropertyTrees.TryGetValue(key, out PropertyTree? section))
        {
            return;
        }

        if (detachedObjectsReferences.Remove(key, out WeakReference? detached))
        {
            deserializedObjectsReferences.TryAdd(section, detached);
        }

        if (GetLiveObject(section) is { } target)
        {
            LiveObjectUpdater.UpdateContents(target, patch);
        }
    }
}
