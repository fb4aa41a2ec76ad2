using System.Diagnostics;

namespace Tarvel.FilteredLogger;

/// <summary>A format with its arguments, put together only when an output takes the message.</summary>
public readonly struct MessageArgs
{
    private const short ArrayOfArguments = short.MaxValue;

    public readonly string format;
    public readonly object? arg1;
    public readonly object? arg2;
    public readonly object? arg3;
    public readonly short argsCount;
    public readonly object?[]? parameters;

    public MessageArgs(string format) => this.format = format;

    public MessageArgs(string format, object?[]? parameters) =>
        (this.format, this.parameters, argsCount) = (format, parameters, ArrayOfArguments);

    public MessageArgs(string format, object? arg1) => (this.format, this.arg1, argsCount) = (format, arg1, 1);

    public MessageArgs(string format, object? arg1, object? arg2) =>
        (this.format, this.arg1, this.arg2, argsCount) = (format, arg1, arg2, 2);

    public MessageArgs(string format, object? arg1, object? arg2, object? arg3) =>
        (this.format, this.arg1, this.arg2, this.arg3, argsCount) = (format, arg1, arg2, arg3, 3);

    public string GetMessage() => argsCount switch
    {
        1 => string.Format(format, Value(arg1)),
        2 => string.Format(format, Value(arg1), Value(arg2)),
        3 => string.Format(format, Value(arg1), Value(arg2), Value(arg3)),
        ArrayOfArguments => string.Format(format, parameters is null ? [null] : [.. parameters.Select(Value)]),
        _ => format,
    };

    /// <summary>
    /// An argument as it goes into the message. The arguments are the values, which often come from outside, so
    /// their text has its control characters escaped; a number keeps its format, and an exception or a stack trace
    /// its lines.
    /// </summary>
    private static object? Value(object? argument) => argument switch
    {
        null or Exception or StackTrace or IFormattable => argument,
        _ => EngineLog.Escape(argument.ToString()),
    };
}
