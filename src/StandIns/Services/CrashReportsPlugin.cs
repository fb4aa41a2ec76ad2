/*
 * Turns crash-reporting calls into journal entries and posts no reply, which is why it needs
 * neither a listener nor any state.
 */
namespace ScrapPress.StandIns.Services;

/// <summary>Crash reports that go no further than the journal.</summary>
internal sealed class CrashReportsPlugin
{
    private const string Source = "crashReports";

    public static void Install() => Plugins.Register("com.pellor.sdk.firebase.FCrashlytics", new CrashReportsPlugin());

    public void SetCustomKey(string key, object? value) => Journal.Record(Source, "setCustomKey", key, value);

    public void LogMessage(string message) => Journal.Record(Source, "logMessage", message);

    public void SetUserId(string identifier) => Journal.Record(Source, "setUserId", Secrets.Mask(identifier));

    public void LogException(Exception exception) => Journal.Record(Source, "logException", exception);

    /// <summary>
    /// The switch is recorded and nothing more: no flag is kept, so messages and exceptions still
    /// reach the journal after a call with false.
    /// </summary>
    public void SetCrashlyticsCollectionEnabled(bool enabled) =>
        Journal.Record(Source, "setCrashlyticsCollectionEnabled", enabled);
}
