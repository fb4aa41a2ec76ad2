/*
 * Plays each bonus of its table through every outcome of a video, and checks that the reward
 * arrives once or not at all and that time, sound and input are handed back. Requests tells, per
 * bonus, how to bring up the offer, how to ask and how to measure the reward, and Cases crosses
 * its keys with the outcomes. The theory runs Prepare, reads Holding, asks, acts out the outcome
 * and reads Holding again. A separate fact shows a video directly through VUVER and checks that
 * the game's input still works afterwards.
 */
using Pellor.VeduvUzazer;
using ScrapPress.StandIns;
using static GameBoosts;
using static ParametersManager;

namespace ScrapPress.Game.Tests;

public sealed class RewardedVideoTests
{
    public enum Outcome
    {
        Watched,
        ClosedEarly,
        /// <summary>
        /// No ad can be had, so IsVideoAvailable has to be false, yet the game may still be asked
        /// for the video.
        /// </summary>
        NoFill,
        /// <summary>
        /// An ad is reported as available, but showing it fails.
        /// </summary>
        FailingShow,
    }

    /// <summary>
    /// A new entry here adds one case per outcome with no other change: the 8 bonuses and 4
    /// outcomes make 32 cases. The lambdas run only inside a test, once its game exists.
    /// </summary>
    private static readonly Dictionary<BonusType, Request> Requests = new()
    {
        [BonusType.VEHICLE_UNLOCK] = new(
            game => game.Click("Vehicle offer/Video"),
            game => game.Supply.UnlockedVehicleCount())
        {
            // The first vehicle is given away; only later ones are offered for a video.
            Prepare = game =>
            {
                // Done in Prepare, before the first reading of Holding, so this unlock is not
                // mistaken for the reward.
                game.Supply.FirstVehicleToUnlock()!.Unlock();
                VehicleUnlockPopup.Instance.Show(game.Supply.FirstVehicleToUnlock());
            },
        },
        [BonusType.UPGRADE_SPEED] = Upgrade(ParameterType.speed, BonusType.UPGRADE_SPEED),
        [BonusType.UPGRADE_POWER] = Upgrade(ParameterType.power, BonusType.UPGRADE_POWER),
        [BonusType.UPGRADE_BONUS] = Upgrade(ParameterType.coinBonus, BonusType.UPGRADE_BONUS),
        [BonusType.GIFT_REWARD] = new(game => game.Click("Gift/Triple"), game => game.Coins)
        {
            Prepare = _ => CoinsManager.Instance.AddCoins(10000),

            // The tripled gift of the first milestone; the press earns far less meanwhile.
            Unit = 3 * 3000,
        },
        [BonusType.TRY_VEHICLE] = new(
            game => game.Supply.TryVehicleForVideo(game.Supply.FirstVehicleToUnlock()!),
            game => Sent(game, "TRY_CAR_FOR_VIDEO")),
        [BonusType.GAME_BOOST] = new(
            _ => GameBoosts.Instance.TryAddBoostForVideo(BoostTypeEnum.MultiplierX2),
            game => Sent(game, "GAME_BOOST_MultiplierX2")),
        [BonusType.SCENARIO_UNLOCK] = new(
            _ => ScenarioUnlockPopup.Instance.TryClaimVideoReward(),

            // Moving on keeps the scenario that is left as a generator.
            _ => ScenarioManager.Instance.LoadSavedGenerators().Length)
        {
            // The offer has no video button of its own.
            Prepare = game =>
            {
                ScenarioUnlockPopup.Instance.Show();
                game.Run(1);
            },
        },
    };

    public static TheoryData<BonusType, Outcome> Cases()
    {
        var cases = new TheoryData<BonusType, Outcome>();
        foreach (BonusType bonus in Requests.Keys)
        {
            foreach (Outcome outcome in Enum.GetValues<Outcome>())
            {
                cases.Add(bonus, outcome);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryVideoEndsWithItsRewardGivenOnceOrNotAtAllAndTheGameGivenBack(BonusType bonus, Outcome outcome) =>
        Sandbox.Run(() =>
        {
            var device = new DeviceSettings
            {
                NoFill = outcome == Outcome.NoFill,
                FailingShow = outcome == Outcome.FailingShow,
            };
            using var game = TestGame.Start(GameSetup.Veteran() with { Device = device });
            game.Host.RunUntil(() => VUVER.InitializationComplete, seconds: 20);
            Assert.Equal(outcome != Outcome.NoFill, PluginsBinding.Instance.IsVideoAvailable(bonus));
            Request request = Requests[bonus];
            request.Prepare(game);
            decimal before = request.Holding(game);

            request.Ask(game);
            // Time and sound must stop as soon as the video is asked for, whatever the outcome,
            // even when no ad comes up.
            Assert.Equal((0f, 0f), (Clock.Scale, AudioMixer.MasterVolume));
            // NoFill and FailingShow have no case: no ad appears that could be clicked, so they go
            // straight on to the question.
            switch (outcome)
            {
                case Outcome.Watched:
                    game.Click("RewardedAd/Collect");
                    break;
                case Outcome.ClosedEarly:
                    game.Run(2);
                    game.Click("RewardedAd/Close");
                    break;
            }

            if (outcome != Outcome.Watched)
            {
                game.Click("Question/Ok");
            }

            game.Host.RunUntil(() => Clock.Scale == 1 && !App.IsPaused, seconds: 15);
            game.Run(3);
            // Dividing by Unit and rounding hides small earnings on the side. If the press made
            // 400 coins during the gift's video, 9,400 / 9,000 = 1.04 would still round to one
            // reward, and 400 / 9,000 to none. Such earnings must stay below half a Unit.
            Assert.Equal(outcome == Outcome.Watched ? 1 : 0, Math.Round((request.Holding(game) - before) / request.Unit));
            Assert.Equal(
                (1f, 1f, false, true),
                (Clock.Scale, AudioMixer.MasterVolume, InputCapture.IsActive, EventSystem.Current?.Enabled));
            // The question must not be left open or asked a second time.
            Assert.False(game.CanClick("Question/Ok"));
        });

    [Fact]
    public void AVideoThatTheGameDidNotAskForLeavesItsInputAlone() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        game.Host.RunUntil(() => VUVER.InitializationComplete && VUVER.IsRewardedReady("DefaultRewardedVideo", false));

        // As the testers' screen does.
        VUVER.ShowRewarded("DefaultRewardedVideo");
        game.Click("RewardedAd/Collect");
        game.Run(2);

        Assert.Equal((true, 1f), (EventSystem.Current?.Enabled, Clock.Scale));
        game.Click("speed/Buy");
    });

    /// <summary>The upgrade cards ask with nothing of their own but a click sound.</summary>
    private static Request Upgrade(ParameterType type, BonusType bonus) => new(
        _ => PluginsBinding.Instance.ShowVideo(bonus),
        _ => ParametersManager.Instance.GetUpgradeLevel(type));

    /// <summary>
    /// Measures the bonuses whose reward shows as an analytics event. The list pattern takes only
    /// entries with exactly two arguments, the first of them a string.
    /// </summary>
    private static int Sent(TestGame game, string eventName) =>
        game.Host.JournalEntries.Count(entry =>
            entry is { Source: "analytics", Call: "logEvent", Args: [string name, _] } && name == eventName);

    /// <summary>How a requester asks for its video, and how much of its reward the player holds.</summary>
    private sealed record Request(Action<TestGame> Ask, Func<TestGame, decimal> Holding)
    {
        /// <summary>Brings up whatever offers the video.</summary>
        public Action<TestGame> Prepare { get; init; } = _ => { };

        /// <summary>How much one reward adds to the holding.</summary>
        public decimal Unit { get; init; } = 1;
    }
}
