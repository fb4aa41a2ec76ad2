/*
 * Drives the rating prompt in two runs of a veteran's game. The first raises it by moving on from
 * the scenario offer, rates, and checks that it does not come back; the second blanks the remote
 * switches and checks that the form with stars still shows.
 */
namespace ScrapPress.Game.Tests;

public sealed class RateMeTests
{
    [Fact]
    public void ANewScenarioAsksForARatingUntilThePlayerRatesAndTheRatingOpensTheStorePage() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        ScenarioUnlockPopup.Instance.Show();
        game.Click("Scenario offer/Move on");
        game.Host.RunUntil(() => game.Board == BoardManager.Board.rateMe, seconds: 20);
        RateMeController prompt = RateMeController.Instance;
        Assert.Equal((true, false), (prompt.rateMeWithStars[0].ActiveSelf, prompt.rateMeWithoutStars[0].ActiveSelf));

        game.Click("Rate me/Rate");
        game.Run(1);
        // Rating saves the flag, puts the board back to the play menu and leaves the app paused;
        // the back press below resumes it.
        Assert.Equal((1, true, BoardManager.Board.playMenu), (Preferences.GetInt("rated"), App.IsPaused, game.Board));
        game.Host.PressBack();
        game.Run(1);
        Assert.False(App.IsPaused);

        // Rated: a later unlock is consumed without asking again.
        RateMeController.TryShowRateMeAtNextBoardOrReloadScene = true;
        // Showing a board is what consumes the request: the flag drops to false, and the vehicle
        // store stays up because "rated" is already 1.
        BoardManager.Instance.ShowBoard(BoardManager.Board.vehicleStore);
        game.Run(1);
        Assert.Equal((false, BoardManager.Board.vehicleStore), (RateMeController.TryShowRateMeAtNextBoardOrReloadScene, game.Board));
    });

    [Fact]
    public void WithTheRemoteSwitchesEmptyTheSceneStillAsksWithStars() => Sandbox.Run(() =>
    {
        var setup = GameSetup.Veteran();
        setup.Remote["_GAME_RATE_ME_ENABLED"] = "";
        setup.Remote["_GAME_RATE_ME_WITH_STARS"] = "";
        using var game = TestGame.Start(setup);
        RateMeController.TryShowRateMeAtNextBoardOrReloadScene = true;
        BoardManager.Instance.ShowBoard(BoardManager.Board.vehicleStore);
        game.Run(1);

        RateMeController prompt = RateMeController.Instance;
        Assert.Equal(BoardManager.Board.rateMe, game.Board);
        Assert.Equal((true, false), (prompt.rateMeWithStars[0].ActiveSelf, prompt.rateMeWithoutStars[0].ActiveSelf));
    });
}
