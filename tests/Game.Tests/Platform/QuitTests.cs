/*
 * Checks that nothing keeps a game's code in memory after it has quit. The session first shows a
 * rewarded ad, waits for a journal entry from the revenue collector and leaves a web request
 * unanswered; RunAndCollect then reports whether the code was let go within 30 seconds.
 */
using Pellor.VeduvUzazer;
using ScrapPress.StandIns;
using ScrapPress.StandIns.Ads;

namespace ScrapPress.Game.Tests;

public sealed class QuitTests
{
    [Fact]
    public void NothingHoldsOnToAGameOnceItHasQuit()
    {
        bool collected = Sandbox.RunAndCollect(
            () =>
            {
                using var game = TestGame.Start(GameSetup.Veteran() with { Device = new DeviceSettings() });
                // ShowVideo needs an ad at hand, so wait for both the initialization and the
                // video.
                game.Host.RunUntil(
                    () => VUVER.InitializationComplete && PluginsBinding.Instance.IsVideoAvailable(BonusType.UPGRADE_SPEED));
                PluginsBinding.Instance.ShowVideo(BonusType.UPGRADE_SPEED);
                game.Click("RewardedAd/Collect");
                game.Host.RunUntil(() => game.Host.JournalEntries.Any(entry => entry.Source == "revenueCollector"));

                // Sent as the game quits, so that no frame is left to answer it.
                _ = Http.CreateClient().GetAsync($"https://{RevenueCollector.Host}/send-data/v1");
            },
            within: TimeSpan.FromSeconds(30));

        Assert.True(collected, "The quit game's code was still held after 30 s.");
    }
}
