/// <summary>What a rewarded video is watched for. The names are also the ad placements.</summary>
public enum BonusType
{
    none = -1,
    VEHICLE_UNLOCK,
    UPGRADE_SPEED,
    UPGRADE_POWER,
    UPGRADE_BONUS,
    GIFT_REWARD,
    TRY_VEHICLE,
    GAME_BOOST,
    SCENARIO_UNLOCK,
}
