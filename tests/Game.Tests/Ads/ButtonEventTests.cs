/*
 * Checks that one press of the generators shortcut, made after moving to a new scenario, sends
 * exactly one BUTTON_CLICKED event with the name GENERATORS.
 */
namespace ScrapPress.Game.Tests;

public sealed class ButtonEventTests
{
    [Fact]
    public void ATaggedShortcutTellsAnalyticsOfEachPress() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        GameManager before = GameManager.Instance;
        ScenarioManager.Instance.SaveCurrentScenarioGenerator();
        ScenarioManager.Instance.UnlockFirstLockedScenario(true, true, true);
        // Gameplay may still be flagged from the scenario being left, so the wait also requires
        // the old GameManager to be destroyed.
        game.Host.RunUntil(() => before.IsDestroyed && GameManager.inGameplay);
        game.Run(1);
        game.AnswerNewScenarioPopups();

        game.Click("Shortcuts/Generators");
        game.Run(1);

        var pressed = game.Host.JournalEntries
            .Where(entry => entry is { Source: "analytics", Call: "logEvent", Args: ["BUTTON_CLICKED", _] })
            .Select(entry => Convert.ToString(((IDictionary<string, object?>)entry.Args[1]!)["BUTTON_NAME"]));
        Assert.Equal(["GENERATORS"], pressed);
    });
}
