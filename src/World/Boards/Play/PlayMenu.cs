using static GuiRectAnim.AnimDirection;

namespace ScrapPress.World;

/// <summary>The board that is up during play. Its controls keep to the edges, clear of the press.</summary>
public static class PlayMenu
{
    public static BoardAnim Build(SceneObject canvas)
    {
        SceneObject root = canvas.AddUi("Play menu", Place.Fill());
        SceneObject upgrades = root.AddUi("Upgrades", Place.Bottom(0f, 400f, Canvas.Width, 800f));
        PressPrompt.AddStrip(root, upgrades);
        PowerMeter.Add(upgrades, Place.Bottom(0f, 616f, 1040f, 170f));
        UpgradeCards.Add(upgrades, Place.Bottom(0f, Widgets.BannerRoom + 166f, 1060f, 332f));
        PressPrompt.AddHint(root);

        SceneObject gift = AddGiftBar(root);
        SceneObject leftSide = root.AddUi("Left side", Place.TopLeft(100f, -500f, 200f, 1000f));
        SceneObject rightSide = root.AddUi("Right side", Place.TopRight(-100f, -500f, 200f, 1000f));
        BoostButtons.Add(rightSide);
        root.Add(Shortcuts.Add(leftSide));
        SettingsMenu.Add(leftSide);

        // The boosts are had for a video alone, so their column waits until every video offered here can play;
        // once they all can, the upgrade cards look again for one to offer.
        return root.Add(new BoardAnim
        {
            guiRectAnims = [gift.SlidesFrom(up)],
            controllsAnims = [upgrades.SlidesFrom(down), leftSide.SlidesFrom(left)],
            cacheBonusTypes =
                [BonusType.UPGRADE_SPEED, BonusType.UPGRADE_POWER, BonusType.UPGRADE_BONUS, BonusType.GAME_BOOST],
            videoButtonAnims = [rightSide.SlidesFrom(right)],
        });
    }

    private static SceneObject AddGiftBar(SceneObject parent)
    {
        SceneObject root = parent.AddUi("Gift bar", Place.Top(0f, -232f, 480f, 100f));
        Image filling = root.AddBar("Bar", Place.Centre(-20f, 0f, 420f, 54f), Palette.Confirm);
        Text collected = root.AddNumber("Collected", Place.Centre(-30f, 2f, 300f, 48f), 34);
        root.AddIcon(Icons.Gift, Place.Centre(190f, 8f, 96f, 96f)).Owner.AddWiggle(9f);
        root.Add(new GiftRewardBar { progressBar = filling, progressCoinValues = [collected] });
        return root;
    }
}
