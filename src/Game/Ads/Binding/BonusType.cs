/// <summary>What a rewarded video is watched for. Each name, as written, is also its ad placement.</summary>
public enum BonusType
{
    none = -1,
    VEHICLE_UNLOCK = 0,
    UPGRADE_SPEED = 1,
    UPGRADE_POWER = 2,
    UPGRADE_BONUS = 3,
    GIFT_REWARD = 4,
    TRY_VEHICLE = 5,
    GAME_BOOST = 6,
    SCENARIO_UNLOCK = 7,
}
