using System.Collections;
using System.Globalization;
using System.Reflection;
using Tarvel.Utility;

namespace Tarvel.Serialization.Json;

// Building generic data from live objects.
public static partial class JsonSerializer
{
    /// <summary>Gives each field a tree, and stores the values of those that only generic data can hold.</summary>
    public static void FillGenericDataForObject(IGenericDataProvider provider, object? value, PropertyTree? data)
    {
        if (value == null || JsonUtility.IsSimple(value.GetType()))
        {
            return;
        }

        data ??= provider.GenericData;
        foreach (FieldInfo field in JsonUtility.GetCorePropertySourceFieldsForType(value.GetType()))
        {
            PropertyTree tree = AddChild(data, field.Name);
            object? member = field.GetValue(value);
            if (IsPolymorphic(field))
            {
                SerializeToGenericObject(tree, member);
            }
            else if (member is IList list && ReflectionUtility.IsListOrArray(field.FieldType))
            {
                ForEachElement(list, tree, (element, child) => FillGenericDataForObject(provider, element, child));
            }
            else
            {
                FillGenericDataForObject(provider, member, tree);
            }
        }
    }

    /// <summary>Stores one value, with all that it holds, in a generic-data tree.</summary>
    public static void SerializeToGenericObject(PropertyTree data, object? value)
    {
        switch (value)
        {
            case null:
                break;
            case IList list when ReflectionUtility.IsListOrArray(value.GetType()):
                ForEachElement(list, data, StoreElement);
                break;
            case string text:
                // Stored as it is: the writer escapes it.
                data.AddProperty(EncodedValueKey, text);
                break;
            case DateTime or TimeSpan:
            case var _ when JsonUtility.IsSimple(value.GetType()):
                data.AddProperty(EncodedValueKey, ObjectValueToString(value));
                break;
            default:
                foreach (FieldInfo field in JsonUtility.GetCorePropertySourceFieldsForType(value.GetType()))
                {
                    SerializeToGenericObject(AddChild(data, field.Name), field.GetValue(value));
                }

                break;
        }
    }

    private static void StoreElement(object? element, PropertyTree tree)
    {
        if (element == null)
        {
            Log.Warning("Array element is null");
            return;
        }

        tree.AddProperty(EncodedTypeKey, ReflectionUtility.GetStrippedName(element.GetType()));
        SerializeToGenericObject(tree, element);
    }

    private static void ForEachElement(IList list, PropertyTree data, Action<object?, PropertyTree> store)
    {
        int index = 0;
        foreach (object? element in list)
        {
            store(element, AddChild(data, index++.ToString(CultureInfo.InvariantCulture)));
        }
    }

    private static PropertyTree AddChild(PropertyTree parent, string name)
    {
        var child = new PropertyTree();
        parent.AddPropertyTree(name, child);
        return child;
    }
}
