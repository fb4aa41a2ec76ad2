using System.Reflection;

namespace Tarvel.Utility;

/// <summary>Finds the system's own types by name or by ancestry, and creates instances of them.</summary>
public static partial class ReflectionUtility
{
    private static readonly Lock Gate = new();
    private static readonly List<Assembly> Assemblies = [typeof(ReflectionUtility).Assembly];
    private static volatile Dictionary<string, Type>? registry;

    private static Dictionary<string, Type> Registry => registry ?? CacheTypes();

    /// <summary>Adds an assembly's types to the registry, after those of the assemblies registered earlier.</summary>
    public static void RegisterAssembly(Assembly assembly)
    {
        lock (Gate)
        {
            if (!Assemblies.Contains(assembly))
            {
                Assemblies.Add(assembly);
                registry = null;
                formerTypeNamesMap = null;
            }
        }
    }

    /// <summary>Whether a registered assembly defines the type.</summary>
    public static bool IsOwnType(Type type)
    {
        lock (Gate)
        {
            return Assemblies.Contains(type.Assembly);
        }
    }

    public static IEnumerable<Type> GetAllTypes() => Registry.Values;

    /// <summary>The type of a full or qualified name; null when there is none.</summary>
    public static Type? GetType(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        return Registry.GetValueOrDefault(name) ?? GetPlatformType(name);
    }

    public static bool TryGetType(string? name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Type? type)
    {
        type = GetType(name);
        return type != null;
    }

    /// <summary>The types that derive from or implement <paramref name="baseType"/>, in registry order.</summary>
    public static List<Type> GetInheritingTypes(
        Type baseType,
        bool includeAbstract = false,
        bool includeInterfaces = false,
        Assembly? assembly = null,
        IReadOnlyCollection<Type>? excludingDerivingFrom = null,
        bool includeBaseType = false)
    {
        var found = new List<Type>();
        foreach (Type type in assembly == null ? GetAllTypes() : ListTypes(assembly))
        {
            if (InheritsOrImplements(type, baseType)
                && (includeAbstract || !type.IsAbstract)
                && (includeInterfaces || !type.IsInterface)
                && (includeBaseType || type != baseType)
                && !IsExcluded(type, excludingDerivingFrom))
            {
                found.Add(type);
            }
        }

        return found;
    }

    /// <summary>A generic parent matches base classes only, also by their generic definition.</summary>
    public static bool InheritsOrImplements(Type child, Type parent)
    {
        if (!parent.IsGenericType)
        {
            return parent.IsAssignableFrom(child);
        }

        for (Type? type = child; type != null; type = type.BaseType)
        {
            if (type == parent || (type.IsGenericType && type.GetGenericTypeDefinition() == parent))
            {
                return true;
            }
        }

        return false;
    }

    public static object? CreateInstance(string? name, params object?[] arguments) =>
        CreateInstance(GetTypeIncludingFormerNames(name), arguments);

    public static object? CreateInstance(Type? type, params object?[] arguments) =>
        type == null ? null : Activator.CreateInstance(type, arguments);

    public static T? CreateInstance<T>(params object?[] arguments) => (T?)CreateInstance(typeof(T), arguments);

    private static bool IsExcluded(Type type, IReadOnlyCollection<Type>? excluded) =>
        excluded != null && excluded.Any(other => type == other || InheritsOrImplements(type, other));

    private static Dictionary<string, Type> CacheTypes()
    {
        lock (Gate)
        {
            var types = new Dictionary<string, Type>();
            foreach (Assembly assembly in Assemblies)
            {
                foreach (Type type in ListTypes(assembly))
                {
                    types.TryAdd(type.FullName ?? type.Name, type);
                }
            }

            return registry = types;
        }
    }

    private static Type[] ListTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException)
        {
            return [];
        }
    }

    private static Type? GetPlatformType(string name)
    {
        try
        {
            return Type.GetType(name);
        }
        catch (Exception error) when (error is ArgumentException or IOException or TypeLoadException)
        {
            // Names come from documents: a malformed one names no type.
            return null;
        }
    }
}
