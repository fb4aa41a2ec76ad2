namespace ScrapPress.Game.Tests;

public sealed class PopupTests
{
    [Fact]
    public void ClicksDuringTheSlideOutBuyAVehicleOnceAndAnOwnedOneIsNotCharged() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran(("(-__-)", "100000000")));
        game.Supply.FirstVehicleToUnlock()!.Unlock();
        VehicleParams offered = game.Supply.FirstVehicleToUnlock()!;
        VehicleUnlockPopup.Instance.Show(offered);

        // The press goes on paying behind the popup; only what is taken away counts.
        decimal spent = 0;
        CoinsManager.CoinsValueChangedEvent += (before, after) => spent += Math.Max(before - after, 0);
        ClickRepeatedly(game, "Vehicle offer/Buy");
        Assert.True(offered.IsAvailable());
        Assert.Equal(offered.price, spent);

        // A vehicle that became the player's while it was on offer is handed over without charge.
        VehicleParams next = game.Supply.FirstVehicleToUnlock()!;
        VehicleUnlockPopup.Instance.Show(next);
        next.Unlock();
        spent = 0;
        ClickRepeatedly(game, "Vehicle offer/Buy");
        Assert.Equal(0, spent);
    });

    [Fact]
    public void ALanguageNoLongerOfferedIsReplacedByTheActiveOne() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran((UI.Languages.LanguagesPanel.LanguagePrefsKey, "Klingon")));
        game.Run(1);
        Assert.Equal("English", Core.Localization!.ActiveLanguage!.Name);
        Assert.Equal("English", Preferences.GetString(UI.Languages.LanguagesPanel.LanguagePrefsKey, ""));
    });

    /// <summary>Clicks the control once it has settled, then again, wherever it has got to, every other frame.</summary>
    private static void ClickRepeatedly(TestGame game, string name)
    {
        SceneObject control = game.Find(name);
        game.Click(control);
        for (int clicks = 0; clicks < 10; clicks++)
        {
            game.Host.Click(control.Rect().ScreenCentre);
        }

        game.Run(1);
    }
}
