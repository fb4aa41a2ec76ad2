/// <summary>Slides a widget, on real time, between its designed position and a hiding place.</summary>
public sealed partial class GuiRectAnim : Component, IGuiAnim
{
    private const float SettleDistance = 0.03f;

    public readonly CallbackList OnShowStartEvent = [];
    public readonly CallbackList OnShowEndEvent = [];
    public readonly CallbackList OnHideStartEvent = [];
    public readonly CallbackList OnHideEndEvent = [];

    /// <summary>How fast the share of the remaining way that each frame covers grows, per second.</summary>
    public float speed = 0.5f;

    public bool hideImmediatelyAtAwake;
    public bool showShowAnimAtAwake;
    public bool disableObjectOnHide;

    /// <summary>Whether the button on the same object stays interactable during slides and while hidden.</summary>
    public bool dontChangeButton;

    public GuiRectAnim[] relatedRectAnims = [];
    public GuiImageAnim[] relatedImageAnims = [];
    public SceneObject[] relatedEntities = [];

    /// <summary>Whether the next show starts from the hiding place, whatever happened before it.</summary>
    public bool fixFirstShow = true;

    private bool show;
    private bool awaked;

    /// <summary>The real time at which the slide began.</summary>
    private float tmpTime;

    private Button? myButton;
    private Action? onShowEndAction;
    private Action? onHideEndAction;

    public GuiRectAnim() => Ticking = false;

    public bool IsAnimating { get; private set; }

    /// <summary>Whether the widget is in view or on its way there.</summary>
    public bool IsShown => show;

    public void Show() => Show(null);

    public void Hide() => Hide(null);

    /// <summary>Slides in and calls back once settled, or at once if already shown.</summary>
    public void Show(Action? onComplete)
    {
        Prepare();
        if (fixFirstShow)
        {
            fixFirstShow = show = false;
            UpdateHidePos();
            Transform.LocalPosition = hidePos;
        }

        if (show)
        {
            onShowEndAction = onHideEndAction = null;
            onComplete?.Invoke();
            return;
        }

        OnShowStartEvent.Invoke();
        if (useOppositeExitDirection)
        {
            Transform.LocalPosition = hidePosLocal;
        }

        (onShowEndAction, onHideEndAction) = (onComplete, null);
        StartSlide(inwards: true);
        SetObjectActive(true);
        ShowRelated(now: false);
    }

    /// <summary>Slides out, also when already hidden, and calls back once settled.</summary>
    public void Hide(Action? onComplete)
    {
        OnHideStartEvent.Invoke();
        Prepare();
        HideRelated(now: false);
        UpdateHidePos();
        (onShowEndAction, onHideEndAction) = (null, onComplete);
        StartSlide(inwards: false);
    }

    public void ShowImmediately()
    {
        OnShowStartEvent.Invoke();
        Prepare();
        SetInteractable(true);
        (IsAnimating, show) = (false, true);
        Transform.LocalPosition = showPosLocal;
        SetObjectActive(true);
        ShowRelated(now: true);
        OnShowEndEvent.Invoke();
    }

    public void HideImmediately()
    {
        Hide();
        Transform.LocalPosition = useOppositeExitDirection ? oppositeHidePosLocal : hidePos;
        SetObjectActive(false);
        HideRelated(now: true);
    }

    protected override void OnCreate() => Prepare();

    /// <summary>Where the slide under way ends.</summary>
    private Vector3 Target => show ? showPosLocal : useOppositeExitDirection ? oppositeHidePosLocal : hidePosLocal;

    protected override void OnUpdate()
    {
        Vector3 target = Target;
        if (Vector3.Distance(Transform.LocalPosition, target) > SettleDistance)
        {
            float deltaTime = Clock.RealTime - tmpTime;
            Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, target, deltaTime * speed);
            return;
        }

        IsAnimating = Ticking = false;
        Transform.LocalPosition = target;
        if (show)
        {
            SetInteractable(true);
            Finish(ref onShowEndAction, OnShowEndEvent);
        }
        else
        {
            SetObjectActive(false);
            Finish(ref onHideEndAction, OnHideEndEvent);
        }
    }

    private static void Finish(ref Action? completion, CallbackList ended)
    {
        // Cleared before the call, which may start another slide with a completion of its own.
        Interlocked.Exchange(ref completion, null)?.Invoke();
        ended.Invoke();
    }

    /// <summary>The creation step. It runs on demand too, and is tried again for as long as there is no canvas.</summary>
    private void Prepare()
    {
        if (awaked)
        {
            return;
        }

        myButton = Owner.Get<Button>();
        canvasRect = Canvas.Above(Owner)?.Rect;
        if (canvasRect is null)
        {
            Owner.SetActive(false);
            EngineLog.Error("canvas==null " + Owner.Name);
            return;
        }

        awaked = true;
        showPosLocal = Transform.LocalPosition;
        SetHideOffset(hideOrDeltaPos);
        if (showShowAnimAtAwake)
        {
            UpdateHidePos();
            Transform.LocalPosition = hidePos;
            Show();
        }

        if (hideImmediatelyAtAwake)
        {
            UpdateHidePos();
            show = false;
            Transform.LocalPosition = hidePosLocal;
            SetObjectActive(false);
        }
    }

    private void StartSlide(bool inwards)
    {
        SetInteractable(false);
        IsAnimating = Ticking = true;
        tmpTime = Clock.RealTime;
        show = inwards;

        // Before the first frame is drawn there is nothing on screen to slide from, and the first frames take tenths
        // of a second each, over which the slide would leap: it starts where it ends, and settles in its next update.
        if (Clock.FrameCount <= 1)
        {
            Transform.LocalPosition = Target;
        }
    }

    private void SetInteractable(bool interactable)
    {
        if (!dontChangeButton)
        {
            myButton?.Interactable = interactable;
        }
    }

    private void SetObjectActive(bool active)
    {
        if (disableObjectOnHide)
        {
            Owner.SetActive(active);
        }
    }

    private void ShowRelated(bool now)
    {
        relatedRectAnims.ShowAll(now);
        relatedImageAnims.ShowAll(now);
        relatedEntities.SetActive(true);
    }

    private void HideRelated(bool now)
    {
        relatedRectAnims.HideAll(now);
        relatedImageAnims.HideAll(now);
        relatedEntities.SetActive(false);
    }
}
