using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>Photographs vehicles for the store: three-quarters on, with nothing behind them.</summary>
public static class VehiclePictures
{
    public const int Width = 512, Height = 352;

    private const float Margin = 1.05f;

    private static readonly Dictionary<string, Sprite> sprites = [];

    // Out of every other camera's sight.
    private static readonly Vector3 studio = new(0f, -500f, 0f);

    private static Task lastShot = Task.CompletedTask;

    /// <summary>The design's picture. They fill in one by one, so asking for all of them stalls nothing.</summary>
    public static Sprite Of(VehicleDesign design)
    {
        if (!sprites.TryGetValue(design.Name, out Sprite? sprite))
        {
            var film = new RenderTexture(Width, Height, antiAliasing: 4);
            sprite = sprites[design.Name] = new Sprite(film);
            if (Camera.CanRender)
            {
                lastShot = ShootAfter(lastShot, design, film);
                lastShot.Forget();
            }
        }

        return sprite;
    }

    private static async Task ShootAfter(Task previous, VehicleDesign design, RenderTexture film)
    {
        // A design that cannot be built fails its own picture, which is logged, and none of the dearer ones after it.
        await Task.WhenAny(previous);

        // A virtual clock would run on ahead of another thread.
        Mesh mesh = App.IsHeadless ? Pose(design) : await Task.Run(() => Pose(design));
        var set = new SceneObject("Studio") { Layer = Layers.MiniObjects3D };
        set.Transform.Position = studio;
        set.Add(new MeshRenderer { Mesh = mesh, Material = new Material { Color = design.DefaultColor } });
        Vector3 reach = mesh.Bounds.Extents * Margin;
        set.AddChild("Camera", mesh.Bounds.Center - Vector3.UnitZ * 10f).Add(new Camera
        {
            Enabled = false,
            Orthographic = true,
            OrthographicSize = MathF.Max(reach.Y, reach.X * Height / Width),
            Far = 20f,
            LayerMask = Layers.Mask(Layers.MiniObjects3D),
            Clear = CameraClear.Color,
            Background = Color.Clear,
            StudioLighting = true,
            Target = film,
        }).Render();
        set.DestroyNow();
    }

    private static Mesh Pose(VehicleDesign design) => new Workshop(design).Whole.TurnedY(32f).TurnedX(-17f).ToMesh();
}
