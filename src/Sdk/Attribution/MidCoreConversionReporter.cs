namespace Pellor.VeduvUzazer;

/// <summary>The reporter for games that earn mainly from purchases. It is as idle here as its base.</summary>
public sealed class MidCoreConversionReporter : ConversionReporter
{
    /// <summary>Prices by product id.</summary>
    public static Dictionary<string, float> iapBasePrices { get; private set; } = [];

    public static void SetBasePrices(Dictionary<string, float> prices) => iapBasePrices = prices;
}
