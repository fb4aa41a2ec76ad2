using static GameBoosts;

namespace ScrapPress.World;

/// <summary>The column of boosts that a video starts or prolongs.</summary>
public static class BoostButtons
{
    public static void Add(SceneObject side)
    {
        AddButton(side, 0, BoostTypeEnum.MultiplierX2, Icons.Coin, "x2");
        AddButton(side, 1, BoostTypeEnum.AutoCilcker, Icons.AutoTap, "");
        AddButton(side, 2, BoostTypeEnum.ExplodingParts, Icons.Bomb, "x2");
    }

    private static void AddButton(SceneObject side, int row, BoostTypeEnum type, Sprite icon, string coinFactor)
    {
        CardButton button = side.AddCardButton(type.ToString(), Place.Top(4f, -106f - 166f * row, 152f, 164f), Palette.Video);
        SceneObject face = button.Face;
        SceneObject running = face.AddCard("Running", Place.Fill(), Palette.Confirm).Owner.Hidden();
        Image picture = face.AddIcon(icon, Place.Centre(0f, 28f, 92f, 92f));
        Text factor = face.AddNumber("Factor", Place.Centre(38f, 4f, 64f, 46f), 36);
        factor.Value = coinFactor;
        face.AddVideoSign(Place.TopLeft(12f, -18f, 56f, 56f), BonusType.GAME_BOOST);

        // The time that another video adds stays in the bottom row; while the boost runs, the time left lies across
        // the foot of the dimmed icon in the factor's place.
        Text offer = face.AddNumber("Offer", Place.Bottom(0f, 46f, 128f, 38f), 29);
        SceneObject timer = face.AddUi("Timer", Place.Centre(0f, 4f, 128f, 38f)).Hidden();
        Image timeLeft = timer.AddBar("Bar", Place.Fill(), Palette.Coins);
        GameBoostObject boost = button.Owner.Add(new GameBoostObject
        {
            gameBoost = type,
            timeToAddTxts = [offer],
            nextTimeColor = Palette.Alert,
            normalContent = factor.Owner,
            timerContent = timer,
            timerContent2 = running,
            timerTxts = [timer.AddNumber("Time", Place.Fill(new Insets(8f, 0f, 8f, 2f)), 27)],
            timerBars = [timeLeft],
            iconsToDimm = [picture],
        });
        button.OnClick(boost.Clicked);
    }
}
