using System.Collections;
using Tarvel.Serialization.Json;
using Tarvel.Utility;

namespace Tarvel.Config;

/// <summary>Writes a patch into an object that was built from the configuration. Problems are only logged.</summary>
internal static class LiveObjectUpdater
{
    // Keeps one stray index from making a list of billions.
    private const int MaxSkippedElements = 1000;

    /// <summary>A field that holds a property tree shares it with the document, which is patched already.</summary>
    public static bool AcceptsUpdates(object target) =>
        target is not (ValueType or PropertyTree or IExternalUpdateController { WantsExternalUpdates: false });

    public static void UpdateContents(object target, PropertyTree patch)
    {
        try
        {
            if (AcceptsUpdates(target) && TryUpdateMembers(target, patch))
            {
                (target as IExternalUpdateNotifier)?.UpdatedExternally();
            }
        }
        catch (Exception error)
        {
            Log.ErrorFormat("Could not update the object of type <{0}>:\n{1}", target.GetType().FullName, error);
        }
    }

    private static bool TryUpdateMembers(object target, PropertyTree patch)
    {
        Type type = target.GetType();
        if (target is IList list && ReflectionUtility.IsListOrArray(type))
        {
            if (!TryMakeRoom(list, patch))
            {
                return false;
            }
        }
        else if (IsGenericDictionary(type))
        {
            if (!CanUpdateDictionary(target))
            {
                return false;
            }
        }
        else if (patch.ContainsPropertyKey(JsonSerializer.EncodedTypeKey))
        {
            return true;
        }

        foreach ((string key, PropertyTree child) in patch.PropertyTrees)
        {
            UpdateFromTree(FindMember(target, key), child);
        }

        foreach ((string key, SmartProperty<string?> property) in patch.Properties)
        {
            UpdateFromText(FindMember(target, key), key, property);
        }

        return true;
    }

    private static bool TryMakeRoom(IList list, PropertyTree patch)
    {
        int needed = 0;
        foreach (string key in patch.Properties.Keys.Concat(patch.PropertyTrees.Keys))
        {
            if (!LiveMember.TryParseIndex(key, out int index)
                || index > list.Count + patch.MemberCount + MaxSkippedElements)
            {
                Log.ErrorFormat("'{0}' is not a usable element index. The sequence will not be updated!", key);
                return false;
            }

            needed = Math.Max(needed, index + 1);
        }

        if (needed > list.Count && list.IsFixedSize)
        {
            Log.Error("Dynamic expansion of arrays is not supported through reflection. Array will not be updated!");
            return false;
        }

        while (list.Count < needed)
        {
            list.Add(JsonDeserializer.GetEmptyValue(ReflectionUtility.GetArrayTypeElementType(list.GetType())));
        }

        return true;
    }

    private static bool IsGenericDictionary(Type type) => type.GetInterfaces()
        .Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IDictionary<,>));

    private static bool CanUpdateDictionary(object target)
    {
        Type type = target.GetType();
        if (type.GetGenericArguments() is not [var keyType, _] || !JsonUtility.IsSimple(keyType))
        {
            Log.ErrorFormat(
                "Can't update contents in dictionary of type <{0}>. "
                + "The key needs to be a string, enum, or a primitive",
                type);
            return false;
        }

        if (target is not IDictionary)
        {
            Log.ErrorFormat("Couldn't cast the object of type <{0}> to dictionary", type);
        }

        return target is IDictionary;
    }

    private static LiveMember? FindMember(object target, string key)
    {
        var member = LiveMember.Find(target, key);
        if (member == null && target is not IDictionary)
        {
            Log.ErrorFormat("Could not find field `{0}` for object of type <{1}>", key, target.GetType().FullName);
        }

        return member;
    }

    private static void UpdateFromTree(LiveMember? member, PropertyTree patch)
    {
        if (member?.Value is { } current)
        {
            UpdateContents(current, patch);
            return;
        }

        try
        {
            member?.Set(Json.DeserializeFromPropertyTree(member.Type, patch));
        }
        catch (Exception error)
        {
            Log.ErrorFormat("Json deserialization exception.\n{0}", error);
        }
    }

    /// <summary>
    /// The text is read as a JSON string whatever its kind: a merged tree may hold a text under the kind of the
    /// value it replaced.
    /// </summary>
    private static void UpdateFromText(LiveMember? member, string key, SmartProperty<string?> property)
    {
        if (member == null)
        {
            return;
        }

        if (string.Equals(property.Value, JsonProperty.NullText, StringComparison.OrdinalIgnoreCase))
        {
            member.Clear();
        }
        else if (JsonDeserializer.TryGetStorableValue(
            member.Type, property.Value, key, JsonObjectType.String, out object? value))
        {
            member.Set(value);
        }
    }
}
