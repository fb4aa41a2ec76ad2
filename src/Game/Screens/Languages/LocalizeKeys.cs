/*
 * Pairs each lookup key with the English text that LocalizeString falls back on when there is no
 * localization or the translation comes back empty. Callers pass both constants of a pair
 * together, so the two must stay about the same message. Changing a key string changes which
 * translation is looked up, while changing a default alters the fallback alone. Some pairs share
 * one key string, and these show the same translation whatever their defaults say.
 */
namespace Utils.Localizations;

/// <summary>The keys of the texts that code shows, each with its English default.</summary>
public static class LocalizeKeys
{
    public const string FreeCoins_Key = "free_coins";
    public const string FreeCoins_Default = "FREE COINS READY! Come and grab your offline earnings.";

    public const string CarUnlocked_Key = "car_unlocked";
    public const string CarUnlocked_Default = "NEW CAR UNLOCKED. Check how far it can jump!";

    public const string VehicleUnlocked_Key = "vehicle_unlocked";
    public const string VehicleUnlocked_Default = "NEW VEHICLE UNLOCKED. Check how it will be crushed!";

    public const string MissionUnlocked_Key = "mission_unlocked";
    public const string MissionUnlocked_Default = "NEW MISSIONS ARE READY. Check it now!";

    public const string Sorry_Key = "sorry";
    public const string Sorry_Default = "Sorry";

    public const string Ok_Key = "ok";
    public const string Ok_Default = "Ok";

    public const string WatchWholeVideo_Key = "watch_whole_video";
    public const string WatchWholeVideo_Default = "You need to watch whole video";

    public const string NoVideo_Key = "no_video";
    public const string NoVideo_Default = "No video at the moment. Please try again.";

    public const string PurchaseFailed_Key = "purchase_failed";
    public const string PurchaseFailed_Default = "Purchase failed";

    public const string TryAgainLater_Key = "try_again_later";
    public const string TryAgainLater_Default = "Try again later";

    public const string RestorePurchases_Key = "restore_purchases";
    public const string RestorePurchases_Default = "Restore purchases";

    public const string RestorePurchasesTitleSuccess_Key = "congratulations";
    public const string RestorePurchasesTitleSuccess_Default = "Congratulations!";

    /// <summary>
    /// The same key string as Sorry_Key, so one translation serves both and a change to it shows in
    /// both places.
    /// </summary>
    public const string RestorePurchasesTitleFail_Key = "sorry";
    public const string RestorePurchasesTitleFail_Default = "Sorry";

    public const string RestorePurchaseSuccessful_Key = "restore_purchases_successful";
    public const string RestorePurchaseSuccessful_Default = "Restore purchase successful";

    public const string RestorePurchaseFailed_Key = "restore_purchases_failed";
    public const string RestorePurchaseFailed_Default = "Restore purchase failed";

    public const string Processing_Key = "processing";
    public const string Processing_Default = "PROCESSING...";

    public const string Buy_Key = "buy";
    public const string Buy_Default = "BUY";

    public const string VehicleJumpUnlockedShort_Key = "vehicle_unlocked_jump_short";
    public const string VehicleJumpUnlockedShort_Default = "NEW VEHICLE UNLOCKED!";

    /// <summary>
    /// Shares "congratulations" with RestorePurchasesTitleSuccess_Key, so a translation cannot tell
    /// the two apart; only the fallbacks differ, in capitals here and as "Congratulations!" there.
    /// </summary>
    public const string Congratulations_Key = "congratulations";
    public const string Congratulations_Default = "CONGRATULATIONS!";

    /// <summary>
    /// SaveFailureNotice puts this title over all three of its messages, in capitals, so the
    /// fallback appears as "CANNOT SAVE".
    /// </summary>
    public const string SaveFailedTitle_Key = "save_failed_title";
    public const string SaveFailedTitle_Default = "Cannot save";

    /// <summary>{0} is the player's folder.</summary>
    public const string SaveFailed_Key = "save_failed";
    /// <summary>
    /// SaveFailureNotice capitalises the text first and then replaces the exact characters {0}, so
    /// the folder keeps its own case. A translation that drops {0} names no folder.
    /// </summary>
    public const string SaveFailed_Default = "Progress will not be saved: the game cannot write to its folder\n{0}";

    /// <summary>{0} is the file or folder in the way of the save, in a folder that can be written.</summary>
    public const string SaveBlocked_Key = "save_blocked";
    /// <summary>
    /// Chosen instead of SaveFailed when Preferences.SaveObstacle is not null; the obstacle then
    /// takes the place of {0}.
    /// </summary>
    public const string SaveBlocked_Default = "Progress will not be saved: this stands in the way of the save\n{0}";

    /// <summary>{0} is the player's folder, which another copy of the game took while this one could not.</summary>
    public const string SaveTaken_Key = "save_taken";
    /// <summary>
    /// Tested before the other two messages, and once shown it rules them out for the rest of the
    /// run, though it can itself follow one of them.
    /// </summary>
    public const string SaveTaken_Default =
        "Progress will not be saved: another copy of the game is using its folder\n{0}";

    public const string Pending_Key = "pending";
    public const string Pending_Default = "Pending";
}
