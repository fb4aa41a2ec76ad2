using Tarvel.Data;

namespace Tarvel.Privacy.Data;

/// <summary>Keeps the answers in the data service's default local container.</summary>
public sealed class DataServiceConsentStatusData : IConsentStatusData
{
    private const string Name = nameof(DataServiceConsentStatusData);

    private readonly IDataService? dataService = Core.GetService<IDataService>();

    public DataServiceConsentStatusData()
    {
        if (dataService is null)
        {
            Exceptions.Throw(new InvalidOperationException($"{Name} requires Data module that is not installed. " +
                "Either install Data module or change '$consentStatusDataTypeName' in '$ConsentConfigNode'."));
        }
    }

    public Task WaitForInitialization()
    {
        if (dataService?.DefaultLocalContainerKey is not { Length: > 0 } key || dataService.IsContainerInitialized(key))
        {
            return Task.CompletedTask;
        }

        var loaded = new TaskCompletionSource();
        dataService.ContainerInitializationSucceeded += OnContainerLoaded;
        return loaded.Task;

        void OnContainerLoaded(string containerKey)
        {
            if (containerKey == key)
            {
                dataService.ContainerInitializationSucceeded -= OnContainerLoaded;
                loaded.TrySetResult();
            }
        }
    }

    public ConsentStatus GetConsentStatus(ConsentType consentType) =>
        PropertyOf(consentType)?.Value ?? ConsentStatus.Unknown;

    public void SetConsentStatus(ConsentType consentType, ConsentStatus status) =>
        PropertyOf(consentType)?.Value = status;

    public Task<bool> SaveConsentStatuses()
    {
        if (ValidContainerKey() is not { } key)
        {
            return Task.FromResult(false);
        }

        var saved = new TaskCompletionSource<bool>();
        dataService?.Save(key, (_, succeeded) => saved.TrySetResult(succeeded));
        return saved.Task;
    }

    private SmartProperty<ConsentStatus>? PropertyOf(ConsentType type) => ValidContainerKey() is { } key
        ? dataService?.GetProperty(ConsentStatusDataUtility.GetConsentStatusPrefKey(type), ConsentStatus.Unknown, key)
        : null;

    private string? ValidContainerKey()
    {
        if (dataService?.DefaultLocalContainerKey is { Length: > 0 } key)
        {
            return key;
        }

        Log.Error(dataService is null
            ? $"{nameof(IDataService)} not found. Make sure Data module is installed when using '{Name}'."
            : $"{Name} requires '{nameof(IDataService.DefaultLocalContainerKey)}' to be set. " +
                "Setting/Getting status of consents will not work.");
        return null;
    }
}
