namespace ScrapPress.Engine;

public static partial class Physics
{
    /// <summary>Beyond this many moving contacts, each gains one point a step and not four, at half the cost.</summary>
    private const int CrowdedContacts = 120;

    private static readonly List<Body> Bodies = [];
    private static readonly List<Collider> Colliders = [];
    private static readonly ContactTracker Contacts = new();
    private static readonly TriggerTracker Triggers = new();

    internal static Jitter2.World World => field ??= new Jitter2.World
    {
        BroadPhaseFilter = Contacts,
        NarrowPhaseFilter = Contacts,
        SolverIterations = (solver: 6, relaxation: 3),
    };

    internal static void Add(Body body)
    {
        Bodies.Add(body);
        Collider.ForgetBodies(body.Owner);
        SpareBodies.Reserve();
    }

    internal static void Add(Collider collider) => Colliders.Add(collider);

    internal static void Remove(Body body)
    {
        Bodies.Remove(body);
        Collider.ForgetBodies(body.Owner);
        body.Solver.Leave();
    }

    internal static void Remove(Collider collider) => Colliders.Remove(collider);

    /// <summary>One fixed step, on this thread alone. Callbacks come last, so they may change anything.</summary>
    internal static void Step(float delta)
    {
        if (Bodies.Count + Colliders.Count == 0)
        {
            return;
        }

        HandOverScene(delta);
        World.EnableAuxiliaryContactPoints = World.RawData.ActiveContacts.Length < CrowdedContacts;
        World.Step(delta, multiThread: false);
        foreach (var body in Bodies)
        {
            body.Solver.AfterStep();
        }

        Triggers.Find(Colliders);
        Triggers.Report();
        Contacts.Report();
    }

    /// <summary>Places the dynamic bodies' transforms between the last two steps.</summary>
    internal static void Interpolate(float blend)
    {
        foreach (var body in Bodies)
        {
            body.Solver.Show(blend);
        }
    }

    private static void HandOverScene(float delta)
    {
        World.Gravity = Gravity;
        foreach (var collider in Colliders)
        {
            collider.Sync();
            collider.StepStandalone(delta);
        }

        foreach (var body in Bodies)
        {
            body.Solver.BeforeStep(delta);
        }
    }
}
