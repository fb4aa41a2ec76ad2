/*
 * Draws a random title or message for sharing, as a key with its English default, which
 * LocalizeString then turns into the text shown.
 */
namespace Utils.Localizations;

/// <summary>The texts for sharing the game; keys and defaults are aligned by index.</summary>
public static class ShareKeys
{
    public static readonly string[] ShareTitle_Keys = ["play_now", "download_now"];
    public static readonly string[] ShareTitle_Defaults = ["Play now", "Download now"];
    public static readonly string[] ShareMessages_Keys = ["try_not_to_crash", "how_far_can_you_jump", "break_the_wall"];

    public static readonly string[] ShareMessages_Defaults =
        ["Try not to crash", "How far can you jump?", "Break the wall with the car"];

    public static void GetRandomShareTitle(out string key, out string defaultMessage) =>
        (key, defaultMessage) = Pick(ShareTitle_Keys, ShareTitle_Defaults);

    /// <summary>
    /// Despite its name, this draws from the messages, not the titles.
    /// </summary>
    public static void GetRandomShareKey(out string key, out string defaultMessage) =>
        (key, defaultMessage) = Pick(ShareMessages_Keys, ShareMessages_Defaults);

    private static (string Key, string Default) Pick(string[] keys, string[] defaults)
    {
        // One index serves both arrays: for the titles, 1 gives "download_now" with "Download
        // now". A key added without a default would make that draw throw.
        int index = Rng.Range(0, keys.Length);
        return (keys[index], defaults[index]);
    }
}
