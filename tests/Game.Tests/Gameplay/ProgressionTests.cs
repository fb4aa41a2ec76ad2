using ParameterType = ParametersManager.ParameterType;

namespace ScrapPress.Game.Tests;

public sealed class ProgressionTests
{
    private static ParameterController Power =>
        ParametersManager.Instance.parameterControllers.Single(card => card.type == ParameterType.power);

    [Fact]
    public void ANewPlayerClicksOnToTheSecondScenarioAndCollectsTheFirstOnesGeneratorAnHourLater()
    {
        using var temp = new TempFolder();
        string folder = temp.Path;
        TimeSpan closedAt = Sandbox.Run(() =>
        {
            using var game = TestGame.Start(new GameSetup { Folder = folder, HasConsented = false });
            for (int vehicles = 0; GameManager.Instance.IsManuallyCrush; vehicles++)
            {
                Assert.True(vehicles < 10, "The press never started to crush by itself.");
                game.AwaitVehicle();
                game.HoldToCrush();
            }

            Assert.True(game.Coins > 0);
            BuyPower(game);

            // A click on the interface must leave the next tap on the press to the press.
            game.AwaitVehicle();
            game.Host.RunUntil(() => !game.Press.IsBlocked && !ParametersManager.IsBoostEnabled, seconds: 10);
            game.Tap();
            Assert.True(ParametersManager.IsBoostEnabled);

            // The coins that the rest of the scenario would pay are handed over at once; each purchase is clicked.
            while (Power.state != ParameterController.State.unlockNewItem)
            {
                BuyPower(game);
            }

            string first = ScenarioManager.Instance.CurrentScenario!.sceneName;
            game.Click("power/Unlock");
            game.Click("Scenario offer/Move on");
            SceneObject scenario = ScenarioManager.Instance.Owner;
            game.Host.RunUntil(() => !scenario.IsAlive() && GameManager.inGameplay, seconds: 20);

            Assert.Equal(1, ScenarioManager.GlobalLevel);
            Assert.NotEqual(first, ScenarioManager.Instance.CurrentScenario!.sceneName);
            Assert.Equal(0, Power.UpgradeLevelPerScenario);
            Assert.Equal(first, Assert.Single(ScenarioManager.Instance.LoadSavedGenerators()).scenarioName);
            return Clock.UtcNow - HeadlessHost.Epoch;
        });

        Sandbox.Run(() =>
        {
            using var game = TestGame.Launch(new GameSetup { Folder = folder, Later = closedAt + TimeSpan.FromHours(1) });
            game.Host.RunUntil(() => GameManager.inGameplay);
            AnswerPopups(game);
            Assert.Equal(1, ScenarioManager.GlobalLevel);

            game.Click("Shortcuts/Generators");
            game.Host.RunUntil(() => game.Board == BoardManager.Board.generators, seconds: 5);
            GeneratorSettings generator = Assert.Single(ScenarioManager.Instance.LoadSavedGenerators());
            double away = (Clock.UtcNow - generator.LastClaimDate).TotalSeconds;
            Assert.InRange(away, 3600, 3660);
            decimal hour = Math.Min(
                generator.RewardCapacity,
                (decimal)(away / generator.AverageTimeCrushForVehicle) * generator.CoinsForVehicle);
            Assert.True(hour > 0);

            // The press goes on paying for wrecks behind the board; the claim is the largest single payment.
            decimal claimed = 0;
            CoinsManager.CoinsValueChangedEvent += (before, after) => claimed = Math.Max(claimed, after - before);
            game.Click("Generators/Claim");
            game.Run(1);
            Assert.Equal((double)hour, (double)claimed, tolerance: (double)hour * 0.001 + 1);
            Assert.InRange(generator.RewardCoins, 0, hour / 600);
        });
    }

    private static void BuyPower(TestGame game)
    {
        int level = Power.UpgradeLevelPerScenario;
        if (game.Coins < Power.Price)
        {
            // The coins can reach a gift's milestone, whose popup comes up over the cards.
            CoinsManager.Instance.AddCoins(Power.Price - game.Coins);
            AnswerPopups(game);
        }

        game.Click("Cards/power/Buy");
        game.Host.RunUntil(() => Power.UpgradeLevelPerScenario > level, seconds: 2);
        AnswerPopups(game);
    }

    /// <summary>Takes what a milestone or a new scenario puts up, until the press can be touched again.</summary>
    private static void AnswerPopups(TestGame game)
    {
        game.Run(0.5f);
        game.AnswerNewScenarioPopups();
    }
}
