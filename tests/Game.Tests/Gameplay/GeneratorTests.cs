/*
 * Checks the generators that finished scenarios leave behind, which earn coins by the clock even
 * while the game is closed. Their records sit in one preference, joined by '#', and a record's
 * position is its scenario's global level. Most tests build such text with Record, start a game on
 * it with Launch, then compare RewardCoins, the claim time or the rewritten text. Earnings depend
 * on the time since the last claim, so tests move the clock rather than wait.
 */
using System.Globalization;
using ParameterType = ParametersManager.ParameterType;

namespace ScrapPress.Game.Tests;

public sealed class GeneratorTests
{
    private const string Saved = "savedGenerators";

    private static GeneratorSettings[] Generators => ScenarioManager.Instance.LoadSavedGenerators();

    [Fact]
    public void AFinishedScenarioEarnsWhileTheGameIsClosedUpToItsCapacity()
    {
        using var temp = new TempFolder();
        string folder = temp.Path;
        Sandbox.Run(() =>
        {
            using var game = TestGame.Start(GameSetup.Veteran(("ulpsspeed", 21), ("ulpscoinBonus", 20)) with
            {
                Folder = folder,
            });
            GameManager before = GameManager.Instance;

            // The generator must be saved before the levels are cleared: its record takes the
            // speed level of 21, while the new scenario starts from 0.
            ScenarioManager.Instance.SaveCurrentScenarioGenerator();
            ParametersManager.Instance.ClearLevelsForScenario();
            ScenarioManager.Instance.UnlockFirstLockedScenario(true, true, true);
            // Unlocking replaces the scene, so the wait is for the old manager to be gone as well
            // as for play to resume.
            game.Host.RunUntil(() => before.IsDestroyed && GameManager.inGameplay);

            Assert.Equal(0, ParametersManager.Instance.GetUpgradeLevelPerScenario(ParameterType.speed));
            Assert.Equal((1, 21), (ScenarioManager.GlobalLevel, Assert.Single(Generators).speedLevel));
        });

        Sandbox.Run(() =>
        {
            // The second session shares only the folder with the first. The first session used up
            // a few seconds before it saved, so slightly less than an hour has passed since the
            // claim time.
            using var game = TestGame.Launch(new() { Folder = folder, Later = TimeSpan.FromHours(1) });
            GeneratorSettings generator = Generators[0];
            double seconds = (Clock.UtcNow - generator.LastClaimDate).TotalSeconds;
            double expected = seconds / generator.AverageTimeCrushForVehicle * (double)generator.CoinsForVehicle;
            Assert.InRange(seconds, 3590, 3600);
            Assert.Equal(expected, (double)generator.RewardCoins, tolerance: 1);

            // Four hours exceed what the generator can hold, so the claim pays exactly
            // RewardCapacity.
            game.Skip(TimeSpan.FromHours(3));
            decimal coins = game.Coins;
            Assert.True(generator.ClaimReward());
            Assert.Equal(coins + generator.RewardCapacity, game.Coins);
        });
    }

    [Fact]
    public void AnUpgradeIsSavedWithItsPaymentAndKeepsAScenarioFinishedJustBefore() => Sandbox.Run(() =>
    {
        using var game = Launch(Record(speed: 3, claimed: "06/01/2026 11:59:00"));
        GeneratorSettings generator = Generators[0];
        (decimal earned, float crushTime) = (generator.RewardCoins, generator.AverageTimeCrushForVehicle);
        // Refused for lack of coins; the price is then added exactly, so a successful purchase
        // must leave 0.
        Assert.False(generator.Upgrade(ParameterType.speed));
        CoinsManager.Instance.AddCoins(generator.UpgradePrice(ParameterType.speed));
        // This appends a second record after the generator was loaded. The upgrade below rewrites
        // the saved text and must not drop it, hence the two records expected.
        ScenarioManager.Instance.SaveCurrentScenarioGenerator();

        Assert.False(generator.Upgrade(ParameterType.power));
        Assert.True(generator.Upgrade(ParameterType.speed));

        string[] records = Preferences.GetString(Saved, "").Split('#');
        Assert.Equal((0, 2), (game.Coins, records.Length));
        // An upgrade freezes what was earned at the old speed, cut to whole coins, and restarts
        // the claim time. Otherwise the past minute would be paid again at the faster rate.
        Assert.Equal(Record(speed: 4, claimed: "2026-06-01T12:00:00", frozen: (long)earned), records[0]);
        Assert.True(generator.AverageTimeCrushForVehicle < crushTime);
    });

    /// <summary>
    /// The damage ranges from an empty or cut-off text to an array instead of an object, a word for
    /// a number, a number too large for an int and a repeated property.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"scenarioName\":\"Scr")]
    [InlineData("[1,2]")]
    [InlineData("{\"speedLevel\":\"fast\"}")]
    [InlineData("{\"speedLevel\":99999999999}")]
    [InlineData("{\"speedLevel\":1,\"speedLevel\":2}")]
    public void ADamagedRecordKeepsItsPlaceAndTheOthers(string damaged) => Sandbox.Run(() =>
    {
        using var game = Launch($"{Record(speed: 3)}#{damaged}#{Record(speed: 500)}");

        // The damaged record still takes position 1, at level 0, so the third keeps global level
        // 2. Dropping it would shift the later generators down a level. The speed of 500 is
        // clamped to 100.
        Assert.Equal([(0, 3), (1, 0), (2, 100)], Generators.Select(each => (each.GlobalLevel, each.speedLevel)));
        Assert.Equal(0, Generators[1].RewardCoins);
        Assert.True(game.Host.Logged("generator 1 is damaged"));
    });

    [Theory]
    [InlineData("the day before yesterday", "")]
    [InlineData("06/01/2031 12:00:00", "")]
    [InlineData("2026-06-01T13:00:00", "")] // the clock was set back an hour since
    [InlineData("07/03/2026 10:00:00", "en-US")] // written day first in March, read month first as July
    public void ABadClaimTimeCountsFromNowAndKeepsWhatWasFrozen(string claimed, string culture) => Sandbox.Run(() =>
    {
        using var game = Launch(Record(speed: 3, claimed, frozen: 70), CultureOrInvariant(culture));
        GeneratorSettings generator = Generators[0];
        Assert.Equal(70, generator.RewardCoins);
        // The replaced claim time is stored during loading, without waiting for a claim.
        Assert.Contains("\"lastClaimDateString\":\"2026-06-01T12:00:00\"", Preferences.GetString(Saved, ""));

        game.Skip(TimeSpan.FromMinutes(10));

        Assert.Equal(70 + EarnedIn(generator, seconds: 600), (double)generator.RewardCoins, tolerance: 1);
        Assert.True(game.Host.Logged($"The claim time \"{claimed}\" is unreadable"));
    });

    [Fact]
    public void AClockSetBackDuringPlayCountsFromThen() => Sandbox.Run(() =>
    {
        using var game = Launch(Record(speed: 3, claimed: "2026-06-01T11:00:00"));
        GeneratorSettings generator = Generators[0];
        Assert.True(generator.ClaimReward());

        // The claim time now lies two days ahead of the clock. Unless counting starts afresh,
        // nothing would be earned until the clock caught up.
        game.Host.Time.ShiftWallClock(TimeSpan.FromDays(-2));
        Assert.Equal(0, generator.RewardCoins);
        game.Skip(TimeSpan.FromMinutes(10));

        Assert.Equal(EarnedIn(generator, seconds: 600), (double)generator.RewardCoins, tolerance: 1);
        Assert.True(game.Host.Logged("ahead of the clock"));
    });

    /// <summary>
    /// The pairs differ in day and month order, in separators, or in the calendar itself, as with
    /// ar-SA.
    /// </summary>
    [Theory]
    [InlineData("en-US", "en-GB")]
    [InlineData("en-US", "de-DE")]
    [InlineData("ar-SA", "en-US")]
    public void AClaimTimeReadsTheSameAfterTheDeviceChangesItsCulture(string written, string read) => Sandbox.Run(() =>
    {
        using var game = Launch(Record(speed: 3, claimed: "06/01/2026 11:00:00"));
        Device.Culture = CultureInfo.GetCultureInfo(written);
        Assert.True(Generators[0].ClaimReward());
        DateTime claimed = Generators[0].LastClaimDate;

        Device.Culture = CultureInfo.GetCultureInfo(read);
        var reread = GeneratorRecord.Read(Preferences.GetString(Saved, "").Split('#')[0])!;

        // The stored text holds whole seconds, so up to a second may be lost.
        Assert.Equal(claimed, reread.LastClaimDate, TimeSpan.FromSeconds(1));
        Assert.False(game.Host.Logged("unreadable"));
    });

    /// <summary>
    /// The en-GB text would also parse month first, giving another month without an error, so the
    /// device's culture has to settle the order.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "01.06.2026 11:00:00")]
    [InlineData("en-US", "6/1/2026 11:00:00 AM")]
    [InlineData("en-GB", "01/06/2026 11:00:00")]
    public void AClaimTimeWrittenInTheDevicesCultureStillReads(string culture, string claimed) => Sandbox.Run(() =>
    {
        using var game = Launch(Record(speed: 3, claimed), CultureInfo.GetCultureInfo(culture));

        Assert.Equal(new DateTime(2026, 6, 1, 11, 0, 0, DateTimeKind.Utc), Generators[0].LastClaimDate);
    });

    /// <summary>
    /// Works out the earnings separately from RewardCoins: vehicles crushed in the time, multiplied
    /// by the coins for each. It applies no capacity limit, so it suits only spans that stay below
    /// it.
    /// </summary>
    private static double EarnedIn(GeneratorSettings generator, double seconds) =>
        seconds / generator.AverageTimeCrushForVehicle * (double)generator.CoinsForVehicle;

    private static CultureInfo? CultureOrInvariant(string name) =>
        name.Length == 0 ? null : CultureInfo.GetCultureInfo(name);

    /// <summary>
    /// The culture is set while the scene is being edited, so that it is in place when the saved
    /// records are read. Without one, the invariant culture is used, in which Record's default
    /// claim time is month first.
    /// </summary>
    private static TestGame Launch(string records, CultureInfo? culture = null) =>
        TestGame.Launch(GameSetup.Veteran((Saved, records)) with
        {
            EditScene = () => Device.Culture = culture ?? CultureInfo.InvariantCulture,
        });

    /// <summary>
    /// The properties and their order must match what the game writes, because the upgrade test
    /// compares whole records as text. With $$ a value needs double braces, so the single ones are
    /// literal JSON.
    /// </summary>
    private static string Record(int speed, string claimed = "06/01/2026 12:00:00", long frozen = 0) =>
        $$"""{"scenarioName":"Scrapyard","speedLevel":{{speed}},"powerLevel":20,"coinsLevel":5,"capacityLevel":0,"""
        + $$"""
            "lastClaimDateString":"{{claimed}}","NonClaimRewardCoins":{{frozen}}}
            """;
}
