namespace ScrapPress.World.Scenarios;

/// <summary>A pane of toughened glass between the press and the viewer, which stars where a flying part hits it.</summary>
public static class Cracks
{
    private const int Size = 96;

    /// <summary>Adds the pane, unseen until it cracks, between two opposite corners.</summary>
    public static GlassCrack AddPane(SceneObject parent, Vector3 from, Vector3 to)
    {
        var pane = parent.AddChild("Safety glass");
        pane.AddBlock(from, to).IsTrigger = true;
        pane.Add(new GlassColliderTrigger { useCollisionPosition = true });
        pane.Add<CrackSound>();
        return pane.Add(new GlassCrack { crackParticles = [.. Enumerable.Range(0, 3).Select(i => Crack(pane, i))] });
    }

    /// <summary>Stars that stay a few seconds and fade, each drawn from its own pattern.</summary>
    private static ParticleEmitter Crack(SceneObject pane, int seed)
    {
        var pattern = Star(seed);
        var material = new Material("Crack") { Texture = pattern, Blend = Blend.Alpha, Unlit = true };
        return pane.AddChild($"Crack {seed}").Add(new ParticleEmitter
        {
            Material = material,
            Shape = EmitterShape.Ball(),
            Speed = 0f,
            Size = (1.7f, 2.5f),
            Lifetime = (3f, 4f),
            ColorOverLife = new Gradient((0f, Color.White), (0.8f, Color.White), (1f, Color.White.WithAlpha(0f))),
            MaxParticles = 12,
        });
    }

    /// <summary>A starburst of jagged lines round a crushed middle, with rings between them.</summary>
    private static Texture Star(int seed)
    {
        var dice = new Modelling.Dice(seed + 40);
        var spokes = Enumerable.Range(0, 9 + seed).Select(i => (i + dice.Spread(0.35f)) * MathF.Tau / (9 + seed))
            .ToArray();
        var rings = new[] { dice.Range(0.28f, 0.36f), dice.Range(0.55f, 0.68f) };
        return Texture.Paint(Size, Size, (x, y) =>
        {
            var at = new Vector2(x + 0.5f, y + 0.5f) * 2f / Size - Vector2.One;
            var (radius, angle) = (at.Length(), MathF.Atan2(at.Y, at.X));
            if (radius > 0.98f)
            {
                return Color.White.WithAlpha(0f);
            }

            // Each spoke wanders a little as it runs out, and thins towards its end.
            var wobble = 0.05f * MathF.Sin(radius * (17f + seed * 5f));
            var nearest = spokes.Min(spoke => MathF.Abs(Maths.DeltaAngle(angle * Maths.Rad2Deg,
                (spoke + wobble) * Maths.Rad2Deg)) * Maths.Deg2Rad * radius);
            var ring = rings.Min(r => MathF.Abs(radius - r - 0.02f * MathF.Sin(angle * 7f)));
            var line = MathF.Min(nearest / (0.028f * (1.2f - radius)), ring / 0.016f);
            var alpha = MathF.Max(Maths.Clamp01(1.2f - line), radius < 0.1f ? 0.55f : 0f) * (1f - radius * 0.4f);
            return Color.White.WithAlpha(alpha);
        });
    }
}

/// <summary>Gives each star in the glass its sound, as the glass itself shows only the picture.</summary>
internal sealed class CrackSound : Component, ITriggerListener
{
    private static readonly SfxClipType[] Breaks =
        [SfxClipType.glassBreak1, SfxClipType.glassBreak2, SfxClipType.glassBreak3];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == LayerHelper.VehiclePartLayerParams.layer)
        {
            SfxManager.Instance.PlaySound(Rng.Pick(Breaks), volume: 0.8f, Rng.Range(0.9f, 1.15f));
        }
    }
}
