/*
 * Checks what a click on an ad opens, given the click link's answer, an alternative address, or no
 * link at all. Each test passes a made-up ad to ExecuteClickAsync, waits for it through the rig
 * and compares the addresses that were opened. NoTarget is the log line that appears when no click
 * target has taken the click, so its absence is checked as well.
 */
using Reply = ScrapPress.Testing.LoopbackServer.Reply;

namespace Tarvel.CrossPromo.Tests.Targets;

public sealed class ClickTests
{
    private const string NoTarget = "[cp] Could not find suitable target for invoking click!";

    /// <summary>How the click link answers, and what a click then opens; "link" is the click link itself.</summary>
    public static TheoryData<int, string?, string> Redirects => new()
    {
        { 302, "https://play.google.com/store/apps/details?id=com.pellor.finnik&referrer=cp", "market://details?id=com.pellor.finnik&referrer=cp" },
        { 302, "https://store.example/store/apps/details?id=com.pellor.finnik", "https://store.example/store/apps/details?id=com.pellor.finnik" },
        { 200, null, "link" },
        { 301, "https://elsewhere.example/", "link" },
        { 404, null, "link" },

        // A redirect that the opener refuses is no click; the default target then opens the checked click link.
        { 302, "javascript:alert(1)", "link" },
        { 302, "file:///etc/passwd", "link" },
    };

    [Theory]
    [MemberData(nameof(Redirects))]
    public void AClickFollowsOnlyA302AndOpensWhatTheOpenerAccepts(int status, string? location, string opened) =>
        Sandbox.Run(() =>
        {
            // Only the click path gets the prepared answer. A null location gives a page with a
            // body, any other a bare reply with that header.
            using var rig = new CrossPromoRig(fault: request => request.Path != "/click/video/com.pellor.finnik" ? null
                : location is null ? new Reply(status, "<html>body</html>") : new Reply(status) { Headers = { ["Location"] = location } });
            string link = rig.Server.Url("/click/video/com.pellor.finnik");

            rig.Await(rig.Service.ExecuteClickAsync(AdUnit.EmbeddedSquare, CrossPromoRig.Ad("com.pellor.finnik", click: link)));

            // The link's port is known only once the server runs, so the data says "link" and it
            // is replaced here.
            Assert.Equal([opened == "link" ? link : opened], rig.Opened);
            Assert.False(rig.Logged(NoTarget));
        });

    /// <summary>
    /// The click link is only pinged here: the alternative is opened whether the ping is served,
    /// goes to an unknown path or cannot be sent.
    /// </summary>
    [Theory]
    [InlineData("/ping/video/com.pellor.sprinkleton", false)]
    [InlineData("not an address", true)]
    [InlineData("/unknown", false)]
    public void AnAlternativeAddressIsOpenedWhateverTheClickLinkDoes(string click, bool pingFails) => Sandbox.Run(() =>
    {
        using var rig = new CrossPromoRig();
        string link = click.StartsWith('/') ? rig.Server.Url(click) : click;
        const string Alternative = "https://store.example/store/apps/details?id=com.pellor.sprinkleton";

        rig.Await(rig.Service.ExecuteClickAsync(
            AdUnit.Banner, CrossPromoRig.Ad("com.pellor.sprinkleton", click: link, alternative: Alternative)));

        Assert.Equal([Alternative], rig.Opened);
        // "not an address" never reaches the server, so it counts no request and is the one case
        // that logs an error.
        Assert.Equal(click.StartsWith('/') ? 1 : 0, rig.Requests(click).Count());
        Assert.Equal(pingFails, rig.Logged("[cp] Error when processing click.\n"));
        Assert.False(rig.Logged(NoTarget));
    });

    [Fact]
    public void AClickWithNoLinkIsDeclinedByEveryTarget() => Sandbox.Run(() =>
    {
        using var rig = new CrossPromoRig();

        rig.Await(rig.Service.ExecuteClickAsync(AdUnit.Rewarded, CrossPromoRig.Ad("com.pellor.zoomlet")));

        Assert.Empty(rig.Opened);
        Assert.True(rig.Logged(NoTarget));
        // Both targets were there, in descending priority, so the click was declined and not
        // merely left without targets.
        Assert.Equal([80, -1000], rig.Service.ClickTargets.Select(target => target.Priority));
    });
}
