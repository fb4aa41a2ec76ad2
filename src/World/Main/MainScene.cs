/*
 * Builds the game scene under a few root objects for settings, gameplay and ads, next to the
 * camera and canvas. Build makes the camera and canvas before the gameplay, because the gameplay
 * managers are given references to both. Some of those references are found by searching the
 * canvas, so the boosts and upgrade cards must already be on it by then.
 */
using ScrapPress.World.Boards;
using ScrapPress.World.Scenarios;
using ScrapPress.World.Sounds;
using ScrapPress.World.Tuning;
using ScrapPress.World.Vehicles;
using Utils;

namespace ScrapPress.World;

/// <summary>The game scene: everything but the scenario, which is loaded beside it.</summary>
public static class MainScene
{
    public static void Build()
    {
        AddSettings(new SceneObject("Settings"));
        Camera camera = CameraRig.Build();
        Canvas canvas = GameCanvas.Build();
        AddGameplay(new SceneObject("Gameplay"), camera, canvas);
        AdsSetup.Add(new SceneObject("Ads"), canvas.Owner);
        DebugPanel.Build(hud: canvas.Owner);
    }

    private static void AddSettings(SceneObject root)
    {
        root.AddChild("Product").Add(new MultiProjectTypeConfig { projectType = MultiProjectTypeEnum.ScrapPress });
        root.AddChild("Sound").Add(new SfxManager { clips = SoundBank.Clips });
        root.AddChild("Vibration").Add<VibrationManager>();
        root.AddChild("Quality").Add<QualityManager>();
        root.AddChild("Pause").Add<ApplicationPauseHelper>();
    }

    private static void AddGameplay(SceneObject root, Camera camera, Canvas canvas)
    {
        // The boosts are collected once, here. Inactive ones are included, as a boost on a hidden
        // board would otherwise be missed.
        root.AddChild("Session").Add(new GameManager
        {
            gameplayType = GameManager.GameplayType.powerAndBoost,

            // A new player learns to crush first; the boosts and their videos wait for the next start.
            disableOnFirstStart =
                [.. canvas.Owner.GetAllInChildren<GameBoostObject>(includeInactive: true).Select(boost => boost.Owner)],
            cam = camera,
            canvasRect = canvas.Rect,
        });
        root.AddChild("Wallet").Add<CoinsManager>();
        // Sorting makes the cards follow the order of the enum, not their place on the canvas:
        // types found as 2, 0, 1 are passed on as 0, 1, 2.
        root.AddChild("Upgrades").Add(UpgradeTuning.Create(
            [.. canvas.Owner.GetAllInChildren<ParameterController>(includeInactive: true).OrderBy(card => card.type)]));
        // Explosions.Build gets the gameplay root, not the Boosts object, which C# has already
        // created by the time this argument is evaluated.
        root.AddChild("Boosts").Add(BoostTuning.Create(Explosions.Build(root)));
        root.AddChild("Scenarios").Add(new ScenarioManager
        {
            scenarioParameters = ScenarioCatalog.CreateSettings(),
            forceRateMeBeforeResultPage = false,
        });

        // The store and the popups load a new vehicle themselves, and the countdown queues its own.
        root.AddChild("Vehicles").Add(new VehicleShapesController
        {
            vehicles = VehicleRoster.Create(),
            loadVehicleAfterUnlocked = false,
            addVehicleToQueueAfterUnlocked = false,
        });
    }
}
