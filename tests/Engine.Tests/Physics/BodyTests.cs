/*
 * Checks how bodies and colliders move, rest, sleep and change owners, largely by running a
 * TestHost for a time and comparing heights with worked-out values. Crate, Floor and Box come from
 * PhysicsRig; the floor's top is at y = 0, and a crate rests with its centre at 0.5. Frames come
 * 60 a second and physics steps 50 a second. The last two tests look at the work done, through
 * step times and allocated bytes.
 */
using static ScrapPress.Engine.Tests.PhysicsRig;

namespace ScrapPress.Engine.Tests;

public sealed class BodyTests
{
    /// <summary>
    /// With mass 4 and a step of 0.02 s, 20 gives 20 × 0.02 / 4 = 0.1 as a force, 0.4 as an
    /// acceleration, 20 / 4 = 5 as an impulse and 20 as a velocity change. The spin of the last two
    /// would pass 7 and is held there.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f, 0.6f)]
    [InlineData(ForceMode.Acceleration, 0.4f, 0.4f)]
    [InlineData(ForceMode.Impulse, 5f, 7f)]
    [InlineData(ForceMode.VelocityChange, 20f, 7f)]
    public void EachForceModeGivesItsSpeedAndSpinIsCapped(ForceMode mode, float speed, float spin) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var crate = Crate(0f, 0f);
        (crate.Mass, crate.UseGravity, crate.AngularDrag) = (4f, false, 0f);

        crate.AddForce(Vector3.UnitX * 20f, mode);
        // A force that is not a number must be ignored; let through, it would turn the velocity
        // and position into NaN.
        crate.AddForce(new Vector3(float.NaN), mode);
        crate.AddTorque(Vector3.UnitY * 20f, mode);
        host.Run(1f);

        Assert.Equal(speed, crate.Velocity.X, 0.01f);
        Assert.Equal(speed, crate.Position.X, speed * 0.06f);
        Assert.Equal(spin, crate.AngularVelocity.Y, 0.01f);
    });

    [Fact]
    public void DragAndASteadyForceMeetAtATerminalSpeed() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var crate = Crate(0f, 0f);
        crate.Drag = 2f;
        crate.Owner.Add(new SteadyForce { Force = new Vector3(0f, -10f, 0f) });

        host.Run(4f);

        // Speed settles where drag balances the pull: 9.81 from gravity plus 10 from the force on
        // a mass of 1, divided by the drag of 2, is about 9.9.
        Assert.Equal(-19.81f / 2f, crate.Velocity.Y, 0.5f);
    });

    [Fact]
    public void ARescaledCompoundFallsOnceItIsNoLongerKinematic() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Floor();
        var wreck = new SceneObject("Wreck").Add(new Body { IsKinematic = true });
        wreck.Transform.Position = new Vector3(0f, 5f, 0f);
        var hull = wreck.Owner.AddChild("Hull");
        hull.Add(new HullCollider { Mesh = Mesh.Cube });
        hull.Transform.LocalScale = new Vector3(4f);
        host.Run(0.5f);
        Assert.Equal(5f, wreck.Position.Y);

        wreck.IsKinematic = false;
        host.Run(3f);
        // A cube scaled by 4 rests with its centre 2 above the floor. Flattened to a height of 1
        // it must drop to 0.5, so the body has to follow a change of its child's scale.
        Assert.Equal(2f, wreck.Position.Y, 0.05f);

        hull.Transform.LocalScale = new Vector3(4f, 1f, 4f);
        host.Run(3f);
        Assert.Equal(0.5f, wreck.Position.Y, 0.05f);
    });

    [Fact]
    public void AWrappedHullKeepsItsPointsAsTheyWereUntilItsMeshIsSetAgain() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var hull = new SceneObject("Hull").Add(new HullCollider { Mesh = Mesh.Cube });
        Vector3[] points = [.. Mesh.Cube.Positions.Select(point => point * 3f)];

        hull.Wrap(points);
        // Overwrites the caller's array after Wrap; the hull's bounds must not follow.
        Array.Fill(points, Vector3.Zero);
        Assert.Equal(Mesh.Cube.Bounds.Size * 3f, hull.Bounds.Size);

        // The mesh is the same as before, yet assigning it must still replace the wrapped points.
        hull.Mesh = Mesh.Cube;
        Assert.Equal(Mesh.Cube.Bounds.Size, hull.Bounds.Size);
    });

    [Fact]
    public void AColliderBelongsToTheBodyAboveItAsBodiesAndParentsChange() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Floor();
        var shelf = new SceneObject("Shelf");
        shelf.Transform.Position = new Vector3(0f, 5f, 0f);
        var box = shelf.AddChild("Box").Add(new BoxCollider { Size = Vector3.One });
        host.Run(0.5f);
        Assert.Equal(5f, box.Transform.Position.Y);

        var body = shelf.Add<Body>();
        host.Run(2f);
        Assert.Equal(0.5f, box.Transform.Position.Y, 0.05f);

        body.Enabled = false;
        Assert.Null(box.Body);
        box.Transform.Position = new Vector3(0f, 3f, 0f);
        host.Run(1f);
        Assert.Equal(3f, box.Transform.Position.Y, 0.001f);

        body.Enabled = true;
        host.Run(2f);
        Assert.Equal(0.5f, box.Transform.Position.Y, 0.05f);

        var hook = new SceneObject("Hook");
        box.Owner.SetParent(hook);
        Assert.Null(box.Body);
        // Reparenting kept the box at about 0.5, so raising the hook by 1 puts it at 1.5, where it
        // stays without a body.
        hook.Transform.Position = new Vector3(0f, 1f, 0f);
        host.Run(1f);
        Assert.Equal(1.5f, box.Transform.Position.Y, 0.05f);

        var hookBody = hook.Add<Body>();
        Assert.Same(hookBody, box.Body);
        host.Run(2f);
        Assert.Equal(0.5f, box.Transform.Position.Y, 0.05f);

        // The nearest body holds the collider, and the one above takes it back when that one goes.
        var own = box.Owner.Add<Body>();
        Assert.Same(own, box.Body);
        own.Enabled = false;
        Assert.Same(hookBody, box.Body);
    });

    [Fact]
    public void AFallingBodyIsDrawnMovingInEveryFrameAndCanBeTeleported() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var crate = Crate(0f, 0f);
        host.Run(0.2f);
        for (var frame = 0; frame < 30; frame++)
        {
            var height = crate.Position.Y;
            host.Step(1);
            // There are 25 steps to 30 frames, so some frames run no step; the position must fall
            // in those too.
            Assert.True(crate.Position.Y < height);
        }

        crate.Transform.Position = new Vector3(9f, 50f, 0f);
        host.Step(4);

        Assert.Equal(9f, crate.Position.X, 0.001f);
        // After 0.7 s of falling the crate does about 7 m/s, or half a metre in four frames, so
        // the range fits a crate that goes on falling from its new place.
        Assert.InRange(crate.Position.Y, 49f, 49.99f);
    });

    [Fact]
    public void ASleepingBodyFallsWhenItsFloorSwingsAway() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var hinge = new SceneObject("Hinge");
        // Centred 2 along X and 4 wide, the box ends at the hinge, so turning the hinge swings it
        // down from under the crate at x = 3.
        hinge.Add(new BoxCollider { Center = new Vector3(2f, -0.2f, 0f), Size = new Vector3(4f, 0.4f, 4f) });
        var crate = Crate(3f, 0.5f);
        host.Run(3f);
        Assert.Equal(0.5f, crate.Position.Y, 0.03f);

        for (var angle = 0; angle <= 90; angle += 3)
        {
            hinge.Transform.LocalEulerAngles = new Vector3(0f, 0f, -angle);
            host.Step(1);
        }

        host.Run(1f);
        Assert.True(crate.Position.Y < -4f);
    });

    [Fact]
    public void PartsSqueezedBetweenPlatesArePushedAlongAndNeverShotAway() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Floor();
        var left = Box(new Vector3(-6f, 2f, 0f), new Vector3(4f, 4f, 6f)).Transform;
        var right = Box(new Vector3(6f, 2f, 0f), new Vector3(4f, 4f, 6f)).Transform;
        var crates = Enumerable.Range(0, 12).Select(i => Crate((i % 4 - 1.5f) * 2f, 0.6f + i / 4 * 1.1f)).ToList();

        for (var frame = 1; frame <= 240; frame++)
        {
            left.Position += Vector3.UnitX / 60f;
            right.Position -= Vector3.UnitX / 60f;
            host.Step(1);
            Assert.All(crates, crate => Assert.InRange(crate.Velocity.Length(), 0f, 15f));
            if (frame == 90)
            {
                // After 90 frames each plate has moved 1.5, which puts the inner faces at ±2.5 and
                // the crates' centres within 2, with 0.2 to spare. By frame 240 the faces meet and
                // leave no room, so from here on the speed alone is checked.
                Assert.All(crates, crate => Assert.InRange(crate.Position.X, -2.2f, 2.2f));
            }
        }
    });

    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void AColliderWithAnImpossibleScaleIsLeftOutUntilItRecovers(float scale) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var floor = Floor();
        var crate = Crate(0f, 0.5f);
        host.Run(1f);

        floor.Transform.LocalScale = new Vector3(scale);
        host.Run(1f);
        // One second of free fall from 0.5 covers about 4.9 and ends near -4.4; a floor still in
        // force would hold the crate at 0.5.
        Assert.InRange(crate.Position.Y, -6f, -3f);

        floor.Transform.LocalScale = Vector3.One;
        floor.Transform.Position = new Vector3(0f, -11f, 0f);
        host.Run(4f);
        // The floor's surface lies 1 above its origin, so at -11 it carries the crate's centre at
        // -10 + 0.5.
        Assert.Equal(-9.5f, crate.Position.Y, 0.05f);
    });

    [Fact]
    public void StepTimesCountTheSolversWorkAndSeeSettledCratesSleep() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Floor();
        Crate(-2f, 3f);
        Crate(2f, 3f);
        StepTimes Measure(float seconds)
        {
            var times = StepTimes.Current = new StepTimes();
            host.Run(seconds);
            StepTimes.Current = null;
            return times;
        }

        var falling = Measure(0.5f);
        host.Run(4f);
        var settled = Measure(1f);

        // Half a second is 30 frames of 1/60 s and 25 steps of 0.02 s. From a height of 3 the
        // crates are still in the air then, so both count as awake.
        Assert.Equal((30, 25), (falling.Frames, falling.Steps));
        Assert.Equal((2.0, 2.0), falling.Bodies);
        Assert.True(falling.MeanOf(StepPart.Solver) > 0 && falling.MeanOf(StepPart.HandOver) > 0);
        Assert.Equal((0.0, 2.0, 0.0), (settled.Bodies.Awake, settled.Bodies.Dynamic, settled.Contacts));
    });

    [Fact]
    public void ABusyHeapAllocatesNothing() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Floor();
        Box(Vector3.Zero, new Vector3(4f)).IsTrigger = true;
        var crates = Enumerable.Range(0, 40).Select(i => Crate(i % 8 * 1.1f - 4f, 1f + i / 8 * 1.1f)).ToArray();
        void Stir()
        {
            for (var i = 0; i < 400; i++)
            {
                crates[i % crates.Length].AddForce(Vector3.UnitY * 3f, ForceMode.VelocityChange);
                host.Step(1);
            }
        }

        // The first round lets buffers grow and code compile, so that the second measures the
        // steady state.
        Stir();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Stir();

        // This is an average over 400 frames, for the calling thread alone; up to 64 bytes a frame
        // are let through.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 400, 0, 64);
    });
}
