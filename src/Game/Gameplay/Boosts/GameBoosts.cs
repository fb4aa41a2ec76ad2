using Utils;

/// <summary>The three timed boosts. Their end times are saved, so they run on while the game is closed.</summary>
public sealed class GameBoosts : ActorSingleton<GameBoosts>
{
    private const int FirstSeconds = 180;
    private const int FurtherSeconds = 300;

    /// <summary>Given to a running boost up front, so that it does not run out while the video plays.</summary>
    private const int VideoGraceSeconds = 30;

    private static readonly BoostTypeEnum[] Boosts =
        [BoostTypeEnum.AutoCilcker, BoostTypeEnum.MultiplierX2, BoostTypeEnum.ExplodingParts];

    /// <summary>When each boost's current run began, in Unix seconds. It outlives scene reloads.</summary>
    private static int[] boostStartTimes = [];

    public float explodingForceMultiplier = 3.5f;
    public float explodingTorqueMultiplier = 20;
    public Vector3 particlesPosOffset = new(0, 0, -1);

    /// <summary>One effect per <see cref="ExplodingSize"/>.</summary>
    public ParticlesPlayer[] explosionParticles = [];

    /// <summary>Unix seconds by boost type; 0 while a boost is not running.</summary>
    private readonly PlayerPrefsValue[] endTimes = [new("GB_ACT", 0), new("GB_MX2", 0), new("GB_EP", 0)];

    /// <summary>The boost whose video is being watched.</summary>
    private BoostTypeEnum addingBoostType = BoostTypeEnum.LENGTH;

    public delegate void GameBoostTimeDelegate(BoostTypeEnum gameBoostType, int time, int duration);

    public delegate void GameBoostStateDelegate(BoostTypeEnum gameBoostType, int timeToAdd, int nextTimeToAdd);

    /// <summary>Raised every second for each running boost.</summary>
    public static event GameBoostTimeDelegate? GameBoostTimeEvent;

    /// <summary>A boost starts, or is running when the scene starts.</summary>
    public static event GameBoostStateDelegate? GameBoostStartEvent;

    /// <summary>A boost ends, or is not running when the scene starts.</summary>
    public static event GameBoostStateDelegate? GameBoostEndEvent;

    public enum BoostTypeEnum
    {
        /// <summary>The auto-clicker: the press keeps its boost speed without taps.</summary>
        AutoCilcker,
        MultiplierX2,
        ExplodingParts,
        LENGTH,
    }

    public enum ExplodingSize
    {
        Small,
        Medium,
        Big,
        NONE,
    }

    /// <summary>Whether the boosts have announced their state in this scene.</summary>
    public static bool IsInitialized { get; private set; }

    public bool IsAutoClick => IsBoostAvailable(BoostTypeEnum.AutoCilcker);

    public bool IsExplodingParts => IsBoostAvailable(BoostTypeEnum.ExplodingParts);

    /// <summary>1, 2 or 4: exploding parts double the coins too.</summary>
    public int GameBoostMultiplier =>
        (IsBoostAvailable(BoostTypeEnum.MultiplierX2) ? 2 : 1) * (IsExplodingParts ? 2 : 1);

    public int BoostEndTimeInSeconds(BoostTypeEnum type) => IsBoost(type) ? endTimes[(int)type].ValueInt : 0;

    public bool IsBoostAvailable(BoostTypeEnum type) => BoostEndTimeInSeconds(type) > 0;

    public bool IsAnyBoostAvailable() => Array.Exists(endTimes, end => end.ValueInt > 0);

    /// <summary>The seconds that a video adds to a boost.</summary>
    public int BoostTimeToAdd(BoostTypeEnum type, bool forceNextTime = false) =>
        forceNextTime || IsBoostAvailable(type) ? FurtherSeconds : FirstSeconds;

    public void TryAddBoostForVideo(BoostTypeEnum type)
    {
        if (!IsBoost(type) || IsBoost(addingBoostType))
        {
            return;
        }

        addingBoostType = type;
        AddGameBoostTimeBeforeVideo(type);
        if (!PluginsBinding.Instance.ShowVideo(BonusType.GAME_BOOST))
        {
            TryAddBoostForVideoFail();
        }
    }

    public void TryAddBoostForVideoSuccess()
    {
        if (!IsBoost(addingBoostType))
        {
            return;
        }

        EventManager.LogGameBoostEvent(addingBoostType.ToString());
        AddGameBoostTime(addingBoostType);
        addingBoostType = BoostTypeEnum.LENGTH;
        SfxManager.Instance.PlaySound(SfxClipType.powerUp2);
    }

    public void TryAddBoostForVideoFail() => addingBoostType = BoostTypeEnum.LENGTH;

    public void AddGameBoostTimeBeforeVideo(BoostTypeEnum type)
    {
        if (IsBoostAvailable(type))
        {
            endTimes[(int)type].ValueInt += VideoGraceSeconds;
        }
    }

    /// <summary>Starts a boost, or extends one that is running.</summary>
    public void AddGameBoostTime(BoostTypeEnum type)
    {
        if (!IsBoost(type))
        {
            return;
        }

        int now = TimeUtils.GetNowSeconds();
        int end = BoostEndTimeInSeconds(type);
        int timeToAdd = BoostTimeToAdd(type);
        if (end <= now)
        {
            boostStartTimes[(int)type] = now;
            GameBoostStartEvent?.Invoke(type, timeToAdd, FurtherSeconds);
        }

        endTimes[(int)type].ValueInt = Math.Max(end, now) + timeToAdd;
        StartUpdateBoostTimers();
    }

    public void ClearGameBoostEndTime(BoostTypeEnum type)
    {
        if (IsBoost(type))
        {
            boostStartTimes[(int)type] = 0;
            endTimes[(int)type].ValueInt = 0;
        }
    }

    public void StartUpdateBoostTimers()
    {
        StopRoutines(nameof(UpdateBoostTimers));
        StartRoutine(UpdateBoostTimers(), nameof(UpdateBoostTimers));
    }

    public void ShowExplosionParticles(ExplodingSize boostExplodeSize, Vector3 position)
    {
        if (boostExplodeSize is >= 0 and < ExplodingSize.NONE && (int)boostExplodeSize < explosionParticles.Length)
        {
            explosionParticles[(int)boostExplodeSize].PlayParticles(position + particlesPosOffset, false);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        IsInitialized = false;
        int now = TimeUtils.GetNowSeconds();
        if (boostStartTimes.Length == 0)
        {
            boostStartTimes = [now, now, now];
        }

        foreach (BoostTypeEnum type in Boosts.Where(type => BoostEndTimeInSeconds(type) <= now))
        {
            ClearGameBoostEndTime(type);
        }
    }

    protected override void OnStart()
    {
        foreach (BoostTypeEnum type in Boosts)
        {
            bool running = TimeUtils.GetNowSeconds() < BoostEndTimeInSeconds(type);
            (running ? GameBoostStartEvent : GameBoostEndEvent)?.Invoke(type, BoostTimeToAdd(type), FurtherSeconds);
        }

        if (IsAnyBoostAvailable())
        {
            StartUpdateBoostTimers();
        }

        IsInitialized = true;
    }

    private static bool IsBoost(BoostTypeEnum type) => type is >= 0 and < BoostTypeEnum.LENGTH;

    public IEnumerator<Wait> UpdateBoostTimers()
    {
        while (IsAnyBoostAvailable() && !BoardManager.Instance.CurrentBoardIs(BoardManager.Board.gamePlay))
        {
            foreach (BoostTypeEnum type in Boosts)
            {
                Tick(type);
            }

            yield return Wait.RealSeconds(1);
        }
    }

    private void Tick(BoostTypeEnum type)
    {
        int end = BoostEndTimeInSeconds(type);
        int left = end - TimeUtils.GetNowSeconds();
        int duration = end - boostStartTimes[(int)type];
        if (left > 0)
        {
            GameBoostTimeEvent?.Invoke(type, left, duration);
        }
        else if (end > 0)
        {
            ClearGameBoostEndTime(type);
            GameBoostTimeEvent?.Invoke(type, 0, duration);
            GameBoostEndEvent?.Invoke(type, FirstSeconds, FirstSeconds);
        }
    }
}
