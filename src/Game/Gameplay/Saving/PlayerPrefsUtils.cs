using System.Globalization;

/// <summary>Keeps 64-bit integers and decimals in the preferences as text.</summary>
/// <remarks>
/// Texts are written in the invariant form, so that a change of the device's culture cannot misread them. Reading
/// tries that form first and then the device's own.
/// </remarks>
public static class PlayerPrefsUtils
{
    // Without group separators: "1,5" must be left to the device's culture, not be read as 15.
    private const NumberStyles InvariantDecimal = NumberStyles.Number & ~NumberStyles.AllowThousands;

    public static void SetLong(string key, long value) =>
        Preferences.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static long GetLong(string key, long defaultValue)
    {
        string text = Preferences.GetString(key, "");
        return long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value)
            || long.TryParse(text, NumberStyles.Integer, Device.Culture, out value)
                ? value
                : defaultValue;
    }

    public static void SetDecimal(string key, decimal value) =>
        Preferences.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static decimal GetDecimal(string key, decimal defaultValue)
    {
        string text = Preferences.GetString(key, "");
        return decimal.TryParse(text, InvariantDecimal, CultureInfo.InvariantCulture, out decimal value)
            || decimal.TryParse(text, NumberStyles.Number, Device.Culture, out value)
                ? value
                : defaultValue;
    }
}
