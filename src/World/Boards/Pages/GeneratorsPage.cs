/*
 * Builds the board of generators around one template card. BuildCard assembles that card and Build
 * hands an instance of it to a GeneratorsPanel as its origin button. For the card, BuildCard lays
 * out the picture window, the earnings and the claim button, calls AddUpgrade once per upgrade,
 * and gathers the pieces in a GeneratorButton. Clicks go to methods of that component, so this
 * class holds only layout and wiring.
 */
namespace ScrapPress.World;

/// <summary>The generators: for each finished scenario its miniature, its earnings and its three upgrades.</summary>
public static class GeneratorsPage
{
    /// <summary>
    /// Both the grid and the card's root take this size, so the two stay in step. It stands before
    /// the template because static fields are initialised in textual order and BuildCard reads it.
    /// </summary>
    private static readonly Vector2 cardSize = new(1016f, 590f);
    private static readonly Template<GeneratorButton> card = new("Generator", BuildCard);

    public static BoardAnim Build(SceneObject canvas)
    {
        var page = Page.Create(canvas, "Generators", "generators_title", Palette.Power, Icons.Factory);
        SceneObject list = page.AddGrid(cardSize, columns: 1);
        // The template is instantiated while the panel is being initialised, so the panel already
        // has its origin button when it joins the page.
        page.Back.OnClick(page.Root.Add(new GeneratorsPanel { originButton = card.Instantiate(list) }).HidePanel);
        return page.Board;
    }

    private static GeneratorButton BuildCard(SceneObject root)
    {
        root.Rect().Size = cardSize;
        root.AddCard("Card", Place.Fill(), Palette.Paper);
        SceneObject window = root.AddImage("Window", Place.TopLeft(186f, -172f, 320f, 292f), Skins.Rounded, Palette.Speed.Lighter(0.45f)).Owner;
        window.AddImage("Glow", Place.Fill(), Skins.Glow);

        Text rate = root.AddCoinAmount("Rate", Place.Top(166f, -66f, 620f, 70f), 52);
        // The numbers added next lie over this bar. It spans -144 to 476 from the card's middle,
        // the earned amount -115 to 155, the capacity 180 to 400, and the vault covers the right
        // end.
        Image stored = root.AddBar("Stored", Place.Top(166f, -142f, 620f, 64f), Palette.Coins);
        Text earned = root.AddNumber("Earned", Place.Top(20f, -140f, 270f, 52f), 40, Align.Left);
        Text limit = root.AddNumber("Capacity", Place.Top(290f, -140f, 220f, 52f), 34, Align.Right);
        root.AddIcon(Icons.Vault, Place.Top(444f, -140f, 76f, 76f));
        CardButton claim = root.AddTextButton("Claim", Place.Top(166f, -256f, 624f, 136f), Palette.Confirm, "claim");

        var speed = AddUpgrade(root, -1, "upgrade_speed", Palette.Speed, Icons.Speedometer);
        var coins = AddUpgrade(root, 0, "upgrade_coins", Palette.Coins, Icons.Coins);
        var capacity = AddUpgrade(root, 1, "generators_capacity", Palette.Power, Icons.Vault);
        // The buttons and views have to exist before this component can refer to them, and the
        // click handlers need the component, hence the order: parts, row, clicks. The claim
        // animation loops, so its scale curve begins and ends at 1 to avoid a jump.
        GeneratorButton row = root.Add(new GeneratorButton
        {
            speedTitle = rate,
            speedNormalObject = speed.View.NormalObject,
            speedGrayObject = speed.View.GrayObject,
            speedMaxObject = speed.View.MaxObject,
            speedLevel = speed.View.Level,
            speedUpgradePrice = speed.View.UpgradePrice,
            coinsNormalObject = coins.View.NormalObject,
            coinsGrayObject = coins.View.GrayObject,
            coinsMaxObject = coins.View.MaxObject,
            coinsLevel = coins.View.Level,
            coinsUpgradePrice = coins.View.UpgradePrice,
            capacityNormalObject = capacity.View.NormalObject,
            capacityGrayObject = capacity.View.GrayObject,
            capacityMaxObject = capacity.View.MaxObject,
            capacityLevel = capacity.View.Level,
            capacityUpgradePrice = capacity.View.UpgradePrice,
            capacityValue = limit,
            capacityBar = stored,
            claimReward = earned,
            claimRewardAnim = claim.Owner.Add(new AnimatedObject
            {
                loop = true,
                animDuration = 1f,
                useScale = true,
                scaleCurve = Curve.Eased((0f, 1f), (0.5f, 1.05f), (1f, 1f)),
            }),
            miniPrassParent = window.AddTurntable(240f),
        });
        claim.OnClick(row.ClaimReward);
        speed.Button.OnClick(row.UpgradeSpeed);
        coins.Button.OnClick(row.UpgradeCoins);
        capacity.Button.OnClick(row.UpgradeCapacity);
        return row;
    }

    /// <summary>
    /// Builds one upgrade button; the key serves both as the object's name and as its caption.
    /// Columns -1, 0 and 1 put the centres at -324, 0 and 324, which leaves 2 units between buttons
    /// 322 wide.
    /// </summary>
    private static (CardButton Button, GeneratorUpgradeView View) AddUpgrade(
        SceneObject root, int column, string key, Color color, Sprite icon)
    {
        CardButton button = root.AddCardButton(key, Place.Bottom(column * 324f, 146f, 322f, 224f), color);
        SceneObject face = button.Face;
        // The arrow hangs on the card's root, not on the face, so it keeps its size when a press
        // shrinks the face.
        Image arrow = root.AddIcon(Icons.Up, Place.Bottom(column * 324f + 136f, 240f, 56f, 56f), "Affordable");
        // Added before the icon and the texts, so that it covers the coloured card but not them.
        Image grey = face.AddCard("Unaffordable", Place.Fill(), Palette.Unaffordable);
        face.AddIcon(icon, Place.TopLeft(68f, -66f, 96f, 96f));

        // The name and the level take the room between the icon and the arrow, which stands in the top corner.
        face.AddCaption(key, Place.Top(32f, -40f, 144f, 40f), 30);
        Text level = face.AddNumber("Level", Place.Top(32f, -86f, 144f, 58f), 48);

        // The price and the top level plate share this place; the plate comes later and so lies
        // over the price.
        Place bottomRow = Place.Bottom(0f, 68f, 278f, 62f);
        Text price = face.AddWell("Price", bottomRow).Owner.AddCoinAmount("Amount", Place.Fill(), 40);
        Image top = face.AddImage("Top level", bottomRow, Skins.Rounded, Palette.Ink);
        top.Owner.AddCaption("upgrade_max", Place.Fill(6f), 40).Color = Palette.Coins;
        return (button, new GeneratorUpgradeView(level, price, arrow.Owner, grey.Owner, top.Owner));
    }
}
