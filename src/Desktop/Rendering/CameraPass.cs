namespace ScrapPress.Desktop;

/// <summary>Draws the world as one camera sees it.</summary>
internal sealed unsafe class CameraPass(GpuStore store, SurfacePass surfaces)
{
    private readonly DrawQueue queue = new(store);
    private readonly SkyPass sky = new();
    private readonly List<MeshRenderer> meshes = [];
    private readonly List<Renderer> seen = [];

    // A software renderer starts on what it was given only at a flush: sent in parts, the first part of the world is
    // drawn while the rest is being set up. More parts cost the drawing thread more than they save.
    private readonly int solidParts = Gl.IsSoftware() ? 2 : 1;
    private ShadowPass? shadows;
    private bool hasRehearsed;

    /// <summary>Triangles sent for drawing since this was last reset, not counting those for shadows.</summary>
    public int Triangles { get; set; }

    public int Draws { get; set; }

    /// <summary>How many times the scenery's shadow map was drawn since this was last reset.</summary>
    public int SceneryShadowDraws { get; set; }

    public PassTimes? Times { get; set; }

    /// <param name="allowShadows">There is one shadow map, so one camera a frame may have it.</param>
    /// <param name="meanwhile">Work that does not touch the device, done while it draws the shadow map; not done
    /// when there is none.</param>
    public void Draw(Camera camera, DrawTarget target, bool allowShadows, Action? meanwhile = null)
    {
        var viewpoint = Viewpoint.Of(camera);
        (Light? sun, Light? fill) = ChooseLights();
        ViewSettings view = camera.StudioLighting
            ? ViewSettings.Studio(viewpoint)
            : ViewSettings.Outdoors(viewpoint, sun, fill);
        Gather(camera);

        bool shadowed = false;
        if (allowShadows && !camera.StudioLighting && sun is { CastsShadows: true })
        {
            Times?.Mark(FramePart.World, times: 0);
            SceneryShadowDraws += (shadows ??= new ShadowPass(store)).Draw(sun, meshes, viewpoint, ref view) ? 1 : 0;
            Times?.Mark(FramePart.Shadows);
            shadowed = true;

            // The first shadowed surface waits for the map to be finished: start the device on it now, and fill the
            // time with what needs no device until then.
            Gl.Flush();
            meanwhile?.Invoke();
        }

        Queue(viewpoint);
        if (!hasRehearsed && camera.Target is null)
        {
            hasRehearsed = true;
            queue.AddRehearsal();
        }

        target.Bind();
        if (camera.Clear != CameraClear.Nothing)
        {
            DrawTarget.Clear(camera.Clear == CameraClear.Depth ? null : camera.Background);
        }

        ReadOnlySpan<Batch> batches = queue.Finish();
        int solidCount = Count(batches);
        surfaces.Draw(batches[..solidCount], view, shadowed, parts: camera.Target is null ? solidParts : 1);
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

    /// <summary>Finds what the camera shows, and the meshes among it that may cast shadows.</summary>
    private void Gather(Camera camera)
    {
        meshes.Clear();
        seen.Clear();
        for (int i = 0; i < Renderer.Shown.Count; i++)
        {
            switch (Renderer.Shown[i])
            {
                case MeshRenderer renderer when Shows(camera, renderer):
                    meshes.Add(renderer);
                    seen.Add(renderer);
                    break;
                case ParticleEmitter { Count: > 0 } emitter when Shows(camera, emitter):
                    seen.Add(emitter);
                    break;
            }
        }
    }

    /// <summary>Queues what was gathered for drawing, in the order gathered.</summary>
    private void Queue(in Viewpoint viewpoint)
    {
        queue.Clear();
        foreach (Renderer renderer in seen)
        {
            if (renderer is MeshRenderer mesh)
            {
                Queue(mesh, viewpoint);
            }
            else
            {
                queue.Add((ParticleEmitter)renderer, viewpoint);
            }
        }
    }

    private void Queue(MeshRenderer renderer, in Viewpoint viewpoint)
    {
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
            Triangles += batch.Triangles;
        }

        Draws += batches.Length;
        return solid;
    }
}
