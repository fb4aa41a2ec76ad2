using ScrapPress.World.Modelling;

namespace ScrapPress.World.Scenarios;

/// <summary>One setting of the press. Its models are drawn with the land at y = 0, and made only when needed.</summary>
/// <param name="Name">The scene's name, under which the player's progress is saved.</param>
public sealed record ScenarioDesign(string Name)
{
    /// <summary>Where the land's collider ends, out of view; wrecks fall off it into the cellar.</summary>
    private const float LandFront = -10f;

    private const float CellarLevel = -24f;

    public required Daylight Daylight { get; init; }

    public required Livery Livery { get; init; }

    public ArmLayout Arms { get; init; } = new();

    public float Gravity { get; init; } = -9.81f;

    /// <summary>False where the press stands in a liquid: then there is no chute, and wrecks sink.</summary>
    public bool IsOnLand { get; init; } = true;

    /// <summary>Where the press stands in a liquid: its surface, at the land's level, splashes and swallows wrecks.</summary>
    public Liquid? Liquid { get; init; }

    /// <summary>True where a belt under the doors carries wrecks away in place of the chute.</summary>
    public bool HasConveyor { get; init; }

    /// <summary>The land or liquid and whatever lies flat on it. It takes shadows and casts none.</summary>
    public required Func<Model> Ground { get; init; }

    /// <summary>What stands near enough to cast shadows, up to about z = 30.</summary>
    public required Func<Model> Scenery { get; init; }

    /// <summary>What stands further off, without shadows.</summary>
    public required Func<Model> Backdrop { get; init; }

    /// <summary>An island of the scenario's landmarks for the screens, of any size.</summary>
    public required Func<Model> Miniature { get; init; }

    /// <summary>Adds what moves, sounds or reacts, under an object whose origin is on the land.</summary>
    public Action<SceneObject>? Effects { get; init; }

    internal ScenarioSettings ToSettings() => new()
    {
        sceneName = Name,
        objectOrigin = new Template($"{Name} miniature", BuildMiniature),
        skyboxMaterial = Atmosphere.GradientSky(Color.Hex(Daylight.SkyTop), Color.Hex(Daylight.Horizon), 0.74f),
        cameraColor = Color.Hex(Daylight.Horizon),
        gravity = Gravity,
        sceneValues = Arms.SceneValues,
        fogSettings = new() { enableFog = true, startFog = Daylight.FogStart, endFog = Daylight.FogEnd },
    };

    internal void BuildScene()
    {
        var root = new SceneObject(Name);
        Daylight.Build(root);
        new Press(Livery, Arms).Build(root, Daylight.ToSun);
        Magnet.Build(root);
        root.AddBlock(new Vector3(-200f, CellarLevel - 10f, -200f), new Vector3(200f, CellarLevel, 200f));

        var land = root.AddChild("Land", Vector3.UnitY * Stage.GroundLevel);
        Vector3 eye = CameraRig.Eye - (Vector3.UnitY * Stage.GroundLevel);
        land.AddChild("Ground").Add(new MeshRenderer
        {
            Mesh = Ground().SeenFrom(eye, CameraRig.EyeReach).ToMesh(),
            CastsShadows = false,
        });
        land.AddModel("Scenery", Scenery().SeenFrom(eye, CameraRig.EyeReach, Daylight.ToSun).ToMesh());
        land.AddChild("Backdrop").Add(new MeshRenderer
        {
            Mesh = Backdrop().SeenFrom(eye, CameraRig.EyeReach).ToMesh(),
            CastsShadows = false,
            ReceivesShadows = false,
        });
        if (IsOnLand)
        {
            land.AddBlock(new Vector3(-100f, -3f, LandFront), new Vector3(100f, 0f, 100f));
            if (HasConveyor)
            {
                Conveyor.Build(root, Livery);
            }
            else
            {
                Chute.Build(root, Livery);
            }
        }

        Liquid?.Build(land);
        Effects?.Invoke(land);
    }

    /// <summary>Fits the miniature into a cube of side 1 around its origin.</summary>
    private void BuildMiniature(SceneObject miniature)
    {
        var model = Miniature();
        var size = model.Bounds.Size;
        var fitted = model.At(-model.Bounds.Center).Scaled(1f / MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
        miniature.Layer = Layers.MiniObjects3D;
        miniature.Add(new MeshRenderer { Mesh = fitted.ToMesh(), CastsShadows = false });
    }
}
