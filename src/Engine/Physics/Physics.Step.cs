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

        // Tied to the solver now, while its object is built, rather than in the first step or frame that meets it: a
        // loading vehicle brings a body for each cube and part.
        _ = body.Solver;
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

        var times = StepTimes.Current;
        HandOverScene(delta);
        World.EnableAuxiliaryContactPoints = World.RawData.ActiveContacts.Length < CrowdedContacts;
        times?.Mark(StepPart.HandOver);
        World.Step(delta, multiThread: false);
        times?.Mark(StepPart.Solver);
        foreach (var body in Bodies)
        {
            body.Solver.AfterStep();
        }

        if (times is not null)
        {
            Count(times);
        }

        times?.Mark(StepPart.ReadBack);
        Triggers.Find(Colliders);
        Triggers.Report();
        times?.Mark(StepPart.Triggers);
        Contacts.Report();
        times?.Mark(StepPart.Contacts);
    }

    private static void Count(StepTimes times)
    {
        int awake = 0, dynamic = 0;
        foreach (var body in Bodies)
        {
            if (body.Solver.IsSolvedDynamic)
            {
                dynamic++;
                awake += body.Solver.IsAsleep ? 0 : 1;
            }
        }

        times.CountStep(
            awake,
            dynamic,
            World.RawData.ActiveContacts.Length,
            World.DebugTimings[(int)Jitter2.World.Timings.NarrowPhase]);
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
