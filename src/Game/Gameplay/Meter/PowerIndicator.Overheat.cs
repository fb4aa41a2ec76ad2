public sealed partial class PowerIndicator
{
    /// <summary>Seconds that the player has to let the gauge come down from its top.</summary>
    private const float OverheatGrace = 0.5f;

    private const float LockSeconds = 3;

    public SceneObject? overheatContent;

    /// <summary>Cooling per second.</summary>
    public float overheatDecreaseFactor = 0.01f;

    /// <summary>Heating per second while the pointer is held during a boost.</summary>
    public float overheatIncreaseFactor = 0.25f;

    public float overheatIncreaseTapFactor = 0.05f;
    public Image? overheatImage;

    /// <summary>The marker that travels from <see cref="overheatBottomPos"/> to <see cref="overheatTopPos"/>.</summary>
    public Transform? overheatTopObject;

    public Transform? overheatTopPos;
    public Transform? overheatBottomPos;

    /// <summary>Shown while the gauge is at its top.</summary>
    public SceneObject? overheatMaxObject;

    /// <summary>A wiggle that grows with the heat.</summary>
    public RotateButton? overheatRotateAnim;

    public OverheatMaxIndicator? iconWarning;

    private Color iconWarningTargetColor;
    private Routine? overheatCheck;

    /// <summary>The level of the gauge. Its top is 1, which taps can overshoot.</summary>
    public float currentOverheat { get; private set; }

    private void PrepareGauge()
    {
        iconWarningTargetColor = iconWarning?.c1 ?? default;
        DrawLevel(0);
    }

    private void UpdateGauge(bool working)
    {
        if (!calculateOverheat)
        {
            return;
        }

        if (working && Touches.WentDown && overheatIncreaseTapFactor > 0.0001f)
        {
            currentOverheat += overheatIncreaseTapFactor;
        }

        if (!working)
        {
            Cool(overheatDecreaseFactor);
        }
        else if (boostMode)
        {
            Cool(overheatDecreaseFactor * 2);
        }
        else if (currentOverheat < 1)
        {
            currentOverheat += Clock.Delta * overheatIncreaseFactor;
        }
    }

    private void Cool(float rate)
    {
        currentOverheat = MathF.Max(currentOverheat - Clock.Delta * rate, 0);
        if (currentOverheat < 1)
        {
            overheatMaxObject?.SetActive(false);
        }
    }

    private void DrawGauge()
    {
        if (!calculateOverheat)
        {
            return;
        }

        DrawLevel(Maths.Clamp01(currentOverheat));
        if (overheatCheck is null && currentOverheat >= 1)
        {
            overheatMaxObject?.SetActive(true);
            overheatCheck = StartRoutine(OverheatCor(), nameof(OverheatCor));
        }

        if (iconWarning is not null)
        {
            DrawWarning(iconWarning);
        }
    }

    private void DrawLevel(float level)
    {
        overheatImage?.FillAmount = level;
        overheatRotateAnim?.curveMultiplier = level;
        if (overheatBottomPos is not null && overheatTopPos is not null)
        {
            Vector3 position = Vector3.Lerp(overheatBottomPos.LocalPosition, overheatTopPos.LocalPosition, level);
            overheatTopObject?.LocalPosition = position with { Z = 0 };
        }
    }

    /// <summary>The icon blinks ever more strongly from the half-way mark on, and stays lit during a check.</summary>
    private void DrawWarning(OverheatMaxIndicator icon)
    {
        icon.Enabled = overheatCheck is null;
        if (icon.Enabled)
        {
            icon.c1 = iconWarningTargetColor = iconWarningTargetColor.WithAlpha(2 * currentOverheat - 1);
        }
        else
        {
            icon.Image?.Color = iconWarningTargetColor;
        }
    }

    public IEnumerator<Wait> OverheatCor()
    {
        yield return Wait.Seconds(OverheatGrace);
        if (currentOverheat >= 1)
        {
            SfxManager.Instance.PlaySound(SfxClipType.overheat);
            PressArmController.InstanceOrNull?.SetOverheatLock(true);
            yield return Wait.Seconds(LockSeconds);
        }

        EndOverheatCheck();
    }

    private void EndOverheatCheck()
    {
        if (overheatCheck is not null)
        {
            overheatCheck.Stop();
            overheatCheck = null;
            PressArmController.InstanceOrNull?.SetOverheatLock(false);
        }
    }
}
