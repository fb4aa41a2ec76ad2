/*
 * Builds objects from property trees by reflection. DeserializeFromPropertyTree settles the type,
 * preferring the one named in the tree if EncodedType accepts it, and Read chooses how to fill it:
 * as an array, list, dictionary, self-reading type or plain object. Scalars are converted by
 * TryGetElement or ParseAndSetFieldValue, while nested trees come back to
 * DeserializeFromPropertyTree. The same DeserializationArgs goes down through the whole call, so
 * the fields of a type are collected once.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.Serialization;
using Tarvel.Data;
using Tarvel.Utility;

namespace Tarvel.Serialization.Json;

/// <summary>Builds an object from a property tree. Members that the tree omits keep their initial values.</summary>
public static partial class JsonDeserializer
{
    /// <summary>
    /// A container that is not a PropertyTree becomes null here and ends in the branch for a
    /// missing tree.
    /// </summary>
    public static object? DeserializeFromContainer(Type? type, Container? container) =>
        DeserializeFromPropertyTree(type, container as PropertyTree);

    public static object? DeserializeFromPropertyTree(Type? type, PropertyTree? propertyTree) =>
        DeserializeFromPropertyTree(type, propertyTree, new DeserializationArgs());

    public static object? DeserializeFromPropertyTree(Type? type, PropertyTree? propertyTree, DeserializationArgs args)
    {
        if (propertyTree == null)
        {
            Exceptions.Throw(new ArgumentException("Property tree cannot be null", nameof(propertyTree)));
            return null;
        }

        // With no requested type, object is the bound, so a tree that names an acceptable type can
        // be read without one. This is why the null check on the type comes only afterwards.
        if (EncodedType.Resolve(propertyTree, type ?? typeof(object)) is { } encoded)
        {
            return Read(encoded, EncodedType.WithoutTypeMember(propertyTree), args);
        }

        if (type == null)
        {
            Exceptions.Throw(new ArgumentException("Type cannot be null when deserializing object", nameof(type)));
            return null;
        }

        return Read(Nullable.GetUnderlyingType(type) ?? type, propertyTree, args);
    }

    /// <summary>The field of that name, else the one with that alias.</summary>
    public static FieldInfo? GetFieldForKey(string key, Type type, DeserializationArgs args)
    {
        if (!args.fieldCache.TryGetValue(type, out List<FieldInfo>? fields))
        {
            fields = args.fieldCache[type] = JsonUtility.GetSerializableFields(type);
        }

        // Each pass runs over all fields before the next begins, so a field's own name beats
        // another field's alias, and a former name counts last. Within a pass the first hit wins,
        // which is the field of the most derived class. A null result makes FillFields skip the
        // member.
        return fields.Find(field => field.Name == key)
            ?? fields.Find(field => field.GetJsonName() == key)
            ?? fields.Find(field => field.GetCustomAttribute<FormerJsonNameAttribute>()?.Name == key);
    }

    /// <summary>The text "null" clears the field; a text that the field cannot hold leaves it as it is.</summary>
    public static void ParseAndSetFieldValue(FieldInfo field, object target, string? text, JsonObjectType kind)
    {
        if (text == JsonProperty.NullText)
        {
            // On a value-type field, reflection stores the type's default for null, so an int
            // becomes 0.
            field.SetValue(target, null);
        }
        else if (TryGetStorableValue(field.FieldType, text, field.Name, kind, out object? value))
        {
            // A failed number parse gets here too, since its default is storable: "abc" sets an
            // int field to 0, whereas an unknown enum name leaves the field untouched.
            field.SetValue(target, value);
        }
    }

    private static object? Read(Type type, PropertyTree tree, DeserializationArgs args)
    {
        // An untyped node becomes an object[] or a dictionary by its layout; nested nodes inside
        // it are requested as object again and take the same path.
        if (type == typeof(object))
        {
            type = tree.HasSequentialLayout ? typeof(object[]) : typeof(Dictionary<string, object>);
        }

        if (type == typeof(PropertyTree))
        {
            return tree;
        }

        // Arrays are handled before CreateInstance because their lengths must be known when they
        // are created.
        if (type.IsArray)
        {
            return DeserializeArrayFromPropertyTree(type, tree, args);
        }

        object? instance = ReflectionUtility.CreateInstance(type);
        // The order of cases matters: a type that reads itself does so even if it is also a
        // collection. Lists and dictionaries must be generic themselves, as their element types
        // come from the type arguments; a non-generic class derived from List<int> is filled field
        // by field. Self-reading types and lists return at once, without the deserialization
        // callback below.
        switch (instance)
        {
            case ICustomJsonSerialization custom:
                custom.Deserialize(tree);
                return custom;
            case IList list when type.IsGenericType:
                FillList(list, type.GetGenericArguments()[0], tree, args);
                return list;
            case IDictionary dictionary when type.IsGenericType:
                DeserializeDictionaryFromPropertyTree(tree, args, dictionary);
                break;
            case not null:
                FillFields(instance, tree, args);
                break;
        }

        (instance as IDeserializationCallback)?.OnDeserialization(null);
        return instance;
    }

    public static Array? DeserializeArrayFromPropertyTree(Type type, PropertyTree tree, DeserializationArgs args)
    {
        if (type.GetElementType() is not { } elementType)
        {
            Log.WarningFormat("Could not fetch array element type from array of type {0}", type.FullName);
            return null;
        }

        // Lengths are measured down the first nested tree of each level: [[1,2,3],[4,5,6]] read as
        // int[,] gives 2 and 3. A later row that is shorter leaves default values, and what lies
        // beyond the measured length is not read. A level without nested trees leaves the
        // remaining lengths at 0.
        int[] lengths = new int[type.GetArrayRank()];
        PropertyTree? level = tree;
        for (int dimension = 0; dimension < lengths.Length && level != null; dimension++)
        {
            lengths[dimension] = level.MemberCount;
            level = level.PropertyTrees.Values.FirstOrDefault();
        }

        var array = Array.CreateInstance(elementType, lengths);
        int[] indices = new int[lengths.Length];
        FillDimension(tree, 0);
        return array;

        // Elements are found by their index as text, "0", "1" and so on. The calls share one
        // indices array, each setting only its own dimension before going down. A scalar counts
        // only in the innermost dimension, and one that cannot be stored leaves the slot at its
        // default.
        void FillDimension(PropertyTree row, int dimension)
        {
            bool isInnermost = dimension == lengths.Length - 1;
            for (int i = 0; i < lengths[dimension]; i++)
            {
                indices[dimension] = i;
                string key = i.ToString(CultureInfo.InvariantCulture);
                PropertyTree? child = row.PropertyTrees.GetValueOrDefault(key);
                if (child != null && !isInnermost)
                {
                    FillDimension(child, dimension + 1);
                }
                else if (child != null)
                {
                    array.SetValue(DeserializeFromPropertyTree(elementType, child, args), indices);
                }
                else if (isInnermost && row.Properties.TryGetValue(key, out SmartProperty<string?>? property)
                    && TryGetElement(elementType, property, "", out object? value))
                {
                    array.SetValue(value, indices);
                }
            }
        }
    }

    public static void DeserializeDictionaryFromPropertyTree(
        PropertyTree tree, DeserializationArgs args, IDictionary? dictionary)
    {
        // A null dictionary, or one whose class does not have exactly two type arguments, is left
        // unfilled.
        if (dictionary?.GetType().GetGenericArguments() is not [var keyType, var valueType])
        {
            return;
        }

        foreach ((string name, SmartProperty<string?> property) in tree.Properties)
        {
            if (ReadKey(keyType, name) is { } key && TryGetElement(valueType, property, "value", out object? value))
            {
                // Add throws if two names convert to the same key, as "1" and "01" do for int
                // keys.
                dictionary.Add(key, value);
            }
        }

        foreach ((string name, PropertyTree child) in tree.PropertyTrees)
        {
            if (ReadKey(keyType, name) is { } key)
            {
                dictionary.Add(key, DeserializeFromPropertyTree(valueType, child, args));
            }
        }
    }

    /// <summary>
    /// Names are passed as strings, so "5" as a char key means the character '5' and "05" means
    /// code 5. A null result makes the callers leave the entry out.
    /// </summary>
    private static object? ReadKey(Type type, string name) =>
        TryGetStorableValue(type, name, "key", JsonObjectType.String, out object? key) ? key : null;

    /// <summary>
    /// Scalars are added first, then nested trees. An element that cannot be stored is left out and
    /// shortens the list, while the index still advances so that the log shows its place among the
    /// scalars.
    /// </summary>
    private static void FillList(IList list, Type elementType, PropertyTree tree, DeserializationArgs args)
    {
        int index = 0;
        foreach (SmartProperty<string?> property in tree.Properties.Values)
        {
            if (TryGetElement(elementType, property, $"array[{index++}]", out object? value))
            {
                list.Add(value);
            }
        }

        foreach (PropertyTree child in tree.PropertyTrees.Values)
        {
            list.Add(DeserializeFromPropertyTree(elementType, child, args));
        }
    }

    /// <summary>
    /// Members that match no field are passed over. The instance is boxed if it is a struct, so
    /// SetValue changes that same box and the values survive.
    /// </summary>
    private static void FillFields(object instance, PropertyTree tree, DeserializationArgs args)
    {
        foreach ((string key, SmartProperty<string?> property) in tree.Properties)
        {
            if (GetFieldForKey(key, instance.GetType(), args) is { } field)
            {
                ParseAndSetFieldValue(field, instance, property.Value, JsonProperty.KindOf(property));
            }
        }

        foreach ((string key, PropertyTree child) in tree.PropertyTrees)
        {
            if (GetFieldForKey(key, instance.GetType(), args) is { } field)
            {
                // A nested tree replaces the field's value with a new object; the object that the
                // field held before is not filled.
                field.SetValue(instance, DeserializeFromPropertyTree(field.FieldType, child, args));
            }
        }
    }
}
