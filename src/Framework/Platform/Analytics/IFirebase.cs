namespace Tarvel.Firebase;

/// <summary>A platform's analytics client.</summary>
public interface IFirebase : IFirebaseAnalytics
{
    bool IsInitialized { get; }

    /// <summary>Does nothing when it has been done.</summary>
    void Initialize();

    void Deinitialize();
}
