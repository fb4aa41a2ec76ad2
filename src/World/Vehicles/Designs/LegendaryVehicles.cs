/*
 * Builds three LEGENDARY designs as plain data: a body, wheels, a palette, a livery and the extras
 * to fit. The designs and All are computed properties, so a read makes new objects, while the
 * paints and the wheel style are made once and shared. Positions have +x towards the nose, y up
 * and the near side at negative z. Kit.Cargo finds its own height, but Kit.Bolted and Kit.Pair use
 * the numbers as given, so those need retuning when a body changes shape.
 */
using ScrapPress.World.Modelling;
using static VehicleTypeEnum;

namespace ScrapPress.World.Vehicles;

/// <summary>The show-offs.</summary>
public static class LegendaryVehicles
{
    private static readonly Paint Orange = Paint.Glossy(0xFF7A14);
    private static readonly Paint Yellow = Paint.Glossy(0xFFE03D);
    private static readonly WheelStyle Whitewall = new(Paints.White, Finishes.Gold) { Arch = Paints.White };

    public static VehicleDesign[] All =>
        [MonsterTruck, Limousine, RocketCar];

    /// <summary>
    /// Bonnet, cabin and bed add up to the length: 1.5 + 1.6 + 1.6 = 4.7. LiftKit repeats the axle
    /// x of 1.5 and the hub height of 0.8, and its top at 1.3 reaches 0.05 into the hull, whose
    /// floor is at 1.25, so these numbers change together.
    /// </summary>
    public static VehicleDesign MonsterTruck => new("monster_truck", LEGENDARY, Price: 12_000_000)
    {
        Body = Hull.Of(length: 4.7f, width: 1.5f, waist: 2.1f, floor: 1.25f).Bonnet(1.5f, drop: 0.08f)
            .Cabin(1.6f, height: 2.78f, rake: 0.45f, slope: 0.12f, windows: 1, lean: 0.1f).Bed(1.6f),
        Wheels = Axles.Outboard(
            (1.5f, 0.8f), (-1.5f, 0.8f), new(Paint.Glossy(0x8CF020), Paints.Chrome, Width: 0.58f, HasLugs: true)),
        Palette = [0x8A2BF0, 0x1457F0, 0x20232E],
        Livery = [Markings.Flames(2.35f, 1.7f, 3.4f, Orange, Yellow)],
        Extras =
        [
            Kit.RoadTrim(Paints.Chrome), Kit.Welded(Props.LiftKit(1.5f, 0.8f, 1.3f)), Kit.Cargo(Props.Blower, 1.55f),
            Kit.Cargo(Props.RoofLamps, 0f), Kit.Pair(Props.Stack(1f), -1f, 1.86f, -0.4f),
        ],
    };

    /// <summary>
    /// The sections sum to 6.05 (1.35 + 3.8 + 0.9), so the boot lies behind x = -2.125. The fins
    /// stand there, with their base 0.1 below the 1.18 waist to leave no gap.
    /// </summary>
    public static VehicleDesign Limousine => new("limousine", LEGENDARY, Price: 30_000_000)
    {
        Body = Hull.Of(length: 6.05f, width: 2f, waist: 1.18f).Bonnet(1.35f, drop: 0.04f)
            .Cabin(3.8f, height: 1.92f, rake: 0.42f, slope: 0.42f, windows: 4, doors: 3, roof: Paints.White).Boot(0.9f),
        Wheels = Axles.Two(front: 2.14f, rear: -2.08f, radius: 0.44f, Whitewall),
        Palette = [0xFFBE1A],
        Livery = [Markings.Band(0.36f, 0.52f, Paint.Glossy(0x7A1FD0))],
        Extras =
        [
            Kit.RoadTrim(Paints.Chrome, roundLamps: true), Kit.Cargo(Props.Crown, -0.2f), Kit.Cargo(Props.Gem, 2.7f),
            Kit.Pair(Props.Pennant(0xD81E3C), 2.5f, 1.12f, -0.78f),
            Kit.Pair(Props.Fin(1.1f, 0.36f, Finishes.Coat), -2.5f, 1.08f, -0.84f),
        ],
    };

    /// <summary>
    /// Nozzle and spike sit on the axis at 1.08. A booster is 0.6 above it and 0.66 out, about 0.89
    /// away, so its 0.22 radius sinks roughly 0.05 into a body of radius 0.72. The wide white patch
    /// is listed before the narrow one that lies within it, as it would cover that one if painted
    /// later.
    /// </summary>
    public static VehicleDesign RocketCar => new("rocket_car", LEGENDARY, Price: 60_000_000)
    {
        Body = new Fuselage(Length: 5f, Radius: 0.72f, Axis: 1.08f),
        Wheels = Axles.Outboard((1.35f, 0.42f), (-1.4f, 0.62f), new(Paints.White, Finishes.Coat, Width: 0.7f)),
        Palette = [0xF5352B, 0x1E90FF, 0xFF8A14],
        Livery =
        [
            Markings.Patch(Outline.Between(-1.3f, 0f, 1.45f, 3f), Paints.White),
            Markings.Patch(Outline.Between(-0.95f, 0f, -0.75f, 3f), Finishes.Coat),
        ],
        Extras =
        [
            Kit.Bolted(Props.Fin(1.5f, 1.05f, Finishes.Coat), -1.75f, 1.6f),
            Kit.Bolted(Props.Nozzle(0.5f), -2.5f, 1.08f),
            Kit.Pair(Props.Booster, -1.35f, 1.68f, -0.66f), Kit.Bolted(Props.NoseSpike, 2.4f, 1.08f),
            Kit.Pair(Props.Canard, 1.6f, 1.1f, -0.4f), Kit.Bolted(Props.Porthole, 0.55f, 1.15f, -0.7f),
            Kit.Bolted(Props.Porthole, -0.2f, 1.15f, -0.71f),
        ],
    };
}
