/*
 * Pins the text layer of the JSON code: Json.GetPropertyTreeFromJson reads text into a property
 * tree and Json.GetJsonFromPropertyTree writes it out again, so that most expectations are plain
 * text. A second overload takes a JsonShape and a limit of elements per array, and hands back how
 * many elements it ignored. Shaped and Item are the types from which the shapes are built. Refused
 * text ends in InvalidJsonFormatException, but text that is merely cut short can still give a
 * tree, and an unknown unquoted token is kept as text with a log entry.
 */
using Tarvel.Serialization.Json;

namespace ScrapPress.Framework.Tests;

public sealed class JsonTextTests
{
    /// <summary>
    /// A null expectation means the text comes back unchanged. Elsewhere plain values are written
    /// before nested trees, so [1,{"a":2},3] becomes [1,3,{"a":2}]. Text after the closing brace is
    /// left unread, and a comma missing after a closed object is tolerated. In the cut text the
    /// open levels are kept and the unfinished string is dropped; the unclosed array comes out as
    /// an object keyed by index, {"0":2}.
    /// </summary>
    [Theory]
    [InlineData("""{"n":-1.5e+3,"t":"x","a":[true,null,{"b":{}},[]]}""", null)]
    [InlineData(" { \"a b\" : [ 1 , \" x \" ] } trailing", """{"a b":[1," x "]}""")]
    [InlineData("""[1,{"a":2},3]""", """[1,3,{"a":2}]""")]
    [InlineData("""{"k\"":"\u00e9\n\/\\\u200f"}""", """{"k\"":"é\n/\\\u200f"}""")]
    [InlineData("""{"a":{} "b":""}""", """{"b":"","a":{}}""")]
    [InlineData("""{"a":{"b":1,"c":[2,"cut\""", """{"a":{"b":1,"c":{"0":2}}}""")]
    [InlineData("", "{}")]
    public void TextIsReadAndWrittenBack(string text, string? expected) =>
        Assert.Equal(expected ?? text, Json.GetJsonFromPropertyTree(Json.GetPropertyTreeFromJson(text)));

    /// <summary>Two elements of each array are kept; what an ignored element holds is not kept nor counted.</summary>
    [Theory]
    [InlineData("""{"a":[1,null,"x",{"b":[1,2,3]},[4]],"c":[]}""", """{"a":[1,null],"c":[]}""", 3)]
    [InlineData("""{"a":[{"b":[1,2,3]},{},{"c":[[1],[2],[3,4,5]]}]}""", """{"a":[{"b":[1,2]},{}]}""", 2)]
    [InlineData("""[[1,2,3],[4],[5]]""", """[[1,2],[4]]""", 2)]
    [InlineData("""{"a":[1,2],"b":{"c":1,"d":2,"e":3}}""", """{"a":[1,2],"b":{"c":1,"d":2,"e":3}}""", 0)]
    public void ElementsPastTheLimitAreReadThroughAndCounted(string text, string expected, int ignored)
    {
        // In the first row "a" has five elements: two are kept and three counted, while the three
        // numbers inside the ignored object add nothing. Object members are not limited, so the
        // last row counts 0.
        var tree = Json.GetPropertyTreeFromJson(text, JsonShape.Whole, 2, out int counted);

        Assert.Equal(expected, Json.GetJsonFromPropertyTree(tree));
        Assert.Equal(ignored, counted);
    }

    /// <summary>
    /// The shape of <see cref="Shaped"/> keeps its fields under each name the mapper knows them by, a scalar where a
    /// value stands, and two elements of each array; anything else is only read through.
    /// </summary>
    public static TheoryData<string, string> Shapes => new()
    {
        {
            """{"name":"a","x":1,"y":{"name":"b"},"z":[{"name":"c"}],"core_InstanceType":"Other"}""",
            """{"name":"a"}"""
        },
        { """{"name":{"a":[1]},"count":[1,2],"tags":{"a":1}}""", """{"tags":{}}""" },
        {
            """{"items":[{"id":"a","x":[1,2,3],"old":2},null,{"id":"b"}],"parts":[]}""",
            """{"items":[null,{"id":"a","old":2}],"parts":[]}"""
        },
        {
            """{"one":{"id":"a","deep":{"one":{"id":"b","x":1}}}}""",
            """{"one":{"id":"a","deep":{"one":{"id":"b"}}}}"""
        },
        { """{"na\u006de":"a\n","\u0078":"\u0041","x\"":{"name":"b"}}""", """{"name":"a\n"}""" },
        {
            $$$"""{"{{{new string('x', 100)}}}\n":1,"one":{"id":"{{{Escaped}}}"},"na\u006de":"a"}""",
            $$$"""{"name":"a","one":{"id":"{{{Escaped}}}"}}"""
        },
        {
            """{"tags":[1,2,3],"free":{"a":[1,2,3],"b":{"c":1}},"skipped":"x"}""",
            """{"tags":[1,2],"free":{"a":[1,2],"b":{"c":1}}}"""
        },
    };

    // A long text with escapes, which one builder holds in pieces.
    private static string Escaped { get; } = string.Concat(Enumerable.Repeat("\\n\\\"", 200));

    [Theory]
    [MemberData(nameof(Shapes))]
    public void AShapeKeepsWhatItNames(string text, string expected)
    {
        // The filter takes skipped out of the shape, so its member is dropped although the class
        // has such a field.
        var shape = JsonShape.Of<Shaped>(field => field.Name != nameof(Shaped.skipped));

        Assert.Equal(expected, Json.GetJsonFromPropertyTree(Json.GetPropertyTreeFromJson(text, shape, 2, out _)));
    }

    /// <summary>
    /// A repeated name is refused at the top and inside elements. The rows with "x" show that a
    /// member the shape does not name must still be well formed.
    /// </summary>
    [Theory]
    [InlineData("""{"name":"a","name":"b"}""")]
    [InlineData("""{"items":[{"id":"a","id":"a"}]}""")]
    [InlineData("""{"one":{},"one":{}}""")]
    [InlineData("""{"x":{"a":}}""")]
    [InlineData("""{"x":"\q"}""")]
    public void AShapedReadingRefusesRepeatsAndWhatIsNotWellFormed(string text) =>
        Assert.Throws<InvalidJsonFormatException>(
            () => Json.GetPropertyTreeFromJson(text, JsonShape.Of<Shaped>(), 2, out _));

    /// <summary>
    /// The broken object is the third element and so past the limit of two, but it is still parsed
    /// and refused.
    /// </summary>
    [Fact]
    public void AnIgnoredElementMustStillBeWellFormed() => Assert.Throws<InvalidJsonFormatException>(
        () => Json.GetPropertyTreeFromJson("""{"a":[1,2,{"b":}]}""", JsonShape.Whole, 2, out _));

    [Theory]
    [InlineData("""{:1}""", "JSON error at '1' (line 1, column 2) '{:1}': Read a ':' character, but there is no key")]
    [InlineData("{\n  \"a\": 1\n  \"b\": 2\n}", "JSON error at '13' (line 3, column 3) ")]
    [InlineData("""{"a":1 "b":2}""", "currently parsing unenquoted value")]
    [InlineData("""<html>""", "Read a '<' character, but because currently not parsing neither key, nor value")]
    [InlineData("""{"a":"\q"}""", "The incoming character 'q' (113) is not a valid escaped character!")]
    [InlineData("""{"a":"\u12zz"}""", "The incoming unicode sequence '0x12zz' can not be parsed")]
    [InlineData("""{"a":"\u12""", "The incoming unicode sequence '0x12' can not be parsed")]
    [InlineData("""{"a":}""", "A value is missing")]
    [InlineData("""[1,]""", "A value is missing")]
    [InlineData("""{\n}""", "outside of a key or value")]
    public void MalformedTextIsRefused(string text, string message) => Assert.Contains(
        message, Assert.Throws<InvalidJsonFormatException>(() => Json.GetPropertyTreeFromJson(text)).Message);

    /// <summary>
    /// Without a limit, 100,000 open levels could exhaust the stack of a recursive reader, and .NET
    /// cannot catch a stack overflow. The text must end in an ordinary exception instead.
    /// </summary>
    [Theory]
    [InlineData("[")]
    [InlineData("{")]
    [InlineData("{\"a\":")]
    public void NestingIsLimited(string level) => Assert.Throws<InvalidJsonFormatException>(
        () => Json.GetPropertyTreeFromJson(string.Concat(Enumerable.Repeat(level, 100_000))));

    [Fact]
    public void TruncatedLevelsAreNotReadAgain()
    {
        // The text opens 100 objects and stops before the innermost value. The first 99 keys
        // therefore hold trees, the last holds nothing, and end must equal the text's length,
        // since the innermost level has read up to there.
        string text = string.Concat(Enumerable.Repeat("{\"a\":", 100));
        var tree = JsonParser.ParseJsonToPropertyTree(text, 0, out int end);

        Assert.Equal(text.Length, end);
        Assert.True(tree.ContainsPropertyTreeKey(string.Join('/', Enumerable.Repeat("a", 99))));
    }

    [Fact]
    public void NoiseIsReadOrRefusedButNeverCrashes() => Sandbox.Run(() =>
    {
        // The fixed seed repeats the same texts on each run, and a failure prints the text at
        // fault. Up to 11 tokens follow the opening {"a":, so the noise starts where a value is
        // expected.
        var random = new Random(1);
        string[] tokens = ["{", "}", "[", "]", ",", ":", "\"", "\"a\"", "\"a/a\"", "\\", "\\u", "\\n", "1", " "];
        for (int i = 0; i < 20_000; i++)
        {
            string text = string.Concat(random.GetItems(tokens, random.Next(12)));
            Exception? error = Record.Exception(() => Json.GetPropertyTreeFromJson("{\"a\":" + text));
            Assert.True(error is null or InvalidJsonFormatException, $"{text}: {error}");
        }
    });

    /// <summary>
    /// None of these is a JSON literal or number. Reading [yes] does not throw: it gives ["yes"]
    /// and exactly one log entry.
    /// </summary>
    [Theory]
    [InlineData("yes")]
    [InlineData("01")]
    [InlineData("1e+")]
    public void AnUnquotedTokenBecomesTextWithAnError(string token) => Sandbox.Run(() =>
    {
        List<string> log = LogRecorder.Start();

        Assert.Equal($"[\"{token}\"]", Json.GetJsonFromPropertyTree(Json.GetPropertyTreeFromJson($"[{token}]")));
        Assert.StartsWith($"The value {token} is not a proper unescaped value", Assert.Single(log));
    });

    /// <summary>
    /// The key ends in an escaped backslash, so the quote after it closes the string; in the value
    /// the quote is escaped, so the comma and brace behind it are still text. An empty object gets
    /// an indented blank line. Line endings are normalised before comparing.
    /// </summary>
    [Fact]
    public void PrettyPrintingLeavesQuotedTextAlone() => Assert.Equal(
        "{\n\t\"a\\\\\": \"\\\",{\",\n\t\"b\": {\n\t\t\n\t}\n}",
        JsonUtility.PrettyPrintJson("""{"a\\":"\",{","b":{}}""").ReplaceLineEndings("\n"));

    /// <summary>
    /// Shaped refers to Item, and Item.deep refers back to Shaped, so building a shape has to cope
    /// with types that contain each other.
    /// </summary>
    public sealed class Shaped
    {
        public string? name;
        public int count;
        public List<Item>? items;
        public Item[]? parts;
        public Item? one;
        public int[]? tags;
        public Dictionary<string, object>? free;
        public string? skipped;
    }

    public sealed class Item
    {
        public string? id;

        [SerializeToJsonAs("count")]
        [FormerJsonName("old")]
        public int number;

        public Shaped? deep;
    }
}
