/*
 * Draws the sky as one triangle over the viewport, tested against the depth that solid surfaces
 * left but writing none itself.
 */
namespace ScrapPress.Desktop;

/// <summary>Fills what no solid surface has covered with the sky's gradient.</summary>
internal sealed unsafe class SkyPass
{
    private const float FullFlash = 0.7f;

    private readonly ScreenTriangle triangle = new();
    private readonly ShaderProgram program = new("Sky");

    public void Draw(Material sky)
    {
        // A tint strength of 0.5 lightens both colours by 0.35.
        float flash = sky.GetFloat(Atmosphere.SkyTintStrength) * FullFlash;
        Color top = sky.GetColor(Atmosphere.SkyTop).Lighter(flash);
        Color horizon = sky.GetColor(Atmosphere.SkyHorizon).Lighter(flash);
        program.Use();
        // The horizon's alpha carries its height to the shader; with blending off it is not used
        // as opacity.
        program.SetDraw((top, horizon.WithAlpha(sky.GetFloat(Atmosphere.SkyHorizonHeight))));
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blending);
        Gl.DepthMask(0);
        triangle.Draw();
    }
}
