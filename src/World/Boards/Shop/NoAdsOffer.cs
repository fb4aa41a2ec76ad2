/*
 * Builds the popup that sells the removal of ads and puts it on the given canvas. Add lays out the
 * visuals first, because the two components that follow take references to them: NoAdsPopup gets
 * the price and bonus texts, InAppContentEnabler the pair of objects to swap once noAds is bought.
 * The buttons are wired last, since their handlers are methods of that NoAdsPopup instance.
 */
namespace ScrapPress.World;

/// <summary>The offer to remove the ads, with a coin bonus, that may stand in for an interstitial.</summary>
public static class NoAdsOffer
{
    private const int CoinsBonus = 25_000;

    public static void Add(SceneObject canvas)
    {
        var popup = Popup.Create(canvas, "No ads", "no_ads_title", Palette.Video, 1240f);
        SceneObject showcase = popup.AddShowcase(Place.Top(0f, -400f, 780f, 500f), Palette.Video);
        showcase.AddIcon(Icons.NoAds, Place.Centre(0f, 60f, 330f, 330f)).Owner.AddWiggle(5f);
        Text bonus = showcase.AddCoinAmount("Bonus", Place.Bottom(0f, 76f, 700f, 110f), 84);
        popup.Body.AddSentence("no_ads_message", Place.Top(0f, -742f, 760f, 150f), 46);

        Place buyPlace = Place.Bottom(0f, 310f, 600f, 176f);
        CardButton buy = popup.Body.AddCardButton("Buy", buyPlace, Palette.Confirm);
        buy.Owner.Add(new Pulse { Amount = 0.02f });
        Text price = buy.Face.AddNumber("Price", Widgets.CardFace(18f), 70);
        // Shares buyPlace with the buy button, so that the tick appears just where the button was.
        SceneObject bought = popup.Body.AddCard("Bought", buyPlace, Palette.Confirm).Owner;
        bought.AddIcon(Icons.Check, Widgets.CardFace(22f));
        CardButton cancel = popup.Body.AddTextButton("Cancel", Place.Bottom(0f, 124f, 460f, 124f), Palette.Slate, "no_thanks");

        // The bonus text needs a parent object, since that parent, not the text alone, is passed
        // as the bonus content.
        NoAdsPopup offer = popup.Root.Add(new NoAdsPopup
        {
            hideOnlyWhenBoughtSuccess = true,
            priceTexts = [price],
            coinsBonus = CoinsBonus,
            coinsBonusAnimPos = buy.Owner.Transform,
            coinsBonusContent = [bonus.Owner.Parent!],
            coinsBonusTexts = [bonus],
        });
        popup.Root.Add(new InAppContentEnabler
        {
            inAppType = ProductName.noAds,
            objectToDisableAfterBought = [buy.Owner],
            objectToEnableAfterBought = [bought],
        });
        buy.OnClick(offer.ButtonBuyNoAds);
        cancel.OnClick(offer.ButtonCancel);
    }
}
