/*
 * Describes six RARE designs as data, from a van to a fire engine. Five shape their body with a
 * Hull chain whose sections run from nose to tail and add up to the stated length; the train is
 * drawn as a character grid instead. With the body centred on x = 0, those sums tell which section
 * an extra's x falls on. Reading All or a design builds it anew, and only the two static fields
 * are shared.
 */
using ScrapPress.World.Modelling;
using static VehicleTypeEnum;

namespace ScrapPress.World.Vehicles;

/// <summary>The working vehicles.</summary>
public static class RareVehicles
{
    private static readonly Paint Scarlet = Paint.Glossy(0xFF3B2F);
    /// <summary>
    /// Must stay below Scarlet: static fields are initialised in the order they are written, so
    /// placed above it this style would pick up an unset paint.
    /// </summary>
    private static readonly WheelStyle TrainWheel = new(Scarlet, Finishes.Gold, Width: 0.4f);

    public static VehicleDesign[] All =>
        [IceCreamVan, Tractor, Ambulance, ToyTrain, SchoolBus, FireEngine];

    /// <summary>
    /// The box runs from x = 0.25 back to -2.45. The serving window spans -1.95 to -0.2, so awning
    /// and counter are centred on it at -1.08. The counter is 0.08 thick and placed at 1.24, which
    /// brings its top level with the sill at 1.28; move the three together.
    /// </summary>
    public static VehicleDesign IceCreamVan => new("ice_cream_van", RARE, Price: 40_000)
    {
        Body = Hull.Of(length: 4.9f, width: 2.1f, waist: 1.25f, round: 0.36f).Bonnet(0.85f, drop: 0.14f)
            .Cabin(1.35f, height: 2.02f, rake: 0.35f, slope: 0f, windows: 1, lean: 0.06f, roof: Finishes.Cream)
            .Box(2.7f, height: 2.2f, Finishes.Cream),
        Wheels = Axles.Two(front: 1.55f, rear: -1.4f, radius: 0.44f, WheelStyle.Classic),
        Palette = [0x3FD9B8, 0xFF78B4, 0x8FB4FF],
        Extras =
        [
            Kit.RoadTrim(Paints.White, roundLamps: true), Kit.Window(Outline.Between(-1.95f, 1.28f, -0.2f, 1.85f)),
            Kit.OnSide(Props.Awning(2f, Paint.Satin(0xF0364F)), -1.08f, 1.97f), Kit.Cargo(Props.IceCream, -0.95f),
            Kit.OnSide(Props.Counter, -1.08f, 1.24f),
            Kit.Cargo(Props.Beacon(Paints.AmberLamp), 0.75f),
        ],
    };

    /// <summary>
    /// Takes lamps and grille singly instead of RoadTrim, so it gets no bumpers, tail lamps or tail
    /// pipe; the stack on the bonnet is its exhaust. The mudguard shares the rear hub at (-1.15,
    /// 0.88), and its radius of 1 clears the 0.88 wheel by 0.12. The bale, 0.62 long at x = 2.42,
    /// just touches the nose at 2.1.
    /// </summary>
    public static VehicleDesign Tractor => new("tractor", RARE, Price: 120_000)
    {
        Body = Hull.Of(length: 4.2f, width: 1.3f, waist: 1.65f, floor: 0.55f).Bonnet(2.1f, drop: 0.14f)
            .Cabin(1.6f, height: 2.7f, rake: 0.16f, slope: 0.1f, windows: 1, doors: 0, lean: -0.08f, roof: Paints.White)
            .Deck(0.5f),
        Wheels = Axles.Outboard(
            (1.4f, 0.54f), (-1.15f, 0.88f), new(Paints.Hazard, Finishes.Coat, Width: 0.6f, HasLugs: true)),
        Palette = [0xE8352A, 0x2B84F0, 0xFF8A14],
        Livery = [Markings.Band(0.55f, 0.95f, Paints.Iron)],
        Extras =
        [
            Kit.RoundLamps, Kit.Grille, Kit.Hatch(Outline.Between(0.25f, 1.02f, 1.6f, 1.4f), Paints.Iron),
            Kit.Cargo(Props.Stack(1.15f), 0.55f, -0.42f), Kit.Cargo(Props.Beacon(Paints.AmberLamp), -1.1f),
            Kit.Pair(Props.Mudguard(1f, 0.54f), -1.15f, 0.88f, -0.93f), Kit.Bolted(Props.HayBale, 2.42f, 0.5f),
        ],
    };

    /// <summary>
    /// The upper band starts at 2.36, above the 2.15 cabin, so it marks only the 2.7 box although a
    /// band goes right round the body. The badge covers heights 1.38 to 2.19 and so stays clear of
    /// both bands.
    /// </summary>
    public static VehicleDesign Ambulance => new("ambulance", RARE, Price: 300_000)
    {
        Body = Hull.Of(length: 5.6f, width: 2.2f, waist: 1.35f).Bonnet(1.1f, drop: 0.14f)
            .Cabin(1.45f, height: 2.15f, rake: 0.55f, slope: 0f, windows: 1).Box(3.05f, height: 2.7f),
        Wheels = Axles.Two(front: 1.85f, rear: -1.6f, radius: 0.48f, WheelStyle.Plain),
        Palette = [0xFFFFFF],
        Livery = [Markings.Band(0.82f, 1.2f, Scarlet), Markings.Band(2.36f, 2.48f, Scarlet)],
        Extras =
        [
            Kit.RoadTrim(Paints.Chrome), Kit.Cargo(Props.LightBar, 0.72f),
            Kit.Window(Outline.Between(-0.7f, 1.55f, -0.05f, 2.15f)),
            Kit.OnSide(Props.Badge(Props.Heart, Scarlet), -1.7f, 1.8f),
            Kit.Cargo(Props.Beacon(Finishes.BlueLamp), -2.35f, -0.7f),
            Kit.Cargo(Props.Beacon(Finishes.BlueLamp), -0.2f, -0.7f),
            Kit.Cargo(Props.RoofVent, -1.3f, 0.1f),
        ],
    };

    /// <summary>
    /// The rows of both grids are 13 characters wide, with the nose on the right, where +x points.
    /// A row that gains or loses a character would no longer line up with the others, and rows must
    /// keep at least the indent of the closing quotes to compile. Two Outboard lists are spread
    /// into one to get four axles; the closest, 1.35 and 0.5, leave 0.05 between wheels of radius
    /// 0.4.
    /// </summary>
    public static VehicleDesign ToyTrain => new("toy_train", RARE, Price: 800_000)
    {
        Body = new VoxelBody(
            Flanks: """
            oooo.........
            #gg#.........
            #gg#.........
            ####.......y.
            kkkkkkkkkkk#.
            """,
            Between: """
            .........W...
            ooooo....O...
            gggg..O..K...
            ####bobbobY..
            ####bobbobk..
            kkkkkkkkkkk##
            """),
        Wheels =
        [
            .. Axles.Outboard((1.35f, 0.4f), (-1.6f, 0.58f), TrainWheel),
            .. Axles.Outboard((0.5f, 0.4f), (-0.4f, 0.4f), TrainWheel),
        ],
        Palette = [0xF03A2E, 0x2DBE5A, 0xA24BF0],
    };

    /// <summary>
    /// The cabin has no doors of its own; the hatch near its front serves as one, and without slats
    /// it is not repainted. The with expression copies WheelStyle.Plain, so the shared style keeps
    /// its own rim. The roof beacons come through Pair, which does not look up the roof, so their
    /// 2.6 must follow the cabin height of 2.62.
    /// </summary>
    public static VehicleDesign SchoolBus => new("school_bus", RARE, Price: 2_000_000)
    {
        Body = Hull.Of(length: 6.05f, width: 2.2f, waist: 1.5f, floor: 0.36f).Bonnet(1.1f, drop: 0.12f)
            .Cabin(4.89f, height: 2.62f, rake: 0.16f, slope: 0.06f, windows: 6, doors: 0,
                round: 0.36f, lean: 0.05f, roof: Finishes.Cream)
            .Deck(0.06f),
        Wheels = Axles.Two(front: 2.1f, rear: -1.65f, radius: 0.5f, WheelStyle.Plain with { Rim = Finishes.Coat }),
        Palette = [0xFFB800],
        Livery = [Markings.Band(0.82f, 0.9f, Paints.Black), Markings.Band(1.2f, 1.28f, Paints.Black)],
        Extras =
        [
            Kit.RoadTrim(Paints.Black, roundLamps: true), Kit.Hatch(Outline.Between(0.55f, 0.5f, 1.35f, 1.36f)),
            Kit.OnSide(Props.StopSign, -0.35f, 1.08f),
            Kit.Cargo(Props.RoofVent, 0.2f), Kit.Cargo(Props.RoofVent, -1.7f),
            Kit.Pair(Props.Beacon(Paints.RedLamp), 1.35f, 2.6f, -0.62f),
        ],
    };

    /// <summary>
    /// The ladder is tilted by 5 degrees about its middle at x = -0.7, which raises the front so
    /// that it passes over the 2.45 cab. At x = -2.2 it has dropped to about 2.53, just inside the
    /// top of the turntable at 2.2 + 0.37 = 2.57. The silver lockers start at 1.34, above the band
    /// that ends at 1.26, and the lower hatch lies between the wheels at 1.9 and -0.85.
    /// </summary>
    public static VehicleDesign FireEngine => new("fire_engine", RARE, Price: 5_000_000)
    {
        Body = Hull.Of(length: 6.05f, width: 2.2f, waist: 1.4f, floor: 0.34f).Deck(0.08f)
            .Cabin(1.95f, height: 2.45f, rake: 0.26f, slope: 0f, lean: 0.06f, doors: 0, roof: Paints.White)
            .Deck(0.12f).Box(3.9f, height: 2.2f),
        Wheels = Axles.At([1.9f, -0.85f, -2.1f], radius: 0.48f, WheelStyle.Plain),
        Palette = [0xF0241C],
        Livery = [Markings.Band(1.14f, 1.26f, Paints.Hazard)],
        Extras =
        [
            Kit.RoadTrim(Paints.Chrome), Kit.Cargo(Props.LightBar, 2.2f), Kit.OnSide(Props.HoseReel, 0.3f, 1.66f),
            Kit.Hatch(Outline.Between(-1.4f, 1.34f, -0.25f, 2.02f), Finishes.Silver),
            Kit.Hatch(Outline.Between(-2.75f, 1.34f, -1.55f, 2.02f), Finishes.Silver),
            Kit.Hatch(Outline.Between(-0.1f, 0.52f, 1.15f, 1.08f)), Kit.Cargo(Props.Turntable, -2.2f),
            Kit.Bolted(Props.Ladder(4.2f).Turned(0f, 0f, 5f), -0.7f, 2.66f),
        ],
    };
}
