using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ScrapPress.Engine;

internal sealed partial class SolverBody
{
    private const float MinMass = 1e-3f;

    /// <summary>Small things turn as if they were this large, which keeps them from jittering.</summary>
    private const float MinInertiaExtent = 0.12f;

    // Room for the one shape that most bodies have, taken when the body is made and not when it first falls.
    private readonly List<ConvexShape> shapes = new(1);
    private bool isReshaped;
    private float mass;

    /// <summary>The centre of mass relative to the transform's position and rotation.</summary>
    private Vector3 centre;

    private Vector3 inertia = Vector3.One;

    public void Hold(ConvexShape shape)
    {
        shapes.Add(shape);
        shape.FittedAt = default;
        isReshaped = true;
    }

    public void Release(ConvexShape shape)
    {
        shapes.Remove(shape);
        isReshaped = true;
        if (rigid is not null && shape.RigidBody == rigid)
        {
            WakeNeighbours(rigid);
            rigid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }

        if (lone is not null)
        {
            Leave();
        }
    }

    /// <summary>Takes over the collider's present volume and its placement on this body.</summary>
    public void Fit(ConvexShape shape)
    {
        var collider = shape.Collider;
        var versions = (collider.Transform.Version, transform.Version);
        if (shape.FittedAt == versions && collider.Volume == shape.Placed.Volume)
        {
            return;
        }

        shape.FittedAt = versions;
        var placement = collider.Transform.LocalToWorld * Pose.Of(transform).WorldToLocal;
        if (collider.Volume != shape.Placed.Volume || !IsNear(placement, shape.Placed.Placement))
        {
            shape.Placed = new PlacedVolume(collider.Volume, placement);
            isReshaped = true;
        }
    }

    private static bool IsNear(in Matrix4x4 a, in Matrix4x4 b)
    {
        var gap = a - b;
        return gap.X.LengthSquared() + gap.Y.LengthSquared() + gap.Z.LengthSquared() + gap.W.LengthSquared() < 1e-6f;
    }

    private float WantedMass => MathF.Max(MinMass, body?.Mass ?? 1f);

    private void UpdateShapes(RigidBody solved)
    {
        var wantedMass = WantedMass;
        if (!isReshaped && mass == wantedMass)
        {
            return;
        }

        isReshaped = false;
        mass = wantedMass;
        var pose = SolverPose;
        Weigh(solved);
        foreach (var shape in shapes)
        {
            shape.Origin = centre;
        }

        // Setting the position also refreshes the shapes' boxes and forgets contacts with their old surfaces.
        solved.Position = pose.Offset(centre).Position;
        WakeNeighbours(solved);
        foreach (var shape in shapes)
        {
            if (shape.RigidBody is null)
            {
                solved.AddShape(shape, MassInertiaUpdateMode.Preserve);
            }
        }
    }

    /// <summary>Spreads the mass evenly through the box around all the shapes.</summary>
    private void Weigh(RigidBody solved)
    {
        Bounds box = default;
        for (var i = 0; i < shapes.Count; i++)
        {
            box = i == 0 ? shapes[i].Placed.Box : box.Including(shapes[i].Placed.Box);
        }

        centre = box.Center;
        var half = Vector3.Max(box.Extents, new Vector3(MinInertiaExtent));
        var squares = half * half;
        inertia = (new Vector3(Vector3.Sum(squares)) - squares) * (mass / 3f);
        solved.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / inertia), 1f / mass, setAsInverse: true);
    }
}
