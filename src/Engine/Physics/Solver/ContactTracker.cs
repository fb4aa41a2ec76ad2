using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ScrapPress.Engine;

/// <summary>Decides which pairs collide during a step, and reports the touches that began or ended after it.</summary>
internal sealed class ContactTracker : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>Deeper overlaps count as this deep, so that a trapped part oozes out and is not shot out.</summary>
    private const float MaxDepth = 0.12f;

    /// <summary>The pairs in <see cref="touches"/>, by shape id, which hashes for less than a pair of colliders.</summary>
    private readonly HashSet<ShapePair> known = [];
    private readonly List<Touch> touches = [];
    private int reported;

    /// <summary>
    /// Whether two shapes in the tree are on different bodies, the one pairing that the solver ever leaves out. Its
    /// own test asks of every pair whether each is a body's shape, which costs more than the answer: all are ours.
    /// </summary>
    public bool AreApart(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        ((ConvexShape)proxyA).RigidBody != ((ConvexShape)proxyB).RigidBody;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Physics.CanMeet((ConvexShape)proxyA, (ConvexShape)proxyB);

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration)
    {
        if (penetration > MaxDepth)
        {
            var excess = normal * ((penetration - MaxDepth) / 2f);
            pointA -= excess;
            pointB += excess;
            penetration = MaxDepth;
        }

        if (known.Add(new ShapePair(shapeA.ShapeId, shapeB.ShapeId)))
        {
            Collider a = ((ConvexShape)shapeA).Collider, b = ((ConvexShape)shapeB).Collider;
            touches.Add(new Touch(a, b, pointA, normal, (shapeA.Velocity - shapeB.Velocity).Length()));
        }

        return true;
    }

    public void Report()
    {
        var kept = 0;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            var isNew = i >= reported;
            if (Physics.World.GetArbiter(touch.A.Shape.ShapeId, touch.B.Shape.ShapeId, out var arbiter) || isNew)
            {
                touches[kept++] = touch;
                if (isNew)
                {
                    BlendFriction(arbiter);
                    Raise(touch, Meeting.ContactEnter);
                }
            }
            else
            {
                known.Remove(new ShapePair(touch.A.Shape.ShapeId, touch.B.Shape.ShapeId));
                Raise(touch, Meeting.ContactExit);
            }
        }

        touches.RemoveRange(kept, touches.Count - kept);
        reported = kept;
    }

    /// <summary>Left alone, the solver takes the rougher of two surfaces, and nothing would slide on ice.</summary>
    private static void BlendFriction(Arbiter? arbiter)
    {
        if (arbiter is not null)
        {
            arbiter.Handle.Data.Friction = MathF.Sqrt(arbiter.Body1.Friction * arbiter.Body2.Friction);
        }
    }

    private static void Raise(in Touch touch, Meeting meeting) => Listeners.TellBoth(
        meeting,
        new Contact(touch.B, touch.Point, -touch.Normal, touch.Speed),
        new Contact(touch.A, touch.Point, touch.Normal, touch.Speed));

    /// <summary>Two shape ids, which the solver hands out one after another: mixing them once spreads them well.</summary>
    private readonly record struct ShapePair(ulong A, ulong B)
    {
        public override int GetHashCode() => (int)((A * 0x9E3779B97F4A7C15UL) >> 32) ^ (int)B;
    }

    private readonly record struct Touch(Collider A, Collider B, Vector3 Point, Vector3 Normal, float Speed);
}
