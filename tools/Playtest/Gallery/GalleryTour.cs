using ScrapPress.Desktop;
using ScrapPress.World.Scenarios;
using ScrapPress.World.Vehicles;
using static ParametersManager;

namespace ScrapPress.Playtest;

/// <summary>
/// The way the gallery walks through the game: from the first launch's popups through the boards and the offers, then
/// a crush of every vehicle, then each scenario in turn. A rich player is set up, so that every card can be bought.
/// </summary>
internal sealed class GalleryTour(Player player, WindowedHost window, string folder, TextWriter output)
{
    /// <summary>Frames shown in a crush strip, and the play time between two frames taken, in seconds.</summary>
    private const int StripFrames = 6;
    private const float StripEvery = 0.1f;

    /// <summary>Frames drawn before a picture is taken, so that what the renderer eases in has arrived.</summary>
    private const int DrawnBeforePicture = 2;

    /// <summary>The dearest vehicle stays locked, for the picture of its offer.</summary>
    private static string Offered => VehicleRoster.Designs[^1].Name;

    public int Written { get; private set; }

    /// <summary>Owns every vehicle but the offered one, and has coins for all the cards in every scenario.</summary>
    public static void Prepare()
    {
        foreach (VehicleDesign design in VehicleRoster.Designs.Where(design => design.Name != Offered))
        {
            Preferences.SetInt($"Available_{design.Name}", 1);
        }

        Preferences.SetString("(-__-)", "900000000000");
    }

    public void Walk()
    {
        Launch();
        Boards();
        VehicleOffer();
        foreach (VehicleParams vehicle in VehicleShapesController.Instance.vehicles)
        {
            Crush(vehicle);
        }

        // Purchasing never starts, so the shop's buttons stay hidden: its screens are shown directly.
        ShowDirectly("board-coin-store", CoinsStorePanel.Instance.ShowStore, CoinsStorePanel.Instance.HideStore);
        ShowDirectly("popup-no-ads", NoAdsPopup.Instance.Show, NoAdsPopup.Instance.Hide);

        // The first scenario offer also leaves the first generator; with one scenario, the list loops back to it.
        ScenarioPictures();
        for (int scenario = 1; scenario < Math.Max(ScenarioCatalog.All.Count, 2); scenario++)
        {
            MoveOn(shoot: scenario == 1);
            if (scenario == 1)
            {
                Visit("Shortcuts/Generators", "board-generators", "Generators/Back", scrolled: false);
            }

            if (scenario < ScenarioCatalog.All.Count)
            {
                ScenarioPictures();
            }
        }
    }

    private void Launch()
    {
        player.Host.RunUntil(() => GameManager.inGameplay, seconds: 60);
        Settle(3);
        player.DismissPopups(ShootFirst);
        Settle(2);
        Shoot("board-play");
    }

    private void Boards()
    {
        Visit("Shortcuts/Vehicle store", "board-vehicle-store", "Vehicle store/Back", scrolled: true);
        player.Click("Gear");
        Settle(1);
        Shoot("board-settings");
        Visit("Settings/Language", "board-languages", "Languages/Back", scrolled: true);
        // The settings close again with the gear, once their items are out.
        Settle(1);
        if (Player.CanClick("Settings/Language"))
        {
            player.Click("Gear");
            Settle(1);
        }

        player.PressBack();
        Settle(1);
        if (Player.CanClick("Question/Cancel"))
        {
            Shoot("popup-question");
            player.Click("Question/Cancel");
            Settle(1);
        }
    }

    private void VehicleOffer()
    {
        BuyUntilMilestone(ParameterType.speed);
        player.DismissPopups(ShootFirst);
        player.Click("speed/Unlock");
        Settle(2.5f);
        Shoot("popup-vehicle-offer");
        player.Click("Vehicle offer/Buy");
        Settle(2);
    }

    private void Crush(VehicleParams vehicle)
    {
        player.DismissPopups(ShootFirst);
        player.Click("Shortcuts/Vehicle store");
        Settle(1);
        VehicleButton row = Scenes.FindComponents<VehicleButton>().First(row => row.vehicleParams == vehicle);
        if (!player.ScrollTo(Player.Find(row.Owner, "Load")) || !player.TryClick(Player.Find(row.Owner, "Load")!))
        {
            output.WriteLine($"could not load {vehicle.dataName} from the store");
            player.ReturnToPlay("Vehicle store/Back");
            return;
        }

        player.Host.RunUntil(() => player.Board == BoardManager.Board.playMenu, seconds: 10);
        player.Host.RunUntil(() => VehicleShapesController.Instance.CurrentVehicleParams == vehicle, seconds: 20);
        var strip = new FrameStrip(StripFrames);
        CrushOne(strip);
        Save(strip, $"vehicle-{vehicle.dataName}");
    }

    private void ScenarioPictures()
    {
        string name = ScenarioManager.Instance.CurrentScenario?.sceneName ?? "scenario";
        player.DismissPopups(ShootFirst);
        Settle(1);
        AwaitFreshVehicle();
        Shoot($"scenario-{name}");
        var strip = new FrameStrip(StripFrames);
        CrushOne(strip);
        Save(strip, $"scenario-{name}-crush");
    }

    /// <summary>Buys power until the next scenario is offered, and takes it.</summary>
    private void MoveOn(bool shoot)
    {
        BuyUntilMilestone(ParameterType.power);
        player.DismissPopups(ShootFirst);
        player.Click("power/Unlock");
        Settle(2.5f);
        if (shoot)
        {
            Shoot("popup-scenario-offer");
        }

        player.Click("Scenario offer/Move on");
        player.Host.RunUntil(() => !GameManager.inGameplay || !ScenarioManager.IsScenarioLoaded, seconds: 20);
        player.Host.RunUntil(() => GameManager.inGameplay && ScenarioManager.IsScenarioLoaded, seconds: 60);
        player.DismissPopups(ShootFirst);
    }

    /// <summary>Keeps a picture of each kind of popup the first time it comes up.</summary>
    private void ShootFirst(string closingButton)
    {
        string name = closingButton switch
        {
            "Close" => "overlay-advert",
            "PrivacyPopup/Accept" => "launch-privacy",
            "Languages/Back" => "launch-languages",
            _ => "popup-" + closingButton.Split('/')[0].ToLowerInvariant().Replace(' ', '-'),
        };
        if (!File.Exists(Path.Combine(folder, $"{name}.png")))
        {
            Settle(1);
            Shoot(name);
        }
    }

    private void BuyUntilMilestone(ParameterType type)
    {
        ParameterController card = ParametersManager.Instance.parameterControllers[(int)type];
        for (int clicks = 0; card.state != ParameterController.State.unlockNewItem; clicks++)
        {
            if (clicks > 120)
            {
                throw new InvalidOperationException($"The {type} card never offered its milestone.");
            }

            if (!Player.PressIsClear)
            {
                // An advert or a prompt may come between two levels.
                player.DismissPopups(ShootFirst);
            }

            player.Click($"Cards/{type}/Buy");
        }

        Settle(1);
    }

    /// <summary>
    /// Runs until a vehicle has just been set down on the open press. Past the first few vehicles the press starts by
    /// itself, so a vehicle already on it may be half crushed.
    /// </summary>
    private void AwaitFreshVehicle()
    {
        static bool Ready() => VehicleShapesController.Instance.CurrentVehicle is { CanCrushing: true };
        if (Ready() && !GameManager.Instance.IsManuallyCrush)
        {
            RunUntil(() => !Ready());
        }

        RunUntil(Ready);
        window.StepDrawn(DrawnBeforePicture);
    }

    /// <summary>Runs until the condition holds, answering whatever comes up meanwhile.</summary>
    private void RunUntil(Func<bool> condition)
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames > 30 * HeadlessHost.FramesPerSecond)
            {
                throw new TimeoutException("No vehicle came onto the press within 30 s.");
            }

            if (!Player.PressIsClear)
            {
                player.DismissPopups(ShootFirst);
            }

            player.Host.Step();
        }
    }

    /// <summary>Holds the press down until the vehicle on it is gone, keeping a frame now and then.</summary>
    private void CrushOne(FrameStrip? strip)
    {
        AwaitFreshVehicle();
        int crushed = player.Crushed;
        strip?.Add(window.Capture());
        player.Hold();
        for (int frames = 0; player.Crushed == crushed; frames++)
        {
            if (frames > 30 * HeadlessHost.FramesPerSecond)
            {
                output.WriteLine("a vehicle stayed on the press for 30 s");
                break;
            }

            if (!Player.PressIsClear)
            {
                // A gift or a prompt came up: answer it and carry on, leaving it out of the strip.
                player.Release();
                player.DismissPopups(ShootFirst);
                player.Hold();
            }

            int untilPicture = (int)(StripEvery * HeadlessHost.FramesPerSecond) - frames % (int)(StripEvery * HeadlessHost.FramesPerSecond);
            bool wanted = strip is not null;
            if (wanted && untilPicture <= DrawnBeforePicture)
            {
                window.StepDrawn();
            }
            else
            {
                player.Host.Step();
            }

            if (wanted && untilPicture == 1)
            {
                strip!.Add(window.Capture());
            }
        }

        // The last frame shows the closed plates just before the wreck falls away.
        strip?.Add(window.Capture());
        player.Release();
    }

    private void Visit(string button, string picture, string? back, bool scrolled)
    {
        if (!player.TryClick(button))
        {
            output.WriteLine($"{picture}: '{button}' is not shown now");
            return;
        }

        Settle(1.5f);
        Shoot(picture);
        if (scrolled)
        {
            RawInput.MovePointer(new Vector2(Display.Width * 0.5f, Display.Height * 0.6f));
            RawInput.Scroll(-12);
            Settle(1.5f);
            Shoot($"{picture}-scrolled");
        }

        if (back is null)
        {
            player.PressBack();
            Settle(1);
        }
        else
        {
            player.ReturnToPlay(back);
        }

        Settle(0.5f);
    }

    private void ShowDirectly(string picture, Action show, Action hide)
    {
        show();
        Settle(1.5f);
        Shoot(picture);
        hide();
        Settle(1);
    }

    /// <summary>Lets animations come to rest. Only the last few frames are drawn, for the renderer's smoothing.</summary>
    private void Settle(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds * HeadlessHost.FramesPerSecond);
        player.Host.Step(Math.Max(frames - DrawnBeforePicture, 0));
        window.StepDrawn(Math.Min(frames, DrawnBeforePicture));
    }

    private void Shoot(string name)
    {
        window.SaveScreenshot(Path.Combine(folder, $"{name}.png"));
        Written++;
        output.WriteLine($"{name}.png");
    }

    private void Save(FrameStrip strip, string name)
    {
        strip.Save(Path.Combine(folder, $"{name}.png"));
        Written++;
        output.WriteLine($"{name}.png ({strip.Count} frames)");
    }
}
