/// <summary>Fades an image, on real time, between its designed colour and nothing.</summary>
public sealed class GuiImageAnim : Component, IGuiAnim
{
    private const float SettleAlpha = 0.03f;

    /// <summary>How fast the share of the remaining fade that each frame covers grows, per second.</summary>
    public float speed = 0.5f;

    public bool hideImmediatelyAtAwake;
    public bool disableObjectOnHide;

    /// <summary>The real time at which the fade began.</summary>
    private float tmpTime;

    private Image? image;
    private Button? button;
    private Color showColor;

    public GuiImageAnim() => Ticking = false;

    /// <summary>Whether it is shown or fading in.</summary>
    public bool show { get; private set; }

    private Color TargetColor => show ? showColor : showColor.WithAlpha(0f);

    public void Show()
    {
        StartFade(inwards: true);
        SetVisible(true);
    }

    public void Hide() => StartFade(inwards: false);

    public void ShowImmediately() => Settle(shown: true);

    public void HideImmediately() => Settle(shown: false);

    public void SetColor(Color newShowColor)
    {
        Image target = Prepare();
        showColor = newShowColor;
        target.Color = TargetColor;
    }

    protected override void OnCreate() => Prepare();

    protected override void OnUpdate()
    {
        Image target = Prepare();
        if (MathF.Abs(target.Color.A - TargetColor.A) > SettleAlpha)
        {
            target.Color = Color.Lerp(target.Color, TargetColor, (Clock.RealTime - tmpTime) * speed);
        }
        else
        {
            Settle(show);
        }
    }

    /// <summary>The creation step, which also runs on demand.</summary>
    private Image Prepare()
    {
        if (image is null)
        {
            image = Owner.GetOrAdd<Image>();
            button = Owner.Get<Button>();
            showColor = image.Color;
            if (hideImmediatelyAtAwake)
            {
                HideImmediately();
            }
        }

        return image;
    }

    private void StartFade(bool inwards)
    {
        Prepare();
        button?.Interactable = inwards;
        (show, tmpTime, Ticking) = (inwards, Clock.RealTime, true);
    }

    private void Settle(bool shown)
    {
        Image target = Prepare();
        button?.Interactable = shown;
        (show, Ticking) = (shown, false);
        target.Color = TargetColor;
        SetVisible(shown);
    }

    private void SetVisible(bool visible)
    {
        Prepare().Enabled = visible;
        if (disableObjectOnHide)
        {
            Owner.SetActive(visible);
        }
    }
}
