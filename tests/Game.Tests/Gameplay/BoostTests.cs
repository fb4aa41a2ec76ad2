/*
 * Tests the timed boosts of GameBoosts in a running game: how their times add up, what they do to
 * pay and press speed, what their buttons show, and what a refused video leaves behind. Boosts are
 * added straight through the singleton, and time is moved on by Skip or by a later start. The
 * first test plays two sessions on one folder, so that the second can only know of the boosts from
 * what the first has stored.
 */
using Utils;
using Boost = GameBoosts.BoostTypeEnum;

namespace ScrapPress.Game.Tests;

public sealed class BoostTests
{
    private static GameBoosts Boosts => GameBoosts.Instance;

    [Fact]
    public void BoostsAddUpRunOnAcrossARestartAndEndOnRealTime()
    {
        using var temp = new TempFolder();
        string folder = temp.Path;
        Sandbox.Run(() =>
        {
            using var game = TestGame.Start(GameSetup.Veteran() with { Folder = folder });
            // Taken before any boost runs, as the yardstick for the boosted pay below.
            decimal plainPay = CoinsManager.Instance.CoinsForVehicleWithBonus();
            // The stored end is counted from the first addition, so the time is read just before
            // it. The later additions move that end on by 30 and 300 seconds, however long the
            // crush between them took.
            int start = TimeUtils.GetNowSeconds();

            Boosts.AddGameBoostTime(Boost.ExplodingParts);
            Boosts.AddGameBoostTime(Boost.MultiplierX2);
            game.AwaitCrush();
            Boosts.AddGameBoostTimeBeforeVideo(Boost.MultiplierX2);
            Boosts.AddGameBoostTime(Boost.MultiplierX2);

            Assert.Equal(4 * plainPay, CoinsManager.Instance.CoinsForVehicleWithBonus());
            Assert.Equal(start + 180 + 30 + 300, Preferences.GetInt("GB_MX2", 0));
        });

        Sandbox.Run(() =>
        {
            // By now 400 seconds have passed of the 510 that MultiplierX2 was given in all, so
            // about 110 remain, while ExplodingParts with its single addition is over.
            using var game = TestGame.Start(new() { Folder = folder, Later = TimeSpan.FromSeconds(400) });
            List<Boost> ended = [];
            GameBoosts.GameBoostEndEvent += (type, _, _) => ended.Add(type);
            Assert.Equal((false, 2), (Boosts.IsExplodingParts, Boosts.GameBoostMultiplier));

            // Game time stands still while 130 seconds are skipped, which takes the total to 530,
            // past the 510. The boost can therefore end only by real time, and the frames run next
            // give the game the chance to notice.
            Clock.Scale = 0;
            game.Skip(TimeSpan.FromSeconds(130));
            game.Run(2);

            Assert.Equal([Boost.MultiplierX2], ended);
            // The default of -1 tells a stored 0 from a missing entry.
            Assert.Equal((0, 1), (Preferences.GetInt("GB_MX2", -1), Boosts.GameBoostMultiplier));
        });
    }

    [Fact]
    public void TheAutoClickerKeepsThePressBoostedUntilItEnds() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        float plainSpeed = game.Press.PressSpeed;

        Boosts.AddGameBoostTime(Boost.AutoCilcker);
        // Two whole crushes without a tap show that the boost is kept up and does not lapse with
        // one vehicle.
        game.AwaitCrush(2);
        Assert.True(ParametersManager.IsBoostEnabled);

        game.Skip(TimeSpan.FromSeconds(180));
        Assert.Equal(plainSpeed, game.Press.PressSpeed);
    });

    [Fact]
    public void ARunningBoostsButtonOffersTheNextVideosTimeInItsRunningColourBesideTheTimeLeft() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        Boost[] types = [Boost.MultiplierX2, Boost.AutoCilcker, Boost.ExplodingParts];
        // The buttons' objects bear the names of the enum's members, so one string serves to wait
        // for them and to find them.
        game.Host.RunUntil(() => types.All(type => game.CanClick(type.ToString())));
        GameBoostObject[] buttons = [.. types.Select(type => game.Find(type.ToString()).Get<GameBoostObject>()!)];
        // The colours are noted while no boost runs, to be compared again once the boosts have
        // ended.
        Color[] ownColors = [.. buttons.Select(button => button.timeToAddTxts[0].Color)];

        Array.ForEach(types, Boosts.AddGameBoostTime);
        game.Run(1.5f);
        Assert.All(buttons, button =>
        {
            Text offer = button.timeToAddTxts[0], timeLeft = button.timerTxts[0];
            Assert.Equal(
                (true, "+05:00", button.nextTimeColor), (offer.Owner.ActiveInHierarchy, offer.Value, offer.Color));
            Assert.True(timeLeft.Owner.ActiveInHierarchy);

            // Clear of the timer and within the card.
            Rect area = offer.Rect.ScreenArea, card = button.Owner.Rect().ScreenArea;
            Assert.True(area.Intersection(button.timerContent!.Rect().ScreenArea).IsEmpty);
            // If the smaller of the two minimum corners is the card's, and the larger of the two
            // maximum corners too, the offer sticks out on no side.
            Assert.True(Vector2.Min(area.Min, card.Min) == card.Min && Vector2.Max(area.Max, card.Max) == card.Max);
        });

        // 180 seconds are the whole of a first boost, so the offer falls back from five minutes to
        // three.
        game.Skip(TimeSpan.FromSeconds(180));
        game.Run(1.5f);
        Assert.All(buttons.Zip(ownColors), each =>
        {
            Text offer = each.First.timeToAddTxts[0];
            Assert.Equal((true, "+03:00", each.Second), (offer.Owner.ActiveInHierarchy, offer.Value, offer.Color));
        });
    });

    [Fact]
    public void ARefusedVideoLeavesNoBoostPending() => Sandbox.Run(() =>
    {
        // Before the first frame the ads have not started, so every video is refused.
        using var game = TestGame.Launch();

        Boosts.TryAddBoostForVideo(Boost.MultiplierX2);
        // Success is reported even though the video was refused, so a boost left pending by the
        // call before would be granted here.
        Boosts.TryAddBoostForVideoSuccess();

        Assert.False(Boosts.IsAnyBoostAvailable());
    });
}
