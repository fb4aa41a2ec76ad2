/*
 * Holds one build's mask of accepted severities, its switch for deriving categories and its output
 * type, which is stored as a name and looked up again at each read of OutputProviderType.
 */
using Tarvel.FilteredLogger;
using Tarvel.FilteredLogger.Config;
using Tarvel.FilteredLogger.Output;
using Tarvel.Utility;

namespace Tarvel.FilteredLoggerConfigurator;

/// <summary>The log output of one kind of build.</summary>
[Serializable]
public sealed class BuildFilterSettings(Severity typeFilter)
{
    /// <summary>The full name of an <see cref="ILoggerOutput"/>.</summary>
    public string? outputType = typeof(EngineOutput).FullName;
    public Severity typeFilter = typeFilter;
    public bool autogenerateCategories = true;

    public BuildFilterSettings()
        : this(CategoryConfig.EverySeverity)
    {
    }

    public Type? OutputProviderType
    {
        get => ReflectionUtility.GetTypeIncludingFormerNames(outputType);
        set => outputType = value?.FullName;
    }

    /// <summary>
    /// Warning (2) and Error (4) make the mask 6, so Info (1) is filtered out.
    /// </summary>
    internal static BuildFilterSettings ForRelease() => new(Severity.Warning | Severity.Error);
}
