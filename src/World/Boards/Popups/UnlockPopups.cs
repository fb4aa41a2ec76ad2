/*
 * Builds two popups, each with a component on its root that receives the popup's parts and answers
 * its buttons. The vehicle offer can be claimed free, by video or for coins, or declined; the
 * scenario offer has one button, which claims it. In both, the component is created before the
 * clicks are bound, since they point at its methods.
 */
using UI.Buttons;

namespace ScrapPress.World;

/// <summary>The offers of a new vehicle and of the next scenario.</summary>
public static class UnlockPopups
{
    public static void AddVehicleOffer(SceneObject canvas)
    {
        var popup = Popup.Create(canvas, "Vehicle offer", "upgrade_new_vehicle", Palette.Speed, 1040f);
        SceneObject showcase = popup.AddShowcase(Place.Top(0f, -380f, 780f, 540f), Palette.Speed.Lighter(0.2f));
        // Starts without a sprite and goes to VehicleUnlockPopup as vehicleImage, while the pop-in
        // is attached to the same object.
        Image picture = showcase.AddIcon(null, Place.Sized(760f, 500f), "Vehicle");

        CardButton free = popup.Body.AddTextButton("Free", Place.Bottom(0f, 214f, 620f, 176f), Palette.Confirm, "claim").Shining();
        free.Owner.Add(new Pulse { Amount = 0.025f });
        // Takes the same place as the free button, so the two must not show together. The popup
        // component is given the buttons themselves and not this row, and the layout arranges
        // those that remain. Both at once need 392 * 2 + 8 = 792 of the 800.
        SceneObject choices = popup.Body.AddUi("Choices", Place.Bottom(0f, 214f, 800f, 176f));
        choices.Add(new StackLayout { Spacing = 8f });
        CardButton video = choices.AddTextButton(
            "Video", Place.Sized(392f, 176f), Palette.Video, "free", video: BonusType.VEHICLE_UNLOCK);
        CardButton buy = choices.AddCardButton("Buy", Place.Sized(392f, 176f), Palette.Confirm);
        // On the paper rather than below it, where it would sit over the upgrade cards.
        CardButton decline = popup.Body.AddBareButton("Decline", Place.Bottom(0f, 62f, 700f, 100f));
        decline.Face.AddCaption("no_thanks", Place.Fill(16f), 64);
        // Lets the back key act as a press on decline, so leaving that way also goes through
        // LoseIt.
        decline.Owner.Add<EscapeButtonHandler>();

        VehicleUnlockPopup offer = popup.Root.Add(new VehicleUnlockPopup
        {
            notificationContent = popup.Panel,
            additionalImageAnims = [popup.Veil],
            content_FreeVideoButton = free.Owner,
            content_VideoButton = video.Owner,
            content_CoinsButton = buy.Owner,
            content_LoseItButton = decline.Owner,
            dontEnoughCoinsAnim = buy.Face.AddRefusal(),
            vehiclePriceText = [buy.Face.AddCoinAmount("Price", Widgets.CardFace(), 58)],
            vehicleImage = picture,
            rewardAnimDelay = 0.25f,
            rewardAnims = [picture.Owner.AddPopIn()],
        });
        free.OnClick(offer.ClaimForFree);
        video.OnClick(offer.TryClaimVideoReward);
        buy.OnClick(offer.TryClaimByCoins);
        decline.OnClick(offer.LoseIt);
    }

    public static void AddScenarioOffer(SceneObject canvas)
    {
        var popup = Popup.Create(canvas, "Scenario offer", "upgrade_new_scenario", Palette.Power, 1130f);
        SceneObject showcase = popup.AddShowcase(Place.Top(0f, -400f, 780f, 580f), Palette.Coins);
        popup.Body.AddIcon(Icons.Factory, Place.Bottom(-320f, 338f, 130f, 130f));
        popup.Body.AddSentence("scenario_becomes_generator", Place.Bottom(72f, 338f, 620f, 170f), 40);
        // Must exist before the button below, whose chain binds ClaimForFree straight away. The
        // turntable made here becomes the parent for the miniature press.
        ScenarioUnlockPopup offer = popup.Root.Add(new ScenarioUnlockPopup
        {
            notificationContent = popup.Panel,
            additionalImageAnims = [popup.Veil],
            miniPrassParent = showcase.AddTurntable(520f),
        });
        // No decline button or back key handler is added here, so this button is the way on. The
        // chain ends at the button's object because the pulse belongs there.
        popup.Body.AddTextButton("Move on", Place.Bottom(0f, 142f, 620f, 176f), Palette.Confirm, "scenario_move_on")
            .Shining().OnClick(offer.ClaimForFree).Owner.Add(new Pulse { Amount = 0.025f });
    }
}
