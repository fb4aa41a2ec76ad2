namespace ScrapPress.Engine;

public static partial class Physics
{
    /// <summary>Beyond this many moving contacts, each gains one point a step and not four, at half the cost.</summary>
    private const int CrowdedContacts = 120;

    private static readonly List<Body> Bodies = [];
    private static readonly List<Collider> Colliders = [];
    private static readonly ContactTracker Contacts = new();
    private static readonly TriggerTracker Triggers = new();
    private static readonly Action ReadBackAway = ReadBack;

    internal static Jitter2.World World => field ??= CreateWorld();

    private static Jitter2.World CreateWorld()
    {
        var world = new Jitter2.World
        {
            BroadPhaseFilter = Contacts,
            NarrowPhaseFilter = Contacts,
            SolverIterations = (solver: 6, relaxation: 3),
        };
        world.DynamicTree.Filter = Contacts.AreApart;
        return world;
    }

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

    /// <summary>The bytes that solving has allocated away from the main thread, whose own count leaves them out.</summary>
    public static long AllocatedWhileSolving => SolverThread.Running?.AllocatedBytes ?? 0;

    /// <summary>
    /// One fixed step. Callbacks come last, so they may change anything. Given <paramref name="meanwhile"/>, the
    /// solver works on a thread of its own while this thread runs that, and the step goes on once both are done; it
    /// must touch nothing of the engine's or the game's. With nothing to solve, it simply runs where the solver would.
    /// </summary>
    internal static void Step(float delta, Action? meanwhile = null)
    {
        var times = StepTimes.Current;
        if (Bodies.Count + Colliders.Count == 0)
        {
            if (meanwhile is not null)
            {
                times?.Mark(StepPart.HandOver);
                meanwhile();
                times?.MarkAside();
            }

            return;
        }

        HandOverScene(delta);
        World.EnableAuxiliaryContactPoints = World.RawData.ActiveContacts.Length < CrowdedContacts;
        times?.Mark(StepPart.HandOver);
        if (meanwhile is null)
        {
            World.Step(delta, multiThread: false);
            times?.Mark(StepPart.Solver);
            ReadBack();
            Count(times);
            times?.Mark(StepPart.ReadBack);
            Triggers.Find(Colliders);
        }
        else
        {
            // The solver's thread reads the bodies back while this one finds what is inside the triggers, which asks
            // only where the bodies' shapes now are.
            var solver = SolverThread.Instance;
            long allocated = solver.AllocatedBytes;
            Solve(solver, delta, meanwhile, times);
            times?.Mark(StepPart.Solver);
            try
            {
                Triggers.Find(Colliders);
                times?.Mark(StepPart.Triggers);
            }
            finally
            {
                solver.Finish();
            }

            Count(times);
            times?.Mark(StepPart.ReadBack);
            times?.CountSolverThread(solver.LastStep, solver.AllocatedBytes - allocated);
        }

        Triggers.Report();
        times?.Mark(StepPart.Triggers);
        Contacts.Report();
        times?.Mark(StepPart.Contacts);
    }

    /// <summary>Wakes the solver's own thread for a step that is coming, if there is anything to solve.</summary>
    internal static void GetReadyToSolveAway()
    {
        if (Bodies.Count + Colliders.Count > 0)
        {
            SolverThread.Instance.GetReady();
        }
    }

    private static void ReadBack()
    {
        foreach (var body in Bodies)
        {
            body.Solver.AfterStep();
        }
    }

    /// <summary>Solves on the solver's thread, which reads the bodies back after; that, the caller waits for.</summary>
    private static void Solve(SolverThread solver, float delta, Action meanwhile, StepTimes? times)
    {
        solver.Start(World, delta, ReadBackAway);
        try
        {
            meanwhile();
        }
        catch
        {
            solver.Finish();
            throw;
        }
        finally
        {
            times?.MarkAside();
        }

        solver.FinishStep();
    }

    private static void Count(StepTimes? times)
    {
        if (times is null)
        {
            return;
        }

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
