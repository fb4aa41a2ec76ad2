/*
 * Checks how amounts and times are written as text, and how coins and preferences keep their
 * values in storage. Tests run inside Sandbox.Run and, where they store something, on a started
 * host or game. They set Device.Culture or write Preferences directly, then read back through
 * PlayerPrefsUtils, a PlayerPrefsValue or the wallet. A PlayerPrefsValue remembers what it has
 * read, so the order of reads and raw writes decides what each assertion sees.
 */
using System.Globalization;
using Utils;

namespace ScrapPress.Game.Tests;

public sealed class EconomyTests
{
    [Fact]
    public void AmountsAndTimesAreWrittenShort() => Sandbox.Run(() =>
    {
        // The suffix is chosen before rounding: 999,950 / 1000 = 999.95 becomes "1000.0K", not
        // "1.0M". Halves round away from zero, so 1.25 gives 1.3. Below a thousand IdleFormat
        // drops the fraction, while KiloFormat rounds 999.6 up to 1,000.
        Device.Culture = new CultureInfo("en-US");
        (string Expected, string Actual)[] cases =
        [
            ("999", 999.9m.IdleFormat()),
            ("1.0K", 1000.IdleFormat()),
            ("-2.5K", (-2500L).IdleFormat()),
            ("1.3K", 1250.IdleFormat()),
            ("1000.0K", 999_950.IdleFormat()),
            ("79.2Oc", decimal.MaxValue.IdleFormat()),
            ("1K", 1000.IdleFormat(1, shortValue: true)),
            ("1.23M", 1_234_567.IdleFormat(2)),
            ("2K", 1500.IdleFormat(0)),
            ("1,000", 999.6m.KiloFormat()),
            ("4.0Qa", 4e15m.KiloFormat()),
            ("00:00", TimeUtils.GetTimeString(-75)),
            ("01:05", TimeUtils.GetTimeString(65)),
            ("01:02:05", TimeUtils.GetTimeString(3725)),
        ];
        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Actual));

        Device.Culture = new CultureInfo("de-DE");
        Assert.Equal("1,5K", 1500.IdleFormat());
    });

    [Fact]
    public void SavedAmountsSurviveAChangeOfCultureAndLocalFormsAreStillRead() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        foreach ((string written, string read) in new[] { ("de-DE", "en-US"), ("en-US", "de-DE"), ("ar-SA", "sv-SE") })
        {
            Device.Culture = new CultureInfo(written);
            new PlayerPrefsValue(written, 0m).ValueDecimal = 1234.500m;
            PlayerPrefsUtils.SetLong("long", long.MinValue);

            Device.Culture = new CultureInfo(read);
            // Decimal equality ignores trailing zeros, so the stored 1234.500 matches 1234.5.
            Assert.Equal(1234.5m, PlayerPrefsUtils.GetDecimal(written, 0));
            Assert.Equal(long.MinValue, PlayerPrefsUtils.GetLong("long", 0));
        }

        Device.Culture = new CultureInfo("de-DE");
        // Local forms count too: in German "1,5" is one and a half, not fifteen. Unreadable and
        // empty texts give the default, 7.
        foreach ((string text, decimal value) in new[] { ("1,5", 1.5m), (" 1.234,5 ", 1234.5m), ("abc", 7), ("", 7) })
        {
            Preferences.SetString("amount", text);
            Assert.Equal(value, PlayerPrefsUtils.GetDecimal("amount", 7));
        }
    });

    [Fact]
    public void APreferenceIsReadOnceAndWrittenOnlyWhenItChanges() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var count = new PlayerPrefsValue("count", 0);
        var amount = new PlayerPrefsValue("amount", 0m);

        Assert.Equal((3, 3), (count.GetInt(3), count.GetInt(5)));
        // The first read settled on its default, 3, which also outlived the later default of 5.
        // Setting 3 again is therefore no change, and the key stays absent.
        count.SetInt(3);
        amount.SetDecimal(2.50m);
        // 2.50 and 2.5 are equal decimals, so this second set writes nothing and the text stays
        // "2.50".
        amount.SetDecimal(2.5m);

        Assert.False(Preferences.HasKey("count"));
        Assert.Equal("2.50", Preferences.GetString("amount", ""));
    });

    [Fact]
    public void AnEmptyStoredTextGivesTheDefaultAndIsReadAgainUntilItHoldsSomething() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var name = new PlayerPrefsValue("name", "nobody");
        Assert.Equal("nobody", name.ValueString);
        Preferences.SetString("name", "");
        Assert.Equal("nobody", name.ValueString);

        Preferences.SetString("name", "Ann");
        Assert.Equal("Ann", name.ValueString);
        // "Ann" has been remembered by now, so a write that bypasses the PlayerPrefsValue goes
        // unseen.
        Preferences.SetString("name", "Bob");
        Assert.Equal("Ann", name.ValueString);
    });

    [Fact]
    public void TheWalletPaysExactlyAndNeverLeavesItsRange() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(new() { Saved = { ["(-__-)"] = "not a number" } });
        CoinsManager wallet = CoinsManager.Instance;
        ParametersManager.Instance.parametersCoinBonus0.coinsMultiplier = 1.1f;

        wallet.AddCoinsForCar(Vector3.Zero);
        // Unsaved coins count in the wallet only: 650 there against 550 stored.
        wallet.AddCoins(100, save: false);
        Assert.Equal((650, 550), (wallet.Coins, PlayerPrefsUtils.GetDecimal("(-__-)", -1)));

        // Spending 1000 out of 650 stops at zero instead of going negative, and the zero is
        // stored.
        wallet.SpendCoins(1000);
        Assert.Equal((0, 0), (wallet.Coins, PlayerPrefsUtils.GetDecimal("(-__-)", -1)));
    });
}
