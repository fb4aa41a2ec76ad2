namespace ScrapPress.World.Tuning;

/// <summary>How the timed boosts feel.</summary>
public static class BoostTuning
{
    /// <param name="explosions">The small, the medium and the big one.</param>
    public static GameBoosts Create(ParticlesPlayer[] explosions) => new()
    {
        // Hard enough to read as a blast, soft enough for most parts to stay in view.
        explodingForceMultiplier = 2.2f,
        explodingTorqueMultiplier = 4,
        explosionParticles = explosions,
    };
}
