/*
 * Builds one card for each Design and connects it to a ParameterController on the card's slot.
 * AddCard creates the controller first, because the buttons bind to its methods, and the helpers
 * then fill in its fields as they add the parts of the face. Later siblings are drawn over earlier
 * ones, so the order of the Add calls is also the order of the layers. AddVideoOffer has to run
 * before AddPrice, which moves the offer to the front.
 */
using static ParametersManager;

namespace ScrapPress.World;

/// <summary>The three large cards on which speed, power and coins are bought.</summary>
public static class UpgradeCards
{
    private const float CardWidth = 340f;
    /// <summary>
    /// An even count keeps large and small stars alternating all the way round; with an odd one,
    /// the last and the first would both be large.
    /// </summary>
    private const int BurstStars = 10;

    /// <summary>In the order of their types, which is how the manager indexes them.</summary>
    private static Design[] Designs =>
    [
        new(ParameterType.speed, "upgrade_speed", Palette.Speed, Icons.Speedometer, new("upgrade_new_vehicle", Icons.Car)),
        new(ParameterType.power, "upgrade_power", Palette.Power, Icons.Piston, new("upgrade_new_scenario", Icons.Flag)),
        new(ParameterType.coinBonus, "upgrade_coins", Palette.Coins, Icons.Coins, null),
    ];

    private static Place PriceRow => Place.Bottom(0f, 80f, CardWidth - 52f, 78f);

    public static void Add(SceneObject parent, Place place)
    {
        SceneObject row = parent.AddUi("Cards", place);
        // Designs makes a new array at each read, so it is read just once here.
        foreach (Design design in Designs)
        {
            // Cards stand 348 apart, their width plus a gap of 8. A type with value 0 goes to
            // -348, 1 to the centre and 2 to 348, so the layout depends on the numbers behind the
            // enum.
            float x = ((int)design.Type - 1) * (CardWidth + 8f);
            AddCard(row.AddUi(design.Type.ToString(), Place.Centre(x, 0f, CardWidth, row.Rect().Height)), design);
        }
    }

    private static void AddCard(SceneObject slot, Design design)
    {
        ParameterController controller = slot.Add(new ParameterController { type = design.Type });
        CardButton card = slot.AddCardButton("Buy", Place.Fill(), design.Color).OnClick(controller.UpgradeButtonClick);
        // The controller hears of the press and the release separately, besides the click that the
        // button already reports.
        card.Owner.Add(new PressTrigger
        {
            Pressed = { controller.UpgradeButtonDown },
            Released = { controller.UpgradeButtonUp },
        });
        controller.dontEnoughCoinsAnim = card.Owner.AddRefusal();
        // The offset grows with the type's number, by -0.15 each, so that the cards do not wiggle
        // in step.
        slot.AddWiggle(1.5f, offset: -0.15f * (int)design.Type);

        SceneObject face = card.Face;
        // Added first, so it covers the card's own colour but stays beneath the icon, texts and
        // price.
        controller.grayContent = face.AddCard("Unaffordable", Place.Fill(), Palette.Unaffordable).Owner.Hidden();
        controller.videoContent = AddVideoOffer(face);
        face.AddImage("Glow", Place.Centre(-66f, 16f, 200f, 200f), Skins.Glow, Color.White.WithAlpha(0.45f));
        face.AddIcon(design.Icon, Place.Centre(-66f, 18f, 142f, 142f));
        face.AddCaption(design.TitleKey, Place.Top(0f, -52f, CardWidth - 56f, 60f), 46);
        AddLevel(face, controller);
        AddPrice(face, controller);
        // Comes after the other parts of the face so that it tints them all.
        controller.buttonHi = face.AddImage("Highlight", Widgets.CardFace(), Skins.Rounded, Color.White.WithAlpha(0.2f)).Owner;
        // A design without a milestone, such as coins, skips this step and gets no bar or unlock
        // button, so code that uses those controller fields has to allow for cards that lack them.
        if (design.Milestone is { } milestone)
        {
            AddMilestone(slot, controller, milestone);
        }

        // Added to the slot last, so that the flash and the stars appear over the card and the
        // unlock button.
        controller.buttonLevelUpParticle = AddLevelUpBurst(slot);
    }

    private static void AddLevel(SceneObject face, ParameterController controller)
    {
        face.AddCaption("upgrade_level", Place.Centre(78f, 54f, 132f, 38f), 28);
        SceneObject window = face.AddUi("Level", Place.Centre(78f, -2f, 140f, 80f));
        // The window spans -40 to 40 and the number's box -39 to 45. Shifted by 80, the box spans
        // 41 to 125, wholly outside the window, so the clip hides a number that has slid out.
        window.Add<Clip>();
        controller.text = window.AddNumber("Number", Place.Centre(0f, 3f, 128f, 84f), 68);
        controller.valueAnim = controller.text.Owner.Add(new GuiRectAnim
        {
            myDirection = GuiRectAnim.AnimDirection.custom,
            hideOrDeltaPos = new Vector2(0f, 80f),
            speed = 2.5f,
        });
    }

    private static void AddPrice(SceneObject face, ParameterController controller)
    {
        SceneObject price = controller.coinsContent = face.AddWell("Price", PriceRow).Owner;
        controller.priceText = price.AddCoinAmount("Amount", Place.Fill(), 48);
        // Lists only the price text, so the coin amount is what takes grayColor.
        controller.grayGraphics = [controller.priceText];
        controller.grayColor = Palette.Unaffordable.Lighter(0.55f);

        // Shares PriceRow with the price and starts hidden; the controller holds both objects, to
        // show one in place of the other.
        controller.maxLevelContent = face.AddWell("Top level", PriceRow).Owner.Hidden();
        controller.maxLevelContent.AddCaption("upgrade_max", Place.Fill(8f), 48).Color = Palette.Coins;

        // The price stays active under a video offer, so the offer's tag has to be drawn after it.
        controller.videoContent?.SiblingIndex = face.Children.Count;
    }

    private static SceneObject AddVideoOffer(SceneObject face)
    {
        SceneObject offer = face.AddCard("Video offer", Place.Bottom(0f, 74f, CardWidth - 32f, 112f), Palette.Video).Owner;
        offer.AddIcon(Icons.Video, Place.Left(58f, 10f, 70f, 70f));
        offer.AddCaption("free", Place.Fill(new Insets(100f, 12f, 22f, 32f)), 44);
        return offer.Hidden();
    }

    /// <summary>The bar that counts down to the next vehicle or scenario, and the button that then offers it.</summary>
    private static void AddMilestone(SceneObject slot, ParameterController controller, Milestone milestone)
    {
        // Hangs on the slot at its top edge rather than on the face, so it is not part of the
        // button's own contents.
        SceneObject progress = controller.buttonBarObject = slot.AddUi("Progress", Place.Top(0f, 2f, 260f, 60f));
        controller.barImage = progress.AddBar("Bar", Place.Centre(-16f, 0f, 220f, 36f), Palette.Confirm);
        progress.AddIcon(milestone.Icon, Place.Centre(104f, 6f, 68f, 68f));

        // Fills the whole slot and comes after the card, so while it shows, it takes the presses
        // that would otherwise buy a level.
        CardButton unlock = slot.AddCardButton("Unlock", Place.Fill(), Palette.Confirm).Shining()
            .OnClick(controller.UnlockNewItem);
        unlock.Face.AddImage("Rays", Place.Centre(0f, 56f, 250f, 250f), Skins.Rays).Owner
            .Add(new Spin { DegreesPerSecond = -30f });
        unlock.Face.AddIcon(milestone.Icon, Place.Centre(0f, 62f, 170f, 170f)).Owner.Add(new Pulse { Amount = 0.08f });
        unlock.Face.AddCaption(milestone.Key, Place.Bottom(0f, 94f, CardWidth - 52f, 112f), 44);
        controller.buttonUnlockAvailableAnim = unlock.Owner.AddBump(1.08f);
        controller.buttonUnlockObject = unlock.Owner.Hidden();
    }

    private static ButtonLevelUpParticle AddLevelUpBurst(SceneObject slot)
    {
        SceneObject root = slot.AddUi("Level-up", Place.Fill());
        ButtonLevelUpParticle burst = root.Add(new ButtonLevelUpParticle
        {
            whitePlane = root.AddImage("Flash", Widgets.CardFace(), Skins.Rounded, Color.White.WithAlpha(0f)),
            c1 = Color.White.WithAlpha(0.75f),
            lerpSpeed = 5f,
            useRotation = true,
            randomizeRotation = true,
        });
        // Each pass adds one entry to all three lists, which must stay equally long because index
        // i means the same star in each. Star 0 has angle 0 and reach 220, so its target is (0,
        // 270); star 5 points straight down with reach 170, giving (0, -120). The extra 50 raises
        // the whole ring.
        for (int i = 0; i < BurstStars; i++)
        {
            (float sin, float cos) = float.SinCos(MathF.Tau * i / BurstStars);
            float size = i % 2 == 0 ? 64f : 44f, reach = i % 2 == 0 ? 220f : 170f;
            burst.particles.Add(root.AddIcon(Icons.GoldStar, Place.Sized(size, size), "Star").Transform);
            burst.particleLocalTargetPos.Add(new Vector3(sin * reach, cos * reach + 50f, 0f));
            burst.particleLocalTargetRot.Add(new Vector3(0f, 0f, 150f));
        }

        return burst;
    }

    /// <summary>
    /// A null Milestone marks a card that has nothing to unlock.
    /// </summary>
    private sealed record Design(ParameterType Type, string TitleKey, Color Color, Sprite Icon, Milestone? Milestone);

    /// <summary>What a card unlocks every few levels.</summary>
    private sealed record Milestone(string Key, Sprite Icon);
}
