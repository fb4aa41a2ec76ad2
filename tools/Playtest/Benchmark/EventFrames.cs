/*
 * Collects the cost of played frames and prints the most telling ones. The caller runs Start,
 * takes a Mark before the step, after it and after the drawing, and passes the three to Add, which
 * turns their differences into a Record and files it as ordinary or as an event. Start installs a
 * timer in the shared StepTimes.Current, and Add reads the last frame's phases from it, so Add has
 * to follow its frame before another is stepped. Stop uninstalls the timer, and Print ranks the
 * records by total or processor time.
 */
using System.Globalization;
using ScrapPress.Desktop;

namespace ScrapPress.Playtest;

/// <summary>
/// What frames with a vehicle load or a part detach spent beside ordinary ones: stepping, part by part, and drawing, in
/// wall time and in the drawing thread's processor time, and the garbage collections they ran. Outside every figure.
/// </summary>
internal sealed class EventFrames
{
    /// <summary>
    /// The length of the event lists; the loads show half as many, each with two lines.
    /// </summary>
    private const int Worst = 6;

    /// <summary>
    /// Add fills Phases and PhaseBytes in this order and ToString indexes them by the enum's value,
    /// so the values of StepPart have to run from 0 without gaps.
    /// </summary>
    private static readonly StepPart[] Parts = Enum.GetValues<StepPart>();

    private readonly List<Record> events = [];
    private readonly List<Record> ordinary = [];
    private readonly List<(Record Before, Record Loaded)> loads = [];
    private readonly List<string> collections = [];
    private readonly StepTimes stepTimes = new();
    /// <summary>
    /// The frame added before the current one, whatever its kind, kept to pair with a load.
    /// </summary>
    private Record? last;

    /// <summary>Times the step of each frame part by part, until <see cref="Stop"/>.</summary>
    public void Start() => StepTimes.Current = stepTimes;

    public void Stop() => StepTimes.Current = null;

    /// <summary>One frame's times in milliseconds, collections of each generation, and what happened in it.</summary>
    public readonly record struct Record(
        double Step, double StepProcessor, double Draw, double DrawProcessor, long StepBytes,
        int Gen0, int Gen1, int Gen2, string What, double[] Phases, long[] PhaseBytes, FrameStatistics Drawn, int NewMeshes)
    {
        public double Total => Step + Draw;

        /// <summary>
        /// Phases are listed from 0.3 ms or 1024 bytes up, which keeps the line readable. The
        /// locals are there because a lambda in a struct cannot capture this.
        /// </summary>
        public override string ToString()
        {
            (double[] phases, long[] bytes) = (Phases, PhaseBytes);
            string spent = string.Join(" ", Parts
                .Where(phase => phases[(int)phase] >= 0.3 || bytes[(int)phase] >= 1024)
                .Select(phase => string.Create(
                    CultureInfo.InvariantCulture, $"{phase} {phases[(int)phase]:0.0} ms {bytes[(int)phase] / 1024} KB")));
            return string.Create(
                CultureInfo.InvariantCulture,
                $"{Total,6:0.0} ms: step {Step:0.0} (processor {StepProcessor:0.0}, {StepBytes / 1024.0:0} KB), draw {Draw:0.0} (processor {DrawProcessor:0.0}, {Drawn.Triangles} triangles, {NewMeshes:+0;-0;0} meshes, scenery's shadows {Drawn.SceneryShadows}), collections {Gen0}/{Gen1}/{Gen2}; {What}; step's phases {spent}");
        }
    }

    /// <summary>A frame's clocks and collection counts, taken before and after its step and its drawing.</summary>
    public readonly record struct Mark(long Time, double Processor, long Bytes, int Gen0, int Gen1, int Gen2)
    {
        /// <summary>
        /// The allocated bytes belong to the calling thread, so marks can be compared only when
        /// taken on the same one.
        /// </summary>
        public static Mark Now() => new(
            System.Diagnostics.Stopwatch.GetTimestamp(), ThreadClock.Milliseconds(),
            GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

        public double MillisecondsTo(Mark later) =>
            System.Diagnostics.Stopwatch.GetElapsedTime(Time, later.Time).TotalMilliseconds;
    }

    /// <summary>
    /// A null text files the frame as ordinary; any other, even an empty one, files it as an event.
    /// meshesBefore is the count before the frame, so the record keeps the change: 120 meshes
    /// growing to 123 give 3.
    /// </summary>
    public void Add(Mark start, Mark stepped, Mark end, string? what, FrameStatistics drawn, int meshesBefore)
    {
        var record = new Record(
            start.MillisecondsTo(stepped), stepped.Processor - start.Processor,
            stepped.MillisecondsTo(end), end.Processor - stepped.Processor, stepped.Bytes - start.Bytes,
            end.Gen0 - start.Gen0, end.Gen1 - start.Gen1, end.Gen2 - start.Gen2, what ?? "", [.. Parts.Select(stepTimes.LastOf)], [.. Parts.Select(stepTimes.LastBytesOf)], drawn,
            drawn.Meshes - meshesBefore);
        (what is null ? ordinary : events).Add(record);
        // The runtime counts a collection of an older generation in the younger counts too, so the
        // count of generation 0 changes on every collection.
        if (end.Gen0 != start.Gen0)
        {
            // This describes the latest collection, so a frame that ran several adds one line.
            GCMemoryInfo info = GC.GetGCMemoryInfo(GCKind.Any);
            collections.Add(string.Create(
                CultureInfo.InvariantCulture,
                $"gen{info.Generation} #{info.Index}, paused {info.PauseDurations[0].TotalMilliseconds:0.0} ms, promoted {info.PromotedBytes / 1024} KB, heap {info.HeapSizeBytes >> 20} MB, committed {info.TotalCommittedBytes >> 20} MB, compacted {info.Compacted}, pinned {info.PinnedObjectsCount}, handles {info.GenerationInfo[0].SizeAfterBytes / 1024} KB gen0 after, in a frame of {record.Total:0.0} ms ({(what is null ? "ordinary" : what)})"));
        }

        // The first frame has none before it, so a load there is left out of the pairs.
        if (what?.Contains(Loaded, StringComparison.Ordinal) == true && last is { } before)
        {
            loads.Add((before, record));
        }

        last = record;
    }

    /// <summary>The milliseconds that each of a few collections of the youngest generation takes now.</summary>
    public static string TimeYoungCollections() => string.Join(", ", Enumerable.Range(0, 3).Select(_ =>
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        // Forced and blocking, so the collection is over when the call returns and the memory info
        // describes it.
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        GCMemoryInfo info = GC.GetGCMemoryInfo(GCKind.Any);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.00} ms (gen{info.Generation}, promoted {info.PromotedBytes / 1024} KB, gen0 before {info.GenerationInfo[0].SizeBeforeBytes / 1024} KB, gen1 before {info.GenerationInfo[1].SizeBeforeBytes / 1024} KB)");
    }));

    /// <summary>Names a frame in which a vehicle loaded.</summary>
    public const string Loaded = "a vehicle loaded";

    public void Print(string title)
    {
        collections.ForEach(collection => Console.WriteLine($"{title}: a collection, {collection}"));
        Console.WriteLine($"{title}: {loads.Count} loads; those with the most processor time, and the frames before them");
        // Each load is printed after the frame before it, so that what the load added stands out.
        foreach ((Record before, Record loaded) in loads.OrderByDescending(load => load.Loaded.StepProcessor + load.Loaded.DrawProcessor).Take(Worst / 2))
        {
            Console.WriteLine($"{title}: a load, the frame before {before}");
            Console.WriteLine($"{title}: a load, its frame {loaded}");
        }

        Console.WriteLine($"{title}: ordinary frames {Summary(ordinary)}");
        Console.WriteLine($"{title}: ordinary frames with the most processor time");
        foreach (Record record in ordinary.OrderByDescending(record => record.StepProcessor + record.DrawProcessor).Take(3))
        {
            Console.WriteLine($"{title}:   {record}");
        }

        Console.WriteLine($"{title}: event frames {Summary(events)}");
        // Ranked by wall time, which includes waiting; the list further down ranks the same
        // records by processor time, so a frame high here but absent there may have spent its time
        // waiting.
        foreach (Record record in events.OrderByDescending(record => record.Total).Take(Worst))
        {
            Console.WriteLine($"{title}:   {record}");
        }

        // Processor time hardly changes when others share the machine, so it tells the frames' own work apart.
        Console.WriteLine($"{title}: event frames with the most processor time");
        foreach (Record record in events.OrderByDescending(record => record.StepProcessor + record.DrawProcessor).Take(Worst))
        {
            Console.WriteLine($"{title}:   {record}");
        }
    }

    /// <summary>
    /// Average throws on an empty list, hence the early answer. Collections are counted as frames
    /// that had one: a frame with two counts once.
    /// </summary>
    private static string Summary(List<Record> records) => records.Count == 0
        ? "none"
        : string.Create(
            CultureInfo.InvariantCulture,
            $"{records.Count}, mean {records.Average(r => r.Total):0.0} ms: step {records.Average(r => r.Step):0.0} "
            + $"(processor {records.Average(r => r.StepProcessor):0.0}), draw {records.Average(r => r.Draw):0.0} "
            + $"(processor {records.Average(r => r.DrawProcessor):0.0}); scenery's shadows in {records.Count(r => r.Drawn.SceneryShadows > 0)}; collections in {records.Count(r => r.Gen0 > 0)} "
            + $"(gen1 {records.Count(r => r.Gen1 > 0)}, gen2 {records.Count(r => r.Gen2 > 0)})");
}
