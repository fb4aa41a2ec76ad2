namespace ScrapPress.Desktop;

/// <summary>Draws the sun's shadow map. Scenery is drawn once into a map of its own, which each frame starts from.</summary>
internal sealed unsafe class ShadowPass(GpuStore store)
{
    private const int Size = 1024;

    // Lifting a surface by this many texels before the look-up keeps it from shadowing itself.
    private const float LiftInTexels = 1.3f;

    private static readonly Matrix4x4 ClipToMap =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly (uint Texture, DrawTarget Target) sceneryMap = CreateMap();
    private readonly (uint Texture, DrawTarget Target) frameMap = CreateMap();
    private readonly ShaderProgram program = new("Depth");
    private readonly DrawQueue queue = new(store);
    private readonly StillnessTracker stillness = new();
    private readonly List<MeshRenderer> scenery = [];
    private readonly List<MeshRenderer> moving = [];
    private (Matrix4x4 ToClip, long Casters) sceneryDrawn;

    /// <summary>
    /// Draws the map, binds it for the surface shader and tells <paramref name="view"/> where it lies. Answers whether
    /// the scenery's map had to be drawn again.
    /// </summary>
    /// <param name="camera">Where the map is looked up from: what moves need not be drawn when its shadow falls
    /// wholly out of this view.</param>
    public bool Draw(Light sun, List<MeshRenderer> renderers, in Viewpoint camera, ref ViewSettings view)
    {
        Viewpoint fromSun = LookFrom(sun, out float texelSize);
        long casters = SortCasters(renderers, fromSun, camera, texelSize);
        BindForSurfaces(0);
        bool redrawn = sceneryDrawn != (fromSun.ToClip, casters);
        if (redrawn)
        {
            sceneryDrawn = (fromSun.ToClip, casters);
            sceneryMap.Target.Bind();
            DrawTarget.Clear(null);
            DrawCasters(scenery, fromSun);
        }

        frameMap.Target.Bind();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, sceneryMap.Target.Framebuffer);
        Gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, Gl.DepthBit, Gl.Nearest);
        DrawCasters(moving, fromSun);

        BindForSurfaces(frameMap.Texture);
        view.ToShadowMap = fromSun.ToClip * ClipToMap;
        view.ToSun.W = texelSize * LiftInTexels;
        view.SunColor.W = 1f / Size;
        return redrawn;
    }

    private static (uint, DrawTarget) CreateMap()
    {
        uint texture = Gl.Create(Gl.GenTextures);
        Gl.BindTexture(Gl.Texture2D, texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, Size, Size, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        Gl.SetSampling(Gl.Linear, Gl.Linear, Gl.Clamp);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);

        uint framebuffer = Gl.Create(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture(Gl.Framebuffer, Gl.DepthAttachment, texture, 0);
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
        return (texture, new DrawTarget(framebuffer, new PixelRect(0, 0, Size, Size)));
    }

    private static Viewpoint LookFrom(Light sun, out float texelSize)
    {
        Quaternion rotation = sun.Transform.Rotation;
        Vector3 size = sun.ShadowArea.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))).Size;
        texelSize = MathF.Max(size.X, size.Y) / Size;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, -size.Z, size.Z);
        return new Viewpoint(sun.ShadowArea.Center, rotation, projection);
    }

    private static void BindForSurfaces(uint texture)
    {
        Gl.ActiveTexture(Gl.FirstTextureUnit + ShaderProgram.ShadowUnit);
        Gl.BindTexture(Gl.Texture2D, texture);
        Gl.ActiveTexture(Gl.FirstTextureUnit);
    }

    /// <summary>Fills the two lists, and answers a sum that changes when the set of still casters does.</summary>
    private long SortCasters(List<MeshRenderer> renderers, in Viewpoint fromSun, in Viewpoint camera, float texelSize)
    {
        // A surface looks the map up a little towards the sun, and filtering reaches a texel beyond: grow each box
        // by more than both on every side.
        var blur = new Vector3(texelSize * 2f * (LiftInTexels + 3f));
        scenery.Clear();
        moving.Clear();
        long sum = 0;
        foreach (MeshRenderer renderer in renderers)
        {
            if (!renderer.CastsShadows)
            {
                continue;
            }

            if (stillness.StandsStill(renderer))
            {
                scenery.Add(renderer);
                sum += renderer.GetHashCode();
            }
            else if (fromSun.MaySee(renderer.Bounds)
                && camera.MayShadow(renderer.Bounds with { Size = renderer.Bounds.Size + blur }, fromSun.Forward))
            {
                moving.Add(renderer);
            }
        }

        return sum;
    }

    /// <summary>The cheaper mesh that casts the renderer's shadow, while its mesh is drawn as it stands.</summary>
    private static Mesh? StandInFor(MeshRenderer caster) =>
        caster is not MorphRenderer { IsDeformed: true } && caster.Mesh?.ShadowStandIn is { } standIn
        && standIn.Submeshes.Length == caster.Mesh.Submeshes.Length
            ? standIn
            : null;

    private void DrawCasters(List<MeshRenderer> casters, in Viewpoint fromSun)
    {
        queue.Clear();
        foreach (MeshRenderer caster in casters)
        {
            queue.Add(caster, distance: 0f, StandInFor(caster));
        }

        program.Use();
        program.SetView(fromSun.ToClip);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(1);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 8f);
        foreach (ref readonly Batch batch in queue.Finish())
        {
            if (!batch.Key.Look.IsSeeThrough)
            {
                Gl.Switch(Gl.CullFace, !batch.Key.Look.DoubleSided);
                batch.Draw();
            }
        }

        Gl.Disable(Gl.PolygonOffsetFill);
    }
}
