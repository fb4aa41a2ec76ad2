/// <summary>The rarity of a vehicle.</summary>
public enum VehicleTypeEnum
{
    COMMON,
    RARE,
    LEGENDARY,

    /// <summary>The number of rarities; it also stands for none.</summary>
    LENGTH,
}
