using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace ScrapPress.Engine;

/// <summary>A collider as the solver sees it. It can be rescaled at every step without building anything.</summary>
internal sealed class ConvexShape(Collider collider) : RigidBodyShape
{
    /// <summary>The volume relative to its body's position and rotation.</summary>
    public PlacedVolume Placed;

    /// <summary>The body's centre of mass in that space, which is the solver's origin.</summary>
    public Vector3 Origin;

    /// <summary>The versions of the collider's and the body's transforms that <see cref="Placed"/> was fitted to.</summary>
    public (int Collider, int Body) FittedAt;

    /// <summary>The collider's layer, and whether it ignores any other collider, as they were handed over.</summary>
    /// <remarks>Every pair near each other in a step asks, and the collider's own object lies further away.</remarks>
    public (int Layer, bool Ignores) Meets;

    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var point = Placed.Furthest(direction) - Origin;
        result = new JVector(point.X, point.Y, point.Z);
    }

    public override void GetCenter(out JVector point)
    {
        Placed.GetCenter(out point);
        point = (Vector3)point - Origin;
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var placement = Placed.Placement;
        placement.Translation -= Origin;
        var turned = Placed.Volume.BoxAround(placement * Matrix4x4.CreateFromQuaternion(orientation));
        box = new JBoundingBox(turned.Min + (Vector3)position, turned.Max + (Vector3)position);
    }
}
