namespace Tarvel.Utility;

/// <summary>Short alphanumeric identifiers that can be counted up.</summary>
public static class SimpleGuid
{
    /// <summary>The digits, in counting order.</summary>
    public const string Chars = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    public static string NewGuid(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => Chars[Rng.Range(0, Chars.Length)]));

    public static string FirstGuid(int length) => new(Chars[0], length);

    /// <summary>The next identifier; after the last of its length, the first that is one longer.</summary>
    public static string NextGuid(string? previousGuid, int maxLength = -1)
    {
        previousGuid ??= "";
        int digit = previousGuid.AsSpan().LastIndexOfAnyExcept(Chars[^1]);
        if (digit >= 0)
        {
            char next = Chars[Chars.IndexOf(previousGuid[digit]) + 1];
            return previousGuid[..digit] + next + FirstGuid(previousGuid.Length - digit - 1);
        }

        return maxLength >= 1 && previousGuid.Length >= maxLength
            ? throw new InvalidOperationException("Unable to create next guid within provided length.")
            : FirstGuid(previousGuid.Length + 1);
    }

    public static string NextGuidOfLength(string? previousGuid, int length) =>
        string.IsNullOrEmpty(previousGuid) || previousGuid.Length < length
            ? FirstGuid(length)
            : NextGuid(previousGuid, length);
}
