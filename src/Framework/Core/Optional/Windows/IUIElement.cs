namespace Tarvel.UI;

/// <summary>A window that can be shown and hidden, with or without its transition.</summary>
public interface IUIElement
{
    bool IsVisible { get; }

    bool IsHidden { get; }

    bool IsShowing { get; }

    bool IsHiding { get; }

    bool IsRegisteredInShowQueue { get; }

    bool IsRegisteredInHideQueue { get; }

    void Show(Action? onDone = null, Action? onCancel = null);

    void ShowWithoutTransition(Action? onDone = null, Action? onCancel = null);

    void Hide(Action? onDone = null, Action? onCancel = null);

    void HideWithoutTransition(Action? onDone = null, Action? onCancel = null);
}
