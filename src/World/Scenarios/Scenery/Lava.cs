using ScrapPress.World.Modelling;

namespace ScrapPress.World.Scenarios;

/// <summary>Molten rock: a glowing surface whose crust creeps, and blobs of it in the air.</summary>
internal static class Lava
{
    /// <summary>Metres of surface that one copy of the crust's picture covers.</summary>
    private const float CrustSize = 7f;

    private const int PictureSize = 64;

    private static readonly Mesh Drop = Shape.Sphere(0.5f, Paint.Glow(0xFFFFFF) with { IsTinted = true }, 6)
        .ToMesh("Drop");

    /// <summary>The cells of cooling crust, in pixels of a picture that repeats.</summary>
    private static readonly Vector2[] Cells = [.. Enumerable.Range(0, 14).Select(i =>
        new Vector2(Maths.Noise(i * 3.7f, 0.5f), Maths.Noise(0.5f, i * 2.9f)) * PictureSize)];

    /// <summary>A sheet of molten rock over a rectangle of land, a little above y = 0.</summary>
    public static void AddSurface(SceneObject land, float width, float depth, Vector3 centre)
    {
        var crust = new Material("Lava")
        {
            Texture = Texture.Paint(PictureSize, PictureSize, CrustAt, repeats: true, mipmaps: true),
        };
        var sheet = Shape.Ground(width, depth, Paint.Glow(0xFFFFFF)).Subdivided(8f).ToMesh("Lava", CrustSize);
        var lava = land.AddChild("Lava", centre + Vector3.UnitY * 0.02f);
        lava.Add(new MeshRenderer { Mesh = sheet, Material = crust, CastsShadows = false });
        lava.Add(new TextureDrift { material = crust, velocity = new Vector2(0.011f, -0.017f) });
    }

    /// <summary>Blobs of molten rock that arc out and fall back, glowing less as they cool.</summary>
    public static ParticleEmitter Blobs(EmitterShape shape, float size, float speed) => new()
    {
        Mesh = Drop,
        Material = new Material("Molten") { Unlit = true },
        Shape = shape,
        Speed = (speed * 0.5f, speed),
        Size = (size * 0.4f, size),
        Lifetime = (0.8f, 1.4f),
        StartColor = new ColorRange(Color.Hex(0xFFE36A), Color.Hex(0xFF9A2A)),
        ColorOverLife = new Gradient((0f, Color.White), (0.6f, Color.Hex(0xFF7A3A)), (1f, Color.Hex(0x8A2A1A))),
        SizeOverLife = new Curve(new CurveKey(0f, 1f, 0f, 0f), new CurveKey(1f, 0.45f, -1f, -1f)),
        Spin = (-200f, 200f),
        Gravity = 1f,
        MaxParticles = 60,
    };

    /// <summary>Dark crust in cells, split by bright cracks, glowing where they are widest.</summary>
    private static Color CrustAt(int x, int y)
    {
        var (nearest, next) = (float.MaxValue, float.MaxValue);
        foreach (var cell in Cells)
        {
            var gap = Vector2.Abs(new Vector2(x, y) - cell);
            gap = Vector2.Min(gap, new Vector2(PictureSize) - gap);
            var distance = gap.Length();
            (nearest, next) = distance < nearest ? (distance, nearest) : (nearest, MathF.Min(next, distance));
        }

        var seam = next - nearest;
        var heat = Maths.InverseLerp(5f, 0f, seam);
        var crust = Color.Lerp(Color.Hex(0x2A1514), Color.Hex(0x4A2219), Maths.Noise(x * 0.3f, y * 0.3f));
        var glow = Color.Lerp(Color.Hex(0xE8401A), Color.Hex(0xFFE066), Maths.InverseLerp(0.4f, 1f, heat));
        return Color.Lerp(crust, glow, heat * heat * (3f - 2f * heat));
    }
}
