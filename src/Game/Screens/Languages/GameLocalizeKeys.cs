/*
 * Pairs each localization key with a default text in which {0} marks the place of one value:
 * formatting "Level: {0}" with 7 gives "Level: 7". A text without the placeholder would drop the
 * value.
 */
namespace Utils.Localizations;

/// <summary>The keys of the progress texts, each with its English default.</summary>
public static class GameLocalizeKeys
{
    public const string Level_Key = "level_id";
    public const string Level_Default = "Level: {0}";

    public const string VehicleCrusher_Key = "vehicles_crushed";
    public const string VehicleCrusher_Default = "Vehickes crushed: {0}";

    public const string CoinsEarned_Key = "coins_earned";
    public const string CoinsEarned_Default = "Coins earned: {0}";

    public const string CoinsBonusEarned_Key = "coins_bonus_earned";
    public const string CoinsBonusEarned_Default = "Coins bonus earned: {0}";
}
