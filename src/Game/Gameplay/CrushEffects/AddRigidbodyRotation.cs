/// <summary>Keeps the body on its object spinning.</summary>
public sealed class AddRigidbodyRotation : Component
{
    public bool disableAtAwake;

    /// <summary>Whether the torque is about the body's own axes instead of the world's.</summary>
    public bool addLocalTorque;

    public Vector3 torqueToAdd = Vector3.One;
    public ForceMode forceMode = ForceMode.Acceleration;

    /// <summary>Radians per second.</summary>
    public float maxAngularVelocity = 7;

    private Body? rigid;

    protected override void OnCreate()
    {
        rigid = Owner.Get<Body>();
        rigid?.MaxAngularSpeed = maxAngularVelocity;
        Enabled &= !disableAtAwake;
    }

    protected override void OnUpdate() =>
        rigid?.AddTorque(addLocalTorque ? Transform.TransformDirection(torqueToAdd) : torqueToAdd, forceMode);
}
