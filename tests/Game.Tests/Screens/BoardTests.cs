using State = ParameterController.State;

namespace ScrapPress.Game.Tests;

public sealed class BoardTests
{
    [Fact]
    public void TheCardsOfferAVideoOnceTheVideosCanPlayThoughTheBalanceStaysShort() => Sandbox.Run(() =>
    {
        using var game = TestGame.Launch(GameSetup.Veteran(("(-__-)", "0")));
        game.Host.Step();
        int coinChanges = 0;
        CoinsManager.CoinsValueChangedEvent += (_, _) => coinChanges++;

        // The cards choose what they offer as the scene starts, before the first video has loaded.
        ParameterController[] cards = ParametersManager.Instance.parameterControllers;
        Assert.False(PluginsBinding.Instance.IsVideoAvailable(BonusType.UPGRADE_SPEED));
        Assert.All(cards, card => Assert.False(CoinsManager.Instance.HasCoins(card.Price, false, false)));
        Assert.All(cards, card => Assert.Equal(State.forCoins, card.state));
        Assert.False(game.CanClick("MultiplierX2"));

        game.Host.RunUntil(() => GameManager.inGameplay);
        game.Press.SetArmsBlock(true);
        game.Supply.CurrentVehicle!.Owner.SetActive(false);
        VehicleFeeder.Instance.StopAnim();
        game.Run(2);

        Assert.Single(cards, card => card.state == State.forVideo && card.videoContent!.ActiveSelf);
        Assert.True(game.CanClick("MultiplierX2"));
        Assert.Equal(0, coinChanges);
    });

    [Fact]
    public void AFirstStartLeavesTheBoostsOutUntilTheNextStart()
    {
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            using var game = TestGame.Start(new GameSetup { Folder = folder.Path });
            game.Run(2);
            SceneObject[] boosts = GameManager.Instance.disableOnFirstStart;
            Assert.Equal(3, boosts.Length);
            Assert.All(boosts, boost => Assert.False(boost.ActiveSelf));

            game.HoldToCrush();
            BoardManager.Instance.ShowBoard(BoardManager.Board.generators);
            BoardManager.Instance.ShowBoard(BoardManager.Board.playMenu);
            game.Run(2);
            Assert.All(boosts, boost => Assert.False(boost.ActiveSelf));
        });

        Sandbox.Run(() =>
        {
            using var game = TestGame.Start(new GameSetup { Folder = folder.Path });
            game.Run(2);
            Assert.All(GameManager.Instance.disableOnFirstStart, boost => Assert.True(boost.ActiveInHierarchy));
            Assert.True(game.CanClick("MultiplierX2"));
        });
    }

    [Fact]
    public void TheLanguageButtonSwitchesToTheLanguagesOnce() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        int shown = 0;
        BoardManager.Instance.OnBoardShow += board => shown += board == BoardManager.Board.languages ? 1 : 0;
        game.Click("Gear");
        GameStateChanger changer = game.Find("Language/Button").Get<GameStateChanger>()!;
        game.Click("Language/Button");
        Assert.Equal(BoardManager.Board.languages, game.Board);

        changer.ChangeState();
        Assert.Equal(1, shown);
    });
}
