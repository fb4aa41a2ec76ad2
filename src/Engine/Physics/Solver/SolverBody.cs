using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ScrapPress.Engine;

/// <summary>Ties a transform to a body in the solver, which exists only while it can fall or be hit.</summary>
internal sealed partial class SolverBody
{
    /// <summary>Metres per second. Nothing that is thrown or squeezed out goes faster.</summary>
    private const float MaxSpeed = 50f;

    /// <summary>A follower that moves further in one step was put there, and sweeps nothing along.</summary>
    private const float MaxStride = 1.5f;

    private const int StepsUntilStatic = 10;

    private readonly Transform transform;
    private readonly Body? body;
    private readonly Collider? lone;
    private RigidBody? rigid;

    /// <summary>
    /// The motion type of <see cref="rigid"/>, kept here: reading the solver's own reaches into its memory for each
    /// body, and every step and frame asks for every body.
    /// </summary>
    private MotionType solvedMotion;

    private int stillSteps;

    /// <summary>The version of the transform at which the body was last left static; 0 while it is not.</summary>
    private int settledAt;

    /// <summary>
    /// The transform's pose before and after the last step, and as it was last drawn between the two.
    /// </summary>
    private Pose previous, current, shown;

    public SolverBody(Transform transform, Body body) => (this.transform, this.body) = (transform, body);

    public SolverBody(Transform transform, Collider lone) => (this.transform, this.lone) = (transform, lone);

    public bool HasBody => body is not null;

    public bool IsAsleep => IsSolvedDynamic && !rigid!.IsActive;

    /// <summary>Whether the body is in the solver and moves as the solver works it out.</summary>
    public bool IsSolvedDynamic => rigid is not null && solvedMotion == MotionType.Dynamic;

    private bool IsDynamic => body is { IsKinematic: false };

    private Pose SolverPose => rigid is null ? current : new Pose(rigid.Position, rigid.Orientation).Offset(-centre);

    public void BeforeStep(float delta)
    {
        var friction = MathF.Max(0f, body?.Friction ?? lone?.Friction ?? 0f);
        var bounce = Maths.Clamp01(body?.Bounce ?? lone?.Bounce ?? 0f);
        if (IsSettled(friction, bounce))
        {
            return;
        }

        if (!IsDynamic && shapes.Count == 0)
        {
            Leave();
            return;
        }

        var pose = Pose.Of(transform);
        if (!pose.IsFinite)
        {
            Leave();
            return;
        }

        if (rigid is not null && IsDynamic != (solvedMotion == MotionType.Dynamic))
        {
            Leave();
        }

        var solved = rigid ?? Enter(pose);
        UpdateShapes(solved);
        solved.Friction = friction;
        solved.Restitution = bounce;
        if (body is { IsKinematic: false })
        {
            Drive(solved, body, pose, delta);
        }
        else
        {
            Follow(solved, pose, delta);
        }

        settledAt = solvedMotion == MotionType.Static ? transform.Version : 0;
    }

    /// <summary>
    /// Whether the body is static, in the solver, and nothing about it has changed since the last step, in which case
    /// there is nothing to hand over. Most colliders in a scene are such.
    /// </summary>
    private bool IsSettled(float friction, float bounce) =>
        settledAt != 0
        && rigid is not null
        && solvedMotion == MotionType.Static
        && !IsDynamic
        && !isReshaped
        && mass == WantedMass
        && settledAt == transform.Version
        && rigid.Friction == friction
        && rigid.Restitution == bounce;

    public void AfterStep()
    {
        if (rigid is null || solvedMotion != MotionType.Dynamic || body is null)
        {
            return;
        }

        previous = current;
        if (!rigid.IsActive)
        {
            body.Motion = default;
            return;
        }

        ref var data = ref rigid.Data;
        current = SolverPose;
        data.Velocity = body.Motion.Linear = ((Vector3)data.Velocity).Capped(MaxSpeed);
        data.AngularVelocity = body.Motion.Angular = ((Vector3)data.AngularVelocity).Capped(body.MaxAngularSpeed);
    }

    /// <summary>Places the transform between the last two steps, unless the game has moved it meanwhile.</summary>
    public void Show(float blend)
    {
        if (!IsDynamic || rigid is null || solvedMotion != MotionType.Dynamic || (shown == current && previous == current))
        {
            return;
        }

        if (Pose.Of(transform).IsNear(shown))
        {
            shown = previous == current ? current : Pose.Lerp(previous, current, blend);
            transform.Position = shown.Position;
            transform.Rotation = shown.Rotation;
        }
    }

    public void Shift(Vector3 offset)
    {
        transform.Position += offset;
        if (rigid is not null && solvedMotion == MotionType.Dynamic)
        {
            previous = previous with { Position = previous.Position + offset };
            current = current with { Position = current.Position + offset };
            shown = shown with { Position = shown.Position + offset };
            rigid.Data.Position += offset;
            rigid.SetActivationState(true);
        }
    }

    /// <summary>Takes the body out of the solver, waking what rested on it.</summary>
    public void Leave()
    {
        if (rigid is not null)
        {
            WakeNeighbours(rigid);
            SpareBodies.Keep(rigid);
            rigid = null;
        }
    }

    private static void WakeNeighbours(RigidBody solved)
    {
        foreach (var arbiter in solved.Contacts)
        {
            (arbiter.Body1 == solved ? arbiter.Body2 : arbiter.Body1).SetActivationState(true);
        }
    }

    private RigidBody Enter(Pose pose)
    {
        solvedMotion = IsDynamic ? MotionType.Dynamic : MotionType.Static;
        rigid = SpareBodies.Take(solvedMotion);
        rigid.DeactivationThreshold = (angular: 0.35f, linear: 0.15f);
        rigid.DeactivationTime = TimeSpan.FromSeconds(0.5);
        isReshaped = true;
        body?.Motion.WasPushed = true;
        Teleport(rigid, pose);
        return rigid;
    }

    private void Teleport(RigidBody solved, Pose pose)
    {
        previous = current = shown = pose;
        solved.Position = pose.Offset(centre).Position;
        solved.Orientation = pose.Rotation;
    }

    private void Drive(RigidBody solved, Body settings, Pose pose, float delta)
    {
        ref var motion = ref settings.Motion;
        if (!pose.IsNear(shown))
        {
            Teleport(solved, pose);
        }

        solved.AffectedByGravity = settings.UseGravity;
        solved.EnableCcd = settings.Continuous;
        solved.Damping = (LossPerStep(settings.Drag, delta), LossPerStep(settings.AngularDrag, delta));
        if (motion.WasPushed)
        {
            var local = Vector3.Transform(motion.AngularImpulse, Quaternion.Conjugate(pose.Rotation));
            var spin = motion.Angular + Vector3.Transform(local / inertia, pose.Rotation);
            solved.Velocity = motion.Linear.Capped(MaxSpeed);
            solved.AngularVelocity = spin.Capped(settings.MaxAngularSpeed);
            solved.SetActivationState(true);
            motion.AngularImpulse = default;
            motion.WasPushed = false;
        }
    }

    private void SetMotion(RigidBody solved, MotionType kind)
    {
        solved.MotionType = kind;
        solvedMotion = kind;
    }

    private static float LossPerStep(float drag, float delta) => Maths.Clamp01(drag * delta);

    /// <summary>Gives the body the velocity that takes it to its transform in this step, so that it pushes.</summary>
    private void Follow(RigidBody solved, Pose pose, float delta)
    {
        var from = SolverPose;
        if (Vector3.Distance(from.Position, pose.Position) > MaxStride)
        {
            SetMotion(solved, MotionType.Static);
            Teleport(solved, pose);
        }
        else if (!from.IsNear(pose))
        {
            stillSteps = 0;
            SetMotion(solved, MotionType.Kinematic);
            solved.Velocity = (pose.Offset(centre).Position - (Vector3)solved.Position) / delta;
            solved.AngularVelocity = from.TurnTo(pose) / delta;
            WakeNeighbours(solved);
        }
        else if (solvedMotion == MotionType.Kinematic)
        {
            solved.Velocity = solved.AngularVelocity = JVector.Zero;
            if (++stillSteps > StepsUntilStatic)
            {
                SetMotion(solved, MotionType.Static);
            }
        }
    }
}
