/*
 * Checks how values and fields are mapped to JSON text and back by Json.SerializeToString and
 * Json.DeserializeFromString. The table of values runs in both directions under an altered
 * culture, while the nested Plain and Marked classes supply marked, inherited and unmarked fields
 * for the remaining tests. Their initial values matter: expectations tell a skipped member from
 * one that was set by them. Tests that read the log or name types in text run in Sandbox.Run, and
 * LogRecorder.Start has to come before the reading whose messages it collects.
 */
using System.Globalization;
using Tarvel.Serialization.Json;
using Tarvel.Utility;

namespace ScrapPress.Framework.Tests;

public sealed class JsonMappingTests
{
    public enum Size
    {
        Small,
        Large,
    }

    public static TheoryData<object, string> Values => new()
    {
        { new[] { 1f / 3, 1e15f, 1e-5f }, "[0.3333333,1E+15,1E-05]" },
        { new[] { 1d / 3 }, "[0.333333333333333]" },
        { new[] { '\0', '\t', '5', 'é' }, "[0,9,53,233]" },
        { new[,] { { 1, 2, 3 }, { 4, 5, -6 } }, "[[1,2,3],[4,5,-6]]" },
        { new int[][] { [1], [], [2, 3] }, "[[1],[],[2,3]]" },
        { new List<int>[] { [1, 2], [3] }, "[[1,2],[3]]" },
        { new object[] { new object[] { "a" }, new object[] { "b", "c" } }, """[["a"],["b","c"]]""" },
        { new List<int?> { 1, null }, "[1,null]" },
        { new Dictionary<Size, decimal> { [Size.Large] = 1.10m }, """{"Large":1.10}""" },
        { new Dictionary<char, bool> { ['\u0005'] = true, ['5'] = false }, """{"05":true,"53":false}""" },
        { new Dictionary<string, TimeSpan> { ["\""] = new(1, 2, 3, 4) }, """{"\"":"1.02:03:04"}""" },
        { new[] { new DateTime(2020, 1, 2, 3, 4, 5) }, """["2020-01-02T03:04:05"]""" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void ValuesRoundTripInAnyCulture(object value, string json)
    {
        // With this culture, -6 would come out as ~6 and 1.10 as 1,10 if the mapper formatted by
        // the current culture. The finally block restores the old one even when an assertion
        // throws.
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NegativeSign = "~", NumberDecimalSeparator = "," },
        };
        try
        {
            Assert.Equal(json, Json.SerializeToString(value));
            // Texts are compared, not objects: 1f / 3 is read back as 0.3333333, a slightly
            // different number that still gives the same text.
            Assert.Equal(json, Json.SerializeToString(Json.DeserializeFromString(value.GetType(), json)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void MarkersChooseAndNameTheFields()
    {
        // Fields declared in Marked come before those inherited from Plain. kind is written as a
        // name because of its marker, whereas the unmarked size is written as the number 1.
        Assert.Equal(
            """{"event_type":"Large","admitted":2,"inner":null,"count":7,"size":1}""",
            Json.SerializeToString(new Marked()));
        // A field is found by the name in its marker or by its own name, and an enum is read from
        // a number or from a name.
        Assert.Equal(Size.Small, Json.DeserializeFromString<Marked>("""{"event_type":0}""")!.kind);
        Assert.Equal(Size.Small, Json.DeserializeFromString<Marked>("""{"kind":"Small"}""")!.kind);
    }

    /// <summary>
    /// The start values are count 7 and size Large. Text "null" gives 0 and Small without a
    /// message, "abc" gives 0 with one, and "small" leaves Large because the case differs. In the
    /// last two rows count is still read after the bad member.
    /// </summary>
    [Theory]
    [InlineData("""{"unknown":1}""", 7, Size.Large, null)]
    [InlineData("""{"count":"null","size":null}""", 0, Size.Small, null)]
    [InlineData("""{"count":"abc"}""", 0, Size.Large, "count with value 'abc'")]
    [InlineData("""{"size":"small","count":1}""", 1, Size.Large, "size with value 'small'")]
    [InlineData("""{"inner":5,"count":1}""", 1, Size.Large, "inner with value '5'")]
    public void BadMembersAreLoggedAndSkipped(string json, int count, Size size, string? error) => Sandbox.Run(() =>
    {
        List<string> log = LogRecorder.Start();
        Marked read = Json.DeserializeFromString<Marked>(json)!;

        Assert.Equal((count, size), (read.count, read.size));
        Assert.Equal(error == null ? [] : [$"Can't parse and match type for field: {error}"], log);
    });

    [Fact]
    public void AnAbstractFieldIsReadBackAsItsConcreteType() => Sandbox.Run(() =>
    {
        // The field inner is declared as the abstract Plain, so the text must name the concrete
        // type, and reading has to resolve that name to a type of this assembly.
        ReflectionUtility.RegisterAssembly(typeof(Plain).Assembly);
        string json = Json.SerializeToString(new Marked { inner = new Marked { count = 3 } });

        Assert.Contains($"{{\"core_InstanceType\":\"{typeof(Marked).FullName}, ScrapPress.Framework.Tests\",", json);
        Assert.Equal(3, Assert.IsType<Marked>(Json.DeserializeFromString<Marked>(json)!.inner).count);
    });

    /// <summary>
    /// When object is asked for, a refused or malformed name falls back to a dictionary instead of
    /// failing. A generic name is judged by its arguments too: List of Int32 is created, List of
    /// StringBuilder is not.
    /// </summary>
    [Theory]
    [InlineData("Tarvel.Semaphore", "Semaphore")]
    [InlineData("System.Collections.Generic.List`1[[System.Int32]]", "List`1")]
    [InlineData("System.Text.StringBuilder", "Dictionary`2")]
    [InlineData("System.Diagnostics.Process, System.Diagnostics.Process", "Dictionary`2")]
    [InlineData("System.Collections.Generic.List`1[[System.Text.StringBuilder]]", "Dictionary`2")]
    [InlineData("Tarvel.Config.ConfigNode", "Dictionary`2")]
    [InlineData("x, y=,,[", "Dictionary`2")]
    public void OutsideTextCreatesOnlyOwnTypesAndPlainCollections(string name, string created) => Sandbox.Run(() =>
    {
        string json = $$"""{"core_InstanceType":"{{name}}"}""";

        Assert.Equal(created, Json.DeserializeFromString<object>(json)!.GetType().Name);
        // The type asked for wins here, whatever name the text gives.
        Assert.IsType<Marked>(Json.DeserializeFromString<Marked>(json));
    });

    /// <summary>
    /// The start values differ from the types' defaults, 0 and Small, so that an untouched field
    /// can be told from one set to zero.
    /// </summary>
    public abstract class Plain
    {
        public int count = 7;
        public Size size = Size.Large;
    }

    public sealed class Marked : Plain
    {
        [SerializeToJsonAs("event_type"), SerializeToJsonAsString]
        public Size kind = Size.Large;

        /// <summary>
        /// The marker brings in a field that is not public; hidden, which has none, stays out of
        /// the text.
        /// </summary>
        [SerializeToJson]
        internal int admitted = 2;
        internal int hidden = 3;

        [NonSerialized]
        public int transient;

        [DontSerializeToJson]
        public int excluded;
        public Action? callback;
        public Plain? inner;
    }
}
