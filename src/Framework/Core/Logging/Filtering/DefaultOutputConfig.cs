/*
 * Accepts Info, Warning and Error alike by default: the mask covers their bits 1, 2 and 4, and
 * null Categories leave no rule to narrow it.
 */
using Tarvel.FilteredLogger.Output;

namespace Tarvel.FilteredLogger.Config;

/// <summary>The built-in output: everything goes to the engine's log.</summary>
public sealed class DefaultOutputConfig : ILoggerOutputConfig
{
    public Severity typeFilter = CategoryConfig.EverySeverity;

    public List<CategoryConfig>? Categories => null;

    public Severity TypeFilter => typeFilter;

    public Type? OutputProviderType { get; set; } = typeof(EngineOutput);

    public bool DisableBuiltInOutput => false;
}
