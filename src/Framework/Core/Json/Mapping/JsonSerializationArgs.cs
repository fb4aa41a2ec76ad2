using System.Globalization;
using System.Reflection;
using System.Text;

namespace Tarvel.Serialization.Json;

/// <summary>The state of one writing call, copied at each step down into the object.</summary>
public sealed class JsonSerializationArgs
{
    /// <summary>Fields that carry one of these markers are left out.</summary>
    public List<Type>? dontSerializeFieldAttributesTypes;
    public StringBuilder builder = new();
    public IGenericDataProvider? dataProvider;
    public string currentPath = "";

    public JsonSerializationArgs GoDeeper(FieldInfo? field) => field == null ? this : Append(field.Name);

    public JsonSerializationArgs GoDeeper(int index) => Append(index.ToString(CultureInfo.InvariantCulture));

    private JsonSerializationArgs Append(string segment)
    {
        var copy = (JsonSerializationArgs)MemberwiseClone();
        copy.currentPath = currentPath.Length == 0 ? segment : $"{currentPath}/{segment}";
        return copy;
    }
}
