namespace ScrapPress.Engine;

/// <summary>A rigid body, made of the colliders on its object and below it.</summary>
public sealed class Body : Component
{
    private SolverBody? solver;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set; } = 1f;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public float Friction { get; set; } = Physics.DefaultFriction;

    /// <summary>From 0 to 1; of two touching things the bouncier counts.</summary>
    public float Bounce { get; set; } = Physics.DefaultBounce;

    public bool UseGravity { get; set; } = true;

    /// <summary>Radians per second.</summary>
    public float MaxAngularSpeed { get; set; } = 7f;

    /// <summary>Sweeps the body along its path so that it cannot pass through thin things, at some cost.</summary>
    public bool Continuous { get; set; }

    /// <summary>A kinematic body follows its transform, pushes others and feels no forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                Motion = default;
            }
        }
    }

    public Vector3 Velocity
    {
        get => Motion.Linear;
        set => Push(ref Motion.Linear, value - Motion.Linear);
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.Angular;
        set => Push(ref Motion.Angular, value - Motion.Angular);
    }

    public Vector3 Position => Transform.Position;

    internal BodyMotion Motion;

    internal SolverBody Solver => solver ??= new SolverBody(Transform, this);

    /// <summary>Puts the body there; it keeps its velocity and its contacts.</summary>
    public void MovePosition(Vector3 position)
    {
        if (position.IsFinite())
        {
            Solver.Shift(position - Transform.Position);
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(force, mode, wake: true);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        Push(ref IgnoresMass(mode) ? ref Motion.Angular : ref Motion.AngularImpulse, torque * Duration(mode));

    /// <summary>Adds a torque given in the body's own axes.</summary>
    public void AddLocalTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Vector3.Transform(torque, Transform.Rotation), mode);

    internal void AddForce(Vector3 force, ForceMode mode, bool wake)
    {
        if (wake || !Solver.IsAsleep)
        {
            Push(ref Motion.Linear, force * Duration(mode) / (IgnoresMass(mode) ? 1f : Mass));
        }
    }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.Acceleration or ForceMode.VelocityChange;

    private static float Duration(ForceMode mode) =>
        mode is ForceMode.Force or ForceMode.Acceleration ? Clock.FixedDelta : 1f;

    private void Push(ref Vector3 quantity, Vector3 change)
    {
        if (!IsKinematic && change.IsFinite())
        {
            quantity += change;
            Motion.WasPushed = true;
        }
    }
}
