/*
 * Answers a token request with a message to a named scene object, so no listener has to be set
 * first. The notification calls are only journalled.
 */
namespace ScrapPress.StandIns.Services;

/// <summary>Hands out a push token. No message ever arrives.</summary>
internal sealed class MessagingPlugin
{
    /// <summary>The scene object that receives this plug-in's messages.</summary>
    public const string EngineEntity = "PushMessaging";

    private const string Source = "messaging";

    public static void Install() =>
        Plugins.Register("com.pellor.plugins.firebase.messaging.PLFirebaseMessagingService", new MessagingPlugin());

    public void FetchToken()
    {
        Journal.Record(Source, "fetchToken");
        // Each call sends one of the two messages. The connection is checked anew every time, so a
        // request that failed offline can be repeated later and then gets the stored token.
        if (Device.IsOnline)
        {
            Plugins.SendMessage(EngineEntity, "OnTokenFetchSucceeded", StoredIdentifier.Get("PushToken"));
        }
        else
        {
            Plugins.SendMessage(EngineEntity, "OnTokenFetchFailed", "The device is offline.");
        }
    }

    public void ClearNotifications() => Journal.Record(Source, "clearNotifications");

    public void ManualRegisterNotification() => Journal.Record(Source, "manualRegisterNotification");
}
