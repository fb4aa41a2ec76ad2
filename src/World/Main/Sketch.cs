using ScrapPress.World.Modelling;

namespace ScrapPress.World;

/// <summary>The plainest press, vehicles and screen on which the game runs.</summary>
internal static class Sketch
{
    private static readonly string[] VehicleNames = ["crate", "chest", "locker", "vault"];
    private static readonly string[] ScenarioNames = ["Workshop", "Depot"];

    public static Camera Camera()
    {
        var rig = new SceneObject("Camera") { Tag = Engine.Camera.MainTag };
        rig.Transform.Position = new Vector3(0, 13, -26);
        rig.Transform.LookAt(Vector3.UnitY);
        return rig.Add(new Camera { FieldOfView = 38 });
    }

    public static void Magnet()
    {
        var feeder = new SceneObject("Feeder");
        feeder.Add(new VehicleFeeder { feederLocalTrans = feeder.AddChild("Magnet").Transform });
    }

    public static Canvas Canvas()
    {
        new SceneObject("EventSystem").Add<EventSystem>();
        var canvas = Engine.Canvas.Create("Canvas");
        SceneObject root = canvas.Owner;
        root.Add(new BoardManager
        {
            boards = [.. Enumerable.Range(0, 11).Select(i => root.AddUi($"Board {i}", Place.Fill()).Add<BoardAnim>())],
        });
        root.Add<ButtonStartGameplay>();
        root.Add(new CoinsCounter { text = root.AddText("Coins", Place.Top(0, -120, 600, 140), "", 100) });
        root.Add<WaitingScreen>();
        root.Add<VehicleUnlockPopup>();
        root.Add<ScenarioUnlockPopup>();
        root.Add<GeneratorsPanel>();
        for (var type = ParametersManager.ParameterType.speed; type < ParametersManager.ParameterType.capacity; type++)
        {
            Image card = root.AddImage($"{type}", Place.Bottom(((int)type - 1) * 340, 200, 320, 240), null, Color.Black);
            card.AsButton(card.Owner.Add(new ParameterController
            {
                type = type,
                priceText = card.Owner.AddText("Price", Place.Fill(), "", 70),
            }).UpgradeButtonClick);
        }

        return canvas;
    }

    public static ScenarioSettings[] Scenarios() => Array.ConvertAll(ScenarioNames, name =>
    {
        Scenes.Register(name, Press);
        return new ScenarioSettings { sceneName = name, cameraColor = Color.Hex(0x7FB8E6) };
    });

    public static VehicleParams[] Vehicles() =>
    [
        .. VehicleNames.Select((name, i) =>
        {
            Resources.Register($"Vehicles/{name}", () => new Template(name, Vehicle));
            return new VehicleParams
            {
                dataName = name,
                prefabName = name,
                isAvailableAtStart = i < 2,
                price = 4000 * i,
                vehicleType = i == 3 ? VehicleTypeEnum.RARE : VehicleTypeEnum.COMMON,
            };
        }),
    ];

    private static void Press()
    {
        var press = new SceneObject("Press");
        press.AddChild("Sun").Add<Light>().Transform.LocalEulerAngles = new Vector3(50, -30, 0);
        press.Add<PressArmController>();
        press.Add<PlatformDoors>();
        Arm(PressSideEnum.LEFT, new(-Stage.SideStart, 1.5f, 0), new(-Stage.SideEnd, 1.5f, 0), new(0.1f, 3, 3));
        Arm(PressSideEnum.RIGHT, new(Stage.SideStart, 1.5f, 0), new(Stage.SideEnd, 1.5f, 0), new(0.1f, 3, 3));
        Arm(PressSideEnum.TOP, new(0, Stage.TopStart, 0), new(0, Stage.TopEnd, 0), new(2, 0.1f, 3));

        void Arm(PressSideEnum side, Vector3 start, Vector3 end, Vector3 size) => press
            .AddModel($"{side}", Shape.Box(size.X, size.Y, size.Z, Paints.Hazard).ToMesh(), start)
            .Add(new PressArm { pressSide = side, startPos = start, endPos = end, loadFactor = 0.24f });
    }

    private static void Vehicle(SceneObject root)
    {
        Mesh mesh = Shape.Box(5, 2, 2, Paints.Rust).OnGround().ToMesh();
        MorphRenderer body = root.AddChild("Body").Add(new MorphRenderer { Mesh = mesh });
        root.Add(new Body { IsKinematic = true, Mass = Stage.VehicleMass });
        root.Add(new VehicleShapes
        {
            blendShapes =
            [
                Side(PressSideEnum.LEFT, p => new(p.X < 0 ? 2.5f - Stage.SideEnd : 0, 0, 0)),
                Side(PressSideEnum.RIGHT, p => new(p.X > 0 ? Stage.SideEnd - 2.5f : 0, 0, 0)),
                Side(PressSideEnum.TOP, p => new(0, p.Y > 1 ? Stage.TopEnd - 2 : 0, 0)),
            ],
        }).PrepareBlendShapePositions();
        for (int i = 0; i < 12; i++)
        {
            root.AddModel("Part", Shape.Box(0.3f, 0.3f, 0.3f, Paints.Chrome).ToMesh(), new(i * 0.4f - 2.2f, 1, -1.1f))
                .Add(new VehiclePartDetachAnimation { detachTriggerStart = 5, detachTriggerEnd = 90, mass = 40 });
        }

        BlendShapeList Side(PressSideEnum side, Converter<Vector3, Vector3> offset) => new()
        {
            pressSide = side,
            mainBlendShapes =
            [
                new() { blendMesh = body, blendID = mesh.AddBlendShape($"{side}", Array.ConvertAll(mesh.Positions, offset)) },
            ],
        };
    }
}
