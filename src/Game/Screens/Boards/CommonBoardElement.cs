/// <summary>A widget that shows only on chosen boards, and only within a window of crushed-vehicle counts.</summary>
public sealed class CommonBoardElement : Component
{
    /// <summary>Traces the element's decisions in the error log.</summary>
    public bool DEBUG;

    public bool ignoreShowFromInEditor;
    public bool collectAllGuiAnims;
    public GuiRectAnim[] myAnims = [];
    public bool dontShowOnManuallyCrushing;

    /// <summary>The count at which the element first shows; 0 or less for from the start.</summary>
    public int showFromCrushedVehicles = -1;

    /// <summary>The count at which the element goes for good; 0 or less for never.</summary>
    public int showToCrushedVehicles = -1;

    public BoardManager.Board[] showOnBoards = [];

    private GuiRectAnim? myAnim;

    public bool CanShow => !ShowAttempsAvailable || GameManager.Instance.CrushedVehicleCounter < showToCrushedVehicles;

    /// <summary>Whether the element retires after a number of vehicles.</summary>
    public bool ShowAttempsAvailable => showToCrushedVehicles > 0;

    /// <summary>Whether it is still too early for the element.</summary>
    public bool ShouldHideAnimForAttempts => dontShowOnManuallyCrushing && GameManager.Instance.IsManuallyCrushAvailable
        ? GameManager.Instance.IsManuallyCrush
        : showFromCrushedVehicles > 0 && GameManager.Instance.CrushedVehicleCounter < showFromCrushedVehicles;

    public void HandleBoardShow(BoardManager.Board board)
    {
        Trace("HandleBoardShow: ");
        if (showOnBoards.Contains(board) && CanShow)
        {
            ShowAnims();
        }
        else
        {
            HideAnims(immediately: false);
        }
    }

    public void ShowAnims()
    {
        myAnim?.Show();
        myAnims.ShowAll();
    }

    public void HideAnims(bool immediately)
    {
        myAnim?.Hide(immediately);
        myAnims.HideAll(immediately);
    }

    /// <summary>Listens while the element is hidden for being early.</summary>
    public void VehicleCrushedForHide(int crushed)
    {
        if (!ShouldHideAnimForAttempts)
        {
            GameManager.Instance.OnVehicleCrushed -= VehicleCrushedForHide;
            FollowBoards();
        }
    }

    /// <summary>Listens while the element is shown ahead of its retirement.</summary>
    public void VehicleCrushedForShow(int crushed)
    {
        Trace("VehicleCrushedForShow: ");
        if (!CanShow)
        {
            GameManager.Instance.OnVehicleCrushed -= VehicleCrushedForShow;
            BoardManager.Instance.OnBoardShow -= HandleBoardShow;
            HandleBoardShow(BoardManager.Instance.CurrentBoard);
        }
    }

    protected override void OnStart()
    {
        myAnim = Owner.Get<GuiRectAnim>();
        if (collectAllGuiAnims)
        {
            myAnims = [.. Owner.GetAllInChildren<GuiRectAnim>()];
        }

        Trace($"Start; ShowAttempsAvailable: {ShowAttempsAvailable}, CanShow: ");
        if (!CanShow)
        {
            HideAnims(immediately: true);
        }
        else if (ShowAttempsAvailable)
        {
            GameManager.Instance.OnVehicleCrushed += VehicleCrushedForShow;
            FollowBoards();
        }
        else if (ShouldHideAnimForAttempts)
        {
            HideAnims(immediately: true);
            GameManager.Instance.OnVehicleCrushed += VehicleCrushedForHide;
        }
        else
        {
            FollowBoards();
        }
    }

    protected override void OnDestroy()
    {
        GameManager.InstanceOrNull?.OnVehicleCrushed -= VehicleCrushedForHide;
        GameManager.InstanceOrNull?.OnVehicleCrushed -= VehicleCrushedForShow;
        BoardManager.InstanceOrNull?.OnBoardShow -= HandleBoardShow;
    }

    private void FollowBoards()
    {
        BoardManager.Instance.OnBoardShow += HandleBoardShow;
        HandleBoardShow(BoardManager.Instance.CurrentBoard);
    }

    private void Trace(string prefix)
    {
        if (DEBUG)
        {
            EngineLog.Error(prefix + CanShow);
        }
    }
}
