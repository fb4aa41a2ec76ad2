using Tarvel.UI;

namespace Tarvel;

/// <summary>Shows a window and holds a routine until it is visible.</summary>
public sealed class WaitForWindowShow : IWaitCondition
{
    private readonly IUIElement? window;

    public WaitForWindowShow(IUIElement? window)
    {
        this.window = window;
        window?.Show();
    }

    public WaitForWindowShow(string windowIdentifier)
        : this(Core.UI?.GetWindow(windowIdentifier))
    {
    }

    public bool KeepWaiting => window is { IsVisible: false } && (window.IsShowing || window.IsRegisteredInShowQueue);
}
