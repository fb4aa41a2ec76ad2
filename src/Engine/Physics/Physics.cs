using Jitter2.Collision;

namespace ScrapPress.Engine;

/// <summary>The physical world: gravity, who collides with whom, and ray casts.</summary>
public static partial class Physics
{
    internal const float DefaultFriction = 0.6f;
    internal const float DefaultBounce = 0.25f;

    /// <summary>For each layer, the mask of the layers that it passes through.</summary>
    private static readonly int[] PassesThrough = new int[Layers.Count];

    public static Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>The bodies on active objects.</summary>
    public static int BodyCount => Bodies.Count;

    public static void SetLayersCollide(int layerA, int layerB, bool collide)
    {
        Set(ref PassesThrough[layerA], Layers.Mask(layerB));
        Set(ref PassesThrough[layerB], Layers.Mask(layerA));

        void Set(ref int mask, int bit) => mask = collide ? mask & ~bit : mask | bit;
    }

    /// <summary>Lets two colliders pass through each other unreported, until undone or one is destroyed.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (a == b || a.IsDestroyed || b.IsDestroyed)
        {
            return;
        }

        a.SetIgnored(b, ignore);
        b.SetIgnored(a, ignore);
        if (ignore)
        {
            DropContact(a.Shape.ShapeId, b.Shape.ShapeId);
        }
    }

    /// <summary>Finds the nearest solid collider along a ray, as things stand now, even between steps.</summary>
    public static bool RayCast(Ray ray, out RayHit hit, float maxDistance, int mask = Layers.Everything) =>
        RayCast(ray.Origin, ray.Direction, out hit, maxDistance, mask);

    public static bool RayCast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, int mask = Layers.Everything)
    {
        hit = default;
        direction = Vector3.Normalize(direction);
        if (!direction.IsFinite())
        {
            return false;
        }

        var found = false;
        var reach = Bounds.Around([origin, origin + direction * MathF.Min(maxDistance, 1e4f)]);
        foreach (var collider in Colliders)
        {
            if (!collider.IsTrigger
                && Layers.Contains(mask, collider.Owner.Layer)
                && collider.Bounds.Intersects(reach)
                && ConvexVolume.CanPlace(collider.Transform.LocalToWorld)
                && NarrowPhase.RayCast(
                    PlacedVolume.InWorld(collider), origin, direction, out var distance, out var normal)
                && distance > 0f
                && distance <= maxDistance)
            {
                hit = new RayHit(collider, origin + direction * distance, normal, distance);
                maxDistance = distance;
                found = true;
            }
        }

        return found;
    }

    internal static bool CanMeet(Collider a, Collider b) =>
        !Layers.Contains(PassesThrough[a.Owner.Layer], b.Owner.Layer) && !a.Ignores(b);

    /// <summary>As <see cref="CanMeet(Collider, Collider)"/>, for two shapes in a step, as they were handed over.</summary>
    internal static bool CanMeet(ConvexShape a, ConvexShape b) =>
        !Layers.Contains(PassesThrough[a.Meets.Layer], b.Meets.Layer) && !(a.Meets.Ignores && a.Collider.Ignores(b.Collider));

    private static void DropContact(ulong shapeA, ulong shapeB)
    {
        if (World.GetArbiter(Math.Min(shapeA, shapeB), Math.Max(shapeA, shapeB), out var arbiter))
        {
            arbiter.Body1.SetActivationState(true);
            arbiter.Body2.SetActivationState(true);
            World.Remove(arbiter);
        }
    }
}
