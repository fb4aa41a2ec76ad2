/// <summary>Turns coin amounts into short texts such as "1.5K".</summary>
public static class Extensions
{
    private const decimal Thousand = 1000;

    private static readonly string[] Suffixes = ["K", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc"];

    /// <summary>The coin text of every screen. <paramref name="shortValue"/> drops trailing zeros.</summary>
    public static string IdleFormat(this decimal number, int digitsAfterComma = 1, bool shortValue = false) =>
        number switch
        {
            < 0 => $"-{IdleFormat(-number, digitsAfterComma, shortValue)}",
            < Thousand => decimal.Truncate(number).ToString("0", Device.Culture),
            _ => WithSuffix(number, digitsAfterComma, shortValue),
        };

    public static string IdleFormat(this long number, int digitsAfterComma = 1, bool shortValue = false) =>
        IdleFormat((decimal)number, digitsAfterComma, shortValue);

    public static string IdleFormat(this int number, int digitsAfterComma = 1, bool shortValue = false) =>
        IdleFormat((decimal)number, digitsAfterComma, shortValue);

    /// <summary>The older form, which rounds and groups amounts below a thousand instead of cutting them.</summary>
    public static string KiloFormat(this decimal number, int digitsAfterComma = 1, bool shortValue = false) =>
        number switch
        {
            < 0 => $"-{KiloFormat(-number, digitsAfterComma, shortValue)}",
            < Thousand => number.ToString("#,0", Device.Culture),
            _ => WithSuffix(number, digitsAfterComma, shortValue),
        };

    public static string KiloFormat(this long number, int digitsAfterComma = 1, bool shortValue = false) =>
        KiloFormat((decimal)number, digitsAfterComma, shortValue);

    public static string KiloFormat(this int number, int digitsAfterComma = 1, bool shortValue = false) =>
        KiloFormat((decimal)number, digitsAfterComma, shortValue);

    /// <summary>A number pattern such as "0.0K" or "0.##M".</summary>
    public static string GetDigitsFormat(char ch, int digits, string postfix) =>
        digits <= 0 ? $"0{postfix}" : $"0.{new string(ch, digits)}{postfix}";

    /// <summary>Writes samples of both formats to the error log.</summary>
    public static void TestValueDisplay()
    {
        const int Sample = 265487;
        const int MostDigits = 5;
        for (int digits = 0; digits <= MostDigits; digits++)
        {
            EngineLog.Error(Sample.IdleFormat(digits, shortValue: true));
            EngineLog.Error(Sample.IdleFormat(digits, shortValue: false));
        }

        EngineLog.Error("######");
        for (int digits = 0; digits <= MostDigits; digits++)
        {
            EngineLog.Error(Sample.KiloFormat(digits));
        }
    }

    // The suffix is chosen before rounding, so 999,950 reads "1000.0K".
    private static string WithSuffix(decimal number, int digits, bool shortValue)
    {
        int index = -1;
        while (number >= Thousand && index < Suffixes.Length - 1)
        {
            number /= Thousand;
            index++;
        }

        return number.ToString(GetDigitsFormat(shortValue ? '#' : '0', digits, Suffixes[index]), Device.Culture);
    }
}
