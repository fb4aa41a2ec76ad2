/*
 * Starts each scenario and compares the press settings stored for it with the arms found in the
 * running scene: their number, load factor and both ends of their travel.
 */
using ScrapPress.World.Scenarios;

namespace ScrapPress.Game.Tests;

/// <summary>The numbers from which the generators estimate a crush are those of the arms that really crush.</summary>
public sealed class SceneValuesTests
{
    public static TheoryData<string> ScenarioNames => [.. ScenarioCatalog.All.Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(ScenarioNames))]
    public void TheSceneValuesAreThoseOfThePressArms(string scenario) => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran((ScenarioManager.LoadedScenarioNameData, scenario)));
        SceneSettings values = ScenarioManager.Instance.GetSceneValues(scenario);
        Assert.InRange(values.MaxPressLoad, 0.3f, 0.8f);

        List<PressArm> arms = game.Press.Owner.GetAllInChildren<PressArm>();
        Assert.Equal(values.pressArmSettings.Length, arms.Count);
        foreach (PressArm arm in arms)
        {
            // Fails on two settings for one side as well as on none, so with the equal counts
            // above no setting is left without its arm.
            var expected = Assert.Single(values.pressArmSettings, settings => settings.pressSide == arm.pressSide);
            // A range is one number, taken along the axis of travel: height for the top arm, X for
            // the others.
            Func<Vector3, float> along = arm.pressSide == PressSideEnum.TOP ? point => point.Y : point => point.X;
            Assert.Equal(expected.loadFactor, arm.loadFactor);
            Assert.Equal(expected.startRange, along(arm.startPos), 0.001f);
            Assert.Equal(expected.endRange, along(arm.endPos), 0.001f);
        }
    });
}
