/*
 * Carries a format with up to three arguments in fields, or any number in an array, so that short
 * calls need no array of their own; argsCount tells GetMessage which of them to read.
 */
namespace Tarvel.FilteredLogger;

/// <summary>
/// A format with its arguments, put together only when an output takes the message. The arguments go in as
/// <see cref="EngineLog.Value"/> puts them.
/// </summary>
public readonly struct MessageArgs
{
    /// <summary>
    /// Marks the array form whatever the array's length, and so must differ from the real counts 0
    /// to 3.
    /// </summary>
    private const short ArrayOfArguments = short.MaxValue;

    public readonly string format;
    public readonly object? arg1;
    public readonly object? arg2;
    public readonly object? arg3;
    public readonly short argsCount;
    public readonly object?[]? parameters;

    /// <summary>
    /// argsCount stays 0, so GetMessage returns the format untouched, braces included.
    /// </summary>
    public MessageArgs(string format) => this.format = format;

    public MessageArgs(string format, object?[]? parameters) =>
        (this.format, this.parameters, argsCount) = (format, parameters, ArrayOfArguments);

    public MessageArgs(string format, object? arg1) => (this.format, this.arg1, argsCount) = (format, arg1, 1);

    public MessageArgs(string format, object? arg1, object? arg2) =>
        (this.format, this.arg1, this.arg2, argsCount) = (format, arg1, arg2, 2);

    public MessageArgs(string format, object? arg1, object? arg2, object? arg3) =>
        (this.format, this.arg1, this.arg2, this.arg3, argsCount) = (format, arg1, arg2, arg3, 3);

    /// <summary>
    /// A null array is treated as one null argument, because string.Format throws on a null array.
    /// It also throws when a placeholder has no argument, such as "{1}" with one.
    /// </summary>
    public string GetMessage() => argsCount switch
    {
        1 => string.Format(format, EngineLog.Value(arg1)),
        2 => string.Format(format, EngineLog.Value(arg1), EngineLog.Value(arg2)),
        3 => string.Format(format, EngineLog.Value(arg1), EngineLog.Value(arg2), EngineLog.Value(arg3)),
        ArrayOfArguments =>
            string.Format(format, parameters is null ? [null] : [.. parameters.Select(EngineLog.Value)]),
        _ => format,
    };
}
