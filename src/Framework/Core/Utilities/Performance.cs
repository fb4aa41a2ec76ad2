/*
 * Keeps one stopwatch per key in a static dictionary that all callers share. StartExecution puts a
 * running watch there, EndExecution stops it and logs the time, and the two TryGet methods read
 * it. An ended watch stays in the dictionary, so its time can still be read later.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tarvel.Diagnostics;

/// <summary>Named stopwatches that log their results. A tick is 100 nanoseconds.</summary>
public static class Performance
{
    private const string Preamble = "Performance:";

    private static readonly Dictionary<string, Stopwatch> RegisteredExecutions = [];

    /// <summary>
    /// Starting a key again replaces its watch, and the earlier time is lost.
    /// </summary>
    public static void StartExecution(string key) => RegisteredExecutions[key] = Stopwatch.StartNew();

    public static void EndExecution(string key)
    {
        if (!RegisteredExecutions.TryGetValue(key, out Stopwatch? watch))
        {
            Log.InfoFormat("{0} The key \"{1}\" not being currently measured. ignoring", Preamble, key);
            return;
        }

        watch.Stop();
        const string Format = "{0} Execution of \"{1}\" took {2} ms ({3} ticks)";
        if (Log.IsCreated)
        {
            // Elapsed.Ticks has a fixed unit, unlike ElapsedTicks, which depends on the timer's
            // frequency.
            Log.InfoFormat(Format, Preamble, key, watch.ElapsedMilliseconds, watch.Elapsed.Ticks);
        }
        else
        {
            // Measuring the logger's own start-up must not log through it.
            EngineLog.Info(string.Format(
                CultureInfo.InvariantCulture, Format, Preamble, key, watch.ElapsedMilliseconds, watch.Elapsed.Ticks));
        }
    }

    public static bool TryGetExecutionTimeTicks(string key, out long ticks)
    {
        if (!RegisteredExecutions.TryGetValue(key, out Stopwatch? watch))
        {
            Log.InfoFormat("{0} The key \"{1}\" has not been measured", Preamble, key);
        }

        // A watch still running gives the time so far; an unknown key gives 0.
        ticks = watch?.Elapsed.Ticks ?? 0;
        return watch != null;
    }

    public static bool TryGetExecutionTimeSeconds(string key, out float seconds)
    {
        bool measured = TryGetExecutionTimeTicks(key, out long ticks);
        // For example, 15,000,000 ticks give 1.5.
        seconds = (float)TimeSpan.FromTicks(ticks).TotalSeconds;
        return measured;
    }
}
