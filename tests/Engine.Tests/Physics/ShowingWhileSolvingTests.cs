/*
 * Checks that a frame can be presented while physics solves a fixed step, and that this changes
 * neither the order of callbacks nor the outcome. One test has the components and the host's hooks
 * write to a shared list, cleared before each frame, and compares the sequences. The other plays
 * the same pile with and without a Present hook and compares the final poses.
 */
using static ScrapPress.Engine.Tests.PhysicsRig;

namespace ScrapPress.Engine.Tests;

public sealed class ShowingWhileSolvingTests
{
    [Fact]
    public void TheFrameBeforeIsShownOnceAFrameWhileTheFirstFixedStepIsSolved() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var calls = new List<string>();
        Floor();
        var crate = Crate(0f, 0.5f);
        crate.Owner.Add(new Probe("", calls));
        crate.Owner.Add(new Toucher(calls));
        int mainThread = Environment.CurrentManagedThreadId;
        // Presenting from another thread would write a different word and so fail the comparison
        // of sequences.
        host.Present = () => calls.Add(Environment.CurrentManagedThreadId == mainThread ? "present" : "present elsewhere");
        host.Draw = () => calls.Add("draw");
        var times = StepTimes.Current = new StepTimes();
        List<string> frames = [];
        for (int i = 0; i < 8; i++)
        {
            if (i == 3)
            {
                // Adds enough time for this frame to owe three fixed steps instead of one.
                host.Time.Advance(TimeSpan.FromSeconds(0.05));
            }

            calls.Clear();
            host.Step();
            frames.Add(string.Join(", ", calls));
        }

        // A frame without a fixed step shows where the step would be; one with three shows during the first alone,
        // and tells of touches once the solver is done.
        const string Steady = "fixed, present, update, late, draw";
        Assert.Equal(
            [
                "start, present, update, late, draw", Steady, Steady,
                "fixed, present, touch, fixed, fixed, update, late, draw", Steady, Steady, Steady, Steady,
            ],
            frames);
        // Steps are 0 in the first frame, 3 in the fourth and 1 in the other six, so 9; one in
        // each of the 7 frames that have any is solved away.
        Assert.Equal((9, 7), (times.Steps, times.StepsAway));
        StepTimes.Current = null;
    });

    [Fact]
    public void SolvingWhileShowingPlaysExactlyAsSolvingAlone()
    {
        float[] alone = Sandbox.Run(() => Pile(present: false));
        float[] meanwhile = Sandbox.Run(() => Pile(present: true));

        // Compared without a tolerance: the slightest difference in timing that reached the solver
        // would show.
        Assert.Equal(alone, meanwhile);
    }

    /// <summary>
    /// Returns seven numbers for each crate, its position and rotation, after three seconds of
    /// play.
    /// </summary>
    private static float[] Pile(bool present)
    {
        using var host = TestHost.Start();
        Floor();
        // Three columns and four rows: i = 7 gives x = 0 and y = 2.8. Neighbours are 0.9 apart but
        // 1 wide, so they start overlapped and the solver has real work to do.
        var crates = Enumerable.Range(0, 12).Select(i => Crate((i % 3 * 0.9f) - 0.9f, 0.6f + (i / 3 * 1.1f))).ToList();
        var frame = 0;

        // The main thread is done now before the solver and now after it.
        host.Present = present ? () => Thread.Sleep(frame++ % 2) : null;
        host.Run(3f);

        return [.. crates.SelectMany(crate => new[]
        {
            crate.Position.X, crate.Position.Y, crate.Position.Z,
            crate.Transform.Rotation.X, crate.Transform.Rotation.Y, crate.Transform.Rotation.Z, crate.Transform.Rotation.W,
        })];
    }

    private sealed class Toucher(List<string> calls) : Component, IContactListener
    {
        public void OnContactEnter(in Contact contact) => calls.Add("touch");

        public void OnContactExit(in Contact contact) => calls.Add("part");
    }
}
