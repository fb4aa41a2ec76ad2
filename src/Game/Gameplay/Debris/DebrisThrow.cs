/// <summary>The impulse and the spin with which a piece leaves its vehicle.</summary>
public readonly record struct DebrisThrow(Vector3 Force, Vector3 Torque)
{
    /// <summary>Draws a throw. Each range is crossed along one straight line, not axis by axis.</summary>
    public static DebrisThrow Draw(
        Vector3 direction,
        (Vector3 From, Vector3 To) angles,
        Vector2 strength,
        (Vector3 From, Vector3 To) spin,
        Vector2 spinFactor)
    {
        Vector3 torque = Vector3.Lerp(spin.From, spin.To, Rng.Value) * Rng.Range(spinFactor.X, spinFactor.Y);
        Quaternion turn = Rotations.Euler(Vector3.Lerp(angles.From, angles.To, Rng.Value));
        return new DebrisThrow(Vector3.Transform(direction, turn) * Rng.Range(strength.X, strength.Y), torque);
    }

    /// <summary>Lets a piece go: harder, and with an explosion, while the exploding-parts boost runs.</summary>
    public void Launch(Body body, Collider collider, GameBoosts.ExplodingSize explosion)
    {
        body.IsKinematic = false;
        collider.IsTrigger = false;
        collider.Enabled = true;

        GameBoosts boosts = GameBoosts.Instance;
        bool explodes = boosts.IsExplodingParts;
        body.AddForce(Force * (explodes ? boosts.explodingForceMultiplier : 1), ForceMode.Impulse);
        body.AddTorque(Torque * (explodes ? boosts.explodingTorqueMultiplier : 1), ForceMode.VelocityChange);
        if (explodes)
        {
            boosts.ShowExplosionParticles(explosion, collider.Bounds.Center);
        }
    }
}
