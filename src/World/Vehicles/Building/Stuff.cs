using static SfxClipType;

namespace ScrapPress.World.Vehicles;

/// <summary>What a part is made of, which decides how it sounds and flies when it comes off.</summary>
/// <param name="Mass">In kilograms.</param>
/// <param name="Speed">The fastest that it is thrown, in metres a second.</param>
/// <param name="Bounce">From 0 to 1.</param>
/// <param name="Sounds">One of these plays as it breaks off.</param>
public sealed record Stuff(float Mass, float Speed, float Bounce, SfxClipType[] Sounds)
{
    public static readonly Stuff Panel = new(14f, 6.5f, 0.2f, [doors1, smash1, smash2]);
    public static readonly Stuff Metal = new(10f, 6.5f, 0.25f, [smash3, smash4, crack_metal_hard]);
    public static readonly Stuff Tin = new(6f, 6.5f, 0.35f, [crack_canMetal_hard, crack_can_hard]);
    public static readonly Stuff Plastic = new(3f, 7f, 0.4f, [crack_plastic_hard, crack_plastic_medium]);
    public static readonly Stuff Lamp = new(2f, 7f, 0.3f, [crack_glassbottle_medium, crack_glassbottle_low]);
    public static readonly Stuff Wood = new(8f, 6f, 0.3f, [woodCrash1, woodCrash2]);
    public static readonly Stuff Soft = new(5f, 6f, 0.15f, [crack_corn_hard, crack_pineapple_hard]);

    public static readonly Stuff Tyre =
        new(18f, 6.5f, 0.55f, [tireExplosion, tireExplosion2, tireExplosion3, tireExplosion4]);

    /// <summary>A lamp's glass that lies flush in the body: it breaks where it is and leaves its socket bare.</summary>
    public static readonly Stuff Lens = new(0f, 0f, 0f, [crack_glassbottle_medium, crack_glassbottle_low]);

    /// <summary>Bursts into shards instead of flying off.</summary>
    public static readonly Stuff Glass = new(0f, 0f, 0f, [glassBreak1, glassBreak2, glassBreak3]);

    /// <summary>Works that lie unseen in the body until the top plate squeezes them out.</summary>
    public static readonly Stuff Innards = new(4f, 7.5f, 0.45f, [crack_metal_medium, crack_canMetal_medium, smash4]);
}
