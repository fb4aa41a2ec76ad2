/*
 * Runs an interstitial from request to close. ShowInterstitialAd checks that one may be shown,
 * then goes to DoInterstitialAdNow directly or through a countdown. That method mutes the sound,
 * restarts the pacing intervals and calls the SDK, whose events come back to the four Interstitial
 * handlers. These act only while wasCalledInterstitial is set, and EndInterstitial clears it after
 * a close or a failure.
 */
using System.Globalization;
using Pellor.VeduvUzazer;
using Utils;

public sealed partial class PluginsBinding
{
    /// <summary>The number that the countdown before an interstitial starts from; 0 for no countdown.</summary>
    public int END_AD_DELAY_TIMER;

    public SceneObject? delayTimerContent;
    public Text? delayTimerText;

    /// <summary>Covers the screen while the interstitial's waiting screen runs.</summary>
    public SceneObject? blockInputForInterstitial;

    private const string InterstitialPlacement = "GAME";
    private const float CountdownLeadSeconds = 0.33f;
    private const float CountdownStepSeconds = 0.66f;

    /// <summary>
    /// Static, so caching is started once per process even when a new scene brings a new binding.
    /// </summary>
    private static bool isInitedInterstitial;

    /// <summary>Whether it was this binding that asked for the interstitial on screen.</summary>
    private bool wasCalledInterstitial;

    /// <summary>
    /// Marks the waiting screen as this flow's own, so that stopping it does not hide one put up
    /// for a video.
    /// </summary>
    private bool isInterstitialWaitingScreen;
    /// <summary>
    /// True from the countdown's start until the ad is requested or the timer hidden; meanwhile
    /// ShowInterstitialAd refuses further requests.
    /// </summary>
    private bool isInterstitialCounting;

    public static event InitializationDelegate? InterstitialShowEvent;

    public static event InitializationDelegate? InterstitialCloseEvent;

    public static event InitializationDelegate? InterstitialFailEvent;

    public bool IsInterstitialReady() => VUVER.InitializationComplete && VUVER.IsInterstitialReady(InterstitialPlacement);

    /// <summary>Shows an interstitial if one is ready, whatever the pacing says.</summary>
    public void ShowInterstitialAd()
    {
        if (isInterstitialCounting || !AdsAreAllowed || !IsInterstitialReady())
        {
            return;
        }

        // Without both countdown objects in the scene the ad is shown at once, whatever the timer
        // says.
        if (END_AD_DELAY_TIMER > 0 && delayTimerContent is not null && delayTimerText is not null)
        {
            StartRoutine(InterstitialTimerCor(delayTimerContent, delayTimerText), nameof(InterstitialTimerCor));
        }
        else
        {
            DoInterstitialAdNow();
        }
    }

    public void DoInterstitialAdNow()
    {
        // Ends a waiting screen left from an earlier request, so the new one runs its full time.
        StopInterstitialWaitingScreen();
        StartInterstitialWaitingScreen();
        // Must be set before the SDK is called, because the handlers ignore its events otherwise.
        wasCalledInterstitial = true;
        isInterstitialCounting = false;
        // The intervals restart at the request already, so an ad that fails to show also uses up
        // its turn.
        ResetInterstitial(counter: true, time: true);
        AudioMixer.MasterVolume = 0;
        VUVER.ShowInterstitial(InterstitialPlacement);
    }

    /// <summary>
    /// ShowVideo calls this so that a running countdown cannot open an interstitial during the
    /// video.
    /// </summary>
    public void HideInterstitialTimer()
    {
        StopRoutines(nameof(InterstitialTimerCor));
        delayTimerContent?.SetActive(false);
        isInterstitialCounting = false;
    }

    /// <summary>For builds that do not load interstitials by themselves.</summary>
    public void ManualInitInterstitials()
    {
        if (IsInitialized && !isInitedInterstitial)
        {
            isInitedInterstitial = true;
            VUVER.StartCachingInterstitial();
        }
    }

    /// <summary>Goes through the interstitial flow with a popup in the ad's place.</summary>
    public void ShowEditorInterstitial()
    {
        InterstitialShowSuccessful();
        QuestionPopup.Instance.ShowPopup(
            "INTERSTITIAL", "EDITOR INTERSTITIAL TEST", "AWESOME", "UNUSED", InterstitialClose, null);
    }

    private IEnumerator<Wait> InterstitialTimerCor(SceneObject content, Text number)
    {
        isInterstitialCounting = true;
        content.SetActive(true);
        for (int count = END_AD_DELAY_TIMER; count > 0; count--)
        {
            number.Value = count.ToString(CultureInfo.InvariantCulture);
            // The first number stays 0.99 seconds and each later one 0.66, so a countdown from 3
            // takes 0.99 + 0.66 + 0.66 = 2.31 seconds.
            yield return Wait.Seconds(CountdownStepSeconds + (count == END_AD_DELAY_TIMER ? CountdownLeadSeconds : 0));
        }

        content.SetActive(false);
        DoInterstitialAdNow();
    }

    private void StartInterstitialWaitingScreen()
    {
        if (Device.IsOnline && RemoteValue.GetParameter("_GAME_INTERSTITIAL_WAITING_SCREEN", false))
        {
            isInterstitialWaitingScreen = true;
            StartRoutine(InterstitialWaitingScreen(), nameof(InterstitialWaitingScreen));
        }
    }

    /// <summary>
    /// Blocks input for one second, then shows the waiting screen for three. It ends itself after
    /// these four seconds, so input returns even if the SDK sends no event.
    /// </summary>
    private IEnumerator<Wait> InterstitialWaitingScreen()
    {
        blockInputForInterstitial?.SetActive(true);
        yield return Wait.Seconds(1);
        WaitingScreen.Instance.Show(stayBetweenSceneLoading: false);
        yield return Wait.Seconds(3);
        StopInterstitialWaitingScreen();
    }

    private void StopInterstitialWaitingScreen()
    {
        if (isInterstitialWaitingScreen)
        {
            isInterstitialWaitingScreen = false;
            StopRoutines(nameof(InterstitialWaitingScreen));
            blockInputForInterstitial?.SetActive(false);
            WaitingScreen.Instance.Hide();
        }
    }

    private void InterstitialShowSuccessful()
    {
        if (wasCalledInterstitial)
        {
            AudioMixer.MasterVolume = 0;
            StopInterstitialWaitingScreen();
            // Restarted again at display, click and close, so the time interval runs from the last
            // of them: with 50 seconds, an ad closed at 130 allows the next from 180.
            ResetInterstitial(counter: true, time: true);
            InterstitialShowEvent?.Invoke();
        }
    }

    private void InterstitialClick()
    {
        if (wasCalledInterstitial)
        {
            StopInterstitialWaitingScreen();
            ResetInterstitial(counter: true, time: true);
        }
    }

    private void InterstitialClose()
    {
        if (wasCalledInterstitial)
        {
            // Sound and state are restored before the event is raised, so subscribers find the
            // interstitial finished.
            EndInterstitial();
            ResetInterstitial(counter: true, time: true);
            InterstitialCloseEvent?.Invoke();
        }
    }

    private void InterstitialShowFail()
    {
        if (wasCalledInterstitial)
        {
            EndInterstitial();
            InterstitialFailEvent?.Invoke();
        }
    }

    /// <summary>
    /// Shared end of a close and a failure. With the flag cleared, a second closing event for the
    /// same ad is ignored.
    /// </summary>
    private void EndInterstitial()
    {
        AudioMixer.MasterVolume = 1;
        StopInterstitialWaitingScreen();
        wasCalledInterstitial = false;
    }
}
