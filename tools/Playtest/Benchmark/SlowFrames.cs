/*
 * Keeps one record for each frame and prints where the time went, comparing slices of the run: all
 * frames, the middle half, the slowest 5 % and 1 %, and groups by fixed steps. Add is called once
 * a frame in order of play, and Print afterwards, with at least one frame recorded. Print sorts
 * copies, by total time and by processor time, and passes slices of them to Summary for averages,
 * while single frames are written out by the record's own ToString.
 */
using System.Globalization;
using ScrapPress.Desktop;

namespace ScrapPress.Playtest;

/// <summary>
/// What the slowest frames of a run spent beside the typical one: the step with and without the showing of the frame
/// before, the drawing in wall and drawing-thread processor time, what was drawn, the fixed steps and collections,
/// and what happened. Outside every figure.
/// </summary>
internal sealed class SlowFrames
{
    /// <summary>
    /// Stays in order of play, because Print looks up the frame before a slow one by its index.
    /// </summary>
    private readonly List<Record> records = [];

    /// <summary>One frame's times in milliseconds and what it did.</summary>
    public readonly record struct Record(
        double Step, double Presenting, double StepProcessor, double Draw, double DrawProcessor, int FixedSteps,
        int Collections, FrameStatistics Drawn, string What, double Solver, double Updates,
        double WorkersRan, double WorkersWaited, double MainWaited, double Solving, double HandOver, string LongParts)
    {
        /// <summary>
        /// Only these two add up to the frame; the other times are shown beside them as a breakdown
        /// and must not be added again.
        /// </summary>
        public double Total => Step + Draw;

        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture,
            $"{Total,5:0.0} ms: step {Step:0.0} (showing {Presenting:0.0}, handing over {HandOver:0.0}, solver part {Solver:0.0}, solver's thread stepping {Solving:0.0}, updates {Updates:0.0}, processor {StepProcessor:0.0}), "
            + $"draw {Draw:0.0} (processor {DrawProcessor:0.0}), {Drawn.Draws} draws, {Drawn.Triangles} triangles, "
            + $"renderer's workers ran {WorkersRan:0.0}, waited {WorkersWaited:0.0}, drawing thread waited {MainWaited:0.0}, "
            + $"{FixedSteps} fixed steps, {Collections} collections{(What.Length > 0 ? "; " + What : "")}{(LongParts.Length > 0 ? "; long parts of the step: " + LongParts : "")}");
    }

    public void Add(Record record) => records.Add(record);

    public void Print(string title)
    {
        List<Record> sorted = [.. records.OrderBy(record => record.Total)];
        // Whole-number division: 250 frames give 2, and fewer than 100 still give 1, so the
        // slowest slice is never empty.
        int slowCount = Math.Max(1, sorted.Count / 100);
        Console.WriteLine($"{title}: all {records.Count} frames, {Summary(sorted)}");

        // The drawing thread's own time hardly changes when others share the machine: it tells a version's own slow frames.
        var processor = new Samples("processor");
        records.ForEach(record => processor.Add(record.StepProcessor + record.DrawProcessor));
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{title}: the drawing thread's processor time a frame, median {processor.Median:0.00} ms, 95th percentile {processor.Percentile(95):0.00}, 99th {processor.Percentile(99):0.00}, most {processor.Max:0.00}"));
        // Cuts a quarter off each end: of 200 sorted frames, indexes 50 to 149 remain. A single
        // frame leaves an empty slice, which Summary prints as "none".
        Console.WriteLine($"{title}: the middle half, {Summary(sorted[(sorted.Count / 4)..(sorted.Count * 3 / 4)])}");
        // With 200 frames this starts at index 190 and takes the last ten.
        Console.WriteLine($"{title}: the slowest 5 %, {Summary(sorted[(sorted.Count * 95 / 100)..])}");
        Console.WriteLine($"{title}: the slowest 1 %, {Summary(sorted[^slowCount..])}");
        // Each frame falls into exactly one of these groups, so their counts add up to the whole
        // run.
        foreach (int steps in records.Select(record => record.FixedSteps).Distinct().Order())
        {
            Console.WriteLine($"{title}: frames with {steps} fixed steps, {Summary([.. sorted.Where(record => record.FixedSteps == steps)])}");
        }

        // A second order, by processor time alone: a frame that was slow only because its thread
        // had to wait ranks high in the first order but not in this one.
        List<Record> busiest = [.. records.OrderBy(record => record.StepProcessor + record.DrawProcessor)];
        Console.WriteLine($"{title}: the 1 % with the most processor time, {Summary(busiest[^slowCount..])}");
        // Lists at most eight frames, the busiest last.
        foreach (Record record in busiest[^Math.Min(slowCount, 8)..])
        {
            Console.WriteLine($"{title}:   BUSY   {record}");
        }

        Console.WriteLine($"{title}: the slowest frames, and the frame before each");
        foreach (Record record in sorted[^slowCount..])
        {
            // The search compares records by value and returns the first equal one. The very first
            // frame has none before it, so only its own line is printed.
            int index = records.IndexOf(record);
            if (index > 0)
            {
                Console.WriteLine($"{title}:   before {records[index - 1]}");
            }

            Console.WriteLine($"{title}:   SLOW   {record}");
        }
    }

    /// <summary>
    /// Average throws on an empty list, hence the early "none". Collections and events are counted
    /// as frames that had any: three collections in one frame count once.
    /// </summary>
    private static string Summary(List<Record> frames) => frames.Count == 0
        ? "none"
        : string.Create(
            CultureInfo.InvariantCulture,
            $"{frames.Count} frames, mean {frames.Average(r => r.Total):0.00} ms: step {frames.Average(r => r.Step):0.00} "
            + $"(showing {frames.Average(r => r.Presenting):0.00}, handing over {frames.Average(r => r.HandOver):0.00}, solver part {frames.Average(r => r.Solver):0.00}, solver's thread stepping {frames.Average(r => r.Solving):0.00}, processor {frames.Average(r => r.StepProcessor):0.00}), "
            + $"draw {frames.Average(r => r.Draw):0.00} (processor {frames.Average(r => r.DrawProcessor):0.00}), "
            + $"{frames.Average(r => r.Drawn.Draws):0} draws, {frames.Average(r => r.Drawn.Triangles):0} triangles, "
            + $"renderer's workers ran {frames.Average(r => r.WorkersRan):0.0}, waited {frames.Average(r => r.WorkersWaited):0.0}, drawing thread waited {frames.Average(r => r.MainWaited):0.00}, "
            + $"{frames.Average(r => r.FixedSteps):0.00} fixed steps, collections in {frames.Count(r => r.Collections > 0)}, "
            + $"events in {frames.Count(r => r.What.Length > 0)}");
}
