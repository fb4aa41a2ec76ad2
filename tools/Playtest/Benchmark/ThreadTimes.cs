using ScrapPress.Desktop;

namespace ScrapPress.Playtest;

/// <summary>
/// Processor time of the software renderer's workers. Like <see cref="ThreadClock"/>'s, and unlike frame times, it
/// hardly changes when other programs share the machine, so a breakdown can compare the work of two versions.
/// </summary>
internal static class ThreadTimes
{
    private const string RendererThreadPrefix = "llvmpipe";

    // The kernel reports thread times in hundredths of a second.
    private const double TicksPerSecond = 100;

    /// <summary>Milliseconds of processor time that the renderer's worker threads have used, in steps of 10 ms.</summary>
    public static double OfRendererWorkers() => SumOverRendererWorkers(task =>
    {
        // The fields after the name in brackets: state is the first, user and system time the 12th and 13th.
        string stat = File.ReadAllText(Path.Combine(task, "stat"));
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return ((long.Parse(fields[11]) + long.Parse(fields[12])) * 1000.0 / TicksPerSecond, 0);
    }).Ran;

    /// <summary>
    /// Milliseconds that the renderer's worker threads have run, and have waited, ready, for a processor, to the
    /// nanosecond: the kernel's scheduler statistics, which tell the renderer's own work from that of others.
    /// </summary>
    public static (double Ran, double Waited) ScheduledRendererWorkers() => SumOverRendererWorkers(Scheduled);

    /// <summary>Milliseconds that the calling thread has run, and has waited, ready, for a processor.</summary>
    public static (double Ran, double Waited) ScheduledThisThread() => Scheduled("/proc/thread-self");

    private static (double Ran, double Waited) SumOverRendererWorkers(Func<string, (double, double)> read)
    {
        (double ran, double waited) = (0, 0);
        foreach (string task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                if (File.ReadAllText(Path.Combine(task, "comm")).StartsWith(RendererThreadPrefix, StringComparison.Ordinal))
                {
                    (double taskRan, double taskWaited) = read(task);
                    (ran, waited) = (ran + taskRan, waited + taskWaited);
                }
            }
            catch (IOException)
            {
                // The thread ended while being read.
            }
        }

        return (ran, waited);
    }

    private static (double Ran, double Waited) Scheduled(string task)
    {
        string[] fields = File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ');
        return (long.Parse(fields[0]) / 1e6, long.Parse(fields[1]) / 1e6);
    }
}
