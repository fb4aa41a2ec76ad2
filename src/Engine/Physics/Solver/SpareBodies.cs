using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace ScrapPress.Engine;

/// <summary>
/// Solver bodies that have left, kept asleep for the next to enter. A new one allocates its lists and sets afresh,
/// and cubes and parts come and go by the dozen while the press crushes.
/// </summary>
internal static class SpareBodies
{
    private const int MaxKept = 256;

    /// <summary>
    /// The contacts and moving neighbours a body has room for from the start: a cube deep in a crushed pile touches
    /// up to about twenty. The solver's sets start empty and grow in steps as a body meets more, which while crushing
    /// made a few hundred bytes of garbage a frame. A set's order does not depend on its room.
    /// </summary>
    private const int ContactsRoom = 17, NeighboursRoom = 16;

    /// <summary>Room for the bodies of the group that a new body starts in, which merges as piles form.</summary>
    private const int GroupRoom = 32;

    private static readonly Stack<RigidBody> Kept = new();
    private static (float Linear, float Angular) freshDamping;

    /// <summary>
    /// Makes a body ahead of need, while a body joins the scene, so that it need not be made when that one first
    /// falls or is thrown. A loading vehicle brings a cube or a part for each.
    /// </summary>
    public static void Reserve()
    {
        if (Kept.Count < MaxKept)
        {
            Sleep(Create());
        }
    }

    /// <summary>A body in the solver without shapes, of the given kind and still.</summary>
    /// <remarks>
    /// A new body is awake at once; a kept one wakes during the solver's next step, and so meets sleeping bodies a
    /// step later, which a thrown cube or part never shows. A collider that comes back still, such as a closing door,
    /// must wake at once what it meets, so static bodies are always new.
    /// </remarks>
    public static RigidBody Take(MotionType motion)
    {
        if (motion == MotionType.Static || !Kept.TryPop(out var body))
        {
            body = Create();
        }
        else
        {
            // Kinematic wakes even a static body.
            body.MotionType = MotionType.Kinematic;
        }

        body.MotionType = motion;
        return body;
    }

    /// <summary>Takes the body's shapes and contacts away and keeps it asleep, or lets it go when enough are kept.</summary>
    public static void Keep(RigidBody body)
    {
        if (Kept.Count >= MaxKept)
        {
            // Removing the body takes its shapes out of the solver too.
            Physics.World.Remove(body);
            return;
        }

        for (var i = body.Shapes.Count - 1; i >= 0; i--)
        {
            body.RemoveShape(body.Shapes[i], MassInertiaUpdateMode.Preserve);
        }

        body.EnableCcd = false;
        body.AffectedByGravity = true;
        body.Damping = freshDamping;
        Sleep(body);
    }

    private static RigidBody Create()
    {
        var body = Physics.World.CreateRigidBody();
        freshDamping = body.Damping;
        ContactsOf(body).EnsureCapacity(ContactsRoom);
        NeighboursOf(body).EnsureCapacity(NeighboursRoom);
        BodiesOf(body.Island).EnsureCapacity(GroupRoom);
        return body;
    }

    // The solver keeps these sets to itself and offers no way to size them.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<RigidBody> NeighboursOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    private static extern ref HashSet<RigidBody> BodiesOf(Island island);

    private static void Sleep(RigidBody body)
    {
        // Static, the body is alone in its island, which can then sleep without waking or putting to sleep another.
        body.MotionType = MotionType.Static;
        Physics.World.ForceSleepIsland(body.Island);
        Kept.Push(body);
    }
}
