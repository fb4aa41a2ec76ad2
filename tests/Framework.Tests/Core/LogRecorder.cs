namespace ScrapPress.Framework.Tests;

/// <summary>Collects what the framework writes to the engine's log. For use inside a sandbox.</summary>
internal static class LogRecorder
{
    public static List<string> Start()
    {
        // With no document the logger has its defaults; its complaints about that are not recorded.
        _ = Tarvel.Log.Logger;
        var messages = new List<string>();
        EngineLog.Written += entry => messages.Add(entry.Message);
        return messages;
    }
}
