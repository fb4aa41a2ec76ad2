/// <summary>Shows and hides the widgets of one board together; its video buttons wait until they can play.</summary>
public class BoardAnim : Component
{
    public readonly CallbackList OnShowEvent = [];
    public readonly CallbackList OnHideEvent = [];
    public bool setZeroAtAwake;

    /// <summary>Whether the board that was current stays visible under this one.</summary>
    public bool dontHideOther;

    /// <summary>
    /// OnCreate sets disableObjectOnHide on these, on the controls and on the video buttons,
    /// overriding whatever each widget had; the entities have no animation and are switched on and
    /// off directly.
    /// </summary>
    public GuiRectAnim[] guiRectAnims = [];
    public GuiImageAnim[] guiImageAnims = [];

    /// <summary>The controls, which can also be hidden on their own.</summary>
    public GuiRectAnim[] controllsAnims = [];

    public GuiRectAnim[] videoButtonAnims = [];

    /// <summary>Every sliding widget below these joins the controls.</summary>
    public Transform[] additionalControlAnimParent = [];

    public SceneObject[] entities = [];

    /// <summary>The videos that this board offers; with none, its video buttons are left alone.</summary>
    public BonusType[] cacheBonusTypes = [];

    /// <summary>Unscaled seconds between readiness polls.</summary>
    public float videoCacheInterval = 0.25f;

    private bool isShown;
    /// <summary>
    /// False until OnCreate has made its first hide, so that hide raises HideEvent and OnHideEvent
    /// but does not reach OnHideCalled in a subclass.
    /// </summary>
    private bool callVirtualMethods;
    private bool allVideosAreCached;
    private float videoCacheTime;
    /// <summary>
    /// Remembers how the last Show was made, because the video buttons may appear many frames later
    /// and should then animate, or not, like the rest of the board.
    /// </summary>
    private bool showWithoutAnim;

    public event Action? ShowEvent;

    public event Action? HideEvent;

    public event Action? AllVideoOnBoardAreCached;

    public bool IsShown => isShown;

    /// <summary>
    /// Looks at the controls alone; a background or image that is still moving does not count.
    /// </summary>
    public bool IsAnimating => Array.Exists(controllsAnims, static anim => anim.IsAnimating);

    public void Show() => Show(now: false);

    public void ShowWithoutAnim() => Show(now: true);

    public void Hide() => Hide(now: false);

    public void HideImmediately() => Hide(now: true);

    public void HideControls() => HideControls(now: false);

    public void HideControlsImmediately() => HideControls(now: true);

    /// <summary>Takes in the controls that have been added below the additional parents.</summary>
    public void RefreshAdditionalContent(bool clearEmptySlots)
    {
        if (additionalControlAnimParent.Length == 0)
        {
            return;
        }

        // Except compares with the current controls and also drops repeats, so calling this again,
        // or listing nested parents, adds no widget twice. With controls a, b and found widgets b,
        // c, c, the result is a, b, c.
        IEnumerable<GuiRectAnim> added = additionalControlAnimParent
            .SelectMany(parent => parent.Owner.GetAllInChildren<GuiRectAnim>(includeInactive: true))
            .Except(controllsAnims);
        controllsAnims = [.. controllsAnims.Concat(added).Where(anim => !clearEmptySlots || anim.IsAlive())];
    }

    protected virtual void OnShowCalled(bool now)
    {
    }

    protected virtual void OnHideCalled(bool now)
    {
    }

    protected virtual void OnControllsHideCalled(bool now)
    {
    }

    protected virtual void OnAllVideoCachedCalled()
    {
    }

    protected override void OnCreate()
    {
        if (setZeroAtAwake)
        {
            Transform.LocalPosition = Vector3.Zero;
        }

        RefreshAdditionalContent(clearEmptySlots: false);
        foreach (GuiRectAnim anim in guiRectAnims.Concat(controllsAnims).Concat(videoButtonAnims))
        {
            anim.disableObjectOnHide = true;
        }

        foreach (GuiImageAnim anim in guiImageAnims)
        {
            anim.disableObjectOnHide = true;
        }

        // Besides hiding the widgets, this turns Ticking off. A board without videos must not
        // tick: AskForVideos finds nothing missing in an empty list, so OnUpdate would show the
        // video buttons that such a board leaves alone.
        HideImmediately();
        callVirtualMethods = true;
    }

    /// <summary>
    /// Runs only between OfferVideos and the moment all videos are ready or the board or its
    /// controls are hidden. A failed poll at 10.00 with the default interval lets the next one
    /// through at 10.25; unscaled time keeps this going when game time is slowed or stopped.
    /// </summary>
    protected override void OnUpdate()
    {
        if (videoCacheTime > Clock.UnscaledTime)
        {
            return;
        }

        AskForVideos();
        if (!allVideosAreCached)
        {
            videoCacheTime = Clock.UnscaledTime + videoCacheInterval;
            return;
        }

        AllVideoOnBoardAreCached?.Invoke();
        if (callVirtualMethods)
        {
            OnAllVideoCachedCalled();
        }

        Ticking = false;
        videoButtonAnims.ShowAll(showWithoutAnim);
    }

    /// <summary>
    /// State is set before anything is shown, so listeners already read IsShown as true. They are
    /// told after the widgets have been started, and the subclass hook comes last.
    /// </summary>
    private void Show(bool now)
    {
        (isShown, showWithoutAnim) = (true, now);
        guiRectAnims.ShowAll(now);
        guiImageAnims.ShowAll(now);
        controllsAnims.ShowAll(now);
        entities.SetActive(true);
        OfferVideos(now);
        ShowEvent?.Invoke();
        OnShowEvent.Invoke();
        if (callVirtualMethods)
        {
            OnShowCalled(now);
        }
    }

    private void Hide(bool now)
    {
        isShown = false;
        guiRectAnims.HideAll(now);
        guiImageAnims.HideAll(now);
        controllsAnims.HideAll(now);
        entities.SetActive(false);
        WithdrawVideos(now);
        HideEvent?.Invoke();
        OnHideEvent.Invoke();
        if (callVirtualMethods)
        {
            OnHideCalled(now);
        }
    }

    /// <summary>
    /// The board still counts as shown, and no hide event is raised. Polling has to stop as well,
    /// or the video buttons would appear later beside hidden controls.
    /// </summary>
    private void HideControls(bool now)
    {
        controllsAnims.HideAll(now);
        WithdrawVideos(now);
        if (callVirtualMethods)
        {
            OnControllsHideCalled(now);
        }
    }

    private void OfferVideos(bool now)
    {
        if (cacheBonusTypes.Length == 0)
        {
            return;
        }

        // A buyer of noAds gets the buttons at once, without polling, so AllVideoOnBoardAreCached
        // is not raised on this path.
        if (EnginePurchasingBinding.Instance.IsProductBought(ProductName.noAds))
        {
            videoButtonAnims.ShowAll(now);
            return;
        }

        AskForVideos();
        // The current time, not a time in the future, lets the very next tick poll.
        videoCacheTime = Clock.UnscaledTime;
        Ticking = true;
    }

    private void WithdrawVideos(bool now)
    {
        Ticking = false;
        if (cacheBonusTypes.Length > 0)
        {
            videoButtonAnims.HideAll(now);
        }
    }

    private void AskForVideos()
    {
        allVideosAreCached = true;
        foreach (BonusType bonus in cacheBonusTypes)
        {
            // The &= operator does not short-circuit, so each bonus is asked about even after one
            // was found missing. Answers of true, false, true give false after three calls.
            allVideosAreCached &= PluginsBinding.Instance.IsVideoAvailable(bonus);
        }
    }
}
