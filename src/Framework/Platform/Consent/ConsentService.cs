using Tarvel.Data;
using Tarvel.Localization;
using Tarvel.Metadata;
using Tarvel.Privacy.Configuration;
using Tarvel.Privacy.Data;
using Tarvel.Utility;

namespace Tarvel.Privacy;

/// <summary>Keeps one answer per consent type, and asks at start-up for those never answered.</summary>
[InitializeAfterServices(typeof(IApplicationMetadataService), typeof(IDataService), typeof(ILocalizationService))]
public sealed partial class ConsentService : CoreService, IConsentService
{
    private const string Name = nameof(ConsentService);
    private const string NodeName = nameof(ConsentConfigNode);

    /// <summary>The order in which views are shown.</summary>
    private static readonly ConsentType[] ConsentPriority =
    [
        ConsentType.PrivacyPolicy, ConsentType.Analytics, ConsentType.Profiling, ConsentType.Over16YearsOld,
        ConsentType.AdvertisingIdentifier,
    ];

    private readonly ConsentType[] consentTypeValues = [.. ConsentPriority.Order()];
    private ConsentStatusController? consentStatusController;
    private List<ConsentViewInfo> consentViewsInfo = [];
    private ConsentType supportedConsentTypes;
    private ConsentViewInfo? consentConfigurationView;

    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    public ConsentStatus GetConsentStatus(ConsentType consentType)
    {
        if (Array.IndexOf(consentTypeValues, consentType) >= 0)
        {
            return consentStatusController?.GetConsentStatus(consentType) ?? ConsentStatus.Unknown;
        }

        Log.WarningFormat(
            "{0} {1} invalid '{2}'. {1} method does not support '{2}' parameter in form of bitmask.",
            Name,
            nameof(GetConsentStatus),
            nameof(consentType));
        return ConsentStatus.Unknown;
    }

    public void SetConsentStatus(ConsentType consentType, ConsentStatus status)
    {
        foreach (var type in SingleTypes(consentType))
        {
            consentStatusController?.SetConsentStatus(type, status);
        }
    }

    protected override void Initialize()
    {
        if (!Core.Config.ContainsPropertyTreeKey(ConsentConfigNode.ConfigKey))
        {
            Log.Error($"'{NodeName}' is not set up. This is required for {Name} to work.");
            return;
        }

        var configNode = Core.Config.GetDeserializedPropertyTree<ConsentConfigNode>(ConsentConfigNode.ConfigKey);
        consentStatusController = new ConsentStatusController(configNode.consentStatusDataTypeName);
        consentStatusController.ConsentStatusChanged += OnConsentStatusChanged;
        CreateViewsInfos(configNode);
        AskForConsentAutomatically(configNode).Forget();
    }

    protected override void Deinitialize()
    {
        consentViewsInfo = [];
        supportedConsentTypes = ConsentType.None;
        consentStatusController?.ConsentStatusChanged -= OnConsentStatusChanged;
    }

    private static int GetPriorityIndex(ConsentViewInfo info) =>
        Array.FindIndex(ConsentPriority, type => info.consentType.HasFlag(type)) is >= 0 and int index
            ? index
            : int.MaxValue;

    private static ConsentViewInfo? GetOrCreateViewInfo(Dictionary<string, ConsentViewInfo> infos, string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
        {
            return null;
        }

        if (infos.TryGetValue(typeName, out var info))
        {
            return info;
        }

        var type = ReflectionUtility.GetTypeIncludingFormerNames(typeName);
        if (type is null || !type.IsAssignableTo(typeof(IConsentView)))
        {
            Log.Error($"{Name} consent view type '{typeName}' not found. Check '{NodeName}'.");
            return null;
        }

        return infos[typeName] = new ConsentViewInfo(type);
    }

    private IEnumerable<ConsentType> SingleTypes(ConsentType mask) => consentTypeValues.Where(t => mask.HasFlag(t));

    private void OnConsentStatusChanged(ConsentType type, ConsentStatus status)
    {
        // One subscriber's error must not keep the answer from the others, or from being stored.
        foreach (var handler in Delegate.EnumerateInvocationList(ConsentStatusChanged))
        {
            Guard.Run(() => handler(type, status));
        }
    }

    private void CreateViewsInfos(ConsentConfigNode configNode)
    {
        var infos = new Dictionary<string, ConsentViewInfo>();
        foreach (var row in configNode.consentTypeViewConfigurations ?? [])
        {
            if (GetOrCreateViewInfo(infos, row?.consentViewTypeName) is { } info)
            {
                info.consentType |= row!.consentType;
                supportedConsentTypes |= row.consentType;
            }
        }

        consentViewsInfo = [.. infos.Values.OrderBy(GetPriorityIndex)];
        consentConfigurationView = GetOrCreateViewInfo(infos, configNode.consentManagementViewTypeName);
    }

    /// <summary>A kind of view, and all the types that are asked for with it.</summary>
    private sealed class ConsentViewInfo(Type viewType)
    {
        public readonly Type consentViewType = viewType;
        public ConsentType consentType;

        public IConsentView CreateView() => (IConsentView)ReflectionUtility.CreateInstance(consentViewType)!;
    }
}
