namespace ScrapPress.Desktop;

/// <summary>The camera, lights and fog of one picture: the surface shader's <c>view</c> array.</summary>
internal struct ViewSettings
{
    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadowMap;

    /// <summary>The camera's position with w = 1, or the direction towards an orthographic one with w = 0.</summary>
    public Vector4 Eye;

    /// <summary>Its w is how far a surface is lifted before looking up its shadow, in world units.</summary>
    public Vector4 ToSun;

    /// <summary>Its w is the size of a texel of the shadow map.</summary>
    public Vector4 SunColor;

    public Vector4 ToFill;
    public Vector4 FillColor;
    public Vector4 SkyFill;
    public Vector4 GroundFill;
    public Vector4 FogColor;

    /// <summary>Its dot product with a world position is the amount of fog there.</summary>
    public Vector4 FogPlane;

    public ViewSettings(in Viewpoint viewpoint)
    {
        ToClip = viewpoint.ToClip;
        Eye = viewpoint.Orthographic ? new Vector4(-viewpoint.Forward, 0f) : new Vector4(viewpoint.Position, 1f);
        ToSun = Vector4.UnitY;
    }

    /// <summary>A bright key light over the viewer's left shoulder, and a generous fill.</summary>
    public static ViewSettings Studio(in Viewpoint viewpoint) => new(viewpoint)
    {
        ToSun = new Vector4(Vector3.Transform(Vector3.Normalize(new(-0.45f, 0.6f, -0.66f)), viewpoint.Rotation), 0f),
        SunColor = AsLight(Color.Hex(0xFFF7E8)),
        SkyFill = AsLight(Color.Hex(0xB4C0DB)),
        GroundFill = AsLight(Color.Hex(0x948E8C)),
    };

    /// <summary>The scene's own lights and atmosphere.</summary>
    public static ViewSettings Outdoors(in Viewpoint viewpoint, Light? sun, Light? fill)
    {
        var view = new ViewSettings(viewpoint)
        {
            SkyFill = AsLight(Atmosphere.SkyFill),
            GroundFill = AsLight(Atmosphere.GroundFill),
            FogColor = Atmosphere.FogColor.ToVector(),
        };
        if (sun is not null)
        {
            (view.ToSun, view.SunColor) = Describe(sun);
        }

        if (fill is not null)
        {
            (view.ToFill, view.FillColor) = Describe(fill);
        }

        if (Atmosphere.Fog)
        {
            float start = Vector3.Dot(viewpoint.Forward, viewpoint.Position) + Atmosphere.FogStart;
            float length = MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.01f);
            view.FogPlane = new Vector4(viewpoint.Forward, -start) / length;
        }

        return view;
    }

    private static (Vector4 Direction, Vector4 Color) Describe(Light light) =>
        (new Vector4(-light.Transform.Forward, 0f), AsLight(light.Color) * MathF.Max(light.Intensity, 0f));

    private static Vector4 AsLight(Color color) => (color * color).ToVector();
}
