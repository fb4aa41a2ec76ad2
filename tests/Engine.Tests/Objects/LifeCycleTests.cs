/*
 * Checks the order of object callbacks, scene changes, copying, suspension and reparenting.
 * Several tests hang Probe components on scene objects, step a TestHost and compare the list that
 * the probes write to. Outside scene building, create and enable follow at once from adding or
 * activating, while starts and updates wait for a step.
 */
namespace ScrapPress.Engine.Tests;

public class LifeCycleTests
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        host.Step();
        List<string> calls = [];
        Probe probe = new SceneObject("a").Add(new Probe("", calls));
        host.Draw = () => calls.Add("draw");
        probe.StartRoutine(After(Wait.EndOfFrame, "end of frame"));
        probe.StartRoutine(After(Wait.Frame, "routine"));
        probe.CallAfter(0f, () => calls.Add("call"));
        MainThread.Post(() => calls.Add("posted"));
        // Destroying is asked for before the frame but takes effect at its end, so the probe still
        // gets a whole frame. The work above is queued in another order than it runs, so the
        // expected list shows the phases and not the queueing.
        probe.Owner.Destroy();

        host.Step();

        Assert.Equal(
            "create, enable, posted, start, fixed, update, routine, call, late, draw, end of frame, disable, destroy",
            string.Join(", ", calls));
        Assert.False(probe.IsAlive());

        IEnumerator<Wait> After(Wait wait, string note)
        {
            yield return wait;
            calls.Add(note);
        }
    });

    [Fact]
    public void ASceneIsWholeBeforeItsCreationsAndThoseComeBeforeItsStarts() => Sandbox.Run(() =>
    {
        List<string> calls = [];
        using var host = TestHost.Start(firstScene: "First", install: () =>
        {
            App.BeforeFirstScene += () => calls.Add("before");
            App.FirstSceneBuilt += () => calls.Add("whole");
            App.AfterFirstScene += () => calls.Add("after");
            Scenes.Register("First", () =>
            {
                new SceneObject("a").Add(new Probe("a", calls));
                new SceneObject("b").Add(new Probe("b", calls) { Enabled = false });
                // The probe is added while c is active, yet it gets no create: creations wait
                // until the scene is built, and c is inactive by then. The disabled b is created
                // but not enabled.
                new SceneObject("c").Add(new Probe("c", calls)).Owner.SetActive(false);
                calls.Add("built");
            });
        });
        host.Step();

        Assert.Equal(["before", "built", "whole", "a create", "a enable", "b create", "after", "a start"], calls.Take(8));
        Assert.DoesNotContain("c create", calls);
    });

    [Fact]
    public void CreationRunsOnceHoweverItIsReached() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        List<string> calls = [];
        var shy = new SceneObject("shy");
        // Turns its own object off inside create, so enable has to wait for the SetActive(true)
        // below.
        shy.Add(new Probe("shy", calls) { During = (probe, call) => probe.Owner.SetActive(call != "create") });
        var early = new SceneObject("early");
        early.SetActive(false);
        // EnsureCreated runs create on an inactive object; activating it later must bring enable
        // alone, not a second create.
        early.Add(new Probe("early", calls)).EnsureCreated();

        shy.SetActive(true);
        early.SetActive(true);

        Assert.Equal(["shy create", "early create", "shy enable", "early enable"], calls);
    });

    [Fact]
    public void ReplacingASceneDestroysAllButThePersistent() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start(install: () => Scenes.Register("Next", () => _ = new SceneObject("new")));
        SceneObject child = new SceneObject("old").AddChild("child");
        new SceneObject("kept").AddChild("kept child").Parent!.MakePersistent();

        Operation missing = Scenes.LoadAsync("Nowhere");
        host.Step();
        // An unknown scene fails the operation and leaves the current objects standing, so child
        // is still alive here.
        Assert.True(missing.Failed && child.IsAlive() && host.Logged("Nowhere"));

        Scenes.Load("Next");
        host.Step();
        Assert.False(child.IsAlive() || child.Transform.IsAlive());
        Assert.NotNull(Scenes.FindObject("kept child"));
        Assert.Equal("Next", Scenes.FindObject("new")!.Scene.Name);
    });

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        host.ExpectsExceptions = true;
        List<string> calls = [];
        // Throws from each callback it gets, create included; the good probe must still reach its
        // late update.
        new SceneObject("bad").Add(new Probe("bad", []) { During = (_, call) => throw new Exception("in " + call) });
        new SceneObject("good").Add(new Probe("", calls));
        FailLater().Forget();

        host.Step(2);

        Assert.Contains("late", calls);
        Assert.True(host.Logged("in update") && host.Logged("in task"));

        static async Task FailLater()
        {
            await Task.Yield();
            // The message tells which thread the continuation ran on, and the test looks for the
            // one from the main thread.
            throw new Exception(MainThread.IsCurrent ? "in task" : "off the main thread");
        }
    });

    [Fact]
    public void ACopyIsWiredToItself() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        // The callback writes to the root that the builder was given. If the copy's callback still
        // pointed at the original's root, original.Tag would end up as "disable".
        SceneObject original = new Template("row", root => root.Add(new Probe("", [])
        {
            During = (_, call) => root.Tag = call,
        })).Instantiate();
        SceneObject copy = original.Copy();

        copy.SetActive(false);

        Assert.Equal(("enable", "disable"), (original.Tag, copy.Tag));
    });

    [Fact]
    public void SuspendingStopsGameTimeUntilTheLastHoldGoes() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        List<string> calls = [];
        new SceneObject("a").Add(new Probe("", calls) { Ticking = false });
        host.Step();
        calls.Clear();

        IDisposable first = App.Suspend();
        IDisposable second = App.Suspend();
        first.Dispose();
        // A second Dispose must not release the other hold, or game time would run in the step
        // below.
        first.Dispose();
        host.Step();
        Assert.True(Clock.Delta == 0f && Clock.UnscaledDelta > 0f);

        second.Dispose();
        Assert.Equal(["blur", "pause", "resume", "focus"], calls);
    });

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndZeroScaleIsHarmless() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Transform parent = new SceneObject("parent").Transform;
        parent.LocalPosition = new Vector3(1f, 2f, 3f);
        parent.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        parent.LocalScale = new Vector3(2f, 1f, 4f);
        Transform child = parent.Owner.AddChild("child", Vector3.UnitZ).Transform;
        // The child's offset (0, 0, 1) is scaled to (0, 0, 4), turned 90 degrees about Y to (4, 0,
        // 0) and moved by (1, 2, 3) to (5, 2, 3).
        Assert.Equal(0f, Vector3.Distance(new Vector3(5f, 2f, 3f), child.Position), 1e-4f);

        child.SetParent(null);
        Assert.Equal(0f, Vector3.Distance(new Vector3(5f, 2f, 3f), child.Position), 1e-4f);
        Assert.Equal(0f, Vector3.Distance(parent.LocalScale, child.LocalScale), 1e-4f);
        Assert.Equal(90f, child.EulerAngles.Y, 1e-2f);

        parent.LocalScale = Vector3.Zero;
        child.SetParent(parent);
        // A local pose under a zero scale invites division by zero; a NaN or infinity in either
        // vector would make this sum not finite.
        Assert.True(float.IsFinite(child.Position.Length() + child.WorldScale.Length()));
    });
}
