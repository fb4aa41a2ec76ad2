/*
 * Checks the promotion of other games: the video panel on the play menu, and the visits made
 * through "More games". The tests set remote values, click as a player would, and count journal
 * entries with Sent. Time matters here, because a visit is counted by how long the overlay stayed
 * open.
 */
using ScrapPress.StandIns.Overlays;
using Tarvel.CrossPromo;

namespace ScrapPress.Game.Tests;

public sealed class PromotionTests
{
    private const string Opened = "CROSSPROMO_APP_CLICKED";
    private const string StorePageOpened = "DISPLAY_APP_CLICKED";

    [Theory]
    [InlineData("TRUE", true)]
    [InlineData("FALSE", false)]
    public void ThePanelPlaysOnThePlayMenuOnlyAndWhileTheRemoteSwitchAllows(string enabled, bool shows) =>
        Sandbox.Run(() =>
        {
            var setup = GameSetup.Veteran();
            setup.Remote[CrosspromoController.ENABLE_PARAMETER] = enabled;
            using var game = TestGame.Start(setup);
            // The texture that the video is drawn into; having pixels shows that it really plays,
            // beyond the panel being visible.
            var video = (RenderTexture)game.Find("Promotion/Panel/Video").Get<Image>()!.Sprite!.Texture;
            var service = Core.GetService<CrossPromoService>()!;
            // Waited for in both cases, so that a missing panel is due to the switch and not to an
            // ad that hasn't loaded.
            game.Host.WaitUntil(() => service.IsAdAvailable(AdUnit.EmbeddedSquare));
            if (shows)
            {
                game.Host.WaitUntil(() => game.CanClick("Promotion/Panel/Video"));
            }

            game.Run(2);
            Assert.Equal(shows, game.CanClick("Promotion/Panel/Video"));
            Assert.Equal(shows, video.HasPixels);
            if (shows)
            {
                // Opening the language board leaves the play menu, which must take the panel away.
                game.Click("Settings/Gear");
                game.Click("Language");
                game.Run(2);
                Assert.False(game.CanClick("Promotion/Panel/Video"));
            }
        });

    /// <summary>
    /// The first visit lasts about a second and isn't counted; the second lasts four and is.
    /// Attribution is told of both clicks, whatever their length.
    /// </summary>
    [Fact]
    public void AVisitToAnotherGameCountsOnlyAfterTheGameWasLeftLongEnough() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        game.Click("Settings/Gear");

        game.Click("More games");
        game.Host.RunUntil(() => Overlay.Top is not null);
        // Asked for while another page is already open, this must not be reported as a store page
        // opened.
        DisplayAppController.DisplayAppPage(DisplayAppEnumType.ZOOMLET_ROCKET, "gameplay");
        game.Run(1);
        Overlay.Top!.Close();
        game.Run(1);
        Assert.Equal((0, 0), (Sent(game, Opened), Sent(game, StorePageOpened)));

        game.Click("More games");
        game.Host.RunUntil(() => Overlay.Top is not null);
        game.Run(4);
        Overlay.Top!.Close();
        game.Run(1);

        Assert.Equal((1, 0), (Sent(game, Opened), Sent(game, StorePageOpened)));
        Assert.Equal(2, game.Host.JournalEntries.Count(entry => entry is { Source: "attribution", Call: "click" }));
    });

    [Fact]
    public void ARefusedRemoteLinkOpensNothingAndLeavesTheNextTapWorking() => Sandbox.Run(() =>
    {
        var setup = GameSetup.Veteran();
        setup.Remote["_GAME_CROSSPROMO_URL_ZOOMLET_ROCKET"] = "file:///etc/passwd";
        using var game = TestGame.Start(setup);
        game.Click("Settings/Gear");

        game.Click("More games");
        game.Run(1);
        Assert.Null(Overlay.Top);
        Assert.True(game.Host.Logged("Refused to open the address 'file:///etc/passwd'"));
        // Back at NONE, so no visit is left pending to get in the way of the next tap.
        Assert.Equal(DisplayAppEnumType.NONE, DisplayAppController.currentOpeningCrossPromo);
    });

    /// <summary>
    /// Matches log calls with exactly two arguments, the event's name and its parameters.
    /// </summary>
    private static int Sent(TestGame game, string eventName) =>
        game.Host.JournalEntries.Count(entry =>
            entry is { Source: "analytics", Call: "logEvent", Args: [string name, _] } && name == eventName);
}
