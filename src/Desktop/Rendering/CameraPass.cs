namespace ScrapPress.Desktop;

/// <summary>Draws the world as one camera sees it.</summary>
internal sealed class CameraPass(GpuStore store, SurfacePass surfaces)
{
    private readonly DrawQueue queue = new(store);
    private readonly SkyPass sky = new();
    private readonly List<MeshRenderer> meshes = [];
    private ShadowPass? shadows;
    private bool hasRehearsed;

    /// <summary>Triangles sent for drawing since this was last reset, not counting those for shadows.</summary>
    public int Triangles { get; set; }

    public int Draws { get; set; }

    /// <summary>How many times the scenery's shadow map was drawn since this was last reset.</summary>
    public int SceneryShadowDraws { get; set; }

    public PassTimes? Times { get; set; }

    /// <param name="allowShadows">There is one shadow map, so one camera a frame may have it.</param>
    public void Draw(Camera camera, DrawTarget target, bool allowShadows)
    {
        var viewpoint = Viewpoint.Of(camera);
        (Light? sun, Light? fill) = ChooseLights();
        ViewSettings view = camera.StudioLighting
            ? ViewSettings.Studio(viewpoint)
            : ViewSettings.Outdoors(viewpoint, sun, fill);
        Gather(camera, viewpoint);
        if (!hasRehearsed && camera.Target is null)
        {
            hasRehearsed = true;
            queue.AddRehearsal();
        }

        bool shadowed = false;
        if (allowShadows && !camera.StudioLighting && sun is { CastsShadows: true })
        {
            Times?.Mark(FramePart.World, times: 0);
            SceneryShadowDraws += (shadows ??= new ShadowPass(store)).Draw(sun, meshes, viewpoint, ref view) ? 1 : 0;
            Times?.Mark(FramePart.Shadows);
            shadowed = true;
        }

        target.Bind();
        if (camera.Clear != CameraClear.Nothing)
        {
            DrawTarget.Clear(camera.Clear == CameraClear.Depth ? null : camera.Background);
        }

        ReadOnlySpan<Batch> batches = queue.Finish();
        int solidCount = Count(batches);
        surfaces.Draw(batches[..solidCount], view, shadowed);
        if (camera.Clear == CameraClear.Sky && Atmosphere.Sky is { } backdrop)
        {
            sky.Draw(backdrop);
        }

        surfaces.Draw(batches[solidCount..], view, shadowed);
    }

    private static (Light? Sun, Light? Fill) ChooseLights()
    {
        Light? sun = null, fill = null;
        for (int i = 0; i < Light.All.Count; i++)
        {
            Light light = Light.All[i];
            if (sun is null && light.CastsShadows)
            {
                sun = light;
            }
            else if (fill is null || light.Intensity > fill.Intensity)
            {
                fill = light;
            }
        }

        return sun is null ? (fill, null) : (sun, fill);
    }

    private static bool Shows(Camera camera, Component subject) =>
        Layers.Contains(camera.LayerMask, subject.Owner.Layer) && Canvas.Above(subject.Owner) is null;

    private void Gather(Camera camera, in Viewpoint viewpoint)
    {
        queue.Clear();
        meshes.Clear();
        for (int i = 0; i < Renderer.Shown.Count; i++)
        {
            switch (Renderer.Shown[i])
            {
                case MeshRenderer renderer when Shows(camera, renderer):
                    Gather(renderer, viewpoint);
                    break;
                case ParticleEmitter { Count: > 0 } emitter when Shows(camera, emitter):
                    queue.Add(emitter, viewpoint);
                    break;
            }
        }
    }

    private void Gather(MeshRenderer renderer, in Viewpoint viewpoint)
    {
        meshes.Add(renderer);
        Bounds bounds = renderer.Bounds;
        if (viewpoint.MaySee(bounds))
        {
            // By its far side, so that the ground comes after what stands on it.
            float depth = Vector3.Dot(Vector3.Abs(viewpoint.Forward), bounds.Extents);
            queue.Add(renderer, viewpoint.DistanceTo(bounds.Center) + depth);
        }
    }

    /// <summary>Adds to the totals, and answers how many of the batches are solid.</summary>
    private int Count(ReadOnlySpan<Batch> batches)
    {
        int solid = 0;
        foreach (ref readonly Batch batch in batches)
        {
            solid += batch.Key.Look.IsSeeThrough ? 0 : 1;
            Triangles += batch.Key.IndexCount / 3 * batch.InstanceCount;
        }

        Draws += batches.Length;
        return solid;
    }
}
