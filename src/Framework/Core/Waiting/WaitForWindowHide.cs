using Tarvel.UI;

namespace Tarvel;

/// <summary>Hides a window and holds a routine until it is hidden.</summary>
public sealed class WaitForWindowHide : IWaitCondition
{
    private readonly IUIElement? window;

    public WaitForWindowHide(IUIElement? window)
    {
        this.window = window;
        window?.Hide();
    }

    public WaitForWindowHide(string windowIdentifier)
        : this(Core.UI?.GetWindow(windowIdentifier))
    {
    }

    public bool KeepWaiting => window is { IsHidden: false } && (window.IsHiding || window.IsRegisteredInHideQueue);
}
