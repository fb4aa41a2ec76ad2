namespace UI.Buttons;

/// <summary>Lets the back key click the button on its object. Handlers form a stack, and the top one has the key.</summary>
public sealed class EscapeButtonHandler : Component
{
    /// <summary>Seconds after a click or a registration during which the key is ignored.</summary>
    private const float GuardSeconds = 0.5f;

    public static bool IsWaitingScreen;

    private static readonly List<EscapeButtonHandler> buttons = new(50);
    private static float allowTimeClick;

    public bool unsubscribeOnClick = true;

    /// <summary>With any entries, this handler stays off the stack and clicks only when none of them can.</summary>
    public EscapeButtonHandler[] itsAlternativeFor = [];

    private Button? button;
    private bool canClick;

    private bool ItsAlternative => itsAlternativeFor.Length > 0;

    /// <summary>
    /// Whether the key would click this handler. With <paramref name="checkForAlternative"/>: whether its
    /// alternatives must stand back, as they also must for any other handler on top.
    /// </summary>
    public bool CanClick(bool checkForAlternative)
    {
        buttons.RemoveAll(static handler => !handler.Owner.ActiveInHierarchy);
        bool interactable = canClick && button is { Enabled: true, Interactable: true };
        bool covered = buttons is [.., var top] && top != this;
        if (checkForAlternative)
        {
            return covered || (interactable && Owner.ActiveInHierarchy);
        }

        return interactable
            && (ItsAlternative ? !Array.Exists(itsAlternativeFor, static other => other.CanClick(true)) : !covered);
    }

    public void UnsubscribeButton()
    {
        canClick = false;
        buttons.Remove(this);
    }

    /// <summary>Runs on every click of the button, by pointer or by key.</summary>
    public void ButtonClicked()
    {
        allowTimeClick = Clock.UnscaledTime + GuardSeconds;
        if (unsubscribeOnClick)
        {
            UnsubscribeButton();
        }
    }

    public void BoardShow() => Register();

    protected override void OnEnable() => Register();

    protected override void OnDisable() => UnsubscribeButton();

    protected override void OnDestroy() => UnsubscribeButton();

    protected override void OnUpdate()
    {
        if (!IsWaitingScreen && Keys.WentDown(Key.Back) && CanClick(false) && Clock.UnscaledTime >= allowTimeClick)
        {
            button?.OnClick.Invoke();
        }
    }

    private void Register()
    {
        if (button is null && (button = Owner.Get<Button>()) is not null)
        {
            button.OnClick.Add(ButtonClicked);
            Owner.GetInParent<BoardAnim>()?.ShowEvent += BoardShow;
        }

        if (canClick)
        {
            return;
        }

        canClick = true;
        allowTimeClick = Clock.UnscaledTime + GuardSeconds;
        if (!ItsAlternative)
        {
            buttons.Add(this);
        }
    }
}
