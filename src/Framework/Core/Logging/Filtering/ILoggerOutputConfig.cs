namespace Tarvel.FilteredLogger.Config;

/// <summary>An output of the logger, with its filter.</summary>
public interface ILoggerOutputConfig
{
    List<CategoryConfig>? Categories { get; }

    Severity TypeFilter { get; }

    /// <summary>An <see cref="Output.ILoggerOutput"/> that can be created without arguments.</summary>
    Type? OutputProviderType { get; }

    /// <summary>Whether this output takes the place of the built-in one.</summary>
    bool DisableBuiltInOutput { get; }
}
