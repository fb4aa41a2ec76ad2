/*
 * Checks that the product type is already set when scene components are created, by adding a probe
 * to the scene that records the value in OnCreate, and that it still holds after the first step.
 */
namespace ScrapPress.Game.Tests;

public sealed class BuildVariantTests
{
    [Fact]
    public void TheGameSceneNamesTheProductBeforeAnyOfItsComponentsIsCreated() => Sandbox.Run(() =>
    {
        var probe = new ProductProbe();
        using var game = TestGame.Launch(new GameSetup { EditScene = () => new SceneObject("Probe").Add(probe) });
        game.Host.Step();

        Assert.Equal(MultiProjectTypeEnum.ScrapPress, probe.AtCreation);
        Assert.Equal(MultiProjectTypeEnum.ScrapPress, MultiProjectTypeConfig.MultiProjectType);
    });

    private sealed class ProductProbe : Component
    {
        public MultiProjectTypeEnum? AtCreation { get; private set; }

        protected override void OnCreate() => AtCreation = MultiProjectTypeConfig.MultiProjectType;
    }
}
