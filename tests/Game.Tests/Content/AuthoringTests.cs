/*
 * Checks vehicle and scenario designs for an author's mistakes and pins the exact wording of each
 * message. Faults builds a design in a Workshop and yields a message per broken limit; it must
 * yield nothing for the vehicles of the roster and one known message for each spoiled copy of
 * Cart. Unlisted finds by reflection the designs that the game's lists leave out. Mistakes in the
 * building itself throw instead, and Broken and Fit make the designs for those.
 */
using System.Globalization;
using System.Reflection;
using ScrapPress.World;
using ScrapPress.World.Modelling;
using ScrapPress.World.Scenarios;
using ScrapPress.World.Vehicles;

namespace ScrapPress.Game.Tests;

/// <summary>The mistakes that whoever adds a vehicle or a scenario may make, each named where it is made.</summary>
public sealed class AuthoringTests
{
    /// <summary>
    /// The four innards count towards this, so a design has to bolt on at least six parts of its
    /// own.
    /// </summary>
    private const int LeastPartsOff = 10;

    /// <summary>
    /// Must stay above Cart: static fields are initialised in the order they are written, so below
    /// it Cart would get a null body. The sections, 1 + 2 + 1, add up to the length of 4.
    /// </summary>
    private static readonly Hull Sound = Hull.Of(length: 4f, width: 2f).Bonnet(1f).Cabin(2f, height: 2f).Boot(1f);

    /// <summary>A plain car that keeps every rule, with 18 parts that come off.</summary>
    private static readonly VehicleDesign Cart = new("cart", VehicleTypeEnum.COMMON, 0)
    {
        Body = Sound,
        Palette = [0xFFFFFF],
        Wheels = Axles.Two(front: 1.2f, rear: -1.2f),
        Extras = [Kit.RoadTrim(Paints.Steel)],
    };

    // Installing the content registers every vehicle, scenario and resource, each of which refuses a name taken.
    [Fact]
    public void EveryVehicleKeepsToThePressAndItsWheelsAndEveryNameIsItsOwn() => Sandbox.Run(() =>
    {
        GameContent.Install();
        // The messages of all vehicles are joined, so a single failed run names every fault at
        // once.
        string faults = string.Join('\n', VehicleRoster.Designs.SelectMany(Faults));
        Assert.True(faults.Length == 0, faults);
    });

    [Fact]
    public void EveryDesignIsListed()
    {
        string faults = string.Join('\n', Unlisted(typeof(VehicleRoster).Assembly));
        Assert.True(faults.Length == 0, faults);
    }

    [Theory]
    [InlineData(
        "long",
        "The cart is 6.62 m long from end to end, bumpers and trim included, above the 6.4 m that the open press "
        + "holds.")]
    [InlineData("tall", "The cart stands 3.29 m high, above the 3.1 m under the open press's top plate.")]
    [InlineData("wide", "The cart's body is 2.6 m wide, above the 2.5 m of the top plate's depth.")]
    [InlineData(
        "bare",
        "Only 8 of the cart's parts come off, the four innards among them: at least 10 must, over the whole stroke.")]
    [InlineData(
        "one axle",
        "The cart's wheels do not carry both ends: its axles stand at x = 0.3 m, but on a body 4 m long the foremost "
        + "must stand at 0.67 m or more and the rearmost at -0.67 m or less, a third of the way from the middle to "
        + "each end.")]
    [InlineData(
        "both axles in front",
        "The cart's wheels do not carry both ends: its axles stand at x = 1.5 and 0.4 m, but on a body 4 m long the "
        + "foremost must stand at 0.67 m or more and the rearmost at -0.67 m or less, a third of the way from the "
        + "middle to each end.")]
    public void AVehicleBeyondTheStageOrItsWheelsIsNamedWithItsFigures(string mistake, string message)
    {
        // Each arm breaks one rule and keeps the others, because the messages are compared as one
        // joined text: a second fault would add a line and fail the case. The last arm stands for
        // "both axles in front", and a mistyped name would land there too.
        VehicleDesign design = mistake switch
        {
            "long" => Cart with
            {
                Body = Hull.Of(length: 6.2f, width: 2f).Bonnet(2f).Cabin(2.2f, height: 2f).Boot(2f),
                Extras = [.. Cart.Extras, Kit.BullBar],
            },
            "tall" => Cart with { Body = Hull.Of(length: 4f, width: 2f).Bonnet(1f).Cabin(2f, height: 3.3f).Boot(1f) },
            "wide" => Cart with { Body = Hull.Of(length: 4f, width: 2.6f).Bonnet(1f).Cabin(2f, height: 2f).Boot(1f) },
            "bare" => Cart with
            {
                Body = new VoxelBody(Flanks: "..##..\n######", Between: "..##..\n######"),
                Wheels = Axles.Outboard((0.5f, 0.3f), (-0.5f, 0.3f), WheelStyle.Plain),
                Extras = [],
            },
            "one axle" => Cart with { Wheels = Axles.At([0.3f], radius: 0.46f) },
            _ => Cart with { Wheels = Axles.Two(front: 1.5f, rear: 0.4f) },
        };

        Assert.Equal(message, string.Join('\n', Faults(design)));
    }

    [Theory]
    [InlineData(
        "Harbour",
        "The scenario 'Harbour' is named like an earlier scenario: its name is its scene's, under which the "
        + "player's progress in it is saved, so it must differ, even in letter case, from every other scenario's and "
        + "from 'Main'.")]
    [InlineData(
        "scrapyard",
        "The scenario 'scrapyard' is named like an earlier scenario: its name is its scene's, under which the "
        + "player's progress in it is saved, so it must differ, even in letter case, from every other scenario's and "
        + "from 'Main'.")]
    [InlineData(
        "Main",
        "The scenario 'Main' is named like the main scene: its name is its scene's, under which the player's progress "
        + "in it is saved, so it must differ, even in letter case, from every other scenario's and from 'Main'.")]
    public void AScenarioNamedLikeAnotherOrTheMainSceneIsRefused(string name, string message)
    {
        // The renamed copy goes last, behind the scenario it was made from, so the given name is
        // the only thing that can clash. The lower-case 'scrapyard' covers the rule on letter
        // case.
        ScenarioDesign[] scenarios = [.. ScenarioCatalog.All, ScenarioCatalog.All[0] with { Name = name }];

        var refusal = Assert.Throws<ContentException>(() => ScenarioCatalog.CheckNames(scenarios));
        Assert.Equal(message, refusal.Message);
    }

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
        // Broken is called inside the lambda, so the exception counts whether it comes from making
        // the design or from building it. Faults is not needed: these mistakes stop the build
        // before any limit is measured.
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => new Workshop(Broken(mistake))).Message);
    }

    [Fact]
    public void AVehicleThatCannotBeBuiltLeavesOutOnlyItsOwnPicture() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        // The broken design is meant to end in a logged exception, which the last assertion looks
        // for.
        host.ExpectsExceptions = true;
        List<Texture?> shot = [];
        // Keeps the target of each requested render, in order, which tells afterwards which
        // vehicles were really photographed.
        Camera.RenderRequested += camera => shot.Add(camera.Target);

        // In the store's order, cheapest first: the dearer one is photographed after the broken one.
        VehicleDesign[] designs =
            [Cart, Broken("tie to a loose carrier") with { Name = "wreck" }, Cart with { Name = "van" }];
        // All three pictures are asked for before the frame is stepped, and asking for the wreck's
        // must not throw here: its failure belongs in the log.
        Sprite[] pictures = [.. designs.Select(VehiclePictures.Of)];
        host.Step();

        // Each film is traced to the sprite that shows its texture, and the sprite's index leads
        // to the design. A film that belongs to no sprite gives index -1, which fails the test
        // with an exception.
        Assert.Equal(["cart", "van"], shot.Select(film => designs[Array.FindIndex(pictures, Shows(film))].Name));
        Assert.Contains(
            "The wreck's fitting 'Window' is tied to part 'Door', which was never bolted on.",
            Assert.Single(host.Log, entry => entry.Level == LogLevel.Exception).Message);
    });

    /// <summary>
    /// The designs that the game never takes: each vehicle is listed in the <c>All</c> of the class that holds it, and
    /// each scenario in <see cref="ScenarioCatalog.All"/>.
    /// </summary>
    private static IEnumerable<string> Unlisted(Assembly content)
    {
        // Designs are matched by name, not by instance, so a property that makes a new object on
        // each read still counts as listed.
        HashSet<string> vehicles = [.. VehicleRoster.Designs.Select(design => design.Name)];
        HashSet<string> scenarios = [.. ScenarioCatalog.All.Select(design => design.Name)];
        // A design is found here only if it is a static property, public or not. The All lists
        // pass through the filter unseen, since their type is an array and not a design.
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
        var designs =
            from type in content.GetTypes()
            from property in type.GetProperties(Declared)
            where property.PropertyType == typeof(VehicleDesign) || property.PropertyType == typeof(ScenarioDesign)
            select property;
        foreach (PropertyInfo property in designs)
        {
            string design = $"{property.DeclaringType!.Name}.{property.Name}";
            // A design that is listed matches neither case and yields nothing.
            switch (property.GetValue(null))
            {
                case VehicleDesign vehicle when !vehicles.Contains(vehicle.Name):
                    string list = $"{property.DeclaringType.Name}.All";
                    // The remedy depends on where the chain is broken. If the class's own All
                    // holds the vehicle, the roster does not take that list; otherwise the vehicle
                    // is missing from All. A class without an All gives null, which is not true,
                    // and so gets the second message.
                    yield return ListOf(property.DeclaringType)?.Any(other => other.Name == vehicle.Name) == true
                        ? $"The vehicle {design} ('{vehicle.Name}') is listed in {list}, but VehicleRoster.Designs, "
                            + "which the store and the press take their vehicles from, does not take that list: add "
                            + "it there."
                        : $"The vehicle {design} ('{vehicle.Name}') is not listed in {list}, which the store and the "
                            + "press take their vehicles from, so the game never shows it: add it there.";
                    break;
                case ScenarioDesign scenario when !scenarios.Contains(scenario.Name):
                    yield return $"The scenario {design} ('{scenario.Name}') is not listed in ScenarioCatalog.All, "
                        + "so the game never plays it: add it there, in the order of play.";
                    break;
            }
        }
    }

    /// <summary>
    /// Gives null when the class has no static All, or one of another type; the caller then treats
    /// the vehicle as not listed.
    /// </summary>
    private static VehicleDesign[]? ListOf(Type designs) =>
        designs.GetProperty("All", BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null)
            as VehicleDesign[];

    private static Predicate<Sprite> Shows(Texture? film) => picture => picture.Texture == film;

    /// <summary>What the press and the crush ask of a design beyond what building it checks.</summary>
    private static IEnumerable<string> Faults(VehicleDesign design)
    {
        // A design with a mistake in its building throws here and yields no fault at all. Since
        // this is an iterator, that happens when the result is enumerated, not when Faults is
        // called.
        var shop = new Workshop(design);
        // Measures the vehicle with everything bolted on: the "long" case has a hull of 6.2 m, but
        // bumpers and trim bring it to 6.62 m. The checks below are independent, so one design can
        // yield several messages, and a size exactly at its limit passes.
        Vector3 size = shop.Whole.Bounds.Size;
        if (size.X > Stage.MaxVehicleLength)
        {
            yield return $"The {design.Name} is {Metres(size.X)} m long from end to end, bumpers and trim "
                + $"included, above the {Metres(Stage.MaxVehicleLength)} m that the open press holds.";
        }

        if (size.Y > Stage.MaxVehicleHeight)
        {
            yield return $"The {design.Name} stands {Metres(size.Y)} m high, above the "
                + $"{Metres(Stage.MaxVehicleHeight)} m under the open press's top plate.";
        }

        // Mirrors and wheels may stand out of the top plate's depth: they come off before it closes.
        if (design.Body.Size.Z > Stage.MaxVehicleWidth)
        {
            yield return $"The {design.Name}'s body is {Metres(design.Body.Size.Z)} m wide, above the "
                + $"{Metres(Stage.MaxVehicleWidth)} m of the top plate's depth.";
        }

        // The template adds the innards to the parts that the design bolts on.
        int partsOff = shop.Parts.Count + Props.Innards.Length;
        if (partsOff < LeastPartsOff)
        {
            yield return $"Only {partsOff} of the {design.Name}'s parts come off, the four innards among "
                + $"them: at least {LeastPartsOff} must, over the whole stroke.";
        }

        // WheelsFault returns null when the wheels are well placed, and the pattern then does not
        // match.
        if (WheelsFault(design) is { } wheels)
        {
            yield return wheels;
        }
    }

    /// <summary>
    /// A body rests on its foremost and rearmost axles, and each must stand at least a third of the way from the
    /// middle to its end, or that end hangs in the air in the store's picture and on the press.
    /// </summary>
    private static string? WheelsFault(VehicleDesign design)
    {
        // A third of half the length is a sixth of the whole: 4 / 6 = 0.67 m for the cart.
        float reach = design.Body.Size.X / 6f;
        // The nose lies towards positive x, so after sorting the first place is the foremost axle
        // and the last the rearmost. Distinct keeps an x that several entries share from being
        // named twice in the message.
        float[] places = [.. design.Wheels.Select(axle => axle.X).Distinct().OrderDescending()];
        // The count is tested first, so a design without wheels is never indexed. A lone axle is
        // both first and last and can never pass, as it would have to stand at or beyond both 0.67
        // and -0.67. Axles at 1.5 and 0.4 pass in front but fail at the rear.
        if (places.Length > 0 && places[0] >= reach && places[^1] <= -reach)
        {
            return null;
        }

        string standing = places.Length == 0 ? "nowhere" : $"at x = {string.Join(" and ", places.Select(Metres))} m";
        return $"The {design.Name}'s wheels do not carry both ends: its axles stand {standing}, but on a "
            + $"body {Metres(design.Body.Size.X)} m long the foremost must stand at {Metres(reach)} m or more and the "
            + $"rearmost at {Metres(-reach)} m or less, a third of the way from the middle to each end.";
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on every machine, without which the exact
    /// messages would not match. At most two decimals are kept and trailing zeros dropped: 0.6667
    /// becomes "0.67" and 4 stays "4".
    /// </summary>
    private static string Metres(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// Puts the mistake either in the body or in the fittings, never in both: a name that the
    /// body's switch does not know gets the sound hull, and one that Fit does not know bolts
    /// nothing on.
    /// </summary>
    private static VehicleDesign Broken(string mistake) => Cart with
    {
        Body = mistake switch
        {
            "short sections" => Hull.Of(length: 4f, width: 2f).Bonnet(1f).Cabin(2f, height: 2f).Boot(0.5f),
            "long sections" => Hull.Of(length: 4f, width: 2f).Bonnet(1f).Cabin(2f, height: 2f).Boot(1.2f),
            "no sections" => Hull.Of(length: 4f, width: 2f),
            "unknown paint" => new VoxelBody(Flanks: "..##..\n######", Between: "..##..\n##z###"),
            _ => Sound,
        },
        Extras = [shop => Fit(shop, mistake)],
    };

    /// <summary>
    /// Runs as the design's only extra, while the Workshop builds it. Bolt hands back a part that
    /// can be tied; a part passed on without it is the loose one that the message must name.
    /// </summary>
    private static void Fit(Workshop shop, string mistake)
    {
        Model box = Shape.Box(0.3f, 0.3f, 0.3f, Paints.Steel, 0f);
        var (door, window) = (new Part("Door", Stuff.Panel, box), new Part("Window", Stuff.Glass, box));
        switch (mistake)
        {
            // Tie takes the carrier first and the fitting second. Here only the window is bolted
            // on, so the door is at fault.
            case "tie to a loose carrier":
                shop.Tie(door, shop.Bolt(window));
                break;
            case "tie of a loose part":
                // The other way round: the carrier is bolted on and the fitting is loose.
                shop.Tie(shop.Bolt(door), window);
                break;
            case "fix to a loose carrier":
                // Neither part is bolted on beforehand, yet the message blames only the Bumper,
                // the carrier that the Plate is fixed to.
                shop.Fix(new Part("Bumper", Stuff.Metal, box), new Part("Plate", Stuff.Tin, box));
                break;
        }
    }
}
