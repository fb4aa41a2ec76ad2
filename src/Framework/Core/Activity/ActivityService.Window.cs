using Tarvel.UI;
using Tarvel.UI.PredefinedWindows;

namespace Tarvel;

public sealed partial class ActivityService
{
    private static IActivityWindow? Window => Core.GetService<IUIService>()?.GetWindow<IActivityWindow>();

    private static void HideWindow(bool withTransition, Action succeeded, Action failed)
    {
        if (Window is not { } window)
        {
            Log.Info("Activity cannot hide ActivityWindow. Reporting successful hide anyways.");
            succeeded();
            return;
        }

        Log.Info("Activity hide ActivityWindow");
        if (withTransition)
        {
            window.Hide(succeeded, failed);
        }
        else
        {
            window.HideWithoutTransition(succeeded, failed);
        }
    }

    private void ShowWindow(Action succeeded, Action cancelled)
    {
        if (Window is not { IsVisible: false } window)
        {
            Log.Info("Activity cannot show ActivityWindow. Reporting successful show anyways.");
            succeeded();
            return;
        }

        Log.Info("Activity show ActivityWindow");
        if (enterWithTransition)
        {
            window.Show(succeeded, cancelled);
        }
        else
        {
            window.ShowWithoutTransition(succeeded, cancelled);
        }
    }
}
