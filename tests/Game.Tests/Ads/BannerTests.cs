/*
 * Follows a banner through its life: absent at the start, up on the vehicle store board, hidden
 * for a rewarded video, back afterwards and gone on the play menu.
 */
using Pellor.VeduvUzazer;

namespace ScrapPress.Game.Tests;

public sealed class BannerTests
{
    [Fact]
    public void ABannerShowsOnTheStoreBoardsOnlyAndMakesWayForAFullScreenAd() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        game.Host.RunUntil(() => VUVER.InitializationComplete, seconds: 20);
        game.Run(2);
        Assert.False(BannerMechanism.BannerOnScreen);

        // The first banner is cross-promotion's turn; with none to show, mediation's comes at the next rotation.
        BoardManager.Instance.ShowBoard(BoardManager.Board.vehicleStore);
        game.Run(2);
        GuiImageAnim ground = BannerController.Instance.bannerBG!;
        Assert.Equal((true, true), (BannerMechanism.BannerOnScreen, ground.show));
        game.Run(20);
        // Loading alone puts the banner on screen. displayBanner is the call that brings it back
        // after hiding, so its count stays 0 until the video is over.
        Assert.Equal((1, 0), (Calls(game, "loadBanner"), Calls(game, "displayBanner")));

        // hideBanner may already have been called by now, so only a rise above this count shows
        // that the video hid the banner.
        int hidden = Calls(game, "hideBanner");
        PluginsBinding.Instance.ShowVideo(BonusType.UPGRADE_SPEED);
        game.Click("RewardedAd/Close");
        Assert.True(Calls(game, "hideBanner") > hidden);
        game.Click("Question/Ok");
        game.Run(3);
        Assert.Equal((1, true), (Calls(game, "displayBanner"), BannerMechanism.BannerOnScreen));

        BoardManager.Instance.ShowBoard(BoardManager.Board.playMenu);
        game.Run(1);
        Assert.Equal((false, false), (BannerMechanism.BannerOnScreen, ground.show));
    });

    private static int Calls(TestGame game, string call) =>
        game.Host.JournalEntries.Count(entry => entry.Source == "mediation" && entry.Call == call);
}
