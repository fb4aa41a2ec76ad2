using Bindings;
using static BoardManager;

namespace ScrapPress.World;

/// <summary>The game scene's side of ads and notifications, and what little it draws for them.</summary>
public static class AdsSetup
{
    public static void Add(SceneObject root, SceneObject canvas)
    {
        (SceneObject countdown, Text number) = AddCountdown(canvas);
        root.Add(new PluginsBinding
        {
            END_AD_DELAY_TIMER = 3,
            delayTimerContent = countdown,
            delayTimerText = number,
            blockInputForInterstitial = canvas.AddImage("Ad shield", Place.Fill(), null, Color.Clear).Blocking().Owner,
        });

        var strip = Place.Bottom(0f, Widgets.BannerRoom / 2f, Canvas.Width, Widgets.BannerRoom);
        root.Add(new BannerController
        {
            boardsWithBanner = [Board.generators, Board.vehicleStore],
            bannerBG = canvas.AddUi("Banner ground", strip).AddVeil(Palette.Ink),
            showBannerBackground = true,
        });
        root.Add<LocalNotificationBinding>();
    }

    /// <summary>Over the tray's caption, where it covers neither the press nor a control.</summary>
    private static (SceneObject Card, Text Number) AddCountdown(SceneObject canvas)
    {
        SceneObject card = canvas.AddCard("Ad countdown", Place.Bottom(0f, 88f, 720f, 150f), Palette.Video).Owner;
        card.AddCaption("ad_break", Place.Left(290f, 10f, 500f, 100f), 52);
        return (card, card.AddNumber("Count", Place.Right(-84f, 10f, 110f, 110f), 88));
    }
}
