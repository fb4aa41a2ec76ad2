using Tarvel.Privacy.Configuration;

namespace Tarvel.Privacy;

public sealed partial class ConsentService
{
    private const string Ask = $"{Name} {nameof(AskForConsentAsync)}";

    public async Task<ConsentViewResult> AskForConsentAsync(ConsentType consentType)
    {
        if ((consentType & ~supportedConsentTypes) is not ConsentType.None and var unsupported)
        {
            Log.Error($"{Ask} unable to ask for consent of type '{unsupported}'. Supported consent types are " +
                $"'{supportedConsentTypes}'. Configure consent views for missing types in '{NodeName}'.");
            return new ConsentViewResult("Unable to ask for consent. Unsupported consent type.");
        }

        await WaitForStatuses();
        var previous = CurrentStates(ConsentType.All);
        var answers = new List<ConsentState>();
        foreach (var info in consentViewsInfo.FindAll(info => (info.consentType & consentType) != 0))
        {
            var result = await ShowView(info, consentType);
            if (result.IsError)
            {
                return result;
            }

            answers.AddRange(result.ConsentsStates ?? []);
        }

        ApplyConsentStatusChange(previous, answers);
        return new ConsentViewResult(answers);
    }

    public async Task<ConsentViewResult> OpenConsentManagementAsync()
    {
        if (consentConfigurationView is null)
        {
            return new ConsentViewResult("Configuration consent view is not configured.");
        }

        var previous = CurrentStates(ConsentType.All);
        var result = await consentConfigurationView.CreateView().Show([.. previous]);
        if (!result.IsError)
        {
            ApplyConsentStatusChange(previous, result.ConsentsStates ?? []);
        }

        return result;
    }

    private static string Describe(ConsentViewResult result) => result.IsError
        ? $"an error: '{result.Error}'."
        : string.Concat((result.ConsentsStates ?? []).Select(s => $"\n{s.ConsentType} : {s.ConsentStatus}"));

    private static ConsentType AutomaticTypes(ConsentConfigNode configNode) =>
        configNode.consentTypeViewConfigurations
            ?.Where(row => row is { askForConsentAutomatically: true, consentViewTypeName.Length: > 0 })
            .Aggregate(ConsentType.None, (mask, row) => mask | row.consentType)
        ?? ConsentType.All;

    private async Task AskForConsentAutomatically(ConsentConfigNode configNode)
    {
        Log.Info($"{Name} {nameof(AskForConsentAutomatically)}");
        var automatic = AutomaticTypes(configNode);
        await WaitForStatuses();
        var unanswered = SingleTypes(automatic)
            .Where(type => GetConsentStatus(type) == ConsentStatus.Unknown)
            .Aggregate(ConsentType.None, (mask, type) => mask | type);
        if (unanswered != ConsentType.None)
        {
            await AskForConsentAsync(unanswered);
        }
    }

    private Task WaitForStatuses() => consentStatusController?.WaitForInitialization() ?? Task.CompletedTask;

    private List<ConsentState> CurrentStates(ConsentType mask) =>
        [.. SingleTypes(mask).Select(type => new ConsentState(type, GetConsentStatus(type)))];

    /// <summary>Shows a view for all of its types, also those that were not asked for.</summary>
    private async Task<ConsentViewResult> ShowView(ConsentViewInfo info, ConsentType asked)
    {
        string viewName = info.consentViewType.Name;
        string step = $"{Ask} for type {info.consentType} using view {viewName}.";
        Log.Info(step);
        var view = info.CreateView();
        if (!view.SupportedConsentTypes.HasFlag(info.consentType))
        {
            Log.Error($"{Ask} '{viewName}' does not support consent types '{asked & ~view.SupportedConsentTypes}'. " +
                $"Asking for consent type '{asked}' failed. Fix configuration in '{NodeName}'.");
            return new ConsentViewResult("Configuration error. Invalid consent type for view.");
        }

        var result = await view.Show(CurrentStates(info.consentType));
        Log.Info(() => $"{step} Result is {Describe(result)}");
        return result;
    }

    private void ApplyConsentStatusChange(List<ConsentState> previous, IEnumerable<ConsentState> states)
    {
        var changes = states.Except(previous).ToList();
        foreach (var (type, status) in changes)
        {
            var old = previous.Find(state => state.ConsentType == type).ConsentStatus;
            Log.Info($"{Name} {nameof(ApplyConsentStatusChange)} consent type '{type}' status changed from " +
                $"'{old}' to '{status}'.");
            consentStatusController?.SetConsentStatus(type, status);
            OnConsentStatusChanged(type, status);
        }

        if (changes.Count > 0)
        {
            consentStatusController?.SaveConsentStatuses().Forget();
        }
    }
}
