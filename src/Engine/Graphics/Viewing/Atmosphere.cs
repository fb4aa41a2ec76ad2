namespace ScrapPress.Engine;

/// <summary>The sky, the light that it and the ground cast into the shade, and the fog.</summary>
public static class Atmosphere
{
    public const string SkyShader = "Sky/Gradient";
    public const string SkyTop = "_TopColor";
    public const string SkyHorizon = "_HorizonColor";
    public const string SkyHorizonHeight = "_HorizonHeight";

    /// <summary>How far the sky is washed towards white, from 0 to 1: a flash of lightning.</summary>
    public const string SkyTintStrength = "_TintStrength";

    /// <summary>The backdrop of cameras that clear to the sky; see <see cref="GradientSky"/>.</summary>
    public static Material? Sky { get; set; }

    /// <summary>The light on a shaded surface that faces up.</summary>
    public static Color SkyFill { get; set; } = Color.Hex(0xADB7E3);

    /// <summary>The light on a shaded surface that faces down.</summary>
    public static Color GroundFill { get; set; } = Color.Hex(0x857A75);

    public static bool Fog { get; set; }

    public static Color FogColor { get; set; } = Color.White;

    /// <summary>The distance ahead of the camera at which the fog begins.</summary>
    public static float FogStart { get; set; } = 50f;

    /// <summary>The distance at which the fog hides everything.</summary>
    public static float FogEnd { get; set; } = 200f;

    /// <summary>A sky that fades from the top of the view down to the horizon's colour.</summary>
    /// <param name="horizonHeight">Where the fade ends, from 0 at the bottom of the view to 1 at its top.</param>
    public static Material GradientSky(Color top, Color horizon, float horizonHeight = 0.65f)
    {
        var sky = new Material("Sky") { ShaderName = SkyShader };
        sky.SetColor(SkyTop, top);
        sky.SetColor(SkyHorizon, horizon);
        sky.SetFloat(SkyHorizonHeight, horizonHeight);
        sky.SetFloat(SkyTintStrength, 0f);
        return sky;
    }
}
