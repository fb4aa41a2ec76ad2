namespace Tarvel.Firebase;

/// <summary>The analytics operations, which the service and its platform client both offer.</summary>
public interface IFirebaseAnalytics
{
    /// <summary>Null until the platform has delivered it.</summary>
    string? AppInstanceId { get; set; }

    void LogEvent(string name);

    /// <summary>Values may be null, text, bool, int, long, float or double; any other is left out.</summary>
    void LogEvent(string name, IEnumerable<KeyValuePair<string, object?>> parameters);

    /// <summary>Sends the event at most once per installation.</summary>
    void LogEventOnce(string name);

    void SetConsent(bool granted);

    void SetUserId(string? id);

    void SetUserPropertyString(string name, string? value);
}
