/*
 * Shows one boost as a button that swaps between its offer and its countdown. The events of
 * GameBoosts are static and concern any boost, so each handler first drops those of other types.
 * UpdateObject then switches the look, and UpdateTime writes the countdown after making sure that
 * the timer is showing. OnCreate has to save the text colours before the first switch, which may
 * overwrite them. A click only asks for a video; the look changes when the events come back.
 */
using Utils;
using BoostTypeEnum = GameBoosts.BoostTypeEnum;

/// <summary>The button of one boost, with its timer.</summary>
public sealed class GameBoostObject : Component
{
    /// <summary>
    /// LENGTH is no real boost: a button left at it matches no event, and TryAddBoostForVideo turns
    /// its clicks away.
    /// </summary>
    public BoostTypeEnum gameBoost = BoostTypeEnum.LENGTH;

    /// <summary>Whether the time that a video adds takes <see cref="nextTimeColor"/> while the boost runs.</summary>
    public bool useColorForNextTime = true;

    public Color nextTimeColor = new(1, 0, 0, 1);
    public Text[] timeToAddTxts = [];
    public SceneObject? normalContent;
    public SceneObject? timerContent;
    public SceneObject? timerContent2;
    public Text[] timerTxts = [];
    public Image[] timerBars = [];
    public float iconDimmAlpha = 0.6f;
    public Image[] iconsToDimm = [];

    private Color[] nextTimeDefColors = [];
    private bool? isTimerEnabled;

    public void Clicked() => GameBoosts.Instance.TryAddBoostForVideo(gameBoost);

    public void GameBoostStart(BoostTypeEnum gameBoostType, int timeToAdd, int nextTimeToAdd)
    {
        if (gameBoostType == gameBoost)
        {
            // For a fresh boost this event comes before the new end time is saved, so
            // BoostTimeToAdd would still answer 180 here; the argument already holds 300.
            UpdateObject(enableTimer: true, nextTimeToAdd);
        }
    }

    public void GameBoostEnd(BoostTypeEnum gameBoostType, int timeToAdd, int nextTimeToAdd)
    {
        if (gameBoostType == gameBoost)
        {
            UpdateObject(enableTimer: false, timeToAdd);
        }
    }

    public void GameBoostTimeListener(BoostTypeEnum gameBoostType, int time, int duration)
    {
        if (gameBoostType == gameBoost)
        {
            UpdateTime(time, duration);
        }
    }

    public void UpdateObject(bool enableTimer, int nextTimeToAdd)
    {
        // Null equals neither state, so the first call goes through. Later calls that change
        // nothing, such as the one UpdateTime makes on each tick, stop here.
        if (isTimerEnabled == enableTimer)
        {
            return;
        }

        isTimerEnabled = enableTimer;
        for (int i = 0; i < timeToAddTxts.Length; i++)
        {
            timeToAddTxts[i].Value = $"+{TimeUtils.GetTimeString(nextTimeToAdd)}";
            if (useColorForNextTime)
            {
                timeToAddTxts[i].Color = enableTimer ? nextTimeColor : nextTimeDefColors[i];
            }
        }

        foreach (Image icon in iconsToDimm)
        {
            ColorUtils.SetAlpha(icon, enableTimer ? iconDimmAlpha : 1);
        }

        normalContent?.SetActive(!enableTimer);
        timerContent?.SetActive(enableTimer);
        timerContent2?.SetActive(enableTimer);
    }

    public void UpdateTime(int time, int duration)
    {
        UpdateObject(enableTimer: true, GameBoosts.Instance.BoostTimeToAdd(gameBoost));
        timerTxts.SetText(TimeUtils.GetTimeString(time));
        // The cast keeps the fraction: 90 of 180 seconds left fills 0.5. A duration of 0 gives an
        // empty bar instead of a division by zero.
        timerBars.SetFill(duration > 0 ? (float)time / duration : 0);
    }

    protected override void OnCreate()
    {
        nextTimeDefColors = Array.ConvertAll(timeToAddTxts, text => text.Color);
        GameBoosts.GameBoostStartEvent += GameBoostStart;
        GameBoosts.GameBoostEndEvent += GameBoostEnd;
        GameBoosts.GameBoostTimeEvent += GameBoostTimeListener;
    }

    // A button that stays hidden at first is created too late to hear the boosts announce their state.
    protected override void OnStart()
    {
        GameBoosts boosts = GameBoosts.Instance;
        UpdateObject(boosts.IsBoostAvailable(gameBoost), boosts.BoostTimeToAdd(gameBoost));
    }

    protected override void OnDestroy()
    {
        // Static events would otherwise keep the destroyed button alive and go on calling it.
        GameBoosts.GameBoostStartEvent -= GameBoostStart;
        GameBoosts.GameBoostEndEvent -= GameBoostEnd;
        GameBoosts.GameBoostTimeEvent -= GameBoostTimeListener;
    }
}
