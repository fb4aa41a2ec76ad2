namespace Tarvel.FilteredLoggerConfigurator;

/// <summary>The former name of the logger's node.</summary>
[Obsolete("LoggerOutputConfig is obsolete. Use LoggerConfiguratorConfigNode instead.")]
public sealed class LoggerOutputConfig : LoggerConfiguratorConfigNode;
