namespace Tarvel.FilteredLogger;

/// <summary>A message has exactly one severity; filters are masks.</summary>
[Flags]
public enum Severity
{
    None = 0,
    Info = 1,
    Warning = 2,
    Error = 4,
    All = Info | Warning | Error,
}
