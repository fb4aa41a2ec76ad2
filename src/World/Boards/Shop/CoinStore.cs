using UI.Buttons;

namespace ScrapPress.World;

/// <summary>The coin store: three packs of coins, each with its buy button, over the game.</summary>
public static class CoinStore
{
    private const float RowHeight = 236f;
    private const float RowSpacing = 22f;

    /// <summary>The packs in the order that the store credits them, smallest first.</summary>
    private static readonly (ProductName Product, int Coins, Func<Sprite> Icon)[] Packs =
    [
        (ProductName.smallCoinsPack, 100_000, () => Icons.Coins),
        (ProductName.mediumCoinsPack, 600_000, () => Icons.CoinPiles),
        (ProductName.bigCoinsPack, 2_500_000, () => Icons.CoinHeap),
    ];

    public static void Add(SceneObject canvas)
    {
        float listHeight = Packs.Length * RowHeight + (Packs.Length - 1) * RowSpacing;
        var popup = Popup.Create(canvas, "Coin store", "coins_store_title", Palette.Coins, listHeight + 270f);

        // Takes the pointer from the moment the store is asked for, also while it waits to slide in.
        SceneObject blocker = popup.Root.AddImage("Blocker", Place.Fill(), null, Color.Clear).Blocking().Owner;
        blocker.SiblingIndex = 0;

        SceneObject list = popup.Body.AddUi("Packs", Place.Top(0f, -190f - listHeight / 2f, 800f, listHeight));
        list.Add(new StackLayout { Vertical = true, Spacing = RowSpacing });
        Text[] amounts = [.. Packs.Select(pack => AddPack(list, pack.Product, pack.Icon()))];

        CardButton close = popup.Body.AddIconButton("Close", Place.TopRight(-26f, -26f, 128f, 132f), Palette.Alert, Icons.Close);
        close.Owner.Add<EscapeButtonHandler>();
        close.OnClick(popup.Root.Add(new CoinsStorePanel
        {
            blockInputObject = blocker,
            guiRectAnims = [popup.Panel],
            guiImageAnims = [popup.Veil],
            capacities = [.. Packs.Select(pack => pack.Coins)],
            capacityTexts = amounts,
        }).CloseStore);
    }

    /// <summary>A pack's row. Its contents stay centred when the buy button hides itself.</summary>
    private static Text AddPack(SceneObject list, ProductName product, Sprite icon)
    {
        SceneObject row = list.AddCard(product.ToString(), Place.Sized(800f, RowHeight), Palette.Slate).Owner;
        SceneObject contents = row.AddUi("Contents", Widgets.CardFace(6f));
        contents.Add(new StackLayout { Spacing = 26f });
        contents.AddIcon(icon, Place.Sized(190f, 190f));
        Text amount = contents.AddNumber("Coins", Place.Sized(270f, 120f), 88);
        amount.Color = Palette.Coins;

        CardButton buy = contents.AddCardButton("Buy", Place.Sized(236f, 150f), Palette.Confirm);
        buy.OnClick(buy.Owner.Add(new ButtonInApp
        {
            inAppType = product,
            priceText = buy.Face.AddCaption("buy", Widgets.CardFace(16f), 54),
            button = buy.Button,
        }).Clicked);
        return amount;
    }
}
