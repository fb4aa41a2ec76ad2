using ScrapPress.World;
using ScrapPress.World.Modelling;
using ScrapPress.World.Scenarios;
using ScrapPress.World.Vehicles;

namespace ScrapPress.Game.Tests;

/// <summary>The mistakes that whoever adds a vehicle or a scenario may make, each named where it is made.</summary>
public sealed class AuthoringTests
{
    private static readonly Hull Sound = Hull.Of(length: 4f, width: 2f).Bonnet(1f).Cabin(2f, height: 2f).Boot(1f);

    [Fact]
    public void EveryVehicleIsBuiltWithinTheStageAndEveryNameIsItsOwn() => Sandbox.Run(() =>
    {
        VehicleRoster.Register();
        ScenarioCatalog.Register();
        // Mirrors and wheels may stand out of the top plate's depth: they come off before it closes.
        var room = new Vector3(Stage.MaxVehicleLength, Stage.MaxVehicleHeight, Stage.MaxVehicleWidth);
        var sizes = VehicleRoster.Designs.Select(design =>
            (design.Name, Size: new Vector3(new Workshop(design).Whole.Bounds.Size.AsVector2(), design.Body.Size.Z)));
        Assert.Empty(from vehicle in sizes
                     where !Vector3.LessThanOrEqualAll(vehicle.Size, room)
                     select $"The {vehicle.Name} is {vehicle.Size} in size, above {room}.");

        string[] scenes = [GameContent.FirstScene, .. ScenarioCatalog.All.Select(scenario => scenario.Name)];
        Assert.Equal(scenes.Distinct(), scenes);
    });

    [Theory]
    [InlineData(
        "tie to a loose carrier",
        "The cart's fitting 'Window' is tied to part 'Door', which was never bolted on.")]
    [InlineData(
        "tie of a loose part",
        "The cart's part 'Door' is to take fitting 'Window' with it, which was never bolted on.")]
    [InlineData(
        "fix to a loose carrier",
        "The cart's fitting 'Plate' is tied to part 'Bumper', which was never bolted on.")]
    [InlineData(
        "short sections",
        "The cart's hull is 4 m long, but its sections, from the nose, add up to 3.5 m (1 + 2 + 0.5).")]
    [InlineData(
        "long sections",
        "The cart's hull is 4 m long, but its sections, from the nose, add up to 4.2 m (1 + 2 + 1.2).")]
    [InlineData(
        "no sections",
        "The cart's hull is 4 m long, but its sections, from the nose, add up to 0 m (none).")]
    [InlineData(
        "unknown paint",
        "The cart's voxel drawing Between has 'z' in its row 2 from the top, which is no paint: use one of #wkgyrob "
        + "(or its capital), or '.' for nothing.")]
    public void AMistakeInADesignNamesTheVehicleAndThePartAsItIsBuilt(string mistake, string message)
    {
        var design = new VehicleDesign("cart", VehicleTypeEnum.COMMON, 0)
        {
            Body = mistake switch
            {
                "short sections" => Hull.Of(length: 4f, width: 2f).Bonnet(1f).Cabin(2f, height: 2f).Boot(0.5f),
                "long sections" => Hull.Of(length: 4f, width: 2f).Bonnet(1f).Cabin(2f, height: 2f).Boot(1.2f),
                "no sections" => Hull.Of(length: 4f, width: 2f),
                "unknown paint" => new VoxelBody(Flanks: "..##..\n######", Between: "..##..\n##z###"),
                _ => Sound,
            },
            Palette = [0xFFFFFF],
            Wheels = Axles.Two(front: 1.2f, rear: -1.2f),
            Extras = [shop => Fit(shop, mistake)],
        };

        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => new Workshop(design)).Message);
    }

    private static void Fit(Workshop shop, string mistake)
    {
        Model box = Shape.Box(0.3f, 0.3f, 0.3f, Paints.Steel, 0f);
        var (door, window) = (new Part("Door", Stuff.Panel, box), new Part("Window", Stuff.Glass, box));
        switch (mistake)
        {
            case "tie to a loose carrier":
                shop.Tie(door, shop.Bolt(window));
                break;
            case "tie of a loose part":
                shop.Tie(shop.Bolt(door), window);
                break;
            case "fix to a loose carrier":
                shop.Fix(new Part("Bumper", Stuff.Metal, box), new Part("Plate", Stuff.Tin, box));
                break;
        }
    }
}
