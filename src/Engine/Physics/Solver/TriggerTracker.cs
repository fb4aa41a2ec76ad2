using Jitter2.Collision;
using Jitter2.LinearMath;

namespace ScrapPress.Engine;

/// <summary>Finds the solid colliders inside each trigger after a step, and reports who came and who left.</summary>
internal sealed class TriggerTracker
{
    private readonly List<IDynamicTreeProxy> nearby = [];
    /// <summary>The pairs found inside in the last step and in this one, by shape id, which hashes for less.</summary>
    private Dictionary<(ulong Trigger, ulong Solid), (Collider Trigger, Collider Solid)> before = [], now = [];

    public void Find(List<Collider> colliders)
    {
        (before, now) = (now, before);
        now.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger && ConvexVolume.CanPlace(collider.Transform.LocalToWorld))
            {
                FindInside(collider);
            }
        }
    }

    public void Report()
    {
        foreach (var (key, pair) in before)
        {
            if (!now.ContainsKey(key))
            {
                Raise(pair.Trigger, pair.Solid, Meeting.TriggerExit);
            }
        }

        foreach (var (key, pair) in now)
        {
            // An earlier callback of this step may have told the pair to ignore each other.
            if (!before.ContainsKey(key) && Physics.CanMeet(pair.Trigger, pair.Solid))
            {
                Raise(pair.Trigger, pair.Solid, Meeting.TriggerEnter);
            }
        }
    }

    private static void Raise(Collider trigger, Collider solid, Meeting meeting) =>
        Listeners.TellBoth(meeting, new Contact { Collider = solid }, new Contact { Collider = trigger });

    private void FindInside(Collider trigger)
    {
        var volume = PlacedVolume.InWorld(trigger);
        var ownBody = trigger.Body?.Solver;
        nearby.Clear();
        Physics.World.DynamicTree.Query(nearby, new JBoundingBox(volume.Box.Min, volume.Box.Max));
        foreach (var proxy in nearby)
        {
            var shape = (ConvexShape)proxy;
            var solid = shape.Collider;
            var hasBody = ownBody is not null || solid.Holder is { HasBody: true };
            if (hasBody && solid.Holder != ownBody && Physics.CanMeet(trigger.Shape, shape) && Overlap(volume, shape))
            {
                now.TryAdd((trigger.Shape.ShapeId, shape.ShapeId), (trigger, solid));
            }
        }
    }

    private static bool Overlap(in PlacedVolume volume, ConvexShape shape) =>
        NarrowPhase.Overlap(volume, shape, shape.RigidBody.Orientation, shape.RigidBody.Position);
}
