using Tarvel.Privacy;

namespace Tarvel.Firebase;

/// <summary>Offers the analytics client as a service.</summary>
[RequiredServices(typeof(IConsentService))]
public sealed class FirebaseService : CoreService, IFirebaseService
{
    private readonly IFirebase client = FirebaseWrapper.Firebase;

    public string? AppInstanceId
    {
        get => client.AppInstanceId;
        set => client.AppInstanceId = value;
    }

    public void LogEvent(string name) => client.LogEvent(name);

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object?>> parameters) =>
        client.LogEvent(name, parameters);

    public void LogEventOnce(string name) => client.LogEventOnce(name);

    public void SetConsent(bool granted) => client.SetConsent(granted);

    public void SetUserId(string? id) => client.SetUserId(id);

    public void SetUserPropertyString(string name, string? value) => client.SetUserPropertyString(name, value);

    protected override void Initialize() => client.Initialize();

    protected override void Deinitialize() => client.Deinitialize();
}
