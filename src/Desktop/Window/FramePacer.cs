using System.Diagnostics;
using Raylib_cs;

namespace ScrapPress.Desktop;

/// <summary>Holds the loop to a frame rate where the monitor does not.</summary>
internal sealed class FramePacer
{
    // Running a little fast lets a monitor of the same rate set the pace, instead of the two drifting against each other.
    private const double Haste = 0.995;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double due;

    public void WaitForNextFrame(int framesPerSecond)
    {
        double now = watch.Elapsed.TotalSeconds;
        due = Math.Max(due + Haste / Math.Max(framesPerSecond, 1), now);
        if (due > now)
        {
            Raylib.WaitTime(due - now);
        }
    }
}
