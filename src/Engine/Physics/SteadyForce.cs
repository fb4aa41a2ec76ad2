namespace ScrapPress.Engine;

/// <summary>Pushes the body on its object at every fixed step.</summary>
public sealed class SteadyForce : Component
{
    /// <summary>Newtons, in world axes.</summary>
    public Vector3 Force { get; set; }

    protected override void OnFixedUpdate() => Owner.Get<Body>()?.AddForce(Force, ForceMode.Force, wake: false);
}
