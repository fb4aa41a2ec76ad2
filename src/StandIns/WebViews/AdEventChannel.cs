namespace ScrapPress.StandIns.WebViews;

/// <summary>
/// The listener of one kind of web-view ad. Events go out in a later frame, to whichever listener is set by then:
/// the game shows a full-screen ad before it sets the listener for it.
/// </summary>
internal sealed class AdEventChannel(string source)
{
    private PluginProxy? listener;

    public string Source => source;

    public void SetAdEventListener(PluginProxy proxy)
    {
        Journal.Record(source, "setAdEventListener");
        listener = proxy;
    }

    public void Send(string adId, string eventId, string data = "") => MainThread.Post(() =>
    {
        Journal.Record(source, "event", adId, eventId, data);
        listener?.Invoke("OnAdEventReceived", adId, eventId, data);
    });

    /// <summary>Reads the creative, or reports the show as failed.</summary>
    public Creative? Prepare(string adId, string? hostPath, string? contents)
    {
        if (Phone.Settings.FailingShow)
        {
            Send(adId, "shown", "false");
            return null;
        }

        var creative = Creative.Read(hostPath, contents, out string problem);
        if (creative is null)
        {
            EngineLog.Warning($"The web view cannot show ad {adId}: {problem}.");
            Send(adId, "shown", "false");
        }

        return creative;
    }
}
