using System.Runtime.InteropServices;

namespace ScrapPress.Playtest;

/// <summary>
/// Processor time of this thread and of the software renderer's workers. Unlike frame times, they hardly change when
/// other programs share the machine, so a breakdown can compare the work done by two versions of the game.
/// </summary>
internal static partial class ThreadTimes
{
    private const int ThreadClock = 3;
    private const string RendererThreadPrefix = "llvmpipe";

    // The kernel reports thread times in hundredths of a second.
    private const double TicksPerSecond = 100;

    /// <summary>Milliseconds of processor time that the calling thread has used.</summary>
    public static double OfThisThread()
    {
        Span<long> time = stackalloc long[2];
        return clock_gettime(ThreadClock, ref MemoryMarshal.GetReference(time)) == 0
            ? time[0] * 1e3 + time[1] / 1e6
            : double.NaN;
    }

    /// <summary>Milliseconds of processor time that the renderer's worker threads have used, in steps of 10 ms.</summary>
    public static double OfRendererWorkers()
    {
        double total = 0;
        foreach (string task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                if (!File.ReadAllText(Path.Combine(task, "comm")).StartsWith(RendererThreadPrefix, StringComparison.Ordinal))
                {
                    continue;
                }

                // The fields after the name in brackets: state is the first, user and system time the 12th and 13th.
                string stat = File.ReadAllText(Path.Combine(task, "stat"));
                string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                total += (long.Parse(fields[11]) + long.Parse(fields[12])) * 1000.0 / TicksPerSecond;
            }
            catch (IOException)
            {
                // The thread ended while being read.
            }
        }

        return total;
    }

    [LibraryImport("libc", SetLastError = false)]
    private static partial int clock_gettime(int clock, ref long time);
}
