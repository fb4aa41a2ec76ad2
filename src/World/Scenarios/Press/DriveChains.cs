/*
 * Hangs one quad in front of each pillar, both drawn with a single repeating link texture, and
 * hands the pair to a MaterialRenderers whose y offset range is 0 to 24.
 */
namespace ScrapPress.World.Scenarios;

/// <summary>The roller chains that run down the pillars' fronts as the press works.</summary>
internal static class DriveChains
{
    private const float Length = 2.3f, Width = 0.3f, Links = 7f;

    public static MaterialRenderers Build(SceneObject press)
    {
        var links = Texture.Paint(16, 16, LinkColor, repeats: true);
        var material = new Material("Drive chain") { Texture = links, TextureScale = new Vector2(1f, Links) };
        return new MaterialRenderers
        {
            offsetMinMax_X = Vector2.Zero,
            offsetMinMax_Y = new Vector2(0f, 24f),
            renderers = [Add(press, -PressMeasures.PillarX, material), Add(press, PressMeasures.PillarX, material)],
        };
    }

    /// <summary>
    /// The dark row y = 0 parts each link from the next when the texture repeats: (2, 0) is dark,
    /// (2, 5) side plate and (8, 5) roller.
    /// </summary>
    private static Color LinkColor(int x, int y) => (x, y) switch
    {
        ( < 4 or > 11, > 0) => Color.Hex(0x8794A3),
        (_, > 4 and < 12) => Color.Hex(0xC9D2DC),
        _ => Color.Hex(0x23262D),
    };

    private static MeshRenderer Add(SceneObject press, float x, Material material)
    {
        // Starts at y = 0.35, above the pillar's 0.25 base, and lies 0.02 in front of its face at
        // z = -1.35.
        var chain = press.AddChild("Drive chain", new Vector3(x, 0.35f + Length / 2f, -1.37f));
        chain.Transform.LocalScale = new Vector3(Width, Length, 1f);
        return chain.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material, CastsShadows = false });
    }
}
