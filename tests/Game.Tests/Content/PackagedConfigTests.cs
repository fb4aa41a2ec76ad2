using ScrapPress.World;
using Tarvel;
using Tarvel.Config;
using Tarvel.Serialization.Json;
using Tarvel.Utility;

namespace ScrapPress.Game.Tests;

public sealed class PackagedConfigTests
{
    [Fact]
    public void TheDocumentMatchesItsDigestAndWritesOutEveryField() => Sandbox.Run(() =>
    {
        GameContent.Install();
        ReflectionUtility.RegisterAssembly(typeof(GameContent).Assembly);
        PropertyTree document = Json.GetPropertyTreeFromJson(ConfigTools.LoadConfigText());
        Assert.True(ConfigTools.IsHashValid);

        // A field left out would not return to its default when a patch that set it is withdrawn.
        var missing =
            from type in ReflectionUtility.GetInheritingTypes(typeof(ConfigNode))
            let key = ((ConfigNode)ReflectionUtility.CreateInstance(type)!).Key
            from field in JsonUtility.GetSerializableFields(type, [typeof(DontSerializeToConfig)])
            where !document.ContainsKey($"{key}/{field.Name}")
            select $"{key}/{field.Name}";
        Assert.Empty(missing);
    });
}
