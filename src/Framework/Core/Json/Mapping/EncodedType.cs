using Tarvel.Utility;

namespace Tarvel.Serialization.Json;

/// <summary>Reads the member that names an object's type. The name may come from outside: it is checked.</summary>
internal static class EncodedType
{
    // Bounds the nesting of generic arguments, which are resolved recursively.
    private const int MaxNameLength = 1024;

    public static string? GetName(PropertyTree? tree) =>
        tree?.GetProperty(JsonSerializer.EncodedTypeKey)?.Value is { Length: > 0 } name ? name : null;

    /// <summary>The named type, if it is ours or a plain collection and can stand in for the requested one.</summary>
    public static Type? Resolve(PropertyTree tree, Type requested)
    {
        if (requested == typeof(PropertyTree) || GetName(tree) is not { Length: <= MaxNameLength } name
            || ReflectionUtility.GetTypeIncludingFormerNames(name) is not { } named)
        {
            return null;
        }

        if (named == requested || (requested.IsAssignableFrom(named) && IsCreatable(named)))
        {
            return named;
        }

        Log.WarningFormat("Ignoring the instance type '{0}': it is not allowed in place of '{1}'.", name, requested);
        return null;
    }

    /// <summary>A shallow copy for collections to be read from, to which the type name is no element.</summary>
    public static PropertyTree WithoutTypeMember(PropertyTree tree)
    {
        var copy = new PropertyTree
        {
            Properties = new(tree.Properties),
            PropertyTrees = tree.PropertyTrees,
            HasSequentialLayout = tree.HasSequentialLayout,
        };
        copy.Properties.Remove(JsonSerializer.EncodedTypeKey);
        return copy;
    }

    private static bool IsCreatable(Type type) =>
        type is { IsAbstract: false, ContainsGenericParameters: false } && IsTrusted(type);

    private static bool IsTrusted(Type type)
    {
        if (type.GetElementType() is { } elementType)
        {
            return type.IsArray && IsTrustedElement(elementType);
        }

        Type definition = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        bool isPlainCollection = definition == typeof(List<>) || definition == typeof(Dictionary<,>);
        return (isPlainCollection || ReflectionUtility.IsOwnType(definition))
            && type.GetGenericArguments().All(IsTrustedElement);
    }

    private static bool IsTrustedElement(Type type) =>
        JsonUtility.IsSimple(type) || type == typeof(object) || type == typeof(decimal) || type == typeof(DateTime)
        || type == typeof(TimeSpan) || IsTrusted(type);
}
