/*
 * Converts the list of purchases to and from text, one line each with five fields parted by
 * spaces. Saving replaces the whole stored list.
 */
using System.Globalization;

namespace ScrapPress.StandIns.Store;

/// <summary>What the player's store account owns. It outlives a run as one preference, a line for each purchase.</summary>
internal static class OwnedPurchases
{
    private const string Key = "standIn.ownedPurchases";

    public static List<StorePurchase> Load()
    {
        string[] lines = Preferences.GetString(Key).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Read gives null for a damaged line and OfType drops the nulls, so one bad line does not
        // cost the others.
        return [.. lines.Select(Read).OfType<StorePurchase>()];
    }

    public static void Save(List<StorePurchase> purchases) =>
        Preferences.SetString(Key, string.Join('\n', purchases.Select(Write)));

    /// <summary>
    /// The order of the fields must match Read, and no field may contain a space or a line break.
    /// Booleans are written as "True" or "False", the spelling that Read compares with.
    /// </summary>
    private static string Write(StorePurchase p) =>
        FormattableString.Invariant($"{p.ProductId} {p.OrderId} {p.PurchaseTime} {p.Pending} {p.Acknowledged}");

    private static StorePurchase? Read(string line)
    {
        if (line.Split(' ') is [var product, var order, var time, var pending, var acknowledged]
            && long.TryParse(time, CultureInfo.InvariantCulture, out long milliseconds))
        {
            return new StorePurchase(product, order, milliseconds, pending == "True", acknowledged == "True");
        }

        EngineLog.Warning($"A damaged line of the preference '{Key}' is dropped.");
        return null;
    }
}
