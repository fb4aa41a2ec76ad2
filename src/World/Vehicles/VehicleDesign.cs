namespace ScrapPress.World.Vehicles;

/// <summary>A vehicle as data. Its nose points along +x, and the side that the camera sees is at -z.</summary>
/// <param name="Name">The identifier that saves, analytics and the template's path use.</param>
/// <param name="Type">The rarity.</param>
/// <param name="Price">In coins; a vehicle that costs nothing is owned from the start.</param>
public sealed record VehicleDesign(string Name, VehicleTypeEnum Type, long Price)
{
    public required IBodywork Body { get; init; }

    /// <summary>The colours it comes in, as 0xRRGGBB. The first is the one in the store.</summary>
    public required int[] Palette { get; init; }

    public Axle[] Wheels { get; init; } = [];

    /// <summary>Stripes and markings, painted on before the doors are cut out so that they run across them.</summary>
    public Fitting[] Livery { get; init; } = [];

    public Fitting[] Extras { get; init; } = [];

    public Color DefaultColor => Color.Hex(Palette[0]);
}
