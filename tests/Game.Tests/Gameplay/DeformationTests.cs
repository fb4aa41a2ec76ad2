/*
 * Tests how the arms' positions become deformation: one shape's weight, a side's list of shapes
 * and colliders, the measuring of a vehicle without prepared positions, and the parts that follow
 * an arm. Apart from that wedge with its real mesh, the shapes scale a child object, so a weight
 * can be read off as its size. The positions of arm and shape are set by hand, usually on a
 * stretch from 2 to one unit further in the side's direction, which makes the expected weights
 * easy to work out.
 */
namespace ScrapPress.Game.Tests;

/// <summary>
/// The host alone is started here and no game, so nothing moves an arm except the test.
/// </summary>
public sealed class DeformationTests
{
    [Theory]
    [InlineData(PressSideEnum.LEFT, 2.5f, 50, 0)]
    [InlineData(PressSideEnum.LEFT, 3.2f, 100, 1)]
    [InlineData(PressSideEnum.RIGHT, 1.5f, 50, 0)]
    [InlineData(PressSideEnum.RIGHT, 2.5f, 0, 0)]
    [InlineData(PressSideEnum.TOP, 1.6f, 40, 0)]
    public void TheWeightFollowsTheArmAndNeverGoesBack(PressSideEnum side, float pivot, float weight, int nextShape) =>
        Sandbox.Run(() =>
        {
            using var host = TestHost.Start();
            var vehicle = new SceneObject("Vehicle");
            Transform body = vehicle.AddChild("Body").Transform;
            var shape = new BlendShapeParameters
            {
                useScaleAsBlend = true,
                transScale = body,
                startLocalPos = new Vector3(2),
                endLocalPos = new Vector3(2) + side.Advance(),
            };
            shape.Init(vehicle.Add<VehicleShapes>(), side);
            int index = 0;

            // The weight is the share of the stretch from 2 that the arm has covered. LEFT runs up
            // to 3, so 2.5 gives 50, and 3.2 is capped at 100 and moves the index on to the next
            // shape. RIGHT runs down to 1, so 2.5 lies before its start and gives 0; TOP at 1.6
            // gives 40.
            shape.SetBlend(side, new Vector3(pivot), ref index);

            // The arm goes back to the start, where the weight would be 0. The call must report no
            // change, and the assertions below read the weight after it.
            Assert.False(shape.SetBlend(side, new Vector3(2), ref index));
            Assert.Equal(weight, shape.blendValue, 0.01f);
            Assert.Equal(nextShape, index);
            Assert.Equal(1 - weight / 100, side == PressSideEnum.TOP ? body.LocalScale.Y : body.LocalScale.Z, 0.001f);
        });

    [Fact]
    public void ASideShrinksItsCollidersBeforeItsArmCrushesAndThenReportsItsWeight() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        const PressSideEnum side = PressSideEnum.LEFT;
        var vehicle = new SceneObject("Vehicle");
        VehicleShapes shapes = vehicle.Add<VehicleShapes>();
        BlendShapeCollider collider = vehicle.AddChild("Crush box").Add<BlendShapeCollider>();
        var list = new BlendShapeList
        {
            pressSide = side,
            mainBlendShapes = [Dent(vehicle, "Front", side), Dent(vehicle, "Back", side)],
            blendColliders = [collider],
        };
        PressArm arm = new SceneObject("Arm").Add(new PressArm { pressSide = side });
        list.Init(shapes, arm);
        // Both handlers write to one list, so it shows the order of the events as well as their
        // values. The box's scale is read inside the arm's event, which tells whether the collider
        // had shrunk by then.
        var heard = new List<string>();
        PressArm.ArmStartCrashingEvent += _ => heard.Add($"arm, box at {collider.Transform.LocalScale.Z}");
        shapes.CrushingValueChangedEvent += (_, value) => heard.Add($"weight {value}");

        // Half of the first of two shapes: a quarter of the side.
        arm.Transform.Position = new Vector3(2.5f);
        list.SetBlendShapes();

        // The first dent is at 50 and the second at 0, so the side reports 25. The box has by then
        // lost an eighth of its depth, half of that quarter.
        Assert.Equal(["arm, box at 0.875", "weight 25"], heard);
    });

    [Fact]
    public void AnUnpreparedVehicleIsMeasuredWithAnErrorAndLeftUndeformed() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var mesh = new Mesh("Wedge", [new(-2, 0, 0), new(0, 1, 0), new(2, 0, 0)], [0, 1, 2]);
        var vehicle = new SceneObject("Wedge");
        vehicle.Transform.Position = new Vector3(10, 25, 0);
        var shape = new BlendShapeParameters
        {
            blendID = mesh.AddBlendShape("Dent", [default, default, new(-1.5f, 0, 0)]),
            blendMesh = vehicle.Add(new MorphRenderer { Mesh = mesh }),
        };

        vehicle.Add(new VehicleShapes
        {
            blendShapes = [new() { pressSide = PressSideEnum.RIGHT, mainBlendShapes = [shape] }],
        }).Init();

        Assert.True(host.Logged("Please set up blend shapes positions on vehicle: Wedge"));
        // The vehicle stands at (10, 25, 0), so positions measured in the world and not in its own
        // space would show up here.
        Assert.Equal((new Vector3(2, 0, 0), new Vector3(0.5f, 0, 0)), (shape.startLocalPos, shape.endLocalPos));
        Assert.False(shape.blendMesh.IsDeformed);
    });

    [Fact]
    public void AFollowerReleasedWhileTimeStandsStillWaitsAndThenFinishes() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        PressArm arm = new SceneObject("Arm").Add<PressArm>();
        BlendShapeTransform follower = new SceneObject("Lid").Add(
            new BlendShapeTransform { locPosEnd = Vector3.UnitX, useAutoTransAnim = true });
        follower.Init();
        // Puts the follower at 0.7 of its way, leaving 0.3 for it to finish alone after the arm
        // stops.
        follower.SetTrans(0.7f);
        Clock.Scale = 0;
        host.Step();

        // The follower is given no reference to the arm, so it must learn of the start and the
        // stop by itself.
        arm.StartCrushing();
        arm.StopCrushing(onlyWhenNotMove: false);
        host.Run(1);
        // A second of frames without game time may neither move the follower nor make it give up
        // the rest of its way.
        Assert.Equal(0.7f, follower.Transform.LocalPosition.X);

        Clock.Scale = 1;
        host.Run(0.2f);
        Assert.Equal(1, follower.Transform.LocalPosition.X);
    });

    /// <summary>
    /// Both dents of a vehicle get the same stretch, so it is their order in the list, and not
    /// their position, that lets the first one move alone.
    /// </summary>
    private static BlendShapeParameters Dent(SceneObject vehicle, string part, PressSideEnum side) => new()
    {
        useScaleAsBlend = true,
        transScale = vehicle.AddChild(part).Transform,
        startLocalPos = new Vector3(2),
        endLocalPos = new Vector3(2) + side.Advance(),
    };
}
