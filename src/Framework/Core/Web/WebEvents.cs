using Tarvel.Utility;

namespace Tarvel.Web;

/// <summary>Raises the events of requests and downloads on the thread that their owner asked for.</summary>
internal static class WebEvents
{
    // A handler's error is its own: it must neither change the outcome nor swallow the events after it.
    public static void Execute(Action? handler, bool onMainThread)
    {
        if (onMainThread)
        {
            ThreadUtility.ExecuteOnMainThread(handler);
        }
        else
        {
            Guard.Raise(handler);
        }
    }
}
