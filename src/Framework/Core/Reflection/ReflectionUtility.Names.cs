using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace Tarvel.Utility;

public static partial class ReflectionUtility
{
    private const string ArraySuffix = "[]";

    private static readonly Dictionary<string, string> AddedFormerNames = [];
    private static volatile Dictionary<string, string>? formerTypeNamesMap;

    /// <summary>Former name to the type's current qualified name.</summary>
    public static IReadOnlyDictionary<string, string> FormerTypeNamesMap => formerTypeNamesMap ?? CacheFormerNames();

    /// <summary>The type of a current or former name, also inside generic arguments; null when there is none.</summary>
    public static Type? GetTypeIncludingFormerNames(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        string stripped = StripAssemblyFullyQualifiedTypeName(name);
        (string typeName, string assemblyName) = SplitAtLastComma(stripped);
        Type? type = assemblyName.Length == 0 ? GetType(name) : GetPlatformType(name);
        if (type != null)
        {
            return type;
        }

        if (stripped.EndsWith("]]", StringComparison.Ordinal))
        {
            Exceptions.Throw(new Exception(
                $"Invalid type name exception for type '{name}'. "
                + "Generic types names are required to have assembly name specified"));
            return null;
        }

        TryGetFormerType(typeName, assemblyName, out type);
        return type;
    }

    /// <summary>Removes version, culture and public key token: the form in which type names are stored.</summary>
    public static string StripAssemblyFullyQualifiedTypeName(string name) => AssemblyDetails().Replace(name, "");

    /// <summary>The type's full name and assembly name, as stored in documents.</summary>
    public static string GetStrippedName(Type type) =>
        StripAssemblyFullyQualifiedTypeName(type.AssemblyQualifiedName ?? type.Name);

    public static void AddFormerTypeName(Type type, string formerName) =>
        AddFormerTypeName(GetStrippedName(type), formerName);

    public static void AddFormerTypeName(string currentName, string formerName)
    {
        lock (Gate)
        {
            AddedFormerNames[StripAssemblyFullyQualifiedTypeName(formerName)] = currentName;
            formerTypeNamesMap = null;
        }
    }

    public static bool TryGetFormerType(string typeName, string assemblyName, out Type? type)
    {
        bool isArray = typeName.EndsWith(ArraySuffix, StringComparison.Ordinal);
        string elementName = isArray ? typeName[..^ArraySuffix.Length] : typeName;
        string baseName = StripGenericSpecification(elementName);
        string genericPart = elementName[baseName.Length..];
        string key = Qualify(baseName, assemblyName);

        bool isRenamed = FormerTypeNamesMap.TryGetValue(key, out string? currentName);
        type = null;
        if (currentName != null)
        {
            type = GetType(genericPart.Length == 0 ? currentName : CreateGenericTypeName(currentName, genericPart));
        }

        if (type == null && genericPart.Length > 0)
        {
            type = TryMappingGenericType(currentName ?? key, genericPart);
        }

        type = isArray ? type?.MakeArrayType() : type;
        return isRenamed || type != null;
    }

    /// <summary>Resolves a generic type whose arguments may have been renamed.</summary>
    public static Type? TryMappingGenericType(string name, string genericPart)
    {
        List<string> arguments = ParseGenericArguments(genericPart);
        if (arguments.Count == 0)
        {
            Log.ErrorFormat(
                "Invalid generic arguments format for type '{0}'. Passed arguments string was: '{1}'",
                name,
                genericPart);
            return null;
        }

        var resolved = new List<string>();
        foreach (string argument in arguments)
        {
            if (GetTypeIncludingFormerNames(argument) is not { } type)
            {
                Log.ErrorFormat("Unknown type '{0}' while resolving generic type.", argument);
                return null;
            }

            resolved.Add($"[{GetStrippedName(type)}]");
        }

        // Every name is current by now; trying former names again would never end for an unknown type.
        return GetType(CreateGenericTypeName(name, $"`{resolved.Count}[{string.Join(',', resolved)}]"));
    }

    /// <summary>The name without its arity and arguments.</summary>
    public static string StripGenericSpecification(string name)
    {
        int backquote = name.IndexOf('`');
        return backquote >= 0 && backquote < name.Length - 1 ? name[..backquote] : name;
    }

    public static string CreateGenericTypeName(string name, string genericPart)
    {
        (string typeName, string assemblyName) = SplitAtLastComma(name);
        return Qualify(StripGenericSpecification(typeName) + genericPart, assemblyName);
    }

    /// <summary>The argument names in a list such as <c>[[A, X],[B, Y]]</c>.</summary>
    public static List<string> ParseGenericArguments(string text)
    {
        const int ArgumentDepth = 2;
        var arguments = new List<string>();
        StringBuilder? argument = null;
        int depth = 0;
        foreach (char c in text)
        {
            if (c == '[' && ++depth == ArgumentDepth)
            {
                argument = new StringBuilder();
            }
            else if (c == ']' && depth-- == ArgumentDepth && argument != null)
            {
                arguments.Add(argument.ToString());
                argument = null;
            }
            else if (c == ']' && depth < 0)
            {
                Log.ErrorFormat("'{0}' is not a valid generic arguments format.", text);
            }
            else
            {
                argument?.Append(c);
            }
        }

        return arguments;
    }

    private static Dictionary<string, string> CacheFormerNames()
    {
        lock (Gate)
        {
            var map = new Dictionary<string, string>(AddedFormerNames);
            foreach (Type type in GetAllTypes())
            {
                foreach (var former in type.GetCustomAttributes<FormerlyKnownAsAttribute>(inherit: false))
                {
                    if (!map.TryAdd(former.PreviousName, GetStrippedName(type)))
                    {
                        EngineLog.Error($"The former type name '{former.PreviousName}' is declared twice.");
                    }
                }
            }

            return formerTypeNamesMap = map;
        }
    }

    private static (string TypeName, string AssemblyName) SplitAtLastComma(string name)
    {
        int comma = name.LastIndexOf(',');
        return comma > 0 ? (name[..comma], name[(comma + 1)..].Trim()) : (name, "");
    }

    private static string Qualify(string typeName, string assemblyName) =>
        assemblyName.Length == 0 ? typeName : $"{typeName}, {assemblyName}";

    [GeneratedRegex(@", ((Culture|PublicKeyToken)=\w*)|(, Version=\d+.\d+.\d+.\d+)")]
    private static partial Regex AssemblyDetails();
}
