/*
 * Checks the service around its waterfall source: what it offers without a usable one, how it maps
 * types and units, and how a source behaves when it is stopped at an awkward moment. Most tests
 * start a CrossPromoRig in a sandbox and read the service, the log and the server's requests. The
 * last one needs neither, as it works on a configuration node alone.
 */
using Tarvel.CrossPromo.Mirrox;

namespace Tarvel.CrossPromo.Tests.Service;

public sealed class ServiceTests
{
    /// <summary>
    /// System.String exists but is no IWaterfallsSource, and NoSuchSource cannot be found; both end
    /// in the same error. The service then answers queries with false or null instead of throwing,
    /// and the server receives no request.
    /// </summary>
    [Theory]
    [InlineData("", "Could not initialize Cross-Promotion service. The waterfall source is not set!")]
    [InlineData(
        "System.String",
        "Could not initialize Cross-Promotion service. "
            + "The waterfall source instance type is not assignable to IWaterfallsSource!")]
    [InlineData("Tarvel.CrossPromo.NoSuchSource", "The waterfall source instance type is not assignable")]
    public void WithoutAUsableSourceTheServiceServesNothing(string source, string error) => Sandbox.Run(() =>
    {
        using var rig = new CrossPromoRig(sections: $$""" "CrossPromo": { "waterfallsSource": "{{source}}" } """);
        rig.Host.Run(2);

        Assert.True(rig.Logged(error));
        Assert.False(rig.Service.IsInitialized);
        Assert.Empty(rig.Service.ClickTargets);
        Assert.All(Enum.GetValues<AdUnit>(), unit =>
        {
            Assert.False(rig.Service.IsAdAvailable(unit));
            Assert.Null(rig.Service.GetAd(unit));
        });
        Assert.Empty(rig.Server.Requests);
    });

    [Fact]
    public void TheServiceKnowsItsUnitsAndTargetsInPriorityOrder() => Sandbox.Run(() =>
    {
        using var rig = new CrossPromoRig();

        // Targets are listed from the highest priority down.
        Assert.Equal([0, -10], rig.Service.ImpressionTargets.Select(target => target.Priority));
        Assert.Equal(AdUnit.Rewarded, CrossPromoService.ConvertTypeToAdUnit(typeof(Rewarded)));
        Assert.Equal(AdUnit.EmbeddedSquare, CrossPromoService.ConvertTypeToAdUnit(typeof(EmbeddedSquare)));
        var unsupported = Assert.Throws<ArgumentException>(() => rig.Service.GetAd<string>());
        Assert.Equal("Unsupported ad type: String (Parameter 'type')", unsupported.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => rig.Service.GetAdUnitController((AdUnit)4));
        Assert.False(rig.Service.IsAdAvailable(AdUnit.Banner, ""));
        Assert.Equal(2, rig.Service.GetAdUnitConfiguration(AdUnit.EmbeddedSquare)!.adsDownloadedInAdvance);
    });

    [Fact]
    public void AStoppedSourceDropsALateAnswerAndIgnoresConsent() => Sandbox.Run(() =>
    {
        // The plugin holds back the advertising identifier until Release, so the source can be
        // stopped while it is still waiting for it.
        HeldAdvertisingId? plugin = null;
        using var rig = new CrossPromoRig(install: () => plugin = HeldAdvertisingId.Install());
        var source = rig.Service.WaterfallsSource!;
        source.Deinitialize();

        // The identifier arrives after the stop and must not lead to a request for ads.
        plugin!.Release(limited: true, "00000000-0000-0000-0000-000000000000");
        rig.Host.Run(2);
        Assert.Empty(rig.Requests("/api/queue"));

        // Started again, and stopped while the backend is still answering.
        var answering = new ManualResetEventSlim();
        // The handler signals that the request has arrived, then sleeps 300 ms, which leaves time
        // to stop the source before the answer goes out. Returning null lets the normal answer
        // follow.
        rig.Fault = request =>
        {
            answering.Set();
            Thread.Sleep(300);
            return null;
        };
        source.Initialize(rig.Service.GetAdUnitController);
        rig.Host.WaitUntil(() => answering.IsSet);
        source.Deinitialize();
        rig.Host.WaitUntil(() => rig.Requests("/api/queue").Any());
        // These further runs give the late answer a chance to be processed; without them the
        // checks below could pass too early.
        rig.Host.Run(3);

        Assert.All(Enum.GetValues<AdUnit>(), unit => Assert.False(rig.Service.GetAdUnitController(unit)!.IsAvailable));
        Assert.False(rig.Logged("[mirrox] Exception"));
    });

    [Fact]
    public void TheBackendIsReachedOverHttpsByDefaultAndAnOldPlainAddressIsUpgraded()
    {
        var node = new MirroxConfigNode();
        Assert.StartsWith("https://", node.serviceUrl);
        Assert.StartsWith("https://", node.bannerHtmlContainer);
        // UpgradeVersion reports whether it changed anything, so a node with default values gives
        // false.
        Assert.False(node.UpgradeVersion());

        node.serviceUrl = node.serviceUrl!.Replace("https://", "http://");
        Assert.True(node.UpgradeVersion());
        Assert.Equal(new MirroxConfigNode().serviceUrl, node.serviceUrl);
    }
}
