/*
 * Splits a material into a look, which a whole batch shares, and a colour, which DrawQueue stores
 * with each instance. Of reads the material's properties and, for one shader name, lets
 * WithKeywords override them from its keywords; Settings then packs the result for the surface
 * shader. Equality compares every field, and the look is part of the batch key, so each added
 * field can split batches.
 */
namespace ScrapPress.Desktop;

/// <summary>All of a material but its colour: surfaces with equal looks can share a draw.</summary>
internal readonly record struct Look(
    Texture? Texture, Vector4 UvMapping, Blend Blend, float Gloss, float Emission,
    bool Shines, bool Fogged, bool DoubleSided, bool Shadowed)
{
    private const string KeywordShader = "CustomMobile/Universal";

    /// <summary>
    /// Cutout does not count: such surfaces are batched, write depth and cast shadows as opaque
    /// ones do.
    /// </summary>
    public bool IsSeeThrough => Blend is Blend.Alpha or Blend.Additive;

    /// <summary>Splits a material into its look and its colour.</summary>
    public static Look Of(Material material, bool receivesShadows, out Color color)
    {
        color = material.Color;
        var look = new Look(
            material.Texture,
            new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
            material.Blend,
            material.Gloss,
            material.Unlit || material.Blend == Blend.Additive ? 1f : material.Emission,
            Shines: true,
            Fogged: !material.IgnoresFog,
            material.DoubleSided,
            receivesShadows);
        return material.ShaderName == KeywordShader ? look.WithKeywords(material, ref color) : look;
    }

    /// <summary>The surface shader's <c>draw</c> array.</summary>
    public (Vector4, Vector4, Vector4) Settings(bool mirrored) => (
        UvMapping,
        new Vector4(Gloss, Emission, Share(Fogged), Share(Blend != Blend.Additive)),
        new Vector4(Share(Shadowed), mirrored ? -1f : 1f, Share(DoubleSided), Share(Shines)));

    private static float Share(bool on) => on ? 1f : 0f;

    private Look WithKeywords(Material material, ref Color color)
    {
        if (!material.HasKeyword("USE_COLOR") && !material.HasKeyword("USE_COLOR_AND_VC")
            && !material.HasKeyword("USE_TINT_COLOR"))
        {
            // Without a colour keyword the tint is dropped, but its alpha still counts.
            color = Color.White.WithAlpha(color.A);
        }

        bool blends = material.HasKeyword("_ALPHABLEND_ON") || material.HasKeyword("_ALPHAPREMULTIPLY_ON");
        // Blending wins over alpha testing when both keywords are set, and the result is never
        // Additive. Emission keeps the 1 that Of gave an unlit or additive material, while Fogged
        // here replaces what IgnoresFog said.
        return this with
        {
            Texture = material.HasKeyword("USE_TEXTURE") ? Texture : null,
            Blend = blends ? Blend.Alpha : material.HasKeyword("_ALPHATEST_ON") ? Blend.Cutout : Blend.Opaque,
            Emission = material.HasKeyword("LIGHTING_UNLIT") ? 1f : Emission,
            Shines = material.HasKeyword("LIGHTING_BLINNPHONG") || material.HasKeyword("USE_REFLECTIONS")
                || material.HasKeyword("USE_SKYBOX"),
            Fogged = !material.HasKeyword("DISABLE_FOG"),
        };
    }
}
