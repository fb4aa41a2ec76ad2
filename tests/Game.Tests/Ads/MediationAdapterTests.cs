using Pellor.VeduvUzazer;
using ScrapPress.StandIns;

namespace ScrapPress.Game.Tests;

/// <summary>The mediation adapter alone, over the stand-in network, with no consent service to grant anything.</summary>
public sealed class MediationAdapterTests
{
    private const string NoConsent = "Advertising identifier consent not granted!";

    [Fact]
    public void EveryShowAsksForTheIdentifierConsentAlsoWhileAnAdIsOnScreen() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start(install: Phone.Install);
        IronSourceProvider provider = new SceneObject(nameof(IronSourceProvider)).Add<IronSourceProvider>();
        provider.ShowAdWithLocation("early");
        Assert.Equal(1, Warnings(host));

        provider.Initialize(true);
        host.WaitUntil(() => provider.IsInterstitialReady("end"));
        provider.ShowAdWithLocation("end");
        int warned = Warnings(host);
        provider.ShowAdWithLocation("end");

        Assert.Equal(warned + 1, Warnings(host));
        Assert.Equal(1, host.JournalEntries.Count(entry => entry.Call == "showInterstitial"));
    });

    [Fact]
    public void StartingForgetsABannerAskedForBeforehand() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start(install: Phone.Install);
        IronSourceProvider provider = new SceneObject(nameof(IronSourceProvider)).Add<IronSourceProvider>();
        int shown = 0;
        provider.BannerShowEvent += () => shown++;
        provider.ShowBanner();
        provider.Initialize(false);

        // The load that was put off until the service is up still comes, and its banner is hidden at once.
        host.WaitUntil(() => shown == 2 || host.JournalEntries.Any(entry => entry.Call == "hideBanner"));
        Assert.Equal((1, false), (shown, provider.isBannerVisible));
    });

    private static int Warnings(TestHost host) => host.Log.Count(entry => entry.Message == NoConsent);
}
