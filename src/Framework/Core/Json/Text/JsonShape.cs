using System.Collections;
using System.Reflection;

namespace Tarvel.Serialization.Json;

/// <summary>
/// What a reading keeps of a document: of an object the members that the shape names, each in a shape of its own,
/// of an array its elements. Whatever the shape leaves out is only read through, at the cost of its text.
/// </summary>
public sealed class JsonShape
{
    private readonly Kind kind;
    private readonly JsonShape? element;
    private readonly Dictionary<string, JsonShape> members = new(StringComparer.Ordinal);
    private readonly Dictionary<string, JsonShape>.AlternateLookup<ReadOnlySpan<char>> names;

    private JsonShape(Kind kind, JsonShape? element = null)
    {
        this.kind = kind;
        this.element = element;
        names = members.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    private enum Kind
    {
        Nothing,
        Value,
        Elements,
        Members,
        Whole,
    }

    /// <summary>Keeps all that stands in its place.</summary>
    public static JsonShape Whole { get; } = new(Kind.Whole);

    /// <summary>Keeps a scalar; an object or an array in its place is read through.</summary>
    private static JsonShape Value { get; } = new(Kind.Value);

    /// <summary>Keeps nothing: what stands in its place is only read through.</summary>
    internal static JsonShape Nothing { get; } = new(Kind.Nothing);

    /// <summary>Whether an object or an array in this place is kept.</summary>
    internal bool KeepsTree => kind is Kind.Elements or Kind.Members or Kind.Whole;

    /// <summary>Whether a scalar in this place is kept: anywhere but where nothing is.</summary>
    internal bool KeepsValue => kind != Kind.Nothing;

    /// <summary>Whether the names of an object's members are needed, to keep them or to look them up.</summary>
    internal bool NamesMembers => kind is Kind.Members or Kind.Whole;

    /// <summary>The shape of each element of an array in this place.</summary>
    internal JsonShape Element => element ?? (kind == Kind.Whole ? Whole : Nothing);

    /// <summary>
    /// What the object mapper reads into <typeparamref name="T"/>: of an object the fields it fills, under every name
    /// it matches them by, and of those only the ones that <paramref name="takes"/> lets in. A type that is read in
    /// another way than field by field (a dictionary, a tree, one that reads itself) is kept whole. The member that
    /// would name another type is left out: the text is read as the type asked for.
    /// </summary>
    public static JsonShape Of<T>(Func<FieldInfo, bool>? takes = null) => Of(typeof(T), takes ?? (_ => true), []);

    /// <summary>The shape that stands at a member of an object; <paramref name="key"/> is its name as kept.</summary>
    internal JsonShape Member(ReadOnlySpan<char> name, out string? key)
    {
        if (kind == Kind.Members && names.TryGetValue(name, out key, out JsonShape? member))
        {
            return member;
        }

        key = null;
        return kind == Kind.Whole ? Whole : Nothing;
    }

    private static JsonShape Of(Type type, Func<FieldInfo, bool> takes, Dictionary<Type, JsonShape> made)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (made.TryGetValue(type, out JsonShape? shape))
        {
            return shape;
        }

        if (Type.GetTypeCode(type) != TypeCode.Object || type == typeof(TimeSpan))
        {
            return Value;
        }

        if (type.IsArray)
        {
            return type.GetArrayRank() == 1 ? new(Kind.Elements, Of(type.GetElementType()!, takes, made)) : Whole;
        }

        if (typeof(IList).IsAssignableFrom(type) && type.IsGenericType)
        {
            return new JsonShape(Kind.Elements, Of(type.GetGenericArguments()[0], takes, made));
        }

        if (type == typeof(object) || type == typeof(PropertyTree) || type.IsInterface
            || typeof(IDictionary).IsAssignableFrom(type) || typeof(ICustomJsonSerialization).IsAssignableFrom(type))
        {
            return Whole;
        }

        // Made before its fields, so that a type which holds itself comes back to this shape.
        shape = made[type] = new JsonShape(Kind.Members);
        foreach (FieldInfo field in JsonUtility.GetSerializableFields(type).Where(takes))
        {
            JsonShape member = Of(field.FieldType, takes, made);
            string? former = field.GetCustomAttribute<FormerJsonNameAttribute>()?.Name;
            foreach (string name in new[] { field.Name, field.GetJsonName(), former }.OfType<string>())
            {
                shape.members.TryAdd(name, member);
            }
        }

        return shape;
    }
}
