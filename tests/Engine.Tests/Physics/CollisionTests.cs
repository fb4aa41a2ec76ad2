/*
 * Stages small scenes with the PhysicsRig builders and checks what falls, what touches and what
 * listeners hear. A test starts a TestHost inside Sandbox.Run, builds its scene while that host is
 * alive, runs it for some seconds or frames, then compares positions or what the callbacks
 * recorded. Expected numbers follow from the sizes and offsets in the scene, so change them
 * together.
 */
using static ScrapPress.Engine.Tests.PhysicsRig;

namespace ScrapPress.Engine.Tests;

public sealed class CollisionTests
{
    [Theory]
    [InlineData("pair", true)]
    [InlineData("pair, undone", false)]
    [InlineData("layers", true)]
    [InlineData("other layers", false)]
    public void IgnoredCollidersPassThroughEachOther(string rule, bool fallsThrough) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var floor = Floor();
        var crate = Box(new Vector3(0f, 1f, 0f), Vector3.One);
        crate.Owner.Add<Body>();
        crate.Owner.Layer = Layers.VehiclePart;

        // Rules set while the collider is off must hold once it is on again.
        crate.Enabled = false;
        Physics.IgnoreCollision(floor, crate, rule.StartsWith("pair"));
        // Names the pair the other way round, so "pair, undone" sets the rule with one order and
        // lifts it with the other.
        Physics.IgnoreCollision(crate, floor, rule == "pair");
        Physics.SetLayersCollide(rule == "layers" ? Layers.Default : Layers.Water, Layers.VehiclePart, false);
        crate.Enabled = true;
        host.Run(2f);

        // A crate held by the floor rests near y = 0.5, so only one that fell through gets below
        // -5.
        Assert.Equal(fallsThrough, crate.Transform.Position.Y < -5f);
    });

    [Fact]
    public void AContactIsToldOnceToTheBodyAndEndsOnlyWhenTheyPart() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var floor = Floor();
        var body = new SceneObject("Ball").Add(new Body { Bounce = 0f });
        // The collider sits on a child, yet the Witness beside the body must hear of the touch;
        // the offset of 2 returns as the contact point's X.
        body.Owner.AddChild("Skin", new Vector3(2f, 1f, 0f)).Add<SphereCollider>();
        var witness = body.Owner.Add<Witness>();

        host.Run(3f);
        Assert.Equal(["touch"], witness.Heard);
        Assert.Same(floor, witness.FirstContact.Collider);
        Assert.Equal(2f, witness.FirstContact.Point.X, 0.05f);
        Assert.Equal(1f, witness.FirstContact.Normal.Y, 0.01f);

        body.AddForce(Vector3.UnitY * 6f, ForceMode.VelocityChange);
        // Short enough that the ball is still in the air; landing again would add a second
        // "touch".
        host.Run(0.4f);
        Assert.Equal(["touch", "part"], witness.Heard);
    });

    [Fact]
    public void AKinematicBodyEntersAndLeavesATrigger() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var zone = Box(Vector3.Zero, new Vector3(2f));
        zone.IsTrigger = true;
        var crate = Crate(-3f, 0f);
        crate.IsKinematic = true;
        Witness[] witnesses = [zone.Owner.Add<Witness>(), crate.Owner.Add<Witness>()];

        for (var frame = 0; frame < 60; frame++)
        {
            // The crate goes from x = -3 to 3. With half sizes 1 and 0.5 it overlaps the zone
            // between -1.5 and 1.5, roughly frames 15 to 45.
            crate.Transform.Position += Vector3.UnitX * 0.1f;
            host.Step(1);
        }

        Assert.All(witnesses, witness => Assert.Equal(["enter", "exit"], witness.Heard));
    });

    [Fact]
    public void ACallbackMayCastRaysChangeCollidersAndDestroyThings() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var water = Floor();
        (water.IsTrigger, water.Owner.Layer) = (true, Layers.Water);
        var splashes = new List<Vector3>();
        water.Owner.Add<Witness>().Entered = other =>
        {
            var above = other.Transform.Position + Vector3.UnitY * 10f;
            // Rays pass through a trigger, so this one misses although the water is in range and
            // in the mask.
            Assert.False(Physics.RayCast(above, -Vector3.UnitY, out _, 50f, Layers.Mask(Layers.Water)));
            water.IsTrigger = false;
            // The change counts at once, but the surface is about 10 below the start, beyond a
            // reach of 5.
            Assert.False(Physics.RayCast(above, -Vector3.UnitY, out _, 5f, Layers.Mask(Layers.Water)));
            Assert.True(Physics.RayCast(above, -Vector3.UnitY, out var hit, 50f, Layers.Mask(Layers.Water)));
            // Made a trigger again so that the other crate can enter it too.
            water.IsTrigger = true;
            splashes.Add(hit.Point);
            other.Owner.DestroyNow();
        };
        Crate(3f, 2f);
        Crate(-3f, 2f);

        host.Run(2f);

        // Sorted, since the order in which the two crates enter is not part of the check.
        Assert.Equal([-3f, 3f], splashes.Select(point => MathF.Round(point.X, 2)).Order());
        Assert.All(splashes, point => Assert.Equal(0f, point.Y, 0.01f));
        Assert.Equal(0, Physics.BodyCount);
    });
}
