/// <summary>
/// The general tween: drives any of its channels from curves over a fixed duration, forward or in reverse, once or
/// looping, and can take other tweens along.
/// </summary>
public sealed partial class AnimatedObject : Component
{
    // A start time below this means "from wherever it is".
    private const float NoStartTime = 0.001f;

    /// <summary>Curve seconds for each second.</summary>
    public float speed = 1f;
    public float globalCurveMultiplier = 1f;
    public float animDuration = 2f;
    public bool loop;

    /// <summary>Forward runs ignore the time scale.</summary>
    public bool useIndependentTime;

    /// <summary>The curve time of the start pose.</summary>
    public float deltaStartTime;
    public bool useRandomDeltaStartTime;

    /// <summary>Play when enabled, and go back to the start pose when disabled.</summary>
    public bool showOnEnableDisable;
    public bool startOnlyWhenNotPlaying;
    public bool animateWhenDisabled;
    public bool destroyScriptAtEnd;

    /// <summary>Take the rest pose a frame late, so that an object made at run time can be placed first.</summary>
    public bool delayInitForInstantiateObjects;
    public bool canDelayInitForInstantiateObjects = true;

    /// <summary>Tweens that start, reverse and stop with this one.</summary>
    public AnimatedObject[] animsToEnableDisable = [];
    public AnimatedObject[] animsToEnableOnEnd = [];

    public readonly CallbackList OnAnimationStartEvent = [];
    public readonly CallbackList OnAnimationEndEvent = [];
    public readonly CallbackList OnAnimationRevertStartEvent = [];
    public readonly CallbackList OnAnimationRevertEndEvent = [];

    private bool isReady;
    private bool wasReversing;
    private bool ignoreDisableMethod;

    // Counts up in both directions; a reverse run shows the pose at the duration minus this.
    private float animTime;

    public bool isAnimating { get; set; }

    public bool isReversing { get; set; }

    public float AnimDuration => animDuration;

    public float Speed { get => speed; set => speed = value; }

    public float GlobalCurveMultiplier { get => globalCurveMultiplier; set => globalCurveMultiplier = value; }

    public bool ShowOnEnableDisable { get => showOnEnableDisable; set => showOnEnableDisable = value; }

    public bool AnimateWhenDisabled { get => animateWhenDisabled; set => animateWhenDisabled = value; }

    public float DeltaStartTime { get => deltaStartTime; set => deltaStartTime = value; }

    /// <summary>Takes the rest pose and gathers what the channels drive, once.</summary>
    public void Init()
    {
        if (isReady)
        {
            return;
        }

        isReady = true;
        isAnimating = false;
        InitPose();
        InitLooks();
        InitObjectState();
        SetAnimation(deltaStartTime);
    }

    public void Enable() => Enable(false, 0f);

    public void Enable(bool revers) => Enable(revers, 0f);

    public void Enable(float animTime) => Enable(false, animTime);

    /// <summary>Plays in reverse.</summary>
    public void EnableRewers() => Enable(true, 0f);

    /// <inheritdoc cref="EnableRewers()"/>
    public void EnableRewers(float animTime) => Enable(true, animTime);

    /// <summary>Starts a run. One that turns a running tween round goes on from the same pose.</summary>
    public void Enable(bool revers, float startAnimTime)
    {
        Init();
        if (startOnlyWhenNotPlaying && isAnimating && isReversing == revers)
        {
            return;
        }

        if (useObjectState)
        {
            Owner.SetActive(true);
        }

        animTime = StartTimeOfRun(revers, startAnimTime);
        isAnimating = true;
        isReversing = wasReversing = revers;
        foreach (AnimatedObject companion in animsToEnableDisable)
        {
            companion.Enable(revers);
        }

        if (revers)
        {
            Array.ForEach(animsToEnableOnEnd, static follower => follower.SetStartPosition());
        }

        (revers ? OnAnimationRevertStartEvent : OnAnimationStartEvent).Invoke();
    }

    public void Disable(bool setStartPos)
    {
        isAnimating = isReversing = false;
        Array.ForEach(animsToEnableDisable, static companion => companion.Disable(false));
        if (setStartPos)
        {
            SetStartPosition();
        }

        DisableLocal();
    }

    /// <summary>Ends this tween's run and leaves the chained ones alone.</summary>
    public void DisableLocal()
    {
        isAnimating = isReversing = false;
        if (destroyScriptAtEnd)
        {
            ignoreDisableMethod = true;
            Destroy();
        }
    }

    public void SetStartPosition()
    {
        Rest();
        SetAnimation(animTime);
        foreach (AnimatedObject chained in Chained().Where(static chained => chained.isReady))
        {
            chained.SetAnimation(animTime);
        }
    }

    public void SetEndPosition()
    {
        Rest();
        SetAnimation(animDuration);
        foreach (AnimatedObject chained in Chained())
        {
            chained.Init();
            chained.SetAnimation(animDuration);
        }
    }

    public void EnableLoop() => loop = true;

    /// <summary>Lets the present round be the last.</summary>
    public void DisableLoop()
    {
        ClampAnimTime(onlyClamp: true);
        loop = false;
    }

    public void ClampAnimTime(bool onlyClamp)
    {
        animTime %= animDuration;
        if (!onlyClamp)
        {
            StartAll(animsToEnableDisable);
            StartAll(animsToEnableOnEnd);
        }
    }

    /// <summary>Applies every channel in use for a time on the curves.</summary>
    public void SetAnimation(float t)
    {
        ApplyPose(t);
        ApplyLooks(t);
        ApplyObjectState(t);
        ApplyExplosion(t);
    }

    public void CollectAnimsToEnableDisableFromChilds() => animsToEnableDisable = TweensBelow();

    public void CollectAnimToEnableOnEndFromChilds() => animsToEnableOnEnd = TweensBelow();

    /// <summary>Brings every material of the universal shader in the loaded scenes up to date after editing.</summary>
    public void UpdateMaterialUsingUniversalShader() => UniversalShaderUtility.UpdateAllValidMaterials();

    protected override void OnEnable()
    {
        if (delayInitForInstantiateObjects && canDelayInitForInstantiateObjects)
        {
            canDelayInitForInstantiateObjects = false;
            if (!isReady)
            {
                CallAfter(1f / 60f, OnEnable);
                return;
            }
        }

        Init();
        if (showOnEnableDisable)
        {
            Enable();
        }
    }

    protected override void OnDisable()
    {
        if (!ignoreDisableMethod && (showOnEnableDisable || (isAnimating && !animateWhenDisabled)))
        {
            Disable(setStartPos: showOnEnableDisable);
        }
    }

    protected override void OnUpdate()
    {
        if (!isAnimating)
        {
            return;
        }

        animTime += (useIndependentTime && !isReversing ? Clock.UnscaledDelta : Clock.Delta) * speed;
        if (animTime > animDuration)
        {
            if (!loop)
            {
                Finish();
                return;
            }

            ClampAnimTime(onlyClamp: false);
        }

        SetAnimation(isReversing ? animDuration - animTime : animTime);
    }

    private static void StartAll(AnimatedObject[] tweens) => Array.ForEach(tweens, static tween => tween.Enable());

    private float StartTimeOfRun(bool revers, float startAnimTime)
    {
        if (!isAnimating || startAnimTime >= NoStartTime || !(revers || wasReversing))
        {
            return deltaStartTime + startAnimTime;
        }

        return revers && wasReversing ? 0f : animDuration - animTime;
    }

    private void Finish()
    {
        if (isReversing)
        {
            SetAnimation(deltaStartTime);
            OnAnimationRevertEndEvent.Invoke();
        }
        else
        {
            SetAnimation(animDuration);
            StartAll(animsToEnableOnEnd);
            OnAnimationEndEvent.Invoke();
        }

        DisableLocal();
    }

    private void Rest()
    {
        Init();
        isAnimating = isReversing = wasReversing = false;
        animTime = deltaStartTime;
    }

    private IEnumerable<AnimatedObject> Chained() => animsToEnableDisable.Concat(animsToEnableOnEnd);

    private AnimatedObject[] TweensBelow() => [.. Owner.GetAllInChildren<AnimatedObject>().Where(tween => tween != this)];
}
