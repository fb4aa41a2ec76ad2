/*
 * Drives the game through heavy crushing and collects frame times for a report. The caller
 * alternates Switch, which loads a scenario and totals its extra work, and Measure, which fills
 * the sample lists for one quality; Figures reads those lists at the end. Both play their frames
 * through DrawnFrame, which steps, draws and splits the time. The optional Print methods play more
 * frames with detailed timers installed. A game event sets vehicleLoaded and the host calls back
 * into Present, so vehicleLoaded and presenting are cleared before a measured frame and read after
 * it.
 */
using System.Diagnostics;
using System.Globalization;
using ScrapPress.Desktop;
using ScrapPress.StandIns.Overlays;
using ScrapPress.World.Vehicles;

namespace ScrapPress.Playtest;

/// <summary>
/// Crushes voxel vehicles with the press held down and the exploding-parts boost on, with the loose parts at their
/// limit and the kept wrecks below the platform, and times every frame.
/// </summary>
internal sealed class HeavyCrushing
{
    // The loose parts that make a moment count as heaviest: near the limit of 64.
    private const int CrowdedParts = VehiclePartLimitCounter.PartsLimitCount - 8;

    private readonly Player player;
    private readonly WindowedHost host;
    private readonly VehicleParams[] voxelVehicles;
    /// <summary>
    /// Fed by frames with the loose parts near their limit and a crushable voxel vehicle as the
    /// current one.
    /// </summary>
    private readonly Samples heaviestSimulation = new("simulation");
    private readonly Samples eventFrames = new("frames with a load or a detach");
    private readonly Samples crushingAllocation = new("allocated while crushing");
    private readonly List<(string Name, Samples Frames, int Quality)> wholeFrames = [];
    private readonly List<(string Name, double Work)> switches = [];
    /// <summary>
    /// Filled by Measure and read by the next Switch as its idea of an ordinary frame.
    /// </summary>
    private readonly Samples steadyFrames = new("steady");
    private readonly DetachWatch detaches = new();
    private bool vehicleLoaded;
    private int nextVoxel;
    /// <summary>
    /// Stopwatch ticks spent in Present since the last reset; DrawnFrame resets it, MarkedFrame
    /// does not.
    /// </summary>
    private long presenting;

    /// <summary>
    /// Needs the running game: the vehicle supply must exist already, as its entries are matched by
    /// name to the roster's voxel designs. The handler stays subscribed, and host.Present is taken
    /// over so that showing a frame can be timed.
    /// </summary>
    public HeavyCrushing(Player player, WindowedHost host)
    {
        (this.player, this.host) = (player, host);
        voxelVehicles = [.. VehicleRoster.Designs
            .Where(design => design.Body is VoxelBody)
            .Select(design => Array.Find(Supply.Vehicles, entry => entry.dataName == design.Name)!)];
        VehicleShapesController.VehicleObjectLoadedEvent += (_, _) => vehicleLoaded = true;
        host.Present = Present;
    }

    private static VehicleShapesController Supply => VehicleShapesController.Instance;

    /// <summary>Reloads the game into the scenario, and keeps the work this took beyond that of ordinary frames.</summary>
    public void Switch(string scenario)
    {
        // The first switch has no steady frames to go by, so it measures some in the scenario
        // already running.
        double ordinary = steadyFrames.Count > 0 ? steadyFrames.Median : MeasureOrdinaryFrame();
        var watch = Stopwatch.StartNew();
        double work = 0;
        ScenarioManager.Instance.loadedScenarioName = scenario;
        ScenarioManager.Instance.StartScenarioCor(stopBeforeStart: false);
        int frames = 0;
        // At least one frame is played before the check, which could otherwise pass at once when
        // the wanted scenario is already the active one.
        do
        {
            // Just the excess counts, and a quicker frame does not pay back a slow one: with
            // ordinary at 8 ms, frames of 20, 7 and 30 ms add 12, 0 and 22.
            work += Math.Max(DrawnFrame().Total - ordinary, 0);
            if (watch.Elapsed > TimeSpan.FromMinutes(5) || frames++ > 60 * HeadlessHost.FramesPerSecond)
            {
                throw new TimeoutException($"The switch to {scenario} did not finish.");
            }
        }
        while (!Arrived(scenario));

        switches.Add((scenario, work));
        // Comes after the work is totalled, so claiming a gift here adds nothing to the switch.
        ClearThePress();
    }

    /// <summary>Warms up, then times so many frames of crushing at the quality.</summary>
    /// <param name="breakdownFrames">How many frames more to time part by part, outside every figure.</param>
    /// <param name="eventsFrames">How many frames more to play, outside every figure, telling what frames with a load or a detach spent.</param>
    /// <param name="slowestFrames">How many frames more to play, outside every figure, telling what the slowest of them spent.</param>
    public void Measure(string scenario, int quality, int frames, int breakdownFrames = 0, int eventsFrames = 0, int slowestFrames = 0)
    {
        QualityManager.Instance.HqEnabled = quality == GraphicsQuality.High;
        KeepVoxelsComing();
        ClearThePress();
        player.Hold();
        var whole = new Samples("whole frame");
        // Up to 40 seconds of frames to let the loose parts pile up. Running out is no error: the
        // frames below are still timed, but count as heaviest only once the parts reach
        // CrowdedParts.
        for (int warm = 0; warm < 40 * HeadlessHost.FramesPerSecond && LooseParts < CrowdedParts; warm++)
        {
            DrawnFrame();
        }

        for (int i = 0; i < frames; i++)
        {
            // This may play frames of its own, so it comes before the counters below are read.
            KeepThePressInView();
            int bodiesBefore = Physics.BodyCount;
            vehicleLoaded = false;
            // Called for its side effect: it marks what is already in the container as seen, so
            // the check after the frame reports this frame's arrivals alone.
            detaches.SomethingCameOff();
            (double simulation, double total, long allocated) = DrawnFrame();
            whole.Add(total);
            bool crowded = LooseParts >= CrowdedParts && Supply.CurrentVehicle is { CanCrushing: true } vehicle
                && voxelVehicles.Any(entry => entry.dataName == vehicle.Owner.Name);
            if (crowded)
            {
                heaviestSimulation.Add(simulation);
            }

            // Event frames are kept from the steady samples, where they would blur the mean
            // allocation. When a vehicle loaded, the watch is not asked, and the next pass clears
            // it.
            if (vehicleLoaded || detaches.SomethingCameOff())
            {
                eventFrames.Add(total);
            }
            else if (Supply.CurrentVehicle is { CanCrushing: true } && Physics.BodyCount <= bodiesBefore)
            {
                // Reached with a crushable vehicle, no event and no rise in physics bodies; a
                // frame between vehicles lands in neither list.
                crushingAllocation.Add(allocated);
                steadyFrames.Add(total);
            }
        }

        // The diagnostic runs come after the measured frames and before the release, so they start
        // with the press still held and the loose parts piled up.
        if (breakdownFrames > 0)
        {
            PrintBreakdown($"{scenario}, {(quality == GraphicsQuality.High ? "high" : "low")}", breakdownFrames);
        }

        if (eventsFrames > 0)
        {
            PrintEvents($"{scenario}, {(quality == GraphicsQuality.High ? "high" : "low")}", eventsFrames);
        }

        if (slowestFrames > 0)
        {
            PrintSlowest($"{scenario}, {(quality == GraphicsQuality.High ? "high" : "low")}", slowestFrames);
        }

        player.Release();
        wholeFrames.Add((scenario, whole, quality));
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{scenario}, {(quality == GraphicsQuality.High ? "high" : "low")}: whole frame mean {whole.Mean:0.00} ms, median {whole.Median:0.00} ms ({whole.Count} frames)"));
    }

    /// <summary>
    /// Call it after the last Measure; each row pairs a measured value with the limit that
    /// Figure.Holds compares it to.
    /// </summary>
    public List<Figure> Figures()
    {
        List<Figure> figures =
        [
            new($"Heaviest moment: simulation, median ({heaviestSimulation.Count} frames)", heaviestSimulation.Median, 1.5, "ms"),
            new("Heaviest moment: simulation, 99th percentile", heaviestSimulation.Percentile(99), 4, "ms"),
        ];
        foreach ((string name, Samples frames, int quality) in wholeFrames)
        {
            // High quality is allowed 16.7 ms, one frame at 60 a second (1000 / 60), and low
            // quality 10 ms.
            bool high = quality == GraphicsQuality.High;
            figures.Add(new(
                $"Whole frame, {name}, {(high ? "high" : "low")} quality, 99th percentile",
                frames.Percentile(99),
                high ? 16.7 : 10,
                "ms"));
        }

        figures.Add(new($"Worst frame with a vehicle load or a part detach ({eventFrames.Count})", eventFrames.Max, 33, "ms"));
        figures.Add(new("Steady crushing: allocated a frame, mean", crushingAllocation.Mean, 1024, "B"));
        figures.AddRange(switches.Select(entry => new Figure($"Switch to {entry.Name}: work", entry.Work, 500, "ms")));
        // VmHWM is the kernel's peak of resident memory since the process began, so the row covers
        // all scenarios at once, loading included.
        figures.Add(new("Resident memory, most this process held", ResidentMegabytes("VmHWM"), 300, "MB"));
        return figures;
    }

    /// <summary>A value of /proc/self/status in megabytes, such as VmRSS or VmHWM.</summary>
    public static double ResidentMegabytes(string field) => File.ReadLines("/proc/self/status")
        .Where(line => line.StartsWith(field + ":", StringComparison.Ordinal))
        .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024)
        .FirstOrDefault();

    // Crushing fills the gift's bar within seconds at these rewards, and its popup would then hide the press and take
    // the held pointer. A player claims it and holds again; the frames this takes are not among those measured.
    private void KeepThePressInView()
    {
        // Does nothing while the press is clear. Otherwise the pointer is let go before anything
        // is clicked, and pressed down again after.
        if (!Player.PressIsClear)
        {
            player.Release();
            ClearThePress();
            player.Hold();
        }
    }

    // A gift may have come due in the crushing before, or an ad begun: the one is claimed, the other left.
    private void ClearThePress()
    {
        // Each pass tries one thing: go back from an overlay, else claim the gift, else play a
        // frame so the game can move on. The limit counts passes, not frames played.
        for (int frames = 0; !Player.PressIsClear; frames++)
        {
            if (frames > 30 * HeadlessHost.FramesPerSecond)
            {
                throw new TimeoutException("Something stays in front of the press.");
            }

            if (Overlay.Top is not null)
            {
                player.PressBack();
            }
            else if (!Player.CanClick("Gift/Claim") || !player.TryClick("Gift/Claim"))
            {
                DrawnFrame();
            }
        }
    }

    /// <summary>
    /// Installs both timers for these frames alone and takes them out before printing, so that
    /// other measurements neither pay for them nor add to them. Running totals are read before and
    /// after, and the difference is divided by the frames.
    /// </summary>
    private void PrintBreakdown(string title, int frames)
    {
        var times = new PassTimes();
        var stepTimes = new StepTimes();
        host.Window.PassTimes = times;
        StepTimes.Current = stepTimes;
        var whole = new Samples("broken down");
        long draws = 0, triangles = 0;
        TimeSpan processor = Process.GetCurrentProcess().TotalProcessorTime;
        (double main, double workers) = (ThreadClock.Milliseconds(), ThreadTimes.OfRendererWorkers());
        long allocated = GC.GetAllocatedBytesForCurrentThread(), stepAllocated = 0, solverAllocated = Physics.AllocatedWhileSolving;
        (double Total, string Parts) worstEvent = (0, "none");
        for (int i = 0; i < frames; i++)
        {
            KeepThePressInView();
            vehicleLoaded = false;
            detaches.SomethingCameOff();
            (_, double total, long stepped) = DrawnFrame();
            whole.Add(total);
            stepAllocated += stepped;
            draws += host.Window.Statistics.Draws;
            triangles += host.Window.Statistics.Triangles;
            if ((vehicleLoaded || detaches.SomethingCameOff()) && total > worstEvent.Total)
            {
                // Turned into text at once, because the next frame overwrites what LastOf tells.
                worstEvent = (total, string.Join(", ", Enum.GetValues<FramePart>().Select(part => string.Create(
                    CultureInfo.InvariantCulture, $"{part} {times.LastOf(part):0.00} ms"))));
            }
        }

        // What is left for drawing: stepAllocated includes bytes of the solver's thread, which
        // this thread's counter never saw, so they are added back. With 1000 B on this thread, 600
        // of them in steps, and 200 by the solver: 1000 - 800 + 200 = 400.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated - stepAllocated
            + (Physics.AllocatedWhileSolving - solverAllocated);
        host.Window.PassTimes = null;
        StepTimes.Current = null;
        double busy = (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalMilliseconds / frames;
        main = (ThreadClock.Milliseconds() - main) / frames;
        workers = (ThreadTimes.OfRendererWorkers() - workers) / frames;
        var parts = Enum.GetValues<FramePart>()
            .Select(part => string.Create(CultureInfo.InvariantCulture, $"{part} {times.MeanOf(part):0.00} ms (main thread {times.MainThreadMeanOf(part):0.00}) x{times.TimesOf(part):0.#} {times.BytesOf(part):0} B"));
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{title}: {string.Join(", ", parts)}; frame mean {whole.Mean:0.00} ms, p99 {whole.Percentile(99):0.00} ms, "
            + $"processor {busy:0.0} ms (main thread {main:0.00}, renderer's workers {workers:0.0}), {(double)draws / frames:0} draws, {(double)triangles / frames:0} triangles, drawing allocated {(double)allocated / frames:0} B"));
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture, $"{title}: worst frame with a load or a detach {worstEvent.Total:0.00} ms: {worstEvent.Parts}"));
        PrintStep(title, stepTimes);
    }

    private static void PrintStep(string title, StepTimes times)
    {
        var parts = Enum.GetValues<StepPart>()
            .Select(part => string.Create(CultureInfo.InvariantCulture, $"{part} {times.MeanOf(part):0.000}"));
        (double awake, double dynamic) = times.Bodies;
        (double wakeUp, double step, double slowestWakeUp) = times.Away;
        (int waits, double waited, double wakeBack) = times.Waits;
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{title}: simulation a frame, ms: {string.Join(", ", parts)}; {(double)times.Steps / times.Frames:0.00} steps a frame, "
            + $"a step: {awake:0} of {dynamic:0} dynamic bodies awake, {times.Contacts:0} contacts, finding them {times.NarrowPhase:0.000} ms"));
        // The times are in milliseconds; the wake-ups are multiplied by 1000 to print as
        // microseconds, so 0.02 prints as 20 us.
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{title}: presenting amid the simulation {times.Aside:0.000} ms a frame (in no part); {times.StepsAway} of {times.Steps} steps on the solver's thread, "
            + $"each solving {step:0.000} ms there, waking it took {wakeUp * 1000:0} us (slowest {slowestWakeUp * 1000:0} us); "
            + $"the main thread waited for {waits} of them, {waited:0.000} ms each, {wakeBack * 1000:0} us of it to wake once the step was done"));
    }

    private void PrintEvents(string title, int frames)
    {
        using var listener = new CollectionListener();
        var log = new EventFrames();
        log.Start();
        (long all, long mine) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
        for (int i = 0; i < frames; i++)
        {
            KeepThePressInView();
            vehicleLoaded = false;
            detaches.SomethingCameOff();
            int bodiesBefore = Physics.BodyCount;
            int meshesBefore = host.Window.Statistics.Meshes;
            var (start, stepped, end) = MarkedFrame();
            // Asked once and kept, because asking forgets: a second call would answer 0.
            int arrived = detaches.Arrivals();
            // Null tells the log that the frame was ordinary. An event reads like "a vehicle
            // loaded, 3 came off, bodies +12"; the log looks for the Loaded text to pair the frame
            // with the one before.
            string? what = vehicleLoaded || arrived > 0
                ? $"{(vehicleLoaded ? EventFrames.Loaded + ", " : "")}{arrived} came off, bodies {Physics.BodyCount - bodiesBefore:+0;-0;0}"
                : null;
            log.Add(start, stepped, end, what, host.Window.Statistics, meshesBefore);
        }

        log.Stop();
        // Taken before the log prints, to keep the printing's own strings out of the samples.
        Console.WriteLine($"{title}: allocations sampled about every 100 KB, by type: {listener.TakeAllocations()}");
        log.Print(title);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{title}: allocated a frame, on the main thread {(GC.GetAllocatedBytesForCurrentThread() - mine) / frames} B, on all threads {(GC.GetTotalAllocatedBytes(precise: true) - all) / frames} B"));
        Console.WriteLine($"{title}: a young collection takes {EventFrames.TimeYoungCollections()}");
        // The runtime's events reach a listener with some delay, so the last ones get time to
        // arrive. The collections forced just above can be among the lines.
        Thread.Sleep(500);
        listener.Take().ForEach(line => Console.WriteLine($"{title}: the runtime's collection {line}"));
    }

    /// <summary>Plays a frame, marking its start, the end of its step and its end.</summary>
    private (EventFrames.Mark Start, EventFrames.Mark Stepped, EventFrames.Mark End) MarkedFrame()
    {
        var start = EventFrames.Mark.Now();
        host.Step();
        var stepped = EventFrames.Mark.Now();
        host.Window.Draw();
        host.Window.PollEvents();
        return (start, stepped, EventFrames.Mark.Now());
    }

    private void PrintSlowest(string title, int frames)
    {
        var stepTimes = new StepTimes();
        StepTimes.Current = stepTimes;
        var log = new SlowFrames();
        for (int i = 0; i < frames; i++)
        {
            KeepThePressInView();
            vehicleLoaded = false;
            detaches.SomethingCameOff();
            int steps = stepTimes.Steps;
            int collections = GC.CollectionCount(0);
            // MarkedFrame leaves this alone, so it would otherwise add up over the frames.
            presenting = 0;
            (double workersRan, double workersWaited) = ThreadTimes.ScheduledRendererWorkers();
            (_, double mainWaited) = ThreadTimes.ScheduledThisThread();
            var (start, stepped, end) = MarkedFrame();
            (double workersRanAfter, double workersWaitedAfter) = ThreadTimes.ScheduledRendererWorkers();
            (_, double mainWaitedAfter) = ThreadTimes.ScheduledThisThread();
            int arrived = detaches.Arrivals();
            string what = vehicleLoaded || arrived > 0
                ? $"{(vehicleLoaded ? EventFrames.Loaded + ", " : "")}{arrived} came off"
                : "";
            // LastOf speaks of the latest frame, so the record is built before the next one is
            // stepped. GetElapsedTime from 0 to presenting turns a tick count into a time. The
            // closing text lists the parts that took 0.5 ms or more.
            log.Add(new SlowFrames.Record(
                start.MillisecondsTo(stepped), Stopwatch.GetElapsedTime(0, presenting).TotalMilliseconds,
                stepped.Processor - start.Processor, stepped.MillisecondsTo(end), end.Processor - stepped.Processor,
                stepTimes.Steps - steps, GC.CollectionCount(0) - collections, host.Window.Statistics, what,
                stepTimes.LastOf(StepPart.Solver), stepTimes.LastOf(StepPart.Updates),
                workersRanAfter - workersRan, workersWaitedAfter - workersWaited, mainWaitedAfter - mainWaited,
                stepTimes.LastSolvedAway, stepTimes.LastOf(StepPart.HandOver), string.Join(", ", Enum.GetValues<StepPart>()
                    .Where(part => stepTimes.LastOf(part) >= 0.5)
                    .Select(part => string.Create(CultureInfo.InvariantCulture, $"{part} {stepTimes.LastOf(part):0.0}")))));
        }

        StepTimes.Current = null;
        log.Print(title);
    }

    private static int LooseParts => VehiclePartLimitCounter.Count;

    /// <summary>
    /// The scene's name is checked as well, since the scenario being left could still count as
    /// loaded and in play.
    /// </summary>
    private static bool Arrived(string scenario) =>
        GameManager.inGameplay && ScenarioManager.IsScenarioLoaded && Scenes.Active.Name == scenario;

    /// <summary>
    /// The median of 60 frames, so one slow frame does not raise the baseline.
    /// </summary>
    private double MeasureOrdinaryFrame()
    {
        var frames = new Samples("ordinary");
        for (int i = 0; i < 60; i++)
        {
            frames.Add(DrawnFrame().Total);
        }

        return frames.Median;
    }

    // Each vehicle that arrives asks for the next voxel one.
    private void KeepVoxelsComing()
    {
        // Measure calls this each time it runs; removing first keeps the handler subscribed once,
        // where twice would queue two vehicles for each arrival.
        VehicleShapesController.VehicleObjectLoadedEvent -= QueueVoxel;
        VehicleShapesController.VehicleObjectLoadedEvent += QueueVoxel;
        // Starts the chain; QueueVoxel reads neither argument, so null will do.
        QueueVoxel(null!, null!);
    }

    /// <summary>
    /// Goes round the voxel vehicles: with three, the indexes run 0, 1, 2, 0. The counter carries
    /// on from one measurement to the next.
    /// </summary>
    private void QueueVoxel(VehicleShapes vehicle, VehicleParams loaded) =>
        Supply.AddVehicleToForceQueue(voxelVehicles[nextVoxel++ % voxelVehicles.Length]);

    /// <summary>
    /// One frame as the game plays it: stepped, with the one before shown once the device has finished it while the
    /// solver works, and this one drawn; times in milliseconds. The simulation leaves out the showing but not any wait
    /// for the solver after it, and its bytes count those that the solver allocated on its own thread.
    /// </summary>
    private (double Simulation, double Total, long Allocated) DrawnFrame()
    {
        presenting = 0;
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        long solverBefore = Physics.AllocatedWhileSolving;
        long start = Stopwatch.GetTimestamp();
        host.Step();
        long stepped = Stopwatch.GetTimestamp();
        // Read after the step's end is timed and before drawing, so it holds the step's bytes
        // only.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore
            + (Physics.AllocatedWhileSolving - solverBefore);
        host.Window.Draw();
        host.Window.PollEvents();
        long end = Stopwatch.GetTimestamp();

        // The total keeps the time spent showing; the simulation does not. A step of 6 ms with 2
        // ms of showing in it, then 3 ms of drawing, gives 4 and 9.
        return (Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds - Stopwatch.GetElapsedTime(0, presenting).TotalMilliseconds,
            Stopwatch.GetElapsedTime(start, end).TotalMilliseconds, allocated);
    }

    /// <summary>
    /// The time is added up rather than set, so several calls in one frame all count.
    /// </summary>
    private void Present()
    {
        long start = Stopwatch.GetTimestamp();
        host.Window.Present();
        presenting += Stopwatch.GetTimestamp() - start;
    }
}
