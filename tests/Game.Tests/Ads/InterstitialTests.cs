/*
 * Checks when interstitial ads are asked for and what the game does around them: pacing by
 * vehicles and time, the countdown, the no-ads setting, the tap shield and the start of mediation
 * on consent. Pacing values go into setup.Remote before the start; without them the packaged ones
 * apply. The tests crush vehicles, let time pass and count the showInterstitial calls that reach
 * mediation, while the ad's own buttons tell whether it is really on screen.
 */
using Pellor.VeduvUzazer;

namespace ScrapPress.Game.Tests;

public sealed class InterstitialTests
{
    [Fact]
    public void ThePacingOfThePackagedValuesHoldsAcrossAScenarioReload() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        // 8 + 7 = 15 vehicles are free, and the scenario change falls between them. If the reload
        // reset the count, the vehicle after the 180 seconds would be only the eighth and would
        // bring no ad.
        game.HoldToCrush(8);
        MoveOnToTheNextScenario(game);
        game.HoldToCrush(7);
        game.Skip(TimeSpan.FromSeconds(180));
        Assert.Equal(0, Shown(game));

        // The free vehicles and the first three minutes are over: the next vehicle brings one.
        game.HoldToCrush(1);
        game.Host.RunUntil(() => game.CanClick("InterstitialAd/Close"), seconds: 5);
        Assert.Equal((1, true, 0f), (Shown(game), App.IsPaused, AudioMixer.MasterVolume));

        // The ad takes the back key for itself; the game's own handlers never see it.
        BoardManager.Board board = game.Board;
        game.Host.PressBack();
        game.Run(1);
        Assert.Equal((false, 1f, 1f, board), (App.IsPaused, AudioMixer.MasterVolume, Clock.Scale, game.Board));

        // The next one needs fifteen more vehicles as well as three more minutes.
        game.HoldToCrush(14);
        game.Skip(TimeSpan.FromSeconds(180));
        MoveOnToTheNextScenario(game);
        // Fourteen vehicles, enough time and even a scenario change are not enough; the fifteenth
        // vehicle is still needed.
        Assert.Equal(1, Shown(game));
        game.HoldToCrush(1);
        game.Host.RunUntil(() => Shown(game) == 2, seconds: 5);
    });

    [Fact]
    public void ACountdownOfThreeRunsOnTheScreenBeforeTheInterstitialIsAskedFor() => Sandbox.Run(() =>
    {
        // Every vehicle may bring one.
        var setup = GameSetup.Veteran();
        foreach ((string key, string value) in (ReadOnlySpan<(string, string)>)
            [("FREE_GAMES", "0"), ("START_TIME_INTERVAL", "0"), ("INTERVAL", "1"), ("TIME_INTERVAL", "0")])
        {
            setup.Remote[$"_GAME_END_AD_{key}"] = value;
        }

        using var game = TestGame.Start(setup);
        game.Host.RunUntil(() => PluginsBinding.Instance.IsInterstitialReady(), seconds: 20);
        SceneObject card = PluginsBinding.Instance.delayTimerContent!;
        Text number = PluginsBinding.Instance.delayTimerText!;
        Assert.False(card.ActiveInHierarchy);

        // The wreck has just left: every frame until the ad is asked for shows the card, the game still sounding.
        game.HoldToCrush(1);
        // Holds one entry for each stretch of frames with the same number, in order, so a number
        // that came back later would show up as an extra entry.
        List<(string Number, int Frames)> shown = [];
        while (Shown(game) == 0)
        {
            Assert.True(card.ActiveInHierarchy && AudioMixer.MasterVolume == 1, $"frame {shown.Sum(run => run.Frames)}");
            if (shown.Count == 0 || shown[^1].Number != number.Value)
            {
                shown.Add((number.Value, 0));
            }

            // The entries are value tuples, so counting a frame means writing a new tuple over the
            // last one.
            shown[^1] = (number.Value, shown[^1].Frames + 1);
            // Ends the loop with a failure if no ad is ever requested; the expected total is about
            // 59 + 40 + 40 = 139 frames.
            Assert.True(shown.Sum(run => run.Frames) < 300, "No interstitial was asked for.");
            game.Host.Step();
        }

        Assert.Equal(["3", "2", "1"], shown.Select(run => run.Number));
        // Each stretch may be one frame longer or shorter than expected.
        Assert.Equal([59, 40, 40], shown.Select(run => run.Frames), (expected, actual) => Math.Abs(expected - actual) <= 1);
        Assert.Equal((false, 0f), (card.ActiveInHierarchy, AudioMixer.MasterVolume));
    });

    [Fact]
    public void WithAdsSwitchedOffNoInterstitialIsAskedForAndTheSoundStays() => Sandbox.Run(() =>
    {
        var setup = GameSetup.Veteran(("VUVER_NO_ADS", 1));
        // With all four limits at zero, pacing holds nothing back, so only the no-ads setting can
        // explain a count of 0.
        foreach (string key in (string[])["FREE_GAMES", "START_TIME_INTERVAL", "INTERVAL", "TIME_INTERVAL"])
        {
            setup.Remote[$"_GAME_END_AD_{key}"] = "0";
        }

        using var game = TestGame.Start(setup);
        // Waits for mediation to be up, so that the missing ad cannot be put down to a late start.
        game.Host.RunUntil(() => VUVER.InitializationComplete, seconds: 20);
        game.HoldToCrush(3);
        game.Run(2);

        Assert.Equal((0, 1f, false), (Shown(game), AudioMixer.MasterVolume, App.IsPaused));
    });

    [Fact]
    public void TheGameTakesNoTapsFromTheRequestOfAnInterstitialUntilItIsUp() => Sandbox.Run(() =>
    {
        var setup = GameSetup.Veteran();
        foreach (string key in (string[])["FREE_GAMES", "START_TIME_INTERVAL", "INTERVAL", "TIME_INTERVAL"])
        {
            setup.Remote[$"_GAME_END_AD_{key}"] = "0";
        }

        using var game = TestGame.Start(setup);
        game.Host.RunUntil(() => VUVER.InitializationComplete, seconds: 20);
        SceneObject shield = PluginsBinding.Instance.blockInputForInterstitial!;
        Assert.False(shield.ActiveSelf);

        // The press is kept down until the request is made, so the check below falls in the short
        // gap between request and ad.
        game.Hold();
        game.Host.RunUntil(() => Shown(game) == 1, seconds: 30);
        Assert.Equal((true, false), (shield.ActiveSelf, game.CanClick("Cards/speed/Buy")));
        game.Release();

        // The ad came up within a frame, too soon for the waiting screen, and the shield made way for it.
        game.Host.RunUntil(() => game.CanClick("InterstitialAd/Close"), seconds: 5);
        Assert.Equal((false, false), (shield.ActiveSelf, WaitingScreen.Instance.IsShowed));
        game.Click("InterstitialAd/Close");
        game.Run(1);
        Assert.True(game.CanClick("Cards/speed/Buy"));
    });

    [Fact]
    public void MediationStartsOnConsentAfterTheFetchHasAlreadyFailed() => Sandbox.Run(() =>
    {
        var setup = new GameSetup { HasConsented = false, Device = new() { FailingFetch = true } };
        using var game = TestGame.Launch(setup);
        game.Host.RunUntil(() => game.Host.Logged("Downloading Firebase Remote Config failed."), seconds: 20);
        // An extra second after the failed fetch shows that the failure alone does not start
        // mediation while consent is missing.
        game.Run(1);
        Assert.False(VUVER.InitializationComplete);

        game.Click("PrivacyPopup/Accept");
        game.Host.RunUntil(() => VUVER.InitializationComplete, seconds: 5);
    });

    private static void MoveOnToTheNextScenario(TestGame game)
    {
        ScenarioUnlockPopup.Instance.Show();
        game.Click("Scenario offer/Move on");
        // Keeps hold of the scenario being left, so the wait ends only when that object is gone
        // and gameplay is running again.
        SceneObject scenario = ScenarioManager.Instance.Owner;
        game.Host.RunUntil(() => !scenario.IsAlive() && GameManager.inGameplay, seconds: 20);
        game.Run(2);

        // A new scenario asks for a rating, and the coins of the first run have reached the gift's milestone.
        game.AnswerNewScenarioPopups();
    }

    /// <summary>
    /// Counts requests, not visible ads: the number rises before the ad's Close button can be
    /// clicked, so tests that touch the ad wait for the button as well.
    /// </summary>
    private static int Shown(TestGame game) =>
        game.Host.JournalEntries.Count(entry => entry is { Source: "mediation", Call: "showInterstitial" });
}
