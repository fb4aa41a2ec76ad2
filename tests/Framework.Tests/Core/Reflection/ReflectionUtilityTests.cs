/*
 * Checks how ReflectionUtility turns type names into types and finds the types that derive from a
 * given one. Names may be former ones, carry assembly details or nest generic arguments, and one
 * that cannot be resolved gives null. The lookups run in Sandbox.Run with the log recorded, since
 * some failures are also reported there.
 */
using Tarvel;
using Tarvel.Config;
using Tarvel.Utility;

namespace ScrapPress.Framework.Tests;

public sealed class ReflectionUtilityTests
{
    private const string ListOf = "System.Collections.Generic.List`1";

    /// <summary>
    /// Former names are replaced inside array and generic names too, and the assembly part may be
    /// outdated, as with mscorlib for PropertyTree.
    /// </summary>
    [Theory]
    [InlineData("Tarvel.Engine.ActorHost", "Tarvel.Engine.ActorHostService")]
    [InlineData("Tarvel.Data.PropertyTree", "Tarvel.PropertyTree")]
    [InlineData("Tarvel.Data.PropertyTree[], Tarvel, Version=1.0.0.0, Culture=neutral", "Tarvel.PropertyTree[]")]
    [InlineData(ListOf + "[[Tarvel.Data.PropertyTree]], mscorlib", ListOf + "[Tarvel.PropertyTree]")]
    [InlineData("Tarvel.Data.SmartProperty`1[[System.String]], ScrapPress", "Tarvel.SmartProperty`1[System.String]")]
    [InlineData("Tarvel.Data.ISmartProperty", "Tarvel.ISmartProperty")]
    [InlineData("Gone`1[[Tarvel.PropertyTree]], Tarvel", null)]
    [InlineData("Gone`1[[Tarvel.PropertyTree]]", null)]
    [InlineData("Gone", null)]
    public void NamesResolveAlsoWhenRenamed(string name, string? expected) => Sandbox.Run(() =>
    {
        List<string> log = LogRecorder.Start();

        Assert.Equal(expected, ReflectionUtility.GetTypeIncludingFormerNames(name)?.ToString());
        // One row ends in "]]", the unknown generic type without an assembly, and it alone logs a
        // message.
        Assert.Equal(name.EndsWith("]]") ? 1 : 0, log.Count);
    });

    [Fact]
    public void GenericArgumentsKeepTheirInnerBrackets() => Sandbox.Run(() =>
    {
        List<string> log = LogRecorder.Start();

        // The text has one closing bracket too many: both arguments are still returned, and the
        // fault is logged.
        Assert.Equal(["A, X", "B`1[[C]], Y"], ReflectionUtility.ParseGenericArguments("`2[[A, X],[B`1[[C]], Y]]]"));
        Assert.EndsWith("is not a valid generic arguments format.", Assert.Single(log));
    });

    [Fact]
    public void DiscoveryFiltersItsCandidates()
    {
        // The base type is left out unless asked for, and excluding Config removes Config itself
        // as well as types below it.
        Assert.Equal([typeof(Config)], ReflectionUtility.GetInheritingTypes(typeof(PropertyTree)));
        Assert.Equal(
            [typeof(PropertyTree)],
            ReflectionUtility.GetInheritingTypes(
                typeof(PropertyTree), excludingDerivingFrom: [typeof(Config)], includeBaseType: true));
        Assert.Contains(
            typeof(Tarvel.Serialization.Json.JsonProperty),
            ReflectionUtility.GetInheritingTypes(typeof(SmartProperty<>)));
    }
}
