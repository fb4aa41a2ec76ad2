namespace Tarvel.Firebase.Android;

/// <summary>Receives the messaging plug-in's engine messages and passes them to the service.</summary>
public sealed class AndroidFirebaseMessagingComponent : Component
{
    private const string Name = nameof(AndroidFirebaseMessagingComponent);

    public AndroidFirebaseMessagingService? Service { get; set; }

    public void OnMessageReceived(string json)
    {
        Log.InfoFormat("{0} {1}.", Name, nameof(OnMessageReceived));
        Log.InfoFormat("Message JSON:\n{0}", json);
        Service?.OnMessageReceived(json);
    }

    public void OnTokenFetchSucceeded(string token)
    {
        Log.InfoFormat("{0} {1} '{2}'.", Name, nameof(OnTokenFetchSucceeded), Secrets.Mask(token));
        Service?.OnTokenFetchSucceeded(token);
    }

    public void OnTokenFetchFailed(string error)
    {
        Log.InfoFormat("{0} {1} '{2}'.", Name, nameof(OnTokenFetchFailed), error);
        Service?.OnTokenFetchFailed();
    }
}
