using Utils;

/// <summary>An offer that waits for one of its boards, slides in, and accepts one answer for each showing.</summary>
public abstract class UnlockPopup<T> : ActorSingleton<T>
    where T : Component
{
    /// <summary>The panel.</summary>
    public required GuiRectAnim notificationContent;

    public List<BoardManager.Board> showOnBoards = [BoardManager.Board.playMenu];
    public GuiRectAnim[] additionalAnims = [];
    public GuiImageAnim[] additionalImageAnims = [];

    private Routine? showing;

    /// <summary>True from the request until the panel has slid out again.</summary>
    public bool IsShowed { get; private set; }

    /// <summary>False again from the first answer on, although the buttons are in reach during the slide-out.</summary>
    protected bool IsUnanswered { get; private set; }

    public virtual void HideNotification()
    {
        IsUnanswered = false;
        StopRoutine(showing);
        notificationContent.Hide(HideEnd);
        if (!notificationContent.IsActiveAndEnabled)
        {
            // A panel that never came in does not slide, and so would never report its end.
            HideEnd();
        }

        additionalAnims.HideAll();
        additionalImageAnims.HideAll();
        SfxManager.PlaySwitchClick(false);
    }

    public void HideEnd() => IsShowed = false;

    /// <summary>The offer stays up; the ads binding has told the player what went wrong.</summary>
    public void ClaimVideoRewardFail()
    {
    }

    protected override void OnStart() => Transform.LocalPosition = Vector3.Zero;

    /// <summary>Runs the steps that present the offer as soon as one of its boards is current.</summary>
    protected void Offer(IEnumerable<Wait> presentation)
    {
        IsShowed = IsUnanswered = true;
        showing = StartRoutine(AwaitBoard().Concat(presentation).GetEnumerator());
    }

    protected void SlideIn(Action? onSettled = null)
    {
        notificationContent.Show(onSettled);
        additionalAnims.ShowAll();
        additionalImageAnims.ShowAll();
        SfxManager.Instance.PlaySound(SfxClipType.powerUp3, delay: 0.33f);
    }

    protected void RequestVideo(BonusType bonus)
    {
        if (IsUnanswered)
        {
            PluginsBinding.Instance.ShowVideo(bonus);
        }
    }

    private IEnumerable<Wait> AwaitBoard()
    {
        while (!showOnBoards.Contains(BoardManager.Instance.CurrentBoard))
        {
            yield return Wait.Frame;
        }
    }
}
