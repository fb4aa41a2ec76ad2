public sealed partial class PowerIndicator
{
    private const string MaxText = "MAX";
    private const float BoostModeMultiplier = 3;

    private static readonly Color MaxColor = new(0, 1, 0, 1);

    /// <summary>"0%" to "99%", made once because the read-out changes on every frame.</summary>
    private static readonly string[] PercentTexts = [.. Enumerable.Range(0, 100).Select(percent => $"{percent}%")];

    public SceneObject? powerContent;

    /// <summary>The pointer's read-out.</summary>
    public Text? text;

    /// <summary>The pointer's angle in degrees over the pointer time.</summary>
    public Curve angleZCurve = Curve.Constant(0);

    public Curve powerMultiplierCurve = Curve.Constant(1);
    public Transform? jointTrans;

    /// <summary>Pointer time per second.</summary>
    public float speed = 1;

    /// <summary>The period of the two curves.</summary>
    public float curveDuration = 2;

    public SceneObject? boostContent;

    /// <summary>What the bar loses per second while the pointer is up.</summary>
    public float boostDecreaseFactor = 0.066f;

    /// <summary>What the bar gains per second at a multiplier of 1.</summary>
    public float boostIncreaseFactor = 0.1f;

    /// <summary>What the bar spends per second in boost mode.</summary>
    public float boostConsumeFactor = 0.2f;

    public Image? boostImage;

    /// <summary>Shown only in boost mode.</summary>
    public SceneObject[] boostObjects = [];

    /// <summary>The number of steps of the bar; below 2 it is continuous.</summary>
    public int boostCounts;

    public SceneObject? boostIconTxtObject;

    private float pointerTime;

    public float currentPowerMultiplier { get; private set; } = 1;

    /// <summary>The level of the bar, from 0 to 1.</summary>
    public float currentBoost { get; private set; } = 1;

    /// <summary>Runs from the moment the bar is full until it has been used up.</summary>
    public bool boostMode { get; private set; }

    private void SwingPointer()
    {
        if (powerContent is null)
        {
            return;
        }

        float phase = pointerTime % curveDuration;
        jointTrans?.LocalRotation = Rotations.Euler(0, 0, angleZCurve.Evaluate(phase));
        currentPowerMultiplier = powerMultiplierCurve.Evaluate(phase);
        ShowReadOut();
        pointerTime += Clock.Delta * speed;
    }

    private void ShowReadOut()
    {
        int percent = Math.Max((int)(currentPowerMultiplier * 100), 0);
        text?.Value = percent < PercentTexts.Length ? PercentTexts[percent] : MaxText;
        text?.Color = Color.Lerp(Color.White, MaxColor, 2 * currentPowerMultiplier - 1);
    }

    private void UpdateBar(bool working)
    {
        if (!calculateBoost)
        {
            return;
        }

        // A pointer stopped below the half-way mark drains the bar instead of filling it.
        float rate = !working ? -boostDecreaseFactor
            : boostMode ? -boostConsumeFactor
            : boostIncreaseFactor * (currentPowerMultiplier - 0.5f) * 2;
        currentBoost = Maths.Clamp01(currentBoost + Clock.Delta * rate);
        if (working && currentBoost == (boostMode ? 0 : 1))
        {
            SetBoostMode(!boostMode);
        }
    }

    private void SetBoostMode(bool enabled)
    {
        boostMode = enabled;
        ShowBoostObjects(enabled);
        boostImage?.FillFromEnd = enabled;
        currentPowerMultiplier = enabled ? BoostModeMultiplier : 1;
        if (enabled)
        {
            jointTrans?.LocalRotation = Quaternion.Identity;
            text?.Value = "";
        }
        else
        {
            ShowReadOut();
        }
    }

    private void ShowBoostObjects(bool shown)
    {
        boostObjects.SetActive(shown);
        boostIconTxtObject?.SetActive(shown);
    }

    private void DrawBar()
    {
        if (calculateBoost)
        {
            boostImage?.FillAmount =
                boostCounts > 1 ? MathF.Round(currentBoost * boostCounts) / boostCounts : currentBoost;
        }
    }
}
