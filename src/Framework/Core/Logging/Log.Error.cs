/*
 * Offers the calls that log with severity Error; each forwards to Logger, filling in the default
 * priority where none is given. The static types of the arguments decide which overload the
 * compiler takes. Logger may walk the stack to the first frame outside Log and Logger to derive
 * categories, so each overload carries DynamicSecurityMethod, and a new one needs it too to keep
 * its caller's frame.
 */
using System.Security;
using Tarvel.FilteredLogger;

namespace Tarvel;

public static partial class Log
{
    /// <summary>
    /// Taken for exceptions and other objects. An exception is turned into text by Logger, and only
    /// for an output that accepts it.
    /// </summary>
    [DynamicSecurityMethod]
    public static void Error(object? message, Entity? context = null) =>
        Logger.Log(message, Logger.DefaultPriority, Severity.Error, context);

    /// <summary>
    /// A constant such as 5 converts to uint by itself, but an int variable needs a cast to reach
    /// this overload.
    /// </summary>
    [DynamicSecurityMethod]
    public static void Error(object? message, uint priority, Entity? context = null) =>
        Logger.Log(message, priority, Severity.Error, context);

    // A message that is a constant, even one written as an interpolation, is the game's own and is taken as it is.
    [DynamicSecurityMethod]
    public static void Error(string? message, Entity? context = null) =>
        Logger.Log(message, Logger.DefaultPriority, Severity.Error, context);

    /// <summary>
    /// Preferred to the object overload for anything typed as string.
    /// </summary>
    [DynamicSecurityMethod]
    public static void Error(string? message, uint priority, Entity? context = null) =>
        Logger.Log(message, priority, Severity.Error, context);

    /// <summary>An interpolated message, its values escaped (<see cref="LogMessageHandler"/>).</summary>
    [DynamicSecurityMethod]
    public static void Error(ref LogMessageHandler message, Entity? context = null) =>
        Logger.Log(message.ToStringAndClear(), Logger.DefaultPriority, Severity.Error, context);

    /// <summary>
    /// The text is finished before Logger checks a filter, so its cost is paid even if no output
    /// accepts the message.
    /// </summary>
    [DynamicSecurityMethod]
    public static void Error(ref LogMessageHandler message, uint priority, Entity? context = null) =>
        Logger.Log(message.ToStringAndClear(), priority, Severity.Error, context);

    /// <summary>
    /// Suits messages that are costly to build, as the builder is called only after an output's
    /// filter has accepted the message.
    /// </summary>
    [DynamicSecurityMethod]
    public static void Error(Func<string?>? builder, Entity? context = null) =>
        Logger.Log(builder, Logger.DefaultPriority, Severity.Error, context);

    [DynamicSecurityMethod]
    public static void Error(Func<string?>? builder, uint priority, Entity? context = null) =>
        Logger.Log(builder, priority, Severity.Error, context);

    /// <summary>
    /// Taken for no arguments, for more than three and for an object array. Without arguments the
    /// empty array still goes through string.Format, so "{{" comes out as "{".
    /// </summary>
    [DynamicSecurityMethod]
    public static void ErrorFormat(string format, params object?[] args) =>
        Logger.LogFormat(new(format, args), Logger.DefaultPriority, Severity.Error);

    /// <summary>
    /// An int[] passed here is one argument, whereas a string[] converts to object[] and goes to
    /// the array overload, where its elements are the arguments.
    /// </summary>
    [DynamicSecurityMethod]
    public static void ErrorFormat(string format, object? arg1) =>
        Logger.LogFormat(new(format, arg1), Logger.DefaultPriority, Severity.Error);

    [DynamicSecurityMethod]
    public static void ErrorFormat(string format, object? arg1, object? arg2) =>
        Logger.LogFormat(new(format, arg1, arg2), Logger.DefaultPriority, Severity.Error);

    /// <summary>
    /// The last overload without an array; a fourth argument leads to the params one.
    /// </summary>
    [DynamicSecurityMethod]
    public static void ErrorFormat(string format, object? arg1, object? arg2, object? arg3) =>
        Logger.LogFormat(new(format, arg1, arg2, arg3), Logger.DefaultPriority, Severity.Error);

    /// <summary>
    /// The context comes before the format here, since anything after the format would count as an
    /// argument to it.
    /// </summary>
    [DynamicSecurityMethod]
    public static void ErrorFormat(Entity? context, string format, params object?[] args) =>
        Logger.LogFormat(new(format, args), Logger.DefaultPriority, Severity.Error, context);

    [DynamicSecurityMethod]
    public static void ErrorFormat(Entity? context, string format, object? arg1) =>
        Logger.LogFormat(new(format, arg1), Logger.DefaultPriority, Severity.Error, context);

    [DynamicSecurityMethod]
    public static void ErrorFormat(Entity? context, string format, object? arg1, object? arg2) =>
        Logger.LogFormat(new(format, arg1, arg2), Logger.DefaultPriority, Severity.Error, context);

    [DynamicSecurityMethod]
    public static void ErrorFormat(Entity? context, string format, object? arg1, object? arg2, object? arg3) =>
        Logger.LogFormat(new(format, arg1, arg2, arg3), Logger.DefaultPriority, Severity.Error, context);

    /// <summary>
    /// The priority has an effect only where a rule matches the caller, as only rules hold a
    /// minimum to compare it with.
    /// </summary>
    [DynamicSecurityMethod]
    public static void ErrorFormat(uint priority, string format, params object?[] args) =>
        Logger.LogFormat(new(format, args), priority, Severity.Error);

    [DynamicSecurityMethod]
    public static void ErrorFormat(uint priority, string format, object? arg1) =>
        Logger.LogFormat(new(format, arg1), priority, Severity.Error);

    [DynamicSecurityMethod]
    public static void ErrorFormat(uint priority, string format, object? arg1, object? arg2) =>
        Logger.LogFormat(new(format, arg1, arg2), priority, Severity.Error);

    [DynamicSecurityMethod]
    public static void ErrorFormat(uint priority, string format, object? arg1, object? arg2, object? arg3) =>
        Logger.LogFormat(new(format, arg1, arg2, arg3), priority, Severity.Error);

    /// <summary>
    /// Priority comes first, then context; a null context makes Logger call the output's method
    /// that takes none.
    /// </summary>
    [DynamicSecurityMethod]
    public static void ErrorFormat(uint priority, Entity? context, string format, params object?[] args) =>
        Logger.LogFormat(new(format, args), priority, Severity.Error, context);

    [DynamicSecurityMethod]
    public static void ErrorFormat(uint priority, Entity? context, string format, object? arg1) =>
        Logger.LogFormat(new(format, arg1), priority, Severity.Error, context);

    [DynamicSecurityMethod]
    public static void ErrorFormat(uint priority, Entity? context, string format, object? arg1, object? arg2) =>
        Logger.LogFormat(new(format, arg1, arg2), priority, Severity.Error, context);

    /// <summary>
    /// Arguments are formatted anew for each accepting output, not at the time of this call.
    /// </summary>
    [DynamicSecurityMethod]
    public static void ErrorFormat(
        uint priority, Entity? context, string format, object? arg1, object? arg2, object? arg3) =>
        Logger.LogFormat(new(format, arg1, arg2, arg3), priority, Severity.Error, context);
}
