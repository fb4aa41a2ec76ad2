/*
 * Covers PropertyTree, the keyed tree into which JSON is read: finding and creating entries by
 * slash-separated paths, merging a patch with Update, announcing changes, and refusing keys
 * already in use. Trees are mostly built from JSON text and written back to text for comparison.
 * Tests that look at warnings or call Exceptions.Initialize run in Sandbox.Run.
 */
using Tarvel;
using Tarvel.Serialization.Json;

namespace ScrapPress.Framework.Tests;

public sealed class PropertyTreeTests
{
    [Fact]
    public void PathsReachAndCreateGrandchildren()
    {
        var tree = new PropertyTree();
        // Adding at "x/y" makes a tree x that holds y; no key with a slash in it is stored.
        // GetProperty with a default creates what is missing, and a second call returns the same
        // object and ignores its own default.
        tree.AddProperty("x/y", "direct");
        SmartProperty<string?>? created = tree.GetProperty("a/b/c", "new");

        Assert.Same(created, tree.GetProperty("a/b/c", "other"));
        Assert.True(tree.ContainsPropertyKey("a/b/c") && tree.ContainsPropertyTreeKey("a/b"));
        Assert.Equal("direct", tree.GetProperty("x/y")?.Value);
        Assert.False(tree.ContainsKey("x/y"));
    }

    /// <summary>
    /// The warning names the path from the first key that failed: "t/gone/deeper" stops at
    /// "gone/deeper". "t/a" also fails, because a is a value and not a tree. A single missing key
    /// returns null without a warning.
    /// </summary>
    [Theory]
    [InlineData("t/gone", "gone")]
    [InlineData("t/gone/deeper", "gone/deeper")]
    [InlineData("gone/deeper", "gone/deeper")]
    [InlineData("t/a", "a")]
    [InlineData("gone", null)]
    public void APathThatLeadsNowhereIsNamedFromWhereItStopped(string path, string? unresolved) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        PropertyTree tree = Json.GetPropertyTreeFromJson("""{"t":{"a":1}}""");

        Assert.Null(tree.GetPropertyTree(path));
        const string Warning = "Requested path {0} cannot be resolved in property tree ";
        string[] warnings = [.. host.Log.Select(entry => entry.Message).Where(m => m.StartsWith("Requested path"))];
        Assert.Equal(unresolved is null ? [] : [string.Format(Warning, unresolved)], warnings);
    });

    /// <summary>
    /// A null replaces a tree, but the plain value 5 does not. Keys may be paths, so "t/b":{} turns
    /// the value b into an empty tree. Array elements are patched by index in any order: "3" before
    /// "2" still gives [1,2,3,4].
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"t":{"b":2}}""", """{"a":"x","t":{"c":3}}""", """{"a":"x","t":{"b":2,"c":3}}""")]
    [InlineData("""{"t":{"b":2}}""", """{"t":null}""", """{"t":null}""")]
    [InlineData("""{"t":{"b":2}}""", """{"t":5}""", """{"t":{"b":2}}""")]
    [InlineData("""{"a":1}""", """{"a":[2]}""", """{"a":[2]}""")]
    [InlineData("""{"t":{"b":2,"u":{}}}""", """{"t/b":{},"t/u":null}""", """{"t":{"u":null,"b":{}}}""")]
    [InlineData("""[1,2]""", """{"3":4,"2":3}""", """[1,2,3,4]""")]
    public void PatchesMerge(string document, string patch, string merged) => Sandbox.Run(() =>
    {
        PropertyTree tree = Json.GetPropertyTreeFromJson(document);
        tree.Update(Json.GetPropertyTreeFromJson(patch));

        Assert.Equal(merged, Json.GetJsonFromPropertyTree(tree));
    });

    [Fact]
    public void ChangesAreAnnouncedOnceAfterTheMerge()
    {
        PropertyTree tree = Json.GetPropertyTreeFromJson("""{"a":1,"same":2}""");
        var heard = new List<string>();
        // The handler reads "late" while being told about "a"; hearing 9 shows that the merge is
        // finished before anything is announced. An equal value stays silent, and the tree reports
        // once, last.
        tree.GetProperty("a")!.ValueChangedFrom += (now, was) => heard.Add($"{now} {was} {tree.GetProperty("late")}");
        tree.GetProperty("same")!.ValueChanged += _ => heard.Add("same");
        tree.ObjectChanged += () => heard.Add("tree");

        tree.Update(Json.GetPropertyTreeFromJson("""{"a":5,"same":2,"late":9}"""));

        Assert.Equal(["5 1 9", "tree"], heard);
    }

    [Fact]
    public void ATakenKeyIsRefused() => Sandbox.Run(() =>
    {
        PropertyTree tree = Json.GetPropertyTreeFromJson("""{"a":1,"t":{}}""");
        // A value under a tree's key is refused with null, a tree under a value's key with an
        // exception. The final text shows that neither attempt changed the tree.
        Assert.Null(tree.AddProperty("t", "x"));

        Exceptions.Initialize(null);
        Assert.Throws<ArgumentException>(() => tree.AddPropertyTree("a", new PropertyTree()));
        Assert.Equal("""{"a":1,"t":{}}""", Json.GetJsonFromPropertyTree(tree));
    });
}
