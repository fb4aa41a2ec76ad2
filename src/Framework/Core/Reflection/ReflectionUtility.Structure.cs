using System.Collections;
using System.Reflection;

namespace Tarvel.Utility;

public static partial class ReflectionUtility
{
    private const BindingFlags DeclaredInstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static bool IsListOrArray(Type type) =>
        type.IsArray || (type.IsGenericType && typeof(IList).IsAssignableFrom(type));

    public static bool IsDictionary(Type type) => type.IsGenericType && typeof(IDictionary).IsAssignableFrom(type);

    public static Type GetArrayTypeElementType(Type type) => IsListOrArray(type)
        ? type.GetElementType() ?? type.GetGenericArguments()[0]
        : throw new ArgumentException("Give type is not an array type");

    /// <summary>A field named "value" whose type is the dictionary's value type.</summary>
    public static FieldInfo GetDictionaryValueFieldInfo(Type type) => IsDictionary(type)
        ? typeof(DictionaryValue<>).MakeGenericType(type.GetGenericArguments()[^1]).GetFields()[0]
        : throw new ArgumentException("Give type is not an dictionary type");

    /// <summary>The instance fields of the type, then those of its base types.</summary>
    public static IEnumerable<FieldInfo> GetAllFieldsForType(Type? type)
    {
        for (; type != null; type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(DeclaredInstanceFields))
            {
                yield return field;
            }
        }
    }

    /// <summary>What <c>default</c> gives for the type.</summary>
    public static object? GetDefaultValue(Type? type)
    {
        if (type is not { IsValueType: true } || type == typeof(void))
        {
            return null;
        }

        if (type.ContainsGenericParameters)
        {
            throw NoDefaultValue(type, "contains generic parameters");
        }

        if (!type.IsVisible)
        {
            throw NoDefaultValue(type, "is not a publicly-visible type");
        }

        try
        {
            return Activator.CreateInstance(type);
        }
        catch (Exception error)
        {
            throw new ArgumentException(
                "The Activator.CreateInstance method could not create a default instance of the supplied value "
                + $"type <{type}> (Inner Exception message: \"{error.Message}\")",
                error);
        }
    }

    private static ArgumentException NoDefaultValue(Type type, string reason) =>
        new($"The supplied value type <{type}> {reason}, so the default value cannot be retrieved");

    /// <summary>Lends its field: a field description cannot be made up or retyped.</summary>
    private sealed class DictionaryValue<T>
    {
        public T? value = default;
    }
}
