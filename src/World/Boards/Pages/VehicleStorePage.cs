/*
 * Builds the store board from one template card, which Build passes to a VehicleStorePanel as its
 * origin button. Each card holds an owned and a locked layer in the same space, with a single
 * picture common to both. BuildCard gives these to a VehicleButton, then connects the load, try
 * and buy buttons to its methods.
 */
namespace ScrapPress.World;

/// <summary>The vehicle store: a scrolling grid with a card for each vehicle.</summary>
public static class VehicleStorePage
{
    private static readonly Vector2 cardSize = new(500f, 470f);
    private static readonly Template<VehicleButton> card = new("Vehicle", BuildCard);

    public static BoardAnim Build(SceneObject canvas)
    {
        var page = Page.Create(canvas, "Vehicle store", "store_title", Palette.Speed, Icons.Car);
        SceneObject grid = page.AddGrid(cardSize, columns: 2);
        page.Back.OnClick(page.Root.Add(new VehicleStorePanel { originButton = card.Instantiate(grid) }).HidePanel);
        return page.Board;
    }

    private static VehicleButton BuildCard(SceneObject root)
    {
        root.Rect().Size = cardSize;
        root.AddCard("Card", Place.Fill(), Palette.Paper);
        Place window = Place.Top(0f, -160f, 452f, 272f);
        SceneObject owned = root.AddUi("Owned", Place.Fill()), locked = root.AddUi("Locked", Place.Fill());
        owned.AddImage("Window", window, Skins.Rounded, Palette.Speed.Lighter(0.45f));
        locked.AddImage("Window", window, Skins.Rounded, Palette.Unaffordable.Lighter(0.45f));
        root.AddImage("Glow", Place.Top(0f, -160f, 480f, 300f), Skins.Glow, Color.White.WithAlpha(0.7f));
        // It belongs to the root, not to a layer, so switching between owned and locked leaves it
        // in place. It starts without a sprite; one set later keeps its proportions within 436 by
        // 264.
        Image picture = root.AddIcon(null, Place.Top(0f, -160f, 436f, 264f), "Picture");

        CardButton load = owned.AddTextButton("Load", Place.Bottom(0f, 100f, 456f, 132f), Palette.Speed, "store_crush");
        locked.AddIcon(Icons.Lock, Place.TopLeft(66f, -66f, 68f, 68f));
        // Try spans -228 to -80 and Buy -76 to 228, so together they take the same 456 units as
        // Load does on the owned layer.
        CardButton trial = locked.AddCardButton("Try", Place.Bottom(-154f, 100f, 148f, 132f), Palette.Video);
        trial.Face.AddVideoSign(Place.Centre(0f, 28f, 58f, 58f), BonusType.TRY_VEHICLE);
        trial.Face.AddCaption("store_try", Place.Centre(0f, -17f, 118f, 34f), 28);

        // A bare button, because its face needs two interchangeable cards instead of one fixed
        // colour. The price is added after both and so shows over either.
        CardButton buy = locked.AddBareButton("Buy", Place.Bottom(76f, 100f, 304f, 132f));
        Image green = buy.Face.AddCard("Affordable", Place.Fill(), Palette.Confirm);
        Image grey = buy.Face.AddCard("Unaffordable", Place.Fill(), Palette.Unaffordable);
        // As a child of the grey card, it disappears along with it. It covers only the card's
        // face, 292 units wide, so a fill of 0.5 would reach 146.
        Image saved = grey.Owner.AddImage("Saved up", Widgets.CardFace(), Skins.Rounded, Palette.Confirm.WithAlpha(0.55f));
        saved.Fill = ImageFill.Horizontal;

        // The refusal shakes the button's owner while a press scales its face, so the two
        // animations work on different transforms.
        VehicleButton row = root.Add(new VehicleButton
        {
            vehicleLockedColor = Palette.Ink.Darker(0.3f).WithAlpha(0.82f),
            vehicleImages = [picture],
            unlockedContent = owned,
            lockedContent = locked,
            prices = [buy.Face.AddCoinAmount("Price", Widgets.CardFace(), 44)],
            priceGreenObject = green.Owner,
            priceGrayObject = grey.Owner,
            useGrayWithGreen = false,
            priceBar = saved,
            dontEnoughCoinsAnim = buy.Owner.AddRefusal(),
        });
        load.OnClick(row.ForceLoadVehicle);
        trial.OnClick(row.TryClicked);
        buy.OnClick(row.UnlockClicked);
        return row;
    }
}
