public static partial class EventManager
{
    /// <summary>The game's analytics events. Each is sent under its name exactly as written.</summary>
    public enum EventType
    {
        /// <summary>
        /// Senders build the event name from the member's name, so renaming a member renames its
        /// event in analytics.
        /// </summary>
        UPGRADE_SPEED_FOR_COINS,
        UPGRADE_POWER_FOR_COINS,
        UPGRADE_COINS_FOR_COINS,
        RESULT_GET,
        LIVE_OPS_RESULT_GET,
        UPGRADE_SPEED_FOR_VIDEO,
        UPGRADE_POWER_FOR_VIDEO,
        UPGRADE_COINS_FOR_VIDEO,
        RESULT_MULTIPLIER,
        OFFLINE_EARNINGS_MULTIPLIER,
        OFFLINE_EARNINGS_GET,
        LIVE_OPS_RESULT_MULTIPLIER,
        LEVEL_START,
        LEVEL_END,
        UNLOCKED_NEW_LEVEL,
        TRY_CAR_FOR_VIDEO,
        /// <summary>
        /// ShowVideo sends this once it accepts a request; one of the next three then reports the
        /// outcome.
        /// </summary>
        VIDEO_AD_CLICKED,
        VIDEO_AD_SUCCESS,
        VIDEO_AD_CANCELED,
        VIDEO_AD_FAILED,
        SKIP_BUTTON,
        BUTTON_CLICKED,
        TRY_LEVEL_FOR_VIDEO,
        VIDEO_BOX_COLLECTED,
        UNLOCK_LEVEL_FOR_VIDEO,
        UNLOCK_CAR_FOR_VIDEO,
        GAMEPLAY_LOOP,
        FORTUNE_WHEEL,
        FORTUNE_WHEEL_VIDEO,
        /// <summary>
        /// LogGameBoostEvent appends the boost's type to this name, after an underscore.
        /// </summary>
        GAME_BOOST,
        NONE,
    }
}
