/*
 * Builds the shortcut row and, beside it, the round button of the rare vehicle. The row's
 * StackLayout sets the positions, so the buttons stand in the order they are added: vehicle store,
 * generators, coin store. Each helper makes a button and wires its click to a component that also
 * receives the objects it works on. Add ends by passing the generators' and the coin store's
 * objects to a MainPanel, which it returns without attaching it to any object.
 */
using UI.Main;

namespace ScrapPress.World;

/// <summary>The row of buttons that lead to other boards. It closes up around those not yet earned.</summary>
public static class Shortcuts
{
    /// <summary>
    /// Gives a size only, because the row's layout decides the position.
    /// </summary>
    private static Place Slot => Place.Sized(152f, 156f);

    /// <summary>Returns the play menu's component, wired to the buttons that it switches.</summary>
    public static MainPanel Add(SceneObject side)
    {
        SceneObject row = side.AddUi("Shortcuts", Place.Top(224f, -448f, 600f, 156f));
        row.Add(new StackLayout { Spacing = 12f, Alignment = Align.Left });
        // Goes under side rather than row, so the layout neither moves it nor leaves room for it.
        AddRareVehicle(side);
        AddVehicleStore(side, row);
        SceneObject generators = AddGenerators(side, row);
        CardButton coinStore = row.AddIconButton("Coin store", Slot, Palette.Coins, Icons.Coins);
        Report(coinStore, "COIN_STORE");
        coinStore.OnClick(coinStore.Owner.Add(new ButtonOpenCoinsStore { button = coinStore.Button }).Clicked);

        // The generators' own component decides when their button shows.
        return new MainPanel
        {
            disableCrusherButton = false,
            crusherButtonContent = generators,
            storeButtonContent = coinStore.Owner,
        };
    }

    private static void AddVehicleStore(SceneObject side, SceneObject row)
    {
        CardButton button = row.AddIconButton("Vehicle store", Slot, Palette.Speed, Icons.Car);
        Report(button, "VEHICLE_STORE");
        (SceneObject badge, Text count) = button.Face.AddBadge();
        // The component lives on side and only refers to the button as buttonContent, so it stays
        // active even when that object is switched off. The generators' component is set up the
        // same way.
        button.OnClick(side.Add(new VehicleStoreOpenButton
        {
            buttonContent = button.Owner,
            notificationContent = badge,
            notificationCount = count,
        }).ButtonClicked);
    }

    private static SceneObject AddGenerators(SceneObject side, SceneObject row)
    {
        CardButton button = row.AddIconButton("Generators", Slot, Palette.Power, Icons.Factory);
        Report(button, "GENERATORS");
        (SceneObject badge, Text count) = button.Face.AddBadge();
        button.OnClick(side.Add(new GeneratorsPanelOpenButton
        {
            buttonContent = button.Owner,
            notificationContent = badge,
            notificationCount = count,
        }).ButtonClicked);
        // Add needs this object for the play menu's crusherButtonContent.
        return button.Owner;
    }

    /// <summary>Lets analytics hear of each press of the button, under that name.</summary>
    private static void Report(CardButton button, string name) =>
        button.Owner.Add(new EventButtonSender { buttonName = name });

    /// <summary>
    /// One VehicleUnlockTimer serves both buttons: a press on the disc runs Clicked, a press on the
    /// small one runs TryClicked. The pieces are built first because the timer takes them all in
    /// its initializer.
    /// </summary>
    private static void AddRareVehicle(SceneObject side)
    {
        CardButton button = side.AddBareButton("Rare vehicle", Place.Top(0f, -272f, 152f, 180f));
        SceneObject disc = button.Face.AddImage("Disc", Place.Top(0f, -78f, 152f, 152f), Skins.Pill, Palette.Ink).Owner;
        // AddImage has already put an Image on this object, so GetOrAdd finds that one.
        disc.GetOrAdd<Image>().BorderScale = 2f;
        disc.AddImage("Inside", Place.Fill(16f), Skins.Pill, Palette.Paper);
        disc.AddImage("Track", Place.Fill(4f), Skins.Ring, Palette.Slate);
        // Has the same inset as the track and is added after it, so the filled part of this ring
        // covers the track and the rest lets it show.
        Image elapsed = disc.AddImage("Elapsed", Place.Fill(4f), Skins.Ring, Palette.Coins);
        elapsed.Fill = ImageFill.Radial;
        Image picture = disc.AddIcon(null, Place.Centre(0f, 4f, 140f, 110f), "Vehicle");

        // Both tags use this one place, so only one should be visible at a time; the unlocked tag
        // starts hidden.
        Place tag = Place.Bottom(0f, 28f, 160f, 46f);
        SceneObject countdown = button.Face.AddImage("Countdown", tag, Skins.Pill, Palette.Ink).Owner;
        SceneObject unlocked = button.Face.AddImage("Unlocked", tag, Skins.Pill, Palette.Confirm).Owner.Hidden();
        unlocked.AddCaption("new", Place.Fill(4f), 30);
        // As a child of the countdown, this button disappears together with it once the countdown
        // is hidden.
        CardButton trial = countdown.AddCardButton("Try", Place.Centre(66f, 128f, 76f, 84f), Palette.Video);
        trial.Face.AddVideoSign(Widgets.CardFace(6f), BonusType.TRY_VEHICLE);
        VehicleUnlockTimer timer = button.Owner.Add(new VehicleUnlockTimer
        {
            vehicleIcons = [picture],
            timerContent = countdown,
            timerTxts = [countdown.AddNumber("Time", Place.Fill(new Insets(10f, 2f, 10f, 2f)), 29)],
            timerImages = [elapsed],
            newUnlockedContent = unlocked,
        });
        button.OnClick(timer.Clicked);
        trial.OnClick(timer.TryClicked);
    }
}
