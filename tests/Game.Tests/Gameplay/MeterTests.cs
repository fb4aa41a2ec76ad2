/*
 * Checks the power meter in its different gameplay types: a swinging pointer, a boost bar and an
 * overheating gauge. Start saves the type before launch, because the scene takes it up when it
 * loads. Tests then hold or tap the press, let game time run and read the meter's values. The
 * meter's factors are overwritten where a test needs exact timing.
 */
using GameplayType = GameManager.GameplayType;

namespace ScrapPress.Game.Tests;

public sealed class MeterTests
{
    /// <summary>
    /// Looked up on each use, so after a reload it is the new scene's meter. Inactive ones are
    /// included, since a type may hide the meter.
    /// </summary>
    private static PowerIndicator Meter => Scenes.FindComponent<PowerIndicator>(includeInactive: true)!;

    /// <summary>
    /// Values outside the known types are covered too: 9 shows nothing, while -1 behaves like type
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(1, true, false, false)]
    [InlineData(2, true, true, false)]
    [InlineData(3, true, false, true)]
    [InlineData(4, true, true, true)]
    [InlineData(5, false, false, true)]
    [InlineData(9, false, false, false)]
    [InlineData(-1, true, true, false)]
    public void EachGameplayTypeShowsAndRunsItsOwnElements(int type, bool pointer, bool bar, bool gauge) =>
        Sandbox.Run(() =>
        {
            using var game = Start((GameplayType)type);
            game.AwaitVehicle();
            game.Host.RunUntil(() => !pointer || Meter.currentPowerMultiplier > 0.9f);

            game.Hold();
            game.Run(1);

            Assert.Equal(
                (pointer, bar, gauge),
                (Meter.powerContent!.ActiveInHierarchy,
                    Meter.boostContent!.ActiveInHierarchy,
                    Meter.overheatContent!.ActiveInHierarchy));
            Assert.Equal((bar, gauge), (Meter.currentBoost > 0, Meter.currentOverheat > 0));
            game.AwaitCrush();
        });

    [Fact]
    public void AFullBarStartsBoostModeUntilItIsUsedUp() => Sandbox.Run(() =>
    {
        using var game = Start(GameplayType.powerAndBoost);
        GameBoosts.Instance.AddGameBoostTime(GameBoosts.BoostTypeEnum.AutoCilcker);
        (Meter.boostIncreaseFactor, Meter.boostConsumeFactor) = (0.5f, 1);
        // A constant curve makes the bar fill steadily at 0.5 a second, so it is full after two
        // seconds: not yet at 1.9, but already at 2.1.
        Meter.powerMultiplierCurve = Curve.Constant(1);
        game.Press.StopBoost(now: true, withEvent: true);
        game.Run(0.1f);

        game.Hold();
        game.Run(1.9f);
        Assert.False(Meter.boostMode);
        game.Run(0.2f);
        Assert.Equal((true, 3), (Meter.boostMode, Meter.currentPowerMultiplier));
        // The bar drains at 1 a second, so one more second ends boost mode.
        game.Run(1);
        Assert.Equal((false, "MAX"), (Meter.boostMode, Meter.text!.Value));
    });

    [Fact]
    public void OverheatingLocksThePressForThreeSecondsInWhichTapsAddNoHeat() => Sandbox.Run(() =>
    {
        using var game = Start(GameplayType.overheat);
        game.AwaitVehicle();
        (Meter.overheatIncreaseFactor, Meter.overheatDecreaseFactor) = (4, 0.2f);
        game.Hold();
        game.Host.RunUntil(() => game.Press.IsBlocked, seconds: 1);
        game.Release();
        float lockedAt = Clock.Time;

        // Each pass remembers the heat before its tap and expects less after it. The loop stops at
        // 2.8 seconds, short of the three-second lock, and the 0.3 run below goes past its end.
        for (float heat = Meter.currentOverheat; Clock.Time < lockedAt + 2.8f; heat = Meter.currentOverheat)
        {
            game.Tap();
            Assert.True(Meter.currentOverheat < heat && game.Press.IsBlocked);
        }

        game.Run(0.3f);
        Assert.False(game.Press.IsBlocked);
    });

    [Fact]
    public void ARemoteTypeIsSavedAndOneChosenDuringPlayWaitsForTheNextLoad() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(new() { Remote = { [GameManager.GAMEPLAY_TYPE] = "5" } });
        game.Host.RunUntil(() => Preferences.GetInt(GameManager.GAMEPLAY_TYPE, -1) == 5);
        GameplayType active = GameManager.Instance.gameplayType;

        // Without force, the choice leaves the running type alone.
        GameManager.Instance.SetGameplayType((int)GameplayType.power, force: false);
        Assert.Equal(active, GameManager.Instance.gameplayType);
        GameManager.Instance.SetGameplayType((int)GameplayType.overheat, force: true);

        // The reload builds a new meter from the type chosen last, so the pointer is off and the
        // gauge on.
        GameManager.Instance.RestartLevelWithoutInterstitial();
        game.Host.Step(2);
        Assert.Equal((false, true), (Meter.powerContent!.ActiveSelf, Meter.overheatContent!.ActiveSelf));
    });

    private static TestGame Start(GameplayType type) =>
        TestGame.Start(GameSetup.Veteran((GameManager.GAMEPLAY_TYPE, (int)type)));
}
