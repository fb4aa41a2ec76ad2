using ScrapPress.World.Modelling;

namespace ScrapPress.World.Scenarios;

/// <summary>A belt under the doors that carries each wreck away towards the viewer, as fast as the press works.</summary>
internal static class Conveyor
{
    private const float HalfWidth = 2.1f;

    /// <summary>The belt runs from behind the pit to beyond the land's front edge, where wrecks drop off it.</summary>
    private const float Back = 2.6f, Front = -10.8f, Height = 0.45f;

    /// <summary>Texture repeats a second at a press speed of one stroke a second; one repeat is 2 units long.</summary>
    private const float Scroll = 1.8f;

    /// <summary>World units a frame at that speed, which matches the texture: about 1.3 m/s at the slowest press.</summary>
    private const float Carry = 0.06f;

    private static readonly Texture Cleats = Texture.Paint(8, 32, (x, y) =>
        y % 16 < 3 ? Color.Hex(0x5A5F6B) : Color.Hex(x % 4 == 0 ? 0x2C2F36 : 0x34373F), repeats: true);

    public static void Build(SceneObject scenario, Livery livery)
    {
        var length = Back - Front;
        var belt = scenario.AddChild("Belt", new Vector3(0f, Stage.GroundLevel + Height, (Back + Front) / 2f));
        var material = new Material("Belt") { Texture = Cleats, TextureScale = new Vector2(1f / HalfWidth, 0.5f) };
        belt.AddChild("Surface").Add(new MeshRenderer
        {
            Mesh = Shape.Ground(HalfWidth * 2f, length, Paint.Matte(0xFFFFFF)).ToMesh("Belt", tileSize: 1f),
            Material = material,
        });
        belt.AddModel("Frame", Frame(length, livery).ToMesh());
        belt.AddBlock(new Vector3(-HalfWidth, -0.4f, -length / 2f), new Vector3(HalfWidth, 0f, length / 2f))
            .Friction = 0.9f;
        var cloud = new EmitterShape(new Vector3(HalfWidth * 2f, 0f, 1f), -Vector3.UnitZ, 70f);
        belt.Add(new MaterialUvAnimation
        {
            mat = material,
            matOffsetSpeed = new Vector2(0f, Scroll),
            rigidbodiesSpeed = new Vector2(0f, -Carry / Scroll),
        });
        belt.Add(new WreckLanding
        {
            dust = belt.AddChild("Dust", new Vector3(0f, 0.2f, Back - length / 2f - 1.5f))
                .Add(Emitters.Puffs(cloud, 0.9f, CrushEffects.Dust).Bursting(12)),
        });
    }

    /// <summary>Side rails on legs, with a drum at each end, about the belt's middle.</summary>
    private static Model Frame(float length, Livery livery)
    {
        var rail = Shape.Box(0.22f, 0.5f, length + 0.3f, livery.FramePaint, 0.05f).At(HalfWidth + 0.11f, -0.1f, 0f);
        var leg = Shape.Box(0.2f, Height, 0.2f, Paints.Iron, 0f).OnGround().At(HalfWidth + 0.1f, -Height, 0f)
            .Row(5, Vector3.UnitZ * (length - 1f) / 4f);
        var drum = Shape.Cylinder(0.3f, HalfWidth * 2f, Paints.Steel, sides: 10, bevel: 0f).AlongX()
            .At(0f, -0.3f, length / 2f).MirroredZ();
        var guard = livery.Hazard(0.24f, 0.12f, length - 0.4f, slant: 0.3f).At(HalfWidth + 0.11f, 0.21f, 0f);
        return (rail + leg + guard).MirroredX() + drum;
    }
}
