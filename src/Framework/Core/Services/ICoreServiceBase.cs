namespace Tarvel;

/// <summary>The life cycle that the initializer drives on every service.</summary>
public interface ICoreServiceBase
{
    bool IsInitialized { get; }

    void Initialize();

    void Deinitialize();
}
