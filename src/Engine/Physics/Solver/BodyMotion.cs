namespace ScrapPress.Engine;

/// <summary>A body's velocities between two steps, with what the game has added to them.</summary>
internal struct BodyMotion
{
    public Vector3 Linear;
    public Vector3 Angular;

    /// <summary>Waits for the step, because the inertia is known only once the colliders are.</summary>
    public Vector3 AngularImpulse;

    public bool WasPushed;
}
