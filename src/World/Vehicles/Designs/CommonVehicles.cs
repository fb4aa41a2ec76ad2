/*
 * Describes the everyday vehicles as data: each property builds a new VehicleDesign whenever it is
 * read, and All gathers them. The Workshop constructor turns a design into a vehicle: it forms the
 * body, runs the livery, fits the wheels, trims the body and runs the extras, taking each array in
 * the order written. Positions count from the middle of the vehicle, with x towards the front, y
 * up and negative z on the side that the camera sees. In each hull the section lengths, listed
 * from front to rear, add up to the overall length, so changing one means changing another.
 */
using ScrapPress.World.Modelling;
using static VehicleTypeEnum;

namespace ScrapPress.World.Vehicles;

/// <summary>The everyday traffic.</summary>
public static class CommonVehicles
{
    /// <summary>
    /// The order is by rising price and kept by hand, as nothing here sorts it. Each read builds
    /// all the designs anew, so keep the array instead of reading this in a loop.
    /// </summary>
    public static VehicleDesign[] All =>
        [Hatchback, Pickup, Saloon, Blocky, Taxi, Van, Bubble, Estate, Police, Roadster, Camper];

    /// <summary>
    /// The nose is at 4.3 / 2 = 2.15, so the bonnet ends at 2.15 - 1.2 = 0.95. The stripes start at
    /// 0.98, just clear of the cabin, and must move if the bonnet's length changes.
    /// </summary>
    public static VehicleDesign Hatchback => new("hatchback", COMMON, Price: 0)
    {
        Body = Hull.Of(length: 4.3f, width: 2f).Bonnet(1.2f, drop: 0.16f)
            .Cabin(2.95f, height: 2.1f, rake: 0.65f, slope: 0.5f, roof: Paints.White).Deck(0.15f),
        Wheels = Axles.Two(front: 1.25f, rear: -1.25f),
        Palette = [0xF5352B, 0x1E90FF, 0x3CCB4A, 0xFF9A14, 0xA24BF0],
        Livery = [Markings.RacingStripes(Paints.White, from: 0.98f)],
        Extras = [Kit.RoadTrim(Finishes.Trim, roundLamps: true), Kit.Cargo(Props.Aerial, 1.05f, 0.8f)],
    };

    /// <summary>
    /// The bed runs from 2.55 - 1.4 - 1.65 = -0.5 back to -2.55, so the barrels and the crate stand
    /// in it, while the lamps at 0.3 are over the cabin. These places are fixed numbers and do not
    /// follow the section lengths.
    /// </summary>
    public static VehicleDesign Pickup => new("pickup", COMMON, Price: 0)
    {
        Body = Hull.Of(length: 5.1f, width: 2.1f, waist: 1.4f, floor: 0.42f).Bonnet(1.4f, drop: 0.06f)
            .Cabin(1.65f, height: 2.25f, rake: 0.42f, slope: 0.08f, windows: 1).Bed(2.05f),
        Wheels = Axles.Two(front: 1.6f, rear: -1.45f, radius: 0.53f, WheelStyle.Rugged),
        Palette = [0x1E8CFF, 0xFF7A14, 0x27B85A, 0xE8302A],
        Livery = [Markings.Band(0.98f, 1.12f, Paints.White)],
        Extras =
        [
            Kit.RoadTrim(Paints.Chrome), Kit.BullBar, Kit.Cargo(Props.RoofLamps, 0.3f),
            Kit.Cargo(Props.Barrel(0xF5352B), -1f, -0.42f), Kit.Cargo(Props.Barrel(0xFFC61A), -1.1f, 0.4f),
            Kit.Cargo(Props.Crate, -1.82f, -0.2f),
        ],
    };

    /// <summary>
    /// The canoe shares the rack's x of -0.25 and is lifted by RackHeight to lie on the rack, so
    /// move the two together.
    /// </summary>
    public static VehicleDesign Saloon => new("saloon", COMMON, Price: 600)
    {
        Body = Hull.Of(length: 5.2f, width: 2f).Bonnet(1.5f)
            .Cabin(2.65f, height: 2f, rake: 0.6f, slope: 0.55f, doors: 2).Boot(1.05f),
        Wheels = Axles.Two(front: 1.62f, rear: -1.55f),
        Palette = [0x14B8A6, 0x3A62F0, 0xD92654, 0xF5B81E],
        Livery = [Markings.Band(0.36f, 0.6f, Paints.White)],
        Extras =
        [
            Kit.RoadTrim(Paints.Chrome), Kit.RoofRack(-0.25f, 1.3f),
            Kit.Cargo(Props.Canoe, -0.25f, lift: Kit.RackHeight),
        ],
    };

    /// <summary>
    /// Both drawings are 5 rows of 12 characters, roof first and front to the right. The closing
    /// quotes set how much indentation is stripped, so text shifted against them gains spaces or
    /// fails to compile. Livery is left at its default, which must not be null because Workshop
    /// passes it to Array.ForEach.
    /// </summary>
    public static VehicleDesign Blocky => new("blocky", COMMON, Price: 1_500)
    {
        Body = new VoxelBody(
            Flanks: """
            ...wkwkw....
            ..#gg#gg#...
            ..#gg#gg#...
            r##########y
            w###oooo###w
            """,
            Between: """
            ...wwwww....
            ..ggggggg...
            ..ggggggg...
            ###########k
            w##########w
            """),
        Wheels = Axles.Outboard((1.3f, 0.48f), (-1.3f, 0.48f), WheelStyle.Plain with { Width = 0.55f }),
        Palette = [0x4CD137, 0xFF5A36, 0x2F9BFF, 0xFF5FB0],
        Extras =
        [
            Kit.Bolted(Props.Spoiler(1.9f, 0.5f, Paints.Hazard), -2.05f, 1.02f), Kit.Bolted(Props.Blower, 1.62f, 1.02f),
        ],
    };

    /// <summary>
    /// The cabin spans 1.05 to -1.7, which puts the sign at -0.25 near its middle. The wheel style
    /// is named because the radius before it is left out.
    /// </summary>
    public static VehicleDesign Taxi => new("taxi", COMMON, Price: 4_000)
    {
        Body = Hull.Of(length: 4.9f, width: 2f, waist: 1.3f, round: 0.45f).Bonnet(1.4f, drop: 0.1f)
            .Cabin(2.75f, height: 2.3f, rake: 0.32f, slope: 0.42f, doors: 2, round: 0.45f).Boot(0.75f, drop: 0.2f),
        Wheels = Axles.Two(front: 1.55f, rear: -1.45f, style: WheelStyle.Plain),
        Palette = [0xFFC400],
        Livery = [Markings.Chequers(0.68f, 0.15f, Paints.Black, Paints.White)],
        Extras = [Kit.RoadTrim(Paints.Chrome, roundLamps: true), Kit.Cargo(Props.TaxiSign, -0.25f)],
    };

    /// <summary>
    /// The two patches make one arrow pointing forwards: a shaft centred on y 1.9 and a head with
    /// its tip at that height. An arrow is not convex, but each piece is, as Workshop's outlines
    /// must be.
    /// </summary>
    public static VehicleDesign Van => new("van", COMMON, Price: 10_000)
    {
        Body = Hull.Of(length: 5.2f, width: 2.1f, waist: 1.3f).Bonnet(0.8f, drop: 0.2f)
            .Cabin(1.5f, height: 2.25f, rake: 0.6f, slope: 0f, windows: 1, lean: 0.08f).Box(2.9f, height: 2.6f),
        Wheels = Axles.Two(front: 1.7f, rear: -1.5f, style: WheelStyle.Plain),
        Palette = [0xFF7A14, 0x8B46E8, 0x19A7E8, 0x2DBE5A],
        Livery =
        [
            Markings.Patch(Outline.Of((-2.2f, 1.75f), (-0.9f, 1.75f), (-0.9f, 2.05f), (-2.05f, 2.05f)), Paints.White),
            Markings.Patch(Outline.Of((-0.9f, 1.5f), (-0.2f, 1.9f), (-0.9f, 2.3f)), Paints.White),
        ],
        Extras =
        [
            Kit.RoadTrim(Finishes.Trim), Kit.Hatch(Outline.Between(-1.35f, 1.25f, 0.05f, 2.42f)),
            Kit.Cargo(Props.Parcel, -1.7f, -0.2f), Kit.Cargo(Props.Parcel, -0.7f, 0.25f),
        ],
    };

    /// <summary>
    /// The roof is at 2.25, so painting above 2.13 whitens only its top 0.12.
    /// </summary>
    public static VehicleDesign Bubble => new("bubble", COMMON, Price: 25_000)
    {
        Body = Hull.Of(length: 3.7f, width: 1.9f, waist: 1.2f, round: 0.55f).Bonnet(0.72f, drop: 0.14f)
            .Cabin(2.55f, height: 2.25f, rake: 0.5f, slope: 0.65f, round: 0.75f, lean: 0.2f).Boot(0.43f, drop: 0.16f),
        Wheels = Axles.Two(front: 1.02f, rear: -1.02f, radius: 0.42f, WheelStyle.Classic),
        Palette = [0xFF6FB1, 0x5FD9C0, 0xFFD93D, 0x7FA8FF],
        Livery = [Markings.Above(2.13f, Paints.White)],
        Extras = [Kit.RoadTrim(Paints.Chrome, roundLamps: true), Kit.Bolted(Props.WindUpKey, -1.5f, 1.3f)],
    };

    /// <summary>
    /// The dark wood is inset by 0.08 on every side and painted second, leaving the lighter wood as
    /// a frame. The last suitcase is lifted a further 0.31 to lie on top of the others.
    /// </summary>
    public static VehicleDesign Estate => new("estate", COMMON, Price: 60_000)
    {
        Body = Hull.Of(length: 5.5f, width: 2f).Bonnet(1.5f, drop: 0.06f)
            .Cabin(3.88f, height: 2.02f, rake: 0.5f, slope: 0.22f, windows: 3, doors: 2).Deck(0.12f),
        Wheels = Axles.Two(front: 1.78f, rear: -1.65f, style: WheelStyle.Classic),
        Palette = [0x2FAE5B, 0x2B7BE0, 0xD8392F],
        Livery =
        [
            Markings.Patch(Outline.Between(-2.4f, 0.55f, 1.15f, 1.06f), Paints.Wood.Lighter(0.45f)),
            Markings.Patch(Outline.Between(-2.32f, 0.63f, 1.07f, 0.98f), Paints.Wood.Darker(0.2f)),
        ],
        Extras =
        [
            Kit.RoadTrim(Paints.Chrome), Kit.RoofRack(-0.9f, 2.4f),
            Kit.Cargo(Props.Suitcase(0xE8463A, 1f), -1.5f, lift: Kit.RackHeight),
            Kit.Cargo(Props.Suitcase(0x3D8BF0, 0.95f), -0.38f, lift: Kit.RackHeight),
            Kit.Cargo(Props.Suitcase(0xFFC53D, 0.75f), -1.25f, lift: Kit.RackHeight + 0.31f),
        ],
    };

    /// <summary>
    /// The white patch reaches 2.2, past the 1.95 roof, so no body colour is left above it. The
    /// badge at (0.45, 0.75) falls inside the patch.
    /// </summary>
    public static VehicleDesign Police => new("police", COMMON, Price: 150_000)
    {
        Body = Hull.Of(length: 5.3f, width: 2.1f, waist: 1.2f).Bonnet(1.55f, drop: 0.18f)
            .Cabin(2.75f, height: 1.95f, rake: 0.75f, slope: 0.65f, doors: 2).Boot(1f, drop: 0.02f),
        Wheels = Axles.Two(front: 1.62f, rear: -1.6f, radius: 0.44f, WheelStyle.Plain),
        Palette = [0x1D4FE0],
        Livery = [Markings.Patch(Outline.Between(-1.05f, 0.4f, 0.95f, 2.2f), Paints.White)],
        Extras =
        [
            Kit.RoadTrim(Finishes.Trim), Kit.BullBar, Kit.Cargo(Props.LightBar, -0.3f),
            Kit.Cargo(Props.Aerial, -2.2f, 0.5f),
            Kit.OnSide(Props.Badge(Outline.Star(5, 0.26f, 0.12f), Finishes.Gold), 0.45f, 0.75f),
        ],
    };

    /// <summary>
    /// The rear end is at -2.45, so stripes from -2.5 start behind it and miss none of the tail.
    /// </summary>
    public static VehicleDesign Roadster => new("roadster", COMMON, Price: 400_000)
    {
        Body = Hull.Of(length: 4.9f, width: 2.05f, waist: 1.18f, floor: 0.24f, round: 0.42f)
            .Bonnet(2f, drop: 0.2f).Cockpit(1.7f).Boot(1.2f, drop: 0.1f),
        Wheels = Axles.Two(front: 1.42f, rear: -1.5f, radius: 0.42f),
        Palette = [0xEB1C2D, 0xFFC61A, 0x16A860, 0x22B8F0],
        Livery =
        [
            Markings.RacingStripes(Paints.White, from: -2.5f),
            Markings.Patch(Outline.Circle(0.24f, 10).At(-0.1f, 0.72f), Paints.White),
        ],
        Extras =
        [
            Kit.RoadTrim(Paints.Chrome, roundLamps: true), Kit.Cargo(Props.Spoiler(1.9f, 0.36f, Paints.White), -2.1f),
        ],
    };

    /// <summary>
    /// The badge at (0, 0.86) sits at the middle of the hatch, which is fitted before it. The spare
    /// wheel's x is 0.12 behind the rear end at -2.4, and the surfboards lie side by side at z
    /// -0.36 and 0.36.
    /// </summary>
    public static VehicleDesign Camper => new("camper", COMMON, Price: 1_000_000)
    {
        Body = Hull.Of(length: 4.8f, width: 2.1f, waist: 1.42f, round: 0.2f).Deck(0.06f)
            .Cabin(4.68f, height: 2.42f, rake: 0.3f, slope: 0.14f, windows: 4, doors: 0, round: 0.45f, lean: 0.1f)
            .Deck(0.06f),
        Wheels = Axles.Two(front: 1.35f, rear: -1.4f, style: WheelStyle.Classic),
        Palette = [0x17C3C9, 0xFF8A1E, 0x8ED130, 0xF04A6E],
        Livery = [Markings.Above(1.26f, Finishes.Cream)],
        Extras =
        [
            Kit.RoadTrim(Paints.White, roundLamps: true), Kit.Hatch(Outline.Between(-0.68f, 0.48f, 0.64f, 1.24f)),
            Kit.OnSide(Props.Badge(Outline.Gear(6, 0.22f, 0.1f), Paints.Hazard), 0f, 0.86f),
            Kit.Bolted(Props.SpareWheel, -2.52f, 1.1f), Kit.RoofRack(-0.1f, 2.4f),
            Kit.Cargo(Props.Surfboard(0xFF4F7B), 0f, -0.36f, Kit.RackHeight),
            Kit.Cargo(Props.Surfboard(0xFFD21E), -0.25f, 0.36f, Kit.RackHeight),
        ],
    };
}
