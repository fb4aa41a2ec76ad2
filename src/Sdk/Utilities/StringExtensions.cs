/*
 * Adds shorthand forms of string.Split for separators given as a character or a text.
 */
namespace HCExtension;

/// <summary>Ways to split a text.</summary>
public static class StringExtensions
{
    public static string[] SplitWithoutEmpty(this string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The inner call binds to string's own Split, which wins over an extension, so this does not
    /// recurse.
    /// </summary>
    public static string[] Split(this string text, string separator) => text.Split(separator);

    public static string[] Split(this string text, char separator, StringSplitOptions options) =>
        text.Split(separator, options);
}
