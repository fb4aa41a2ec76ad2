using System.Runtime.InteropServices;

namespace ScrapPress.Desktop;

/// <summary>The processor time that the calling thread has used, which waiting does not add to.</summary>
public static partial class ThreadClock
{
    private const int ThisThread = 3;

    /// <summary>In milliseconds; NaN where the system cannot tell.</summary>
    public static double Milliseconds()
    {
        Span<long> time = stackalloc long[2];
        return clock_gettime(ThisThread, ref MemoryMarshal.GetReference(time)) == 0
            ? time[0] * 1e3 + time[1] / 1e6
            : double.NaN;
    }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, ref long time);
}
