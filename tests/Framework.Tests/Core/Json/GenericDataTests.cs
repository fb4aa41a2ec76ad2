/*
 * Tests generic data, which keeps type names and values under slash-separated paths, on its way
 * from objects to JSON and from the legacy node format to a property tree. It also checks the
 * generated schema and the choice of who serializes a field. The nested classes at the end are the
 * samples these tests inspect.
 */
using Tarvel;
using Tarvel.Config;
using Tarvel.Serialization.Json;
using Tarvel.Utility;

namespace ScrapPress.Framework.Tests;

public sealed class GenericDataTests
{
    [Fact]
    public void MembersAreWrittenFromGenericData() => Sandbox.Run(() =>
    {
        // Computed rather than written out, because this is the form in which the type name is
        // stored.
        string wheel = ReflectionUtility.GetStrippedName(typeof(Wheel));
        var node = new Garage { parts = [new Wheel { spokes = 5, label = "a\"b" }, null] };
        JsonSerializer.FillGenericDataForObject(node, node, null);
        node.GetOrCreateGenericData("main").AddProperty(JsonSerializer.EncodedTypeKey, wheel);
        // A path created without a value yields the default of its type: spokes becomes 0 here and
        // stock/b becomes false.
        node.GetOrCreateGenericData("main/spokes");
        // The value is stored as text but must come out as an unquoted JSON boolean.
        node.GetOrCreateGenericData("stock/a").AddProperty(JsonSerializer.EncodedValueKey, "true");
        node.GetOrCreateGenericData("stock/b");
        node.MarkDirty();
        node.OnBeforeSerialize();

        // The new Garage has no members set, so what the JSON shows for main, parts and stock can
        // come only from the copied generic data.
        string json = Json.SerializeToString(new Garage { serializedGenericData = node.serializedGenericData });

        Assert.StartsWith(
            $$"""{"main":{"core_InstanceType":"{{wheel}}","spokes":0},"parts":[{"core_InstanceType":"{{wheel}}","""
            + """
              "spokes":5,"label":"a\"b","spare":{}},null],"stock":{"a":true,"b":false},
              """,
            json);
    });

    [Fact]
    public void ASchemaListsConcreteTypesAndDescribesEachOnce() => Sandbox.Run(() =>
    {
        // Registered first so that the generator can find the concrete subclasses of Piece.
        ReflectionUtility.RegisterAssembly(typeof(Garage).Assembly);
        Schema schema = JsonSchemaGenerator.Generate(typeof(Garage));
        SchemaFieldDefinition main = schema.GetFieldDefinition("main", typeof(Garage))!;

        Assert.True(main.isGeneric);
        // Piece is abstract and therefore not offered as a choice.
        Assert.Equal([typeof(Wheel)], main.possibleTypes);
        Assert.Equal([typeof(Wheel)], schema.GetFieldDefinition("", typeof(List<Piece>))!.possibleTypes);
        // A field refers to its type by id, and the id is resolved separately to the one shared
        // definition.
        Assert.Equal(["int"], schema.GetFieldDefinition("spokes", typeof(Wheel))!.possibleTypesId);
        Assert.Equal(SchemaTypes.Integer, schema.GetTypeDefinitionForRef("int")!.type);
        Assert.True(schema.GetFieldDefinition("useThisConfig", typeof(Garage))!.hideInInspector);
    });

    /// <summary>
    /// A list of gradients is treated like a single gradient, a dictionary falls to the generic
    /// serializer, and a plain object or a delegate is not stored.
    /// </summary>
    [Theory]
    [InlineData(nameof(Palette.fade), SerializationSupport.Engine)]
    [InlineData(nameof(Palette.tints), SerializationSupport.Engine)]
    [InlineData(nameof(Palette.ease), SerializationSupport.Engine)]
    [InlineData(nameof(Palette.names), SerializationSupport.CoreGeneric)]
    [InlineData(nameof(Palette.anything), SerializationSupport.None)]
    [InlineData(nameof(Palette.changed), SerializationSupport.None)]
    public void TheEngineStoresItsOwnCurvesAndGradients(string field, SerializationSupport support) =>
        Assert.Equal(support, JsonUtility.GetSerializationSupportForField(typeof(Palette).GetField(field)!));

    [Fact]
    public void LegacyNodesBecomeATree()
    {
        // The old format is flat: a child carries a propertyGuid, and the node with the same guid
        // holds its value.
        List<GenericObjectNode> nodes =
        [
            new()
            {
                path = "a/b",
                type = "T",
                children = [new() { propertyGuid = "1" }, new() { name = "n", propertyGuid = "2" }],
            },
            new() { propertyGuid = "1", value = """{"x":4,"type":"kept"}""" },
            new() { propertyGuid = "2", value = "plain" },
        ];

        var tree = LegacyGenericDataConverter.ConvertLegacyGenericDataToContainer(new Legacy(nodes[..1], nodes));

        // The unnamed child takes its index "0" as key. Its JSON value is unfolded into
        // properties, where 4 is wrapped as a text value and "type" stays a plain property. Text
        // that is not JSON is wrapped whole.
        Assert.Equal(
            """{"core_InstanceType":"T","0":{"type":"kept","x":{"core_InstanceValue":"4"}},"""
            + "\"n\":{\"core_InstanceValue\":\"plain\"}}",
            Json.GetJsonFromPropertyTree(tree.GetPropertyTree("a/b")!));
    }

    public abstract class Piece;

    /// <summary>
    /// The spare field refers to its own type, so the samples include a recursive class; a null
    /// spare is written as {}, while a null list element stays null.
    /// </summary>
    public sealed class Wheel : Piece
    {
        public int spokes;
        public string? label;
        public Wheel? spare;
    }

    public sealed class Garage : SerializedConfigNode
    {
        public Piece? main;

        [GenericObject]
        public List<Piece?>? parts;

        [GenericObject]
        public Dictionary<string, bool>? stock;

        public override string Key => "garage";
    }

    public sealed class Palette
    {
        public Gradient? fade;
        public List<Gradient>? tints;
        public Curve? ease;
        public Dictionary<string, string>? names;
        public object? anything;
        public Action? changed;
    }

    /// <summary>
    /// The positional parameters become the properties that the interface asks for.
    /// </summary>
    private sealed record Legacy(List<GenericObjectNode> RootGenericObjects, List<GenericObjectNode> GenericObjects)
        : ILegacyGenericDataProvider;
}
