/*
 * Checks where ExecuteImpression sends an impression: to the ad's own impression link if it has
 * one, otherwise as an event to /api/event. Each test builds a CrossPromoRig inside Sandbox.Run,
 * waits until the unit has an ad, calls the service once, then reads the requests and log lines
 * the rig has collected. The fault delegate picks the path that gets a chosen reply and returns
 * null for other requests. After the expected state is reached the host runs on, so that a surplus
 * request would still be counted.
 */
using System.Text.Json.Nodes;
using Tarvel.Privacy;
using Reply = ScrapPress.Testing.LoopbackServer.Reply;

namespace Tarvel.CrossPromo.Tests.Targets;

public sealed class ImpressionTests
{
    private const string NoTarget = "[cp] Could not find suitable target for impression!";
    private const string Device = "5a0c1d2e-0000-4000-8000-000000000002";

    [Theory]
    [InlineData(204, 1, true)]
    [InlineData(500, 3, false)]
    public void AnImpressionLinkIsCalledUpToThreeTimes(int status, int calls, bool handled) => Sandbox.Run(() =>
    {
        const string Path = "/impression/video/com.pellor.finnik";
        using var rig = new CrossPromoRig(fault: request => request.Path == Path ? new Reply(status) : null);
        rig.Host.WaitUntil(() => rig.Service.IsAdAvailable(AdUnit.EmbeddedSquare));

        rig.Service.ExecuteImpression(AdUnit.EmbeddedSquare, CrossPromoRig.Ad("com.pellor.finnik", impression: rig.Server.Url(Path)));
        // The third request alone does not end the wait in the failing case: its reply must also
        // be handled, which the NoTarget line shows. Otherwise the log checks below could run too
        // early.
        rig.Host.WaitUntil(() => rig.Requests(Path).Count() == calls && (handled || rig.Logged(NoTarget)));
        rig.Host.Run(1);

        Assert.Equal(calls, rig.Requests(Path).Count());
        // Each failed attempt logs one such line, so a 500 gives three and a 204 gives none.
        Assert.Equal(handled ? 0 : 3, rig.Count("[cp] Can't execute impression request on attempt"));
        Assert.Equal(!handled, rig.Logged("[cp] Can't execute impression request on attempt 3 of 3."));
        Assert.Equal(!handled, rig.Logged(NoTarget));
        Assert.Empty(rig.Requests("/api/event"));
    });

    [Theory]
    [InlineData(false, Device)]
    [InlineData(true, "00000000-0000-0000-0000-000000000000")]
    public void AnAdWithoutAnImpressionLinkIsReportedToTheBackendOnceAndItsQueueMovesOn(bool limited, string sent) =>
        Sandbox.Run(() =>
    {
        HeldAdvertisingId? plugin = null;
        // The install callback runs during construction, so plugin is set by the time Release is
        // called below.
        using var rig = new CrossPromoRig(install: () => plugin = HeldAdvertisingId.Install());

        // A phone that limits tracking still hands out an identifier here: consent alone keeps it back.
        plugin!.Release(limited, Device);
        rig.Host.WaitUntil(() => rig.Service.IsAdAvailable(AdUnit.EmbeddedSquare));
        var queue = ((AdUnitControllerBase)rig.Service.GetAdUnitController(AdUnit.EmbeddedSquare)!).GetQueue("default")!;
        // Only the difference matters: one impression must move the queue by one ad, wherever it
        // stood.
        int before = queue.CurrentAdIndex;

        rig.Service.ExecuteImpression(AdUnit.EmbeddedSquare, CrossPromoRig.Ad("com.pellor.puffwind", click: "https://c.example/1"));
        rig.Host.WaitUntil(() => rig.Requests("/api/event").Any());
        rig.Host.Run(1);

        Assert.Equal(before + 1, queue.CurrentAdIndex);
        var body = JsonNode.Parse(Assert.Single(rig.Requests("/api/event")).Body);
        // The comparison covers the whole object, so an extra or missing property fails while the
        // order of properties does not matter; tracking_idfv must be present as null.
        var expected = JsonNode.Parse($$"""
            {
              "tracking_idfa": "{{sent}}", "tracking_idfv": null, "app_id": "com.pellor.scrappress",
              "event_type": "display", "placement_name": "default", "promoted_app_name": "com.pellor.puffwind",
              "promoted_app_id": "com.pellor.puffwind", "promoted_app_type": "game", "url": "https://c.example/1",
              "asset": "https://files.example/com.pellor.puffwind"
            }
            """);
        Assert.True(JsonNode.DeepEquals(expected, body), body?.ToJsonString());
        Assert.False(rig.Logged(NoTarget));
    });

    [Theory]
    [InlineData(ConsentStatus.Denied, 500)]
    [InlineData(ConsentStatus.Granted, 500)]
    public void TheBackendHearsNothingWithoutAnalyticsConsentAndAFailureIsNotRepeated(ConsentStatus analytics, int status) =>
        Sandbox.Run(() =>
        {
            using var rig = new CrossPromoRig(fault: request => request.Path == "/api/event" ? new Reply(status, "boom") : null);
            rig.Host.WaitUntil(() => rig.Service.IsAdAvailable(AdUnit.Banner));
            Core.GetService<IConsentService>()!.SetConsentStatus(ConsentType.Analytics, analytics);

            rig.Service.ExecuteImpression(AdUnit.Banner, CrossPromoRig.Ad("com.pellor.finnik"));
            // Denied consent ends in NoTarget without a request, granted consent in the failure
            // line after one request, so the wait accepts either. The five seconds that follow
            // give a repeat time to appear.
            rig.Host.WaitUntil(() => rig.Logged(NoTarget) || rig.Logged("[mirrox] Impression event failed"));
            rig.Host.Run(5);

            bool denied = analytics == ConsentStatus.Denied;
            Assert.Equal(denied ? 0 : 1, rig.Requests("/api/event").Count());
            Assert.Equal(denied, rig.Logged(NoTarget));
            Assert.Equal(denied ? 0 : 1, rig.Count(
                "[mirrox] Impression event failed server-side.\nHttp code:InternalServerError\nMessage:\nboom\nPayload: {"));
        });
}
