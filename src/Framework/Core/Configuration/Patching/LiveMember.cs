using System.Collections;
using System.Globalization;
using System.Reflection;
using Tarvel.Serialization.Json;
using Tarvel.Utility;

namespace Tarvel.Config;

/// <summary>The field, element or dictionary entry of a live object that one key of a patch stands for.</summary>
internal sealed record LiveMember(Type Type, object? Value, Action<object?> Set)
{
    public static LiveMember? Find(object target, string key) => target switch
    {
        IList list when ReflectionUtility.IsListOrArray(target.GetType()) => FindElement(list, key),
        IDictionary dictionary => FindEntry(dictionary, key),
        _ => FindField(target, key),
    };

    public static bool TryParseIndex(string key, out int index) =>
        int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out index);

    public void Clear() => Set(JsonDeserializer.GetEmptyValue(Type));

    private static LiveMember? FindElement(IList list, string key) =>
        TryParseIndex(key, out int index) && index < list.Count && list is not Array { Rank: > 1 }
            ? new(ReflectionUtility.GetArrayTypeElementType(list.GetType()), list[index], value => list[index] = value)
            : null;

    private static LiveMember? FindEntry(IDictionary dictionary, string name) =>
        dictionary.GetType().GetGenericArguments() is [var keyType, var valueType]
        && JsonDeserializer.TryParseValueType(keyType, name, out object? key, JsonObjectType.String)
        && key != null
        && dictionary.Contains(key)
            ? new(valueType, dictionary[key], value => dictionary[key] = value)
            : null;

    private static LiveMember? FindField(object target, string name)
    {
        FieldInfo? field = ReflectionUtility.GetAllFieldsForType(target.GetType()).FirstOrDefault(f => f.Name == name);
        return field == null
            ? null
            : new(field.FieldType, field.GetValue(target), value => field.SetValue(target, value));
    }
}
