/*
 * Lays out the gift popup and leaves its behaviour to a GiftRewardPopup on the popup's root. The
 * parts are made first, because that component takes them in its initializer, and the clicks are
 * bound last, because they call its methods. Claim runs ClaimReward, while the triple button runs
 * TryClaimVideoReward.
 */
namespace ScrapPress.World;

/// <summary>The gift that a coin milestone earns: taken as it is, or tripled for a video.</summary>
public static class GiftPopup
{
    public static void Add(SceneObject canvas)
    {
        var popup = Popup.Create(canvas, "Gift", "gift_title", Palette.Alert, 1130f);
        SceneObject showcase = popup.AddShowcase(Place.Top(0f, -390f, 780f, 560f), Palette.Coins);
        // The box is a separate parent of the icon, so the pop-in on the box and the wiggle on the
        // icon each move their own object.
        SceneObject box = showcase.AddUi("Box", Place.Centre(0f, 60f, 380f, 380f));
        box.AddIcon(Icons.Gift, Place.Fill()).Owner.AddWiggle(7f);
        Text reward = showcase.AddCoinAmount("Reward", Place.Bottom(0f, 84f, 700f, 120f), 92);

        CardButton triple = popup.Body.AddCardButton("Triple", Place.Bottom(0f, 326f, 700f, 200f), Palette.Video).Shining();
        triple.Owner.Add(new Pulse { Amount = 0.02f });
        triple.Face.AddVideoSign(Place.Left(104f, 10f, 124f, 124f), BonusType.GIFT_REWARD);
        triple.Face.AddCaption("gift_triple", Place.Centre(60f, 50f, 480f, 64f), 50);
        Text tripled = triple.Face.AddCoinAmount("Reward", Place.Centre(60f, -22f, 480f, 70f), 58);
        CardButton claim = popup.Body.AddTextButton("Claim", Place.Bottom(0f, 140f, 520f, 148f), Palette.Confirm, "claim");

        // The two ways to claim have separate texts and separate start transforms, so a new amount
        // label belongs in the list of its own kind.
        GiftRewardPopup gift = popup.Root.Add(new GiftRewardPopup
        {
            notificationContent = popup.Panel,
            additionalImageAnims = [popup.Veil],
            coinsBonusAnimPos = claim.Owner.Transform,
            coinsBonusVideoAnimPos = triple.Owner.Transform,
            normalRewardTexts = [reward],
            videoRewardTexts = [tripled],
            content_VideoButton = triple.Owner,
            rewardAnimDelay = 0.25f,
            rewardAnims = [box.AddPopIn()],
        });
        claim.OnClick(gift.ClaimReward);
        triple.OnClick(gift.TryClaimVideoReward);
    }
}
