/*
 * Builds a schema by walking types from the given roots through their serializable fields.
 * Generate makes a field entry for each root and passes it to Process, which has Define describe
 * each possible type, stores the result in Schema.types and recurses into its members. Fields
 * refer to types by the text from GetTypeRefForType, so that text must be the same wherever a type
 * is named. The growing types dictionary is also the record of what has been visited, which ends
 * the recursion on cyclic types.
 */
using System.Globalization;
using System.Reflection;
using Tarvel.Utility;

namespace Tarvel.Serialization.Json;

/// <summary>Builds the <see cref="Schema"/> of some types and of all that their fields may hold.</summary>
public static class JsonSchemaGenerator
{
    public static IReadOnlyDictionary<Type, string> Nicknames { get; } = new Dictionary<Type, string>
    {
        [typeof(int)] = "int",
        [typeof(uint)] = "uint",
        [typeof(long)] = "long",
        [typeof(ulong)] = "ulong",
        [typeof(short)] = "short",
        [typeof(ushort)] = "ushort",
        [typeof(float)] = "float",
        [typeof(double)] = "double",
        [typeof(decimal)] = "decimal",
        [typeof(bool)] = "bool",
        [typeof(string)] = "string",
        [typeof(char)] = "char",
    };

    public static Schema Generate(Type type) => Generate(new Dictionary<string, Type> { [FullName(type)] = type });

    public static Schema Generate(IReadOnlyDictionary<string, Type> roots)
    {
        var currentSchema = new Schema();
        foreach ((string name, Type type) in roots)
        {
            // A root keeps exactly the type given: even an abstract one is not widened to its
            // inheriting types, unlike a field.
            var root = new SchemaFieldDefinition
            {
                title = type.Name,
                possibleTypes = [type],
                possibleTypesId = [GetTypeRefForType(type)],
            };
            currentSchema.fields.Add(name, root);
            Process(root, currentSchema);
        }

        return currentSchema;
    }

    /// <summary>The key of a type in <see cref="Schema.types"/>.</summary>
    public static string GetTypeRefForType(Type type)
    {
        if (!ReflectionUtility.IsListOrArray(type))
        {
            return Nicknames.GetValueOrDefault(type) ?? FullName(type);
        }

        // Elements go by full name, not nickname: int alone gives "int", but int[] gives
        // "System.Int32[]" and a list of int "List<System.Int32>".
        string element = FullName(ReflectionUtility.GetArrayTypeElementType(type));
        return type.IsArray ? $"{element}[]" : $"List<{element}>";
    }

    private static void Process(SchemaFieldDefinition field, Schema schema)
    {
        // Pairs the two lists by index, so they must have the same length and order.
        foreach ((Type type, string reference) in field.possibleTypes.Zip(field.possibleTypesId))
        {
            // The lookup comes first, so a type met again is neither defined nor walked again.
            // When Define answers null, the field keeps its reference but types gets no entry for
            // it.
            if (schema.types.ContainsKey(reference) || Define(type, field.fieldInfo) is not { } definition)
            {
                continue;
            }

            // Added before its members are looked at, so a type that contains itself is described once.
            definition.assemblyType = FullName(type);
            schema.types.Add(reference, definition);
            foreach (SchemaFieldDefinition member in GetMembers(definition))
            {
                Process(member, schema);
            }
        }
    }

    private static IEnumerable<SchemaFieldDefinition> GetMembers(SchemaTypeDefinition definition) => definition switch
    {
        ArraySchemaTypeDefinition { element: { } element } => [element],
        ComplexSchemaTypeDefinition complex => complex.properties.Values,
        _ => [],
    };

    private static SchemaTypeDefinition? Define(Type type, FieldInfo? field)
    {
        if (Nicknames.ContainsKey(type))
        {
            return new SchemaTypeDefinition { type = GetScalarType(type) };
        }

        if (ReflectionUtility.IsListOrArray(type))
        {
            Type elementType = ReflectionUtility.GetArrayTypeElementType(type);
            // The element inherits the field that holds the array, so the field's markers apply to
            // it as well. For a root array that field is null.
            return new ArraySchemaTypeDefinition { element = DefineField("", field, elementType) };
        }

        if (type.IsPointer || type.IsFunctionPointer)
        {
            Log.Error("UNKNOWN TYPE");
            return null;
        }

        return type.IsEnum ? DefineEnum(type) : DefineObject(type);
    }

    private static string GetScalarType(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String or TypeCode.Char => SchemaTypes.String,
        TypeCode.Single or TypeCode.Double or TypeCode.Decimal => SchemaTypes.Decimal,
        TypeCode.Boolean => SchemaTypes.Boolean,
        _ => SchemaTypes.Integer,
    };

    private static EnumSchemaTypeDefinition DefineEnum(Type type) => new()
    {
        values = Enum.GetNames(type)
            .ToDictionary(name => name, name => ((int)Enum.Parse(type, name)).ToString(CultureInfo.InvariantCulture)),
    };

    private static ComplexSchemaTypeDefinition DefineObject(Type type) => new()
    {
        properties = JsonUtility.GetSerializableFields(type)
            .DistinctBy(field => field.Name)
            .OrderBy(field => field.MetadataToken)
            .ToDictionary(field => field.Name, field => DefineField(field.Name, field, field.FieldType)),
    };

    private static SchemaFieldDefinition DefineField(string title, FieldInfo? field, Type type)
    {
        List<Type> possibleTypes = GetPossibleTypesForFieldInfo(field, type);
        return new SchemaFieldDefinition
        {
            title = title,
            fieldInfo = field,
            hideInInspector = field.Has<HiddenInEditorAttribute>(),
            isGeneric = IsGeneric(field, type),
            possibleTypes = possibleTypes,
            possibleTypesId = possibleTypes.ConvertAll(GetTypeRefForType),
        };
    }

    private static bool IsGeneric(FieldInfo? field, Type type) =>
        field.Has<GenericObjectAttribute>() || type.IsAbstract;

    /// <summary>
    /// A marked or abstract type widens to its inheriting types and itself. A list or array does
    /// not: a marked list field keeps its one type, and the widening happens when its element is
    /// defined with the same field.
    /// </summary>
    private static List<Type> GetPossibleTypesForFieldInfo(FieldInfo? field, Type type) =>
        IsGeneric(field, type) && !ReflectionUtility.IsListOrArray(type)
            ? ReflectionUtility.GetInheritingTypes(type, includeBaseType: true)
            : [type];

    /// <summary>
    /// FullName is null for some types, such as generic type parameters.
    /// </summary>
    private static string FullName(Type type) => type.FullName ?? type.Name;
}
