using Tarvel.Initialization;

namespace Tarvel.Firebase;

/// <summary>Push messages: the token, what arrives while the game runs, and what opened it.</summary>
[ServiceIdentifyingType]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IFirebaseMessagingService : ICoreService
{
    /// <summary>Raised with a message's data, or with null when the message could not be read.</summary>
    event Action<Dictionary<string, string>?>? MessageReceived;

    event Action<string>? TokenReceived;

    Dictionary<string, string> LastMessageData { get; }

    /// <summary>Null until the first token has arrived.</summary>
    string? PushToken { get; }

    void ClearMessages();

    /// <summary>Looks again at the notification that opened the application.</summary>
    void FetchMessages();

    void ManualRegisterNotification();
}
