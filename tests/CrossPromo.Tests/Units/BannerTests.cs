using ScrapPress.StandIns.Overlays;

namespace Tarvel.CrossPromo.Tests;

public sealed class BannerTests
{
    private const string ShowBanner = "showBanner";

    [Fact]
    public void ABannerShownTwiceReportsOneImpressionAndItsClicks() => Sandbox.Run(() =>
    {
        using var host = UnitRig.StartWithAds((AdUnit.Banner, ["com.pellor.zoomlet", "com.pellor.finnik"]));
        var banner = (Banner)UnitRig.Service.GetAd(AdUnit.Banner)!;
        List<string> events = [];
        banner.Shown += () => events.Add("shown");
        banner.Hidden += () => events.Add("hidden");
        banner.Clicked += () => events.Add("clicked");

        banner.Show();
        host.RunUntil(() => events.Count == 1);
        Taps.Click(host, "Strip");
        host.RunUntil(() => events.Count == 2);
        banner.Hide();
        banner.Show();
        // Four events means that both hidden and the second shown have arrived before Destroy is
        // called.
        host.RunUntil(() => events.Count == 4);
        banner.Destroy();
        host.Step(3);

        Assert.Equal("shown clicked hidden shown", string.Join(' ', events));
        Assert.Equal(["com.pellor.zoomlet"], UnitRig.Pings("impression"));
        Assert.Equal([UnitRig.ClickUrlOf("com.pellor.zoomlet")], UnitRig.Opened);
        // The plug-in was asked to show this banner twice, so the single impression above does not
        // come from a skipped second show.
        Assert.Equal(
            2, host.JournalEntries.Count(entry => entry.Call == ShowBanner && Equals(entry.Args[0], banner.Identifier)));
        Assert.Null(Overlay.Top);
        Assert.DoesNotContain(
            host.Log, entry => entry.Level == LogLevel.Error && entry.Message.StartsWith("[CP]", StringComparison.Ordinal));
    });

    [Fact]
    public void ABannerReplacedWithoutBeingDestroyedCannotBeShownAgain() => Sandbox.Run(() =>
    {
        using var host = UnitRig.StartWithAds((AdUnit.Banner, ["com.pellor.zoomlet"]));
        var first = (Banner)UnitRig.Service.GetAd(AdUnit.Banner)!;
        var second = (Banner)UnitRig.Service.GetAd(AdUnit.Banner)!;
        int failures = 0;
        first.ShowFailed += () => failures++;

        first.Show();
        host.Step(3);
        second.Show();
        host.RunUntil(() => first.IsDestroyed);
        // The second banner's Show has destroyed the first, so this call must end in ShowFailed
        // and a log line, not in an exception.
        first.Show();
        host.Step(3);

        Assert.True(host.Logged("[CP] You've shown another banner w/o properly destroying previous banner."));
        Assert.True(host.Logged(WebViewAdSupport.DisposedMessage));
        Assert.Equal(1, failures);
        Assert.NotEqual(first.Identifier, second.Identifier);
    });
}
