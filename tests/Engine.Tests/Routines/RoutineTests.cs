/*
 * Checks when routines and delayed calls go on, end or are dropped as their component, the time
 * scale or the frame changes. Tests start iterators on a Probe, step a TestHost, then look at what
 * the iterators wrote to a list, whether they still run, or the Clock. A routine runs up to its
 * first yield as soon as it is started, which the tests rely on.
 */
namespace ScrapPress.Engine.Tests;

public class RoutineTests
{
    [Theory]
    [InlineData("disable", true, true)]
    [InlineData("deactivate", false, true)]
    [InlineData("reactivate", false, true)]
    [InlineData("destroy", false, false)]
    [InlineData("stop by name", false, false)]
    public void WhatStopsRoutinesAndDelayedCalls(string change, bool routineGoesOn, bool callFires) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Probe probe = new SceneObject("a").Add(new Probe("", []));
        List<string> steps = [];
        probe.StartRoutine(TwoSteps(steps, Wait.Seconds(0.5f)), "steps");
        // Reversing the list is the call's visible effect, and its method name is what CancelCalls
        // is given below.
        probe.CallAfter(0.5f, steps.Reverse);
        Assert.Equal(["first"], steps);

        probe.Enabled = change != "disable";
        probe.Owner.SetActive(change is not ("deactivate" or "reactivate"));
        // For "reactivate" this switches the object on again, which must not revive the routine
        // that the line before ended; the delayed call outlives both.
        probe.Owner.SetActive(change != "deactivate");
        if (change == "destroy")
        {
            probe.DestroyNow();
        }
        else if (change == "stop by name")
        {
            probe.StopRoutines("steps");
            probe.CancelCalls(nameof(steps.Reverse));
        }

        // Without a second entry, reversing a list that holds only "first" would leave no trace.
        steps.Add("changed");
        host.Run(1f);

        Assert.Equal(routineGoesOn, steps.Contains("second"));
        // "first" comes last only if the call fired. With "disable" the routine must resume before
        // it: first, changed, second becomes second, changed, first.
        Assert.Equal(callFires, steps[^1] == "first");
    });

    [Fact]
    public void AtTimeScaleZeroOnlyGameTimeStandsStill() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Probe probe = new SceneObject("a").Add(new Probe("", []));
        Clock.Scale = 0f;
        Wait[] waits = [Wait.Seconds(0.1f), Wait.FixedStep, Wait.RealSeconds(0.1f), Wait.Frame, Wait.EndOfFrame];
        Routine[] routines = Array.ConvertAll(waits, wait => probe.StartRoutine(TwoSteps([], wait)));

        host.Run(1f);

        // Waits on game seconds and on a fixed step never end at scale zero; those on real
        // seconds, the frame and its end do.
        Assert.Equal([true, true, false, false, false], routines.Select(routine => routine.IsRunning));
    });

    [Fact]
    public void AnEndOfFrameWaitBegunInThatPhaseEndsInTheNextFrame() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Probe probe = new SceneObject("a").Add(new Probe("", []));
        List<int> frames = [];
        probe.StartRoutine(Outer());

        host.Step(5);

        // The nested Inner writes 1, the Inner started as a routine writes 2, and Outer, which
        // waits for that routine, writes 3. A wait that ended in the phase it began in would
        // repeat 1.
        Assert.Equal([1, 2, 3], frames);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            yield return Wait.For(probe.StartRoutine(Inner()));
            frames.Add(Clock.FrameCount);
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.EndOfFrame;
            frames.Add(Clock.FrameCount);
        }
    });

    [Fact]
    public void AStallIsClampedForTheGameButNotForRealTime() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        host.Time.Advance(TimeSpan.FromSeconds(10));
        host.Step();

        // The ten seconds arrive in a single frame, which moves game time by MaxDelta at most.
        Assert.Equal(Clock.MaxDelta, Clock.Time);
        Assert.True(Clock.RealTime > 10f);
    });

    private static IEnumerator<Wait> TwoSteps(List<string> steps, Wait between)
    {
        steps.Add("first");
        yield return between;
        steps.Add("second");
    }
}
