/*
 * Declares how windows are looked up, by type, by identifier or by focus, and how the focused one
 * is hidden. Each lookup may return null, which callers must handle.
 */
using Tarvel.Config;
using Tarvel.Initialization;

namespace Tarvel.UI;

/// <summary>A manager of windows.</summary>
[ServiceTypeKey(ServicesFacadeConfigNode.CoreServicesConfigPath + "/uiModuleType", "Tarvel.UI.UIService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IUIService : IAsyncCoreService
{
    T? GetWindow<T>()
        where T : class, IUIElement;

    IUIElement? GetWindow(string identifier);

    IUIElement? GetCurrentFocusedWindow();

    void HideCurrentFocusedWindow();
}
