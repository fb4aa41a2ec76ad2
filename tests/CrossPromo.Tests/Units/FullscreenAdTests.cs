using ScrapPress.StandIns.Overlays;

namespace Tarvel.CrossPromo.Tests;

public sealed class FullscreenAdTests
{
    private static readonly string[] TwoApps = ["com.pellor.zoomlet", "com.pellor.finnik"];

    [Theory]
    [InlineData(AdUnit.Interstitial, true, "shown clicked hidden")]
    [InlineData(AdUnit.Rewarded, true, "shown clicked result:True hidden:True")]
    [InlineData(AdUnit.Rewarded, false, "shown clicked result:False hidden:False")]
    public void AnAdReportsItsShowOnceThenItsClickAndItsClose(AdUnit unit, bool watchToTheEnd, string expected) =>
        Sandbox.Run(() =>
        {
            using var host = UnitRig.StartWithAds((unit, TwoApps));
            var ad = (FullscreenAd)UnitRig.Service.GetAd(unit)!;
            List<string> events = [];

            // As the game's mechanisms may: the plug-in answers in a later frame, to the listener of that time.
            ad.Show();
            ad.Shown += () => events.Add("shown");
            ad.Clicked += () => events.Add("clicked");
            // GrantReward is read while Hidden is raised, so the expected text also proves that
            // the reward is settled by then and that HiddenWithResult comes first.
            ad.Hidden += () => events.Add(ad is Rewarded rewarded ? $"hidden:{rewarded.GrantReward}" : "hidden");
            (ad as Rewarded)?.HiddenWithResult += granted => events.Add($"result:{granted}");

            host.RunUntil(() => events.Count == 1);
            Taps.Click(host, "Install");
            host.RunUntil(() => events.Count == 2);
            // The video lasts one second: 1.5 seconds passes its end and earns the reward, 0.2
            // seconds closes it early and does not.
            host.Run(watchToTheEnd ? 1.5f : 0.2f);
            Taps.Click(host, "Close");
            host.RunUntil(() => Overlay.Top is null && !App.IsPaused);
            host.Step(3);

            Assert.Equal(expected, string.Join(' ', events));
            Assert.Equal(["com.pellor.zoomlet"], UnitRig.Pings("impression"));
            Assert.Equal([UnitRig.ClickUrlOf("com.pellor.zoomlet")], UnitRig.Opened);
            Assert.True(ad.IsDestroyed);

            // The impression moved the queue on; the closed ad is known no more.
            var next = (FullscreenAd)UnitRig.Service.GetAd(unit)!;
            Assert.Equal("creation-com.pellor.finnik", next.CurrentlyDisplayedAdInfo.creationId);
            (unit == AdUnit.Rewarded ? (Action<string?, string?, string?>)RewardedController.HandleAdEvent
                : InterstitialController.HandleAdEvent)(ad.Identifier, "hidden", "");
            string kind = unit.ToString().ToLowerInvariant();
            // A late event for the closed ad's identifier must be answered with a log line that
            // names the unit in lower case, such as "rewarded".
            Assert.True(host.Logged($"event for {kind} which is no longer available."));
        });

    [Theory]
    [InlineData(AdUnit.Interstitial, "no plug-in")]
    [InlineData(AdUnit.Rewarded, "no plug-in")]
    [InlineData(AdUnit.Interstitial, "used up")]
    [InlineData(AdUnit.Rewarded, "used up")]
    [InlineData(AdUnit.Interstitial, "a broken video")]
    [InlineData(AdUnit.Rewarded, "a second show at once")]
    public void EveryFailedShowEndsInShowFailed(AdUnit unit, string fault) => Sandbox.Run(() =>
    {
        // The broken app comes first so that the queue offers it first. UnitRig serves only the
        // first 40 bytes of its video, which still counts as downloaded, so the failure comes at
        // the show.
        string[] apps = fault == "a broken video" ? ["com.pellor.broken", .. TwoApps] : TwoApps;
        using var host = UnitRig.StartWithAds((unit, apps));
        if (fault == "no plug-in")
        {
            // A bare object has no constructor method or other member for the bridge to call, so
            // using either plug-in class fails.
            ScrapPress.Engine.Plugins.Register("com.pellor.crosspromotion.WebViewInterstitial", new object());
            ScrapPress.Engine.Plugins.Register("com.pellor.crosspromotion.WebViewRewarded", new object());
        }

        var ad = (FullscreenAd)UnitRig.Service.GetAd(unit)!;
        if (fault == "used up")
        {
            ad.Hide();
        }
        else if (fault == "a second show at once")
        {
            // Another ad of the same unit must really be on screen before the tested one is shown,
            // hence the wait for an overlay.
            UnitRig.Service.GetAd(unit)!.Show();
            host.RunUntil(() => Overlay.Top is not null);
        }

        int failures = 0, shows = 0;
        // Subscribed only after the obstacle is set up, so the counts belong to the one Show
        // below.
        ad.ShowFailed += () => failures++;
        ad.Shown += () => shows++;
        ad.Show();
        host.Run(0.5f);

        Assert.Equal((1, 0), (failures, shows));
        // The one ping comes from the ad that was already on screen; a failed show sends none.
        Assert.Equal(fault == "a second show at once" ? 1 : 0, UnitRig.Pings("impression").Count);
        if (fault is "no plug-in" or "used up")
        {
            string kind = unit.ToString().ToLowerInvariant();
            Assert.True(host.Logged($"[CP] Could not show {kind} with id {ad.Identifier}"));
        }
    });
}
