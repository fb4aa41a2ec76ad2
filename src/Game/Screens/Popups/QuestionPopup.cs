/*
 * Shows one message at a time and runs the action that belongs to the button clicked. ShowPopup
 * stores the texts and actions and slides the box in; a click goes through Answer, which runs the
 * action, hides the box and plays the click. IsShowed guards both ends, so showing twice or hiding
 * twice does nothing more.
 */
using Utils;

/// <summary>The game's one message box. Its texts arrive translated; a message while one is up is dropped.</summary>
public sealed class QuestionPopup : ActorSingleton<QuestionPopup>
{
    public GuiRectAnim[] guiRectAnims = [];
    public GuiImageAnim[] guiImageAnims = [];
    public required Text titleText;
    public required Text messageText;
    public required Text okText;
    public required Text cancelText;
    public required SceneObject buttonOkContent;
    public required SceneObject buttonCancelContent;

    private Action? OnOkAction;
    private Action? OnCancelAction;

    public bool IsShowed { get; private set; }

    public void ShowPopup(string title, string message, string ok) => ShowPopup(title, message, ok, "", null, null);

    /// <summary>Shows a message; it has a cancel button only if there is something to do on cancelling.</summary>
    public void ShowPopup(
        string title, string message, string ok, string cancel, Action? OnOkAction, Action? OnCancelAction)
    {
        if (IsShowed)
        {
            return;
        }

        Owner.SetActive(true);
        IsShowed = true;
        (titleText.Value, messageText.Value, okText.Value, cancelText.Value) = (title, message, ok, cancel);
        (this.OnOkAction, this.OnCancelAction) = (OnOkAction, OnCancelAction);
        // The action decides, not the text: a cancel text passed with a null action shows no
        // button.
        buttonCancelContent.SetActive(OnCancelAction is not null);
        guiRectAnims.ShowAll();
        guiImageAnims.ShowAll();
        SfxManager.Instance.PlaySound(SfxClipType.buttonSlide);
    }

    public void HidePopup()
    {
        if (IsShowed)
        {
            guiRectAnims.HideAll();
            guiImageAnims.HideAll();
            IsShowed = false;
            // The box may still be sliding out, so a late second click finds no action to run
            // again.
            OnOkAction = OnCancelAction = null;
        }
    }

    public void ClickedOk() => Answer(OnOkAction, agreed: true);

    public void ClickedCancel() => Answer(OnCancelAction, agreed: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonOkContent.GetInChildren<Button>(includeInactive: true)?.OnClick.Add(ClickedOk);
        buttonCancelContent.GetInChildren<Button>(includeInactive: true)?.OnClick.Add(ClickedCancel);
        guiRectAnims.HideAll(now: true);
        guiImageAnims.HideAll(now: true);
        Transform.LocalPosition = Vector3.Zero;
    }

    private void Answer(Action? action, bool agreed)
    {
        // The action runs while IsShowed is still true, so a ShowPopup call made directly inside
        // it is dropped. An action that calls HidePopup itself does no harm, as the second call
        // finds nothing to hide.
        action?.Invoke();
        HidePopup();
        SfxManager.PlaySwitchClick(agreed);
    }
}
