/*
 * Each method fills one shared pattern with a fixed colour name and the message, and returns the
 * string without logging it.
 */
namespace Utils;

/// <summary>Wraps log messages in colour markup.</summary>
public static class ColorLog
{
    /// <summary>
    /// Slot 0 takes the colour and slot 1 the message. Braces inside a message stay as they are,
    /// since only the pattern is parsed.
    /// </summary>
    public const string ColorPattern = "<color={0}>{1}</color>";
    public const string RedText = "red";
    public const string YellowText = "yellow";
    public const string GreenText = "green";
    public const string BlueText = "blue";

    public static string RedMessage(string message) => string.Format(ColorPattern, RedText, message);

    public static string YellowMessage(string message) => string.Format(ColorPattern, YellowText, message);

    public static string GreenMessage(string message) => string.Format(ColorPattern, GreenText, message);

    public static string BlueMessage(string message) => string.Format(ColorPattern, BlueText, message);
}
