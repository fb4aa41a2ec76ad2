namespace Tarvel.FilteredLogger.Config;

/// <summary>The rule for messages from one namespace, class or method.</summary>
[Serializable]
public sealed class CategoryConfig
{
    /// <summary>The mask that editing tools store for "everything": every bit but the sign.</summary>
    internal const Severity EverySeverity = (Severity)int.MaxValue;

    /// <summary>Dot-separated, such as "Tarvel.Web" or "Tarvel.Web.RequestProcessor.CreateRequest".</summary>
    public string? category = "";
    public Severity logTypeFilter = EverySeverity;
    public uint minimumPriority;

    /// <summary>For editing tools; it has no effect on filtering.</summary>
    public bool readOnlyCategory;

    public static Severity EvaluateSeverityFilter(bool logInfo, bool logWarning, bool logError) =>
        (logInfo ? Severity.Info : 0) | (logWarning ? Severity.Warning : 0) | (logError ? Severity.Error : 0);

    public static Severity EvaluateSeverityFilter(bool[] severityStates) =>
        EvaluateSeverityFilter(severityStates[0], severityStates[1], severityStates[2]);
}
