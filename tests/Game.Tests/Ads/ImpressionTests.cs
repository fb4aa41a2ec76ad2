/*
 * Checks that a revenue record survives a collector that answers 503 and a restart of the game.
 * Two sandboxes run one after the other on the same player folder: the first earns an impression
 * and leaves it queued in the preferences, the second launches with a working collector and must
 * deliver it.
 */
using System.Net;
using System.Text.Json.Nodes;
using Pellor.VeduvUzazer;
using ScrapPress.StandIns.Ads;

namespace ScrapPress.Game.Tests;

public sealed class ImpressionTests
{
    private const string QueueKey = "MP_IMP_LIST";

    [Fact]
    public void AnImpressionWaitsOutADeadCollectorAndARestart()
    {
        // Created outside both sandboxes, because the stored queue is the only thing that links
        // the two runs.
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            var setup = GameSetup.Veteran() with
            {
                Folder = folder.Path,
                BeforeLaunch = () => Http.Mount(
                    RevenueCollector.Host,
                    _ => Task.FromResult(new HttpResponseMessage(HttpStatusCode.ServiceUnavailable))),
            };
            using var game = TestGame.Start(setup);
            WatchAVideo(game);

            // Posts are tried again after 1, 8 and 27 seconds, and the record stays queued meanwhile.
            game.Run(40);
            // The delays add up to 1 + 8 + 27 = 36 seconds, so after 40 the retries are spent.
            Assert.Equal(0, Received(game));
            Assert.Equal(
                ["rewarded_video UPGRADE_SPEED IronSource"],
                Queue().Select(record => $"{record["adUnit"]} {record["placement"]} {record["ad_mediation"]}"));
            Assert.Equal("0.03", Preferences.GetString("HC_LIFETIME_REVENUE"));
        });

        Sandbox.Run(() =>
        {
            // A stored element that is no record is dropped, and the record behind it still goes.
            var setup = GameSetup.Veteran() with
            {
                Folder = folder.Path,
                BeforeLaunch = () => Preferences.SetString(QueueKey, new JsonArray([7, .. Queue()]).ToJsonString()),
            };
            using var game = TestGame.Launch(setup);
            game.Host.RunUntil(() => Received(game) == 1, seconds: 20);
            game.Run(1);

            // An emptied queue removes its key rather than storing an empty array.
            Assert.False(Preferences.HasKey(QueueKey));
            Assert.True(game.Host.Logged("Dropped 1 stored element(s) that are not records."));
        });
    }

    private static void WatchAVideo(TestGame game)
    {
        game.Host.RunUntil(() => VUVER.InitializationComplete && PluginsBinding.Instance.IsVideoAvailable(BonusType.UPGRADE_SPEED));
        PluginsBinding.Instance.ShowVideo(BonusType.UPGRADE_SPEED);
        game.Click("RewardedAd/Collect");
        // Waits for game time to run at normal speed again after the ad.
        game.Host.RunUntil(() => Clock.Scale == 1, seconds: 5);
    }

    /// <summary>
    /// A missing key reads as an empty array. Each record is cloned because a JsonNode that already
    /// has a parent cannot be put into another JsonArray, as the second run does.
    /// </summary>
    private static JsonNode[] Queue() =>
        [.. JsonNode.Parse(Preferences.GetString(QueueKey, "[]"))!.AsArray().Select(record => record!.DeepClone())];

    private static int Received(TestGame game) =>
        game.Host.JournalEntries.Count(entry => entry is { Source: "revenueCollector", Call: "receive" });
}
