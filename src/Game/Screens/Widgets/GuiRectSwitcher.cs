/// <summary>A fold-out menu: a row of items that slide out of one toggle button and back into it.</summary>
public sealed class GuiRectSwitcher : Component
{
    /// <summary>The slide speed of each visible item, by its place in the row.</summary>
    public Curve guiSpeedCurve = Curve.EaseInOut(0f, 0.7f, 10f, 0.2f);

    /// <summary>Whether the menu starts open.</summary>
    public bool defaultValue;

    public Button? button;

    /// <summary>Holds two items or more, each in a parent of its own; this component's node when unset.</summary>
    public Transform? content;

    public bool hideWithBoard;

    /// <summary>Whether the cross-promotion panel makes way while the menu is open.</summary>
    public bool showHideMirrox;

    public Transform? background;
    public Vector2 backgroundHideOffset;

    private GuiRectAnim[] guiRectAnims = [];
    /// <summary>
    /// Runs parallel to guiRectAnims. The parent tells whether an item belongs to the row now,
    /// since the item's own object may be off merely because it is hidden.
    /// </summary>
    private SceneObject[] guiParents = [];
    private GuiRectAnim? backgroundAnim;
    private bool toggleValue;

    /// <summary>The step from one item to the next.</summary>
    private Vector2 posShift;

    public bool IsOpen => toggleValue;

    /// <summary>
    /// Works with the items whose parents are active at this moment, so a switched-off item leaves
    /// no gap: places and hiding offsets are counted among the visible ones.
    /// </summary>
    public void SwitchToggle()
    {
        toggleValue = !toggleValue;
        GuiRectAnim[] items = [.. guiRectAnims.Where((_, i) => guiParents[i].ActiveInHierarchy)];
        if (toggleValue)
        {
            Open(items);
        }
        else
        {
            Close(items);
        }
    }

    public void ButtonClick()
    {
        SwitchToggle();
        SfxManager.PlaySwitchClick(toggleValue);
    }

    public void OnBoardShow(BoardManager.Board board)
    {
        // Without the check on toggleValue, a board would open a closed menu.
        if (hideWithBoard && toggleValue)
        {
            SwitchToggle();
        }
    }

    protected override void OnCreate()
    {
        content ??= Transform;
        guiRectAnims = [.. content.Owner.GetAllInChildren<GuiRectAnim>(includeInactive: true)];
        guiParents = [.. guiRectAnims.Select(item => item.Owner.Parent ?? item.Owner)];
        // The custom direction keeps the offsets set here; for the four sides, UpdateHidePos would
        // put its own in their place when the widget hides.
        backgroundAnim = background?.Owner.Add(
            new GuiRectAnim { myDirection = GuiRectAnim.AnimDirection.custom, disableObjectOnHide = true });
        MeasureStep();
        toggleValue = defaultValue;
        button?.OnClick.Add(ButtonClick);
        BoardManager.Instance.OnBoardShow += OnBoardShow;
    }

    protected override void OnStart()
    {
        if (posShift.X == 0f || posShift.Y == 0f)
        {
            MeasureStep();
        }

        for (int i = 0; i < guiRectAnims.Length; i++)
        {
            Rest(guiRectAnims[i], i + 1);
        }

        Rest(backgroundAnim, guiRectAnims.Length + 1);
    }

    private void MeasureStep()
    {
        Canvases.Arrange((content ?? Transform).Owner);
        // Fewer than two items throw here. Arranging comes first because the positions read are
        // those that the layout gives.
        posShift = (guiParents[1].Transform.LocalPosition - guiParents[0].Transform.LocalPosition).AsVector2();
    }

    /// <summary>
    /// Puts a widget at one end of its slide without playing it. With a step of (0, -100), the
    /// third item hides 3 steps back, (0, 300) from its shown place, which is one step before the
    /// first item.
    /// </summary>
    private void Rest(GuiRectAnim? item, int stepsBack)
    {
        item?.RefreshHidePos(-stepsBack * posShift, setHidePos: true);
        if (toggleValue)
        {
            item?.ShowImmediately();
        }
        else
        {
            item?.HideImmediately();
        }
    }

    private void Open(GuiRectAnim[] items)
    {
        for (int i = 0; i < items.Length; i++)
        {
            SlideOut(items[i], guiSpeedCurve.Evaluate(i), i + 1);
        }

        SlideOut(backgroundAnim, guiSpeedCurve.Evaluate(items.Length), items.Length);
        if (showHideMirrox)
        {
            CrosspromoController.Instance.Hide();
        }
    }

    private void SlideOut(GuiRectAnim? item, float speed, int stepsBack)
    {
        item?.speed = speed;
        // Moves a resting item to its start before the show; one that is still sliding is left
        // where it is.
        item?.RefreshHidePos(-stepsBack * posShift, setHidePos: true);
        item?.Show();
    }

    private void Close(GuiRectAnim[] items)
    {
        for (int i = 0; i < items.Length; i++)
        {
            // The items are in view and must slide from there, so setHidePos is false. Their
            // speeds are left as they were.
            items[i].RefreshHidePos(-(i + 1) * posShift, setHidePos: false);
            items[i].Hide();
        }

        backgroundAnim?.speed = guiSpeedCurve.Evaluate(0f);
        // With three items, a step of (0, -100) and an offset of (0, 50), the background leaves to
        // (0, 350).
        backgroundAnim?.RefreshHidePos(backgroundHideOffset - items.Length * posShift, setHidePos: false);
        backgroundAnim?.Hide();
        if (showHideMirrox)
        {
            CrosspromoController.Instance.RefreshMirrox();
        }
    }
}
