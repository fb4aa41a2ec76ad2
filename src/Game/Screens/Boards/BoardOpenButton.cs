/// <summary>A button of the play menu that opens a board and wears a count of what is waiting there.</summary>
public abstract class BoardOpenButton : Component
{
    /// <summary>The visible button, which shows only once the board has something to offer.</summary>
    public required SceneObject buttonContent;

    /// <summary>The badge.</summary>
    public SceneObject? notificationContent;

    public Text? notificationCount;

    /// <summary>Seconds of game time between recounts.</summary>
    public float notificationRefreshTime = 2f;

    private Routine? recount;

    protected abstract BoardManager.Board Board { get; }

    protected abstract bool IsOffered { get; }

    protected abstract int WaitingCount { get; }

    /// <summary>Whether the count can change without the button being enabled anew.</summary>
    protected virtual bool CountDrifts => true;

    public void ButtonClicked()
    {
        SfxManager.Instance.PlaySound(SfxClipType.buttonDown);
        BoardManager.Instance.ShowBoard(Board);
    }

    public void RefreshNotification()
    {
        int count = WaitingCount;
        notificationContent?.SetActive(count > 0);
        notificationCount?.Value = count < 10 ? count.ToString() : "9+";
    }

    protected override void OnEnable()
    {
        buttonContent.SetActive(IsOffered);
        if (notificationContent is null)
        {
            return;
        }

        RefreshNotification();
        StopRoutine(recount);
        recount = CountDrifts && notificationRefreshTime > 0.001f ? StartRoutine(KeepCounting()) : null;
    }

    private IEnumerator<Wait> KeepCounting()
    {
        while (true)
        {
            yield return Wait.Seconds(notificationRefreshTime);
            RefreshNotification();
        }
    }
}
