public sealed partial class ParameterController
{
    /// <summary>Seconds that the old level has to slide out before the new one comes in.</summary>
    private const float ValueSwapDelay = 0.2f;

    /// <summary>The level label.</summary>
    public Text? text;

    /// <summary>Slides the level label out and in when it changes.</summary>
    public GuiRectAnim? valueAnim;

    public Text? priceText;

    /// <summary>The highlight shown while the button is held.</summary>
    public SceneObject? buttonHi;

    public ButtonLevelUpParticle? buttonLevelUpParticle;
    public AnimatedObject? dontEnoughCoinsAnim;
    public SceneObject? coinsContent;
    public SceneObject? videoContent;
    public SceneObject? maxLevelContent;
    public SceneObject? grayContent;
    public Color grayColor = new(0.5f, 0.5f, 0.5f, 1);
    public Graphic[] grayGraphics = [];

    /// <summary>The progress bar toward the next vehicle or scenario.</summary>
    public SceneObject? buttonBarObject;

    public Image? barImage;

    /// <summary>The button that opens the new item's popup. Without it no item is ever offered.</summary>
    public SceneObject? buttonUnlockObject;

    public AnimatedObject? buttonUnlockAvailableAnim;

    private Color[]? grayGraphicsDefCol;

    /// <summary>The slide's own speed, held only while the label is slid out.</summary>
    private float? valueAnimDefaultSpeed;

    private bool? isGray;
    private string currentValueString = "";

    public State state { get; private set; }

    /// <summary>Shows the level being bought and its price, then reports the levels.</summary>
    public void UpdateTxt(bool hard)
    {
        currentValueString = (UpgradeLevelPerScenario + 1).ToString();
        StopRoutines(nameof(ValueCor));
        if (!hard && valueAnim is not null && Owner.ActiveInHierarchy && text?.Value != currentValueString)
        {
            StartRoutine(ValueCor(valueAnim), nameof(ValueCor));
        }
        else
        {
            ShowValue();
        }

        priceText?.Value = Price.IdleFormat();
        if (IsNewItemAvailable)
        {
            SetButtonState(State.unlockNewItem);
        }

        OnParameterUpdateEvent?.Invoke(type, UpgradeLevel, UpgradeLevelPerScenario);
    }

    public void SetButtonState(State newState)
    {
        state = newState;
        bool atTop = maxLevelContent is not null && ItsMaxUpgrade;
        maxLevelContent?.SetActive(atTop);
        if (!atTop && state == State.none)
        {
            return;
        }

        coinsContent?.SetActive(!atTop);
        videoContent?.SetActive(!atTop && state == State.forVideo);
        buttonUnlockObject?.SetActive(!atTop && state == State.unlockNewItem);
        if (atTop || state == State.unlockNewItem)
        {
            buttonBarObject?.SetActive(false);
        }
        else
        {
            SetUnlockProgressbar();
        }
    }

    /// <summary>Shows the bar over the last few levels before a new item.</summary>
    public void SetUnlockProgressbar()
    {
        if (!IsNextNewItemAvailable)
        {
            buttonBarObject?.SetActive(false);
            return;
        }

        int itemLevel = NewItemLevel;
        int barLevels = type == ParametersManager.ParameterType.speed
            ? ParametersManager.Instance.speedShowBarSteeps
            : ParametersManager.Instance.powerShowBarSteeps;
        int done = UpgradeLevelPerScenario % itemLevel - Math.Clamp(itemLevel - barLevels, 0, itemLevel);
        buttonBarObject?.SetActive(done >= 0);
        if (done >= 0)
        {
            barImage?.FillAmount = (float)done / barLevels;
        }
    }

    public void SetGray(bool gray)
    {
        gray &= !ItsMaxUpgrade && state != State.forVideo;
        if (gray == isGray)
        {
            return;
        }

        isGray = gray;
        grayContent?.SetActive(gray);
        if (gray)
        {
            Owner.Get<RotateButton>()?.Reset();
        }
        else
        {
            Owner.Get<RotateButton>()?.Enable();
        }

        // Taken at first use: another button's start can grey this one before its own start has run.
        grayGraphicsDefCol ??= Array.ConvertAll(grayGraphics, graphic => graphic.Color);
        for (int i = 0; i < grayGraphics.Length; i++)
        {
            grayGraphics[i].Color = gray ? grayColor : grayGraphicsDefCol[i];
        }
    }

    protected override void OnStart()
    {
        buttonHi?.SetActive(false);
        buttonBarObject?.SetActive(false);
        UpdateTxt(hard: false);
    }

    // Hiding the board ends the routine, which would leave the old level slid out of view.
    protected override void OnDisable()
    {
        if (valueAnimDefaultSpeed is not null)
        {
            ShowValue();
        }
    }

    public IEnumerator<Wait> ValueCor(GuiRectAnim slide)
    {
        valueAnimDefaultSpeed ??= slide.speed;
        slide.speed = valueAnimDefaultSpeed.Value * 2;
        slide.Hide();
        yield return Wait.Seconds(ValueSwapDelay);
        ShowValue();
    }

    private void ShowValue()
    {
        text?.Value = currentValueString;
        if (valueAnimDefaultSpeed is { } speed && valueAnim.IsAlive())
        {
            valueAnimDefaultSpeed = null;
            valueAnim.speed = speed;
            valueAnim.Show();
        }
    }
}
