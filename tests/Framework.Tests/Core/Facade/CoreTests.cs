/*
 * Drives the static Core facade and the helpers around it: start and stop, exception policy, the
 * main-thread queue, delayed calls, activity periods, native proxies and the object pool. A test
 * starts a host, calls the code, then moves time forward with Step or Run, because queued and
 * delayed work waits for a frame. Several assertions sit before the first step to prove that
 * nothing ran early.
 */
using Tarvel.Config;
using Tarvel.Engine;
using Tarvel.Native;
using Tarvel.Utility;

namespace Tarvel.Tests;

public sealed class CoreTests
{
    /// <summary>
    /// Keeps Core from starting by itself, so handlers can be attached before the first event.
    /// </summary>
    private const string Manual = """{"servicesFacade": {"initializeCoreAutomatically": false}}""";

    [Fact]
    public void AFullCycleRaisesItsEventsInOrderAndCanBeRepeated() => Sandbox.Run(() =>
    {
        using var host = TestFramework.Start(Manual);
        var events = new List<string>();
        Core.WillInitialize += () => events.Add("will start");
        Core.InitializationSucceeded += () => events.Add("started");
        Core.WillDeinitialize += () => events.Add("will stop");
        Core.Deinitialized += () => events.Add("stopped");
        Assert.Null(Core.ActorHost);

        Core.Initialize(succeeded => events.Add($"{succeeded}"));
        // A second call while the first start is still running is dropped along with its callback,
        // so "ignored" never appears in the list.
        Core.Initialize(_ => events.Add("ignored"));
        host.Step();
        // With instances kept, ActorHost stays reachable but uninitialized, while GetService no
        // longer returns it.
        Core.ShutDown(clearServiceInstances: false);
        Assert.False(Core.ActorHost!.IsInitialized);
        Assert.Null(Core.GetService<IActorHostService>());
        // The success event comes before the callback given to Initialize, which adds "True".
        Assert.Equal(["will start", "started", "True", "will stop", "stopped"], events);

        Core.Initialize();
        host.Step();
        Assert.True(Core.ActorHost.IsInitialized);
        Core.Deinitialize();
        // The actor host's scene object is looked up only after a frame has passed.
        host.Step();
        Assert.Null(Core.ActorHost);
        Assert.Null(Scenes.FindObject("ActorHost"));
    });

    /// <summary>
    /// Raising is the default, and the text "TRUE" is accepted regardless of case. The text "yes"
    /// leads to logging instead.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{"diagnostics": {"throwExceptions": "TRUE"}}""", true)]
    [InlineData("""{"diagnostics": {"throwExceptions": "yes"}}""", false)]
    public void DiagnosticsChooseBetweenRaisingAndLogging(string config, bool raises) => Sandbox.Run(() =>
    {
        using var host = TestFramework.Start(config);

        Assert.Equal(raises, Record.Exception(() => Exceptions.Throw(new FormatException("misuse"))) is not null);
        Assert.Equal(!raises, host.Logged("Exception has not been thrown! misuse"));
    });

    [Fact]
    public void APatchSwitchesThePolicyAtOnce() => Sandbox.Run(() =>
    {
        using var host = TestFramework.Start("""{"diagnostics": {"throwExceptions": true}}""");

        ConfigTools.ApplyPatch("""{"diagnostics": {"throwExceptions": false}}""", false);

        // No frame is stepped after the patch, so the new policy must already be in force.
        Assert.Null(Record.Exception(() => Exceptions.Throw(new FormatException())));
    });

    [Fact]
    public void QueuedCallbacksRunInOrderAtTheNextFrameEvenIfOneRaises() => Sandbox.Run(() =>
    {
        using var host = TestFramework.Start();
        // Two exceptions are raised on purpose, one in the queue and one on the worker.
        host.ExpectsExceptions = true;
        var ran = new List<string>();

        // The second delegate runs even though the first ends in an exception, so "last" is still
        // queued. Join ensures that everything is queued before the checks begin.
        ThreadUtility.RunMethodInThread(
            () =>
            {
                ThreadUtility.ExecuteOnMainThread(() => ran.Add($"first {MainThread.IsCurrent}"));
                ThreadUtility.ExecuteOnMainThread(() => throw new FormatException("from the queue"));
                throw new FormatException("from the worker");
            },
            () => ThreadUtility.ExecuteOnMainThread(() => ran.Add("last"))).Join();
        Assert.Empty(ran);
        host.Step(2);

        Assert.Equal(["first True", "last"], ran);
        Assert.True(host.Logged("from the queue") && host.Logged("Exception while executing thread:"));
    });

    /// <summary>
    /// With the scale at 0, game time stands still while real time runs. After 0.4 s only the zero
    /// delay has fired; at 1.4 s the real 0.5 s delay has too. The game delay of 0.5 s waits until
    /// the scale is 1 and another 0.6 s has passed.
    /// </summary>
    [Fact]
    public void DelayedCallsFollowTheirClocksAndStoppedRoutinesNeverComplete() => Sandbox.Run(() =>
    {
        using var host = TestFramework.Start();
        var (actor, ran) = (Core.ActorHost!, new List<string>());
        Action cancelled = () => ran.Add("cancelled");
        var routine = Enumerable.Repeat(Wait.Frame, 3).GetEnumerator();
        Clock.Scale = 0;
        host.Step();

        actor.InvokeAfter(() => ran.Add("zero"), 0);
        actor.InvokeAfter(() => ran.Add("game"), 0.5f);
        actor.InvokeAfterRealtime(() => ran.Add("real"), 0.5f);
        actor.InvokeAfterRealtime(cancelled, 0.1f);
        actor.CancelInvokeAfter(cancelled);
        actor.StartCoroutine(routine, _ => ran.Add("stopped"));
        // Stopped before its three frames are over, so its completion callback must not run.
        actor.StopCoroutine(routine);
        Assert.Empty(ran);
        host.Run(0.4f);
        Assert.Equal(["zero"], ran);
        host.Run(1);
        Assert.Equal(["zero", "real"], ran);
        Clock.Scale = 1;
        host.Run(0.6f);
        Assert.Equal(["zero", "real", "game"], ran);
    });

    [Fact]
    public void ActivityPeriodsNestAndOnlyTheLastExitReports() => Sandbox.Run(() =>
    {
        using var host = TestFramework.Start();
        var (activity, reports) = (Core.Activity!, new List<string>());

        activity.Enter(result => reports.Add($"enter {result}"));
        activity.Enter();
        // This exit leaves one period open, so its callback is held back and reports when the
        // outer Exit closes the last one.
        activity.Exit(result => reports.Add($"exit {result}"));
        Assert.Equal(["enter True"], reports);
        activity.Exit();
        // An exit without a matching enter both calls back with False and throws.
        Assert.Throws<InvalidOperationException>(() => activity.Exit(result => reports.Add($"stray {result}")));

        Assert.Equal(["enter True", "exit True", "stray False"], reports);
        Assert.False(activity.IsEntered);
    });

    [Fact]
    public void NativeProxiesAreSharedByNameAndRebuiltWhenDestroyed() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var seenActive = new List<bool>();
        // The setup callback records whether the owner is active, and it runs only when a proxy is
        // built. Two entries of false therefore mean two builds, each configured while still
        // inactive.
        ActorWatcher Get() => NativeProxyUtility.GetOrAddNativeProxy<ActorWatcher>(
            "Inbox", (proxy, _) => seenActive.Add(proxy.Owner.ActiveSelf), null);

        var first = Get();
        Assert.Same(first, Get());
        first.Owner.DestroyNow();

        // Arguments are evaluated left to right, so Get rebuilds the proxy before FindObject looks
        // for it.
        Assert.Same(Get().Owner, Scenes.FindObject("Inbox"));
        Assert.Equal([false, false], seenActive);
        Assert.True(NativeProxyUtility.RemoveNativeProxy<ActorWatcher>("Inbox"));
        Assert.False(NativeProxyUtility.RemoveNativeProxy<ActorWatcher>("Inbox"));
    });

    [Fact]
    public void APoolReusesItsObjectsAndDestroysTheSurplus() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var parent = new SceneObject("Scaled").Transform;
        parent.LocalScale = new Vector3(4);
        var template = new Template("Bolt", bolt => bolt.Transform.LocalScale = new Vector3(2));
        // One idle object is allowed, so the first return is kept and the second is destroyed.
        var pool = new PrefabObjectPool(template, parent, applyScale: true, maxIdle: 1);
        var (kept, surplus) = (pool.Take(), pool.Take());

        pool.Return(kept);
        pool.Return(surplus);
        host.Step();

        Assert.True(surplus.IsDestroyed);
        Assert.Same(kept, pool.Take());
        // The template's scale 2 under a parent scaled by 4 gives a world scale of 8, and a reused
        // object comes back active.
        Assert.Equal((true, new Vector3(8)), (kept.ActiveSelf, kept.Transform.WorldScale));
    });
}
