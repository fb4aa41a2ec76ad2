/*
 * Runs a rewarded video from request to reward. ShowVideo records the purpose in bonusType, pauses
 * the game and starts CacheVideoAdAndShow, which polls until an ad is available and then shows it.
 * The SDK's events, or a poll that runs out, lead to VideoWatchedWithSuccess or EndWithoutReward.
 * Both settle the reward, resume the game and set bonusType back to none; while it is none, video
 * events are ignored.
 */
using Pellor.VeduvUzazer;
using Tarvel.Engine;
using Utils;
using Utils.Localizations;

public sealed partial class PluginsBinding
{
    private const int MaxVideoPolls = 14;
    private const float VideoPollSeconds = 0.5f;

    /// <summary>What the video in progress is for.</summary>
    private BonusType bonusType = BonusType.none;

    /// <summary>
    /// Set by PauseForVideo and cleared one frame after the SDK is asked to show, or when the video
    /// ends; until then ShowVideo refuses another request.
    /// </summary>
    private bool showVideoCorIsRunning;

    public bool IsVideoAvailable(BonusType bonus) => bonus != BonusType.none && IsAnyVideoAdAvailable(PlacementOf(bonus));

    /// <summary>
    /// In the editor being online is enough, since no ad has to be loaded there.
    /// </summary>
    public bool IsAnyVideoAdAvailable(string placement) =>
        Device.IsOnline && (Application.IsEditor || (IsInitialized && VUVER.IsRewardedReady(placement, withCP: false)));

    /// <summary>Starts a rewarded video; false when it is refused, in which case nothing calls back.</summary>
    public bool ShowVideo(BonusType bonus)
    {
        if (!VUVER.InitializationComplete || bonus == BonusType.none || !IsInitialized || showVideoCorIsRunning)
        {
            return false;
        }

        HideInterstitialTimer();
        bonusType = bonus;
        EventManager.LogVideoAdEvent(EventManager.EventType.VIDEO_AD_CLICKED, bonus);
        PauseForVideo();
        StartRoutine(CacheVideoAdAndShow(bonus));
        return true;
    }

    /// <summary>
    /// The member's name is the placement, so UPGRADE_SPEED asks for "UPGRADE_SPEED". A value
    /// without a name gives an empty placement.
    /// </summary>
    private static string PlacementOf(BonusType bonus) => Enum.GetName(bonus) ?? "";

    /// <summary>
    /// A new BonusType needs an arm here, and one in RefuseReward if its requester must hear of a
    /// failure; otherwise the video ends without telling anyone.
    /// </summary>
    private static void GiveReward(BonusType bonus)
    {
        Action? claim = bonus switch
        {
            BonusType.VEHICLE_UNLOCK => VehicleUnlockPopup.Instance.ClaimVideoRewardSuccess,
            BonusType.UPGRADE_SPEED => Upgrade(ParametersManager.ParameterType.speed),
            BonusType.UPGRADE_POWER => Upgrade(ParametersManager.ParameterType.power),
            BonusType.UPGRADE_BONUS => Upgrade(ParametersManager.ParameterType.coinBonus),
            BonusType.GIFT_REWARD => GiftRewardPopup.Instance.ClaimVideoRewardSuccess,
            BonusType.TRY_VEHICLE => VehicleShapesController.Instance.TryVehicleForVideoSuccess,
            BonusType.GAME_BOOST => GameBoosts.Instance.TryAddBoostForVideoSuccess,
            BonusType.SCENARIO_UNLOCK => ScenarioUnlockPopup.Instance.ClaimVideoRewardSuccess,
            _ => null,
        };
        Guard.Raise(claim);

        // Wraps the type in an action without parameters, so the three upgrades fit the same
        // switch as the other claims.
        static Action Upgrade(ParametersManager.ParameterType type) => () => ParametersManager.Instance.AddVideoReward(type);
    }

    /// <summary>
    /// The three upgrades have no arm because nothing is called for them when a video fails; the
    /// player just sees the popup.
    /// </summary>
    private static void RefuseReward(BonusType bonus) => Guard.Raise(bonus switch
    {
        BonusType.VEHICLE_UNLOCK => VehicleUnlockPopup.Instance.ClaimVideoRewardFail,
        BonusType.GIFT_REWARD => GiftRewardPopup.Instance.ClaimVideoRewardFail,
        BonusType.TRY_VEHICLE => VehicleShapesController.Instance.TryVehicleForVideoFail,
        BonusType.GAME_BOOST => GameBoosts.Instance.TryAddBoostForVideoFail,
        BonusType.SCENARIO_UNLOCK => ScenarioUnlockPopup.Instance.ClaimVideoRewardFail,
        _ => null,
    });

    private static void Apologise(string messageKey, string defaultMessage) => QuestionPopup.Instance.ShowPopup(
        LocalizeString.GetLocalizeInCapitals(LocalizeKeys.Sorry_Key, LocalizeKeys.Sorry_Default),
        LocalizeString.GetLocalizeInCapitals(messageKey, defaultMessage),
        LocalizeString.GetLocalizeInCapitals(LocalizeKeys.Ok_Key, LocalizeKeys.Ok_Default));

    /// <summary>
    /// Everything changed here must be put back in ResumeAfterVideo, or the game stays silent,
    /// frozen or awake.
    /// </summary>
    private void PauseForVideo()
    {
        WaitingScreen.Instance.Show(stayBetweenSceneLoading: false);
        AudioMixer.MasterVolume = 0;
        Clock.Scale = 0;
        App.SleepTimeout = SleepTimeout.NeverSleep;
        showVideoCorIsRunning = true;
    }

    private void ResumeAfterVideo()
    {
        WaitingScreen.Instance.Hide();
        Clock.Scale = 1;
        App.SleepTimeout = SleepTimeout.SystemSetting;
        AudioMixer.MasterVolume = 1;
        showVideoCorIsRunning = false;
    }

    private void ReleaseBonus()
    {
        bonusType = BonusType.none;
        // Gives back the input that VideoDisplayed switched off. It also runs when no video ever
        // appeared.
        EventSystemController.Instance.SetEventSystem(true);
    }

    private IEnumerator<Wait> CacheVideoAdAndShow(BonusType bonus)
    {
        for (int poll = 1; !IsVideoAvailable(bonus); poll++)
        {
            // Gives up at the 14th failed check. There are 13 waits of 0.5 seconds between the
            // checks, so the player waits about 6.5 seconds at most.
            if (poll == MaxVideoPolls)
            {
                showVideoCorIsRunning = false;
                VUVER.TrackNoRewardedVideo(PlacementOf(bonus));
                VideoWatchingFailed();
                yield break;
            }

            // Real seconds are needed because PauseForVideo has set the game clock's scale to 0.
            yield return Wait.RealSeconds(VideoPollSeconds);
        }

        VUVER.ShowRewarded(PlacementOf(bonus));
        yield return Wait.Frame;
        showVideoCorIsRunning = false;
    }

    private void VideoDisplayed()
    {
        // After a video that this binding did not ask for, nothing would switch the input on again.
        if (bonusType != BonusType.none)
        {
            EventSystemController.Instance.SetEventSystem(false);
        }
    }

    private void VideoWatchedWithSuccess()
    {
        // After ReleaseBonus a repeated success event stops here, so one video cannot pay twice.
        if (bonusType == BonusType.none)
        {
            return;
        }

        EventManager.LogVideoAdEvent(EventManager.EventType.VIDEO_AD_SUCCESS, bonusType);
        if (RemoteValue.GetParameter("_GAME_INTERSTITIAL_RESET_AFTER_VIDEO", true))
        {
            ResetInterstitial(counter: true, time: true);
        }

        // Clears a pending permission, so the next pacing test shows no interstitial straight
        // after a video unless it is granted anew.
        showInterstitialAd = false;
        // The game runs again before the reward is given, so the claim does not start on a stopped
        // clock or under the waiting screen.
        ResumeAfterVideo();
        GiveReward(bonusType);
        ReleaseBonus();
    }

    private void VideoWatchingFailed() => EndWithoutReward(
        EventManager.EventType.VIDEO_AD_FAILED, LocalizeKeys.NoVideo_Key, LocalizeKeys.NoVideo_Default);

    private void VideoWatchingCanceled() => EndWithoutReward(
        EventManager.EventType.VIDEO_AD_CANCELED, LocalizeKeys.WatchWholeVideo_Key, LocalizeKeys.WatchWholeVideo_Default);

    /// <summary>
    /// Common end of a failed, cancelled or never available video; only the logged event and the
    /// message differ.
    /// </summary>
    private void EndWithoutReward(EventManager.EventType reason, string messageKey, string defaultMessage)
    {
        if (bonusType == BonusType.none)
        {
            return;
        }

        EventManager.LogVideoAdEvent(reason, bonusType);
        // Must precede ReleaseBonus, which sets bonusType to none and would leave no requester to
        // tell.
        RefuseReward(bonusType);
        ReleaseBonus();
        Apologise(messageKey, defaultMessage);
        ResumeAfterVideo();
    }
}
