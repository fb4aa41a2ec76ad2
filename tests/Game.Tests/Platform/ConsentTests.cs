using ScrapPress.StandIns;
using ScrapPress.StandIns.Overlays;
using ScrapPress.StandIns.Privacy;
using Tarvel.Privacy;

namespace ScrapPress.Game.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// Two sandboxes share one folder, so the second launch starts from the preferences that the
    /// first one left.
    /// </summary>
    [Fact]
    public void TheFirstLaunchAsksBeforeTrackingAndTheNextDoesNot()
    {
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            using var game = TestGame.Launch(new GameSetup { Folder = folder.Path, HasConsented = false });
            game.Host.RunUntil(() => Overlay.Top is PrivacyPopup);
            game.Host.PressBack();
            game.Run(1);
            Assert.Equal("You need to accept the privacy policy first.", game.TextOf("Refusal"));

            foreach (var (link, title) in new[] { ("Privacy", "Privacy Policy"), ("Terms", "Terms of Service") })
            {
                game.Click($"PrivacyPopup/{link}");
                game.Host.Step(2);
                Assert.Equal(title, game.TextOf("TextPage/Title"));
                // The text page covers the popup, so Accept is out of reach until the back button
                // has closed the page.
                Assert.False(game.CanClick("PrivacyPopup/Accept"));
                game.Host.PressBack();
            }

            // Reading both pages and pressing back must not count as an answer: the game is still
            // paused, and nothing has been sent or stored.
            Assert.True(App.IsPaused);
            Assert.Empty(ConsentsSent(game));
            Assert.False(Preferences.HasKey("consent_status_Analytics"));

            game.Click("PrivacyPopup/Accept");
            game.Host.Step(3);
            Assert.Equal(["analytics True", "crashReports True"], ConsentsSent(game));
            Assert.False(App.IsPaused);
        });

        Sandbox.Run(() =>
        {
            // HasConsented is false again, so the granted states checked below come from the
            // folder and not from GameSetup.
            using var game = TestGame.Launch(new GameSetup { Folder = folder.Path, HasConsented = false });
            game.Run(1);

            Assert.DoesNotContain(game.Host.JournalEntries, entry => entry.Source == "privacyPopup");
            Assert.Equal(["analytics True", "crashReports True"], ConsentsSent(game));
            var consent = Core.GetService<IConsentService>()!;
            Assert.All(
                Enum.GetValues<ConsentType>().Except([ConsentType.None, ConsentType.All]),
                type => Assert.Equal(ConsentStatus.Granted, consent.GetConsentStatus(type)));
        });
    }

    [Fact]
    public void ASecondAskIsRefusedWhileThePopupIsOpenAndAllowedAfterwards() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start();
        var consent = Core.GetService<IConsentService>()!;

        // Neither call is awaited, so the second one arrives while the first is still waiting for
        // Accept.
        var first = consent.AskForConsentAsync(ConsentType.PrivacyPolicy);
        var second = consent.AskForConsentAsync(ConsentType.Analytics);
        game.Click("PrivacyPopup/Accept");
        game.Host.RunUntil(() => first.IsCompleted);

        Assert.Equal("Can't show multiple consent screens at once", second.Result.Error);
        Assert.Equal(4, first.Result.ConsentsStates!.Count);
        Assert.Null(Overlay.Top);
        // The task is dropped, as it is enough that the popup opens again once the first ask is
        // over.
        _ = consent.AskForConsentAsync(ConsentType.Analytics);
        game.Host.RunUntil(() => Overlay.Top is PrivacyPopup);
    });

    [Fact]
    public void TheDeviceChoosesThePopupsLanguageAndTheTrackingStatus() => Sandbox.Run(() =>
    {
        // An Austrian locale must find the German texts, and limited tracking must deny the
        // advertising identifier even though the player accepts.
        var device = new DeviceSettings { Locale = "de-AT", LimitedTracking = true };
        using var game = TestGame.Launch(new GameSetup { HasConsented = false, Device = device });
        game.Host.RunUntil(() => Overlay.Top is PrivacyPopup);
        Assert.Equal("Wichtiger Hinweis", game.TextOf("PrivacyPopup/Title"));

        game.Click("PrivacyPopup/Accept");
        game.Host.Step(3);

        var status = Core.GetService<IConsentService>()!.GetConsentStatus(ConsentType.AdvertisingIdentifier);
        Assert.Equal(ConsentStatus.Denied, status);
    });

    /// <summary>
    /// Sorted, so that the order of sending doesn't matter, but with repeats kept, so that a
    /// consent sent twice fails the comparison.
    /// </summary>
    private static IEnumerable<string> ConsentsSent(TestGame game) => game.Host.JournalEntries
        .Where(entry => entry is { Source: "analytics", Call: "setConsent" }
            or { Call: "setCrashlyticsCollectionEnabled" })
        .Select(entry => $"{entry.Source} {entry.Args[0]}")
        .Order();
}
