using Utils;

public sealed partial class PluginsBinding
{
    /// <summary>Whether the next pacing test may show an interstitial.</summary>
    public static bool showInterstitialAd;

    /// <summary>The requests after launch that never show an interstitial.</summary>
    public int END_AD_FREE_GAMES = 1;

    /// <summary>The requests between two interstitials.</summary>
    public int END_AD_INTERVAL = 1;

    /// <summary>Real seconds between two interstitials.</summary>
    public float END_AD_TIME_INTERVAL = 50;

    /// <summary>Real seconds before the first interstitial; ignored below 1.</summary>
    public float END_AD_START_TIME_INTERVAL;

    /// <summary>Whether both intervals must have passed, rather than either.</summary>
    public bool interstitialIntervalDependencyAND = true;

    private static bool isInterstitialsInited;
    private static bool itsFreeOfInterstitials = true;

    /// <summary>The requests since the last interstitial.</summary>
    private static int interstitialShowCounter;

    /// <summary>The real time at which the time interval is over.</summary>
    private static float interstitialShowTime;

    /// <summary>The request that follows each crushed vehicle.</summary>
    public void TryShowInterstitialAdInGame()
    {
        showInterstitialAd |= !isInReview;
        TryShowInterstitialAd();
    }

    public void TryShowInterstitialAd()
    {
        if (isInReview || !showInterstitialAd)
        {
            return;
        }

        showInterstitialAd = false;
        interstitialShowCounter++;
        if (itsFreeOfInterstitials && interstitialShowCounter > END_AD_FREE_GAMES)
        {
            itsFreeOfInterstitials = false;
            ForceInterstitialOnNextShow(resetAlsoTime: false);
        }

        if (!itsFreeOfInterstitials && CanShowInterstitial())
        {
            ShowInterstitialAd();
        }
    }

    public bool CanShowInterstitial()
    {
        bool countIsUp = interstitialShowCounter >= END_AD_INTERVAL;
        bool timeIsUp = Clock.RealTime >= interstitialShowTime;
        return interstitialIntervalDependencyAND ? countIsUp && timeIsUp : countIsUp || timeIsUp;
    }

    /// <summary>Starts the count interval, the time interval or both afresh.</summary>
    public void ResetInterstitial(bool counter, bool time)
    {
        if (counter)
        {
            interstitialShowCounter = 0;
        }

        if (time)
        {
            interstitialShowTime = Clock.RealTime + END_AD_TIME_INTERVAL;
        }
    }

    public void ForceInterstitialOnNextShow(bool resetAlsoTime)
    {
        interstitialShowCounter = END_AD_INTERVAL + 1;
        if (resetAlsoTime)
        {
            interstitialShowTime = 0;
        }
    }

    private void ReadInterstitialValues()
    {
        END_AD_FREE_GAMES = RemoteValue.GetParameter("_GAME_END_AD_FREE_GAMES", END_AD_FREE_GAMES);
        END_AD_INTERVAL = RemoteValue.GetParameter("_GAME_END_AD_INTERVAL", END_AD_INTERVAL);
        END_AD_TIME_INTERVAL = RemoteValue.GetParameter("_GAME_END_AD_TIME_INTERVAL", END_AD_TIME_INTERVAL);
        interstitialIntervalDependencyAND =
            RemoteValue.GetParameter("_GAME_INTERSTITIAL_INTERVAL_DEPENDENCY", "AND", toUpper: true) == "AND";
        itsFreeOfInterstitials &= END_AD_FREE_GAMES > 0;
        if (!isInterstitialsInited)
        {
            isInterstitialsInited = true;
            ApplyStartTimeInterval();
        }
    }

    private void ApplyStartTimeInterval()
    {
        END_AD_START_TIME_INTERVAL = RemoteValue.GetParameter("_GAME_END_AD_START_TIME_INTERVAL", END_AD_START_TIME_INTERVAL);
        if (END_AD_START_TIME_INTERVAL >= 1)
        {
            interstitialShowCounter = 0;
            interstitialShowTime = Clock.RealTime + END_AD_START_TIME_INTERVAL;
        }
    }
}
