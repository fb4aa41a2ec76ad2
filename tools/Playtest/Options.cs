/*
 * Looks options up by exact, case-sensitive name; a missing or malformed value becomes a
 * UsageException, which Modes.Run answers with the usage line.
 */
using System.Globalization;

namespace ScrapPress.Playtest;

/// <summary>Reads options of the form "--name value" from a mode's arguments.</summary>
internal static class Options
{
    public static string? Value(IReadOnlyList<string> arguments, string name)
    {
        // The first occurrence wins, and the next word is taken whatever it is: in "--a --b", the
        // value of --a is "--b".
        int at = arguments.ToList().IndexOf(name);
        if (at < 0)
        {
            return null;
        }

        return at + 1 < arguments.Count ? arguments[at + 1] : throw new UsageException($"{name} needs a value.");
    }

    public static int Integer(IReadOnlyList<string> arguments, string name, int fallback)
    {
        if (Value(arguments, name) is not { } text)
        {
            return fallback;
        }

        // Zero passes; "-1", "1.5" and numbers beyond int are refused.
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) && value >= 0
            ? value
            : throw new UsageException($"{name} takes a whole number, not '{text}'.");
    }

    public static bool Flag(IReadOnlyList<string> arguments, string name) => arguments.Contains(name);
}
