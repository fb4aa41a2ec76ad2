/*
 * Builds the settings column out of a tray, a list of items and the gear that opens them. Add
 * makes the tray and the list first and the gear last, then hands all three to one
 * GuiRectSwitcher, which does the folding. Every item passes through AddItem, which places it by
 * the number of slots already in the list, so the order of the calls is the order on screen. The
 * caller then attaches the item's own behaviour to the button it gets back.
 */
namespace ScrapPress.World;

/// <summary>The settings, which fold out downwards from the gear in the corner.</summary>
public static class SettingsMenu
{
    private const float Step = 136f;
    private const float Top = 98f;
    /// <summary>The items that show. The shop's come last, and hide themselves with their slots.</summary>
    private const int Items = 7;

    public static void Add(SceneObject side)
    {
        SceneObject root = side.AddUi("Settings", Place.Fill());

        // The tray hangs from above the screen; the items come out from behind the gear.
        const float trayHeight = Items * Step + 250f;
        // The height is 7 * 136 + 250 = 1202, so the centre lies at 50 - 601 = -551. That leaves
        // the top edge 50 above the parent's, and the bottom edge 1152 below it.
        Image tray = root.AddCard("Tray", Place.Top(0f, 50f - trayHeight / 2f, 188f, trayHeight), Palette.Page).Blocking();
        // Subtracting half the height of 1000 puts the list's top edge at -98, level with the
        // gear's centre, so the items' offsets count from the gear.
        SceneObject items = root.AddUi("Items", Place.Top(0f, -Top - 500f, 200f, 1000f));

        AddSwitch(AddItem(items, "Sound", Icons.Sound), new SfxSoundIndicator(), sound => sound.SwitchSoundState);
        AddSwitch(AddItem(items, "Vibration", Icons.Vibration), new VibrationIndicator(), buzz => buzz.SwitchVibrationState);
        AddSwitch(AddItem(items, "Quality", Icons.Quality), new QualityIndicator(), quality => quality.SwitchSoundState);
        CardButton language = AddItem(items, "Language", Icons.Globe);
        language.OnClick(language.Owner.Add(new GameStateChanger { boardToChange = BoardManager.Board.languages }).ChangeState);
        AddItem(items, "Privacy policy", Icons.Shield).Owner.Add<PrivacyPolicyButton>();
        AddItem(items, "Terms of service", Icons.Document).Owner.Add<TermsOfServiceButton>();
        AddMoreGames(items, DisplayAppEnumType.ZOOMLET_ROCKET);
        AddShopItems(items);

        root.Add(new GuiRectSwitcher
        {
            button = root.AddIconButton("Gear", Place.Top(0f, -Top, 136f, 144f), Palette.Slate, Icons.Gear).Button,
            content = items.Transform,
            background = tray.Transform,
            backgroundHideOffset = new Vector2(0f, 200f),
            guiSpeedCurve = Curve.Constant(1.6f),
            hideWithBoard = true,
        });
    }

    /// <summary>A link to another of the maker's games, with its icon.</summary>
    private static void AddMoreGames(SceneObject items, DisplayAppEnumType app)
    {
        CardButton button = AddItem(items, "More games", PromotedApps.IconOf(app) ?? Icons.Globe);
        button.Owner.Add(new DisplayAppButtonUI { crossPromoType = app, button = button.Button });
    }

    private static void AddShopItems(SceneObject items)
    {
        CardButton noAds = AddItem(items, "No ads", Icons.NoAds);
        SceneObject slot = noAds.Owner.Parent!;
        // The purchase component sits on the slot, whereas the restore component sits on its
        // button and gets the slot through relatedObjects.
        noAds.OnClick(slot.Add(new ButtonInApp { inAppType = ProductName.noAds, button = noAds.Button }).Clicked);

        CardButton restore = AddItem(items, "Restore purchases", Icons.Restore);
        restore.OnClick(restore.Owner.Add(new ButtonRestorePurchasing
        {
            relatedObjects = [restore.Owner.Parent!],
            button = restore.Button,
        }).Clicked);
    }

    private static CardButton AddItem(SceneObject items, string name, Sprite icon)
    {
        // The first item finds no children and lands at -136 - 8 = -144, the second at -280. A
        // slot must therefore stay a direct child of the list, and any other child added there
        // would push later items down.
        SceneObject slot = items.AddUi(name, Place.Top(0f, -Step * (items.Children.Count + 1) - 8f, 124f, 132f));
        CardButton button = slot.AddIconButton("Button", Place.Fill(), Palette.Speed, icon);
        // The animation moves the button inside its slot, so the slot keeps its place in the
        // column.
        button.Owner.Add(new GuiRectAnim { myDirection = GuiRectAnim.AnimDirection.custom, disableObjectOnHide = true });
        return button;
    }

    private static void AddSwitch<T>(CardButton button, T indicator, Func<T, Action> toggle)
        where T : SettingIndicator
    {
        SceneObject grey = button.Face.AddCard("Off", Place.Fill(), Palette.Unaffordable).Owner;
        // Index 0 puts the grey card beneath the icon already on the face, while the slash, added
        // afterwards, lies over it.
        grey.SiblingIndex = 0;
        indicator.activeOnDisabled = [grey, button.Face.AddIcon(Icons.Slash, Widgets.CardFace(8f), "Slash").Owner];
        // The indicator gets its objects before it is attached, and toggle then picks the method
        // of that same instance to run on a press.
        button.OnClick(toggle(button.Owner.Add(indicator)));
    }
}
