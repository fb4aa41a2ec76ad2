/// <summary>The game's analytics events. Nothing is sent before the remote values have been fetched.</summary>
public static class EventManager
{
    public enum EventType
    {
        UPGRADE_SPEED_FOR_COINS = 0,
        UPGRADE_POWER_FOR_COINS = 1,
        UPGRADE_COINS_FOR_COINS = 2,
        UPGRADE_SPEED_FOR_VIDEO = 5,
        UPGRADE_POWER_FOR_VIDEO = 6,
        UPGRADE_COINS_FOR_VIDEO = 7,
        GAME_BOOST = 29,
        NONE = 30,
    }

    public static void LogTryVehicleEvent(string vehicleName)
    {
    }

    public static void LogGameBoostEvent(string gameBoostType)
    {
    }
}
