/*
 * Offers the calls that log with severity Info, with the same overloads as for Error. Messages
 * come as an object, a string, an interpolation, a builder or a format with arguments, and reach
 * Logger with a priority and an optional context. Nothing is filtered here: Logger decides for
 * each output. DynamicSecurityMethod belongs on each overload, because categories come from the
 * first stack frame outside Log and Logger.
 */
using System.Security;
using Tarvel.FilteredLogger;

namespace Tarvel;

public static partial class Log
{
    /// <summary>
    /// An object that is no exception is handed to the output as it is, so turning it into text is
    /// left to the output.
    /// </summary>
    [DynamicSecurityMethod]
    public static void Info(object? message, Entity? context = null) =>
        Logger.Log(message, Logger.DefaultPriority, Severity.Info, context);

    /// <summary>
    /// With the default priority 0, a message passes only those matching rules whose
    /// minimumPriority is 0; a higher priority given here can pass stricter ones.
    /// </summary>
    [DynamicSecurityMethod]
    public static void Info(object? message, uint priority, Entity? context = null) =>
        Logger.Log(message, priority, Severity.Info, context);

    // A message that is a constant, even one written as an interpolation, is the game's own and is taken as it is.
    [DynamicSecurityMethod]
    public static void Info(string? message, Entity? context = null) =>
        Logger.Log(message, Logger.DefaultPriority, Severity.Info, context);

    /// <summary>
    /// A string variable also lands here and is not escaped, even if it was interpolated earlier;
    /// only an interpolation written in the call itself reaches the handler overload.
    /// </summary>
    [DynamicSecurityMethod]
    public static void Info(string? message, uint priority, Entity? context = null) =>
        Logger.Log(message, priority, Severity.Info, context);

    /// <summary>An interpolated message, its values escaped (<see cref="LogMessageHandler"/>).</summary>
    [DynamicSecurityMethod]
    public static void Info(ref LogMessageHandler message, Entity? context = null) =>
        Logger.Log(message.ToStringAndClear(), Logger.DefaultPriority, Severity.Info, context);

    /// <summary>
    /// ToStringAndClear runs before the call to Logger, so the values are formatted even when Info
    /// is filtered out.
    /// </summary>
    [DynamicSecurityMethod]
    public static void Info(ref LogMessageHandler message, uint priority, Entity? context = null) =>
        Logger.Log(message.ToStringAndClear(), priority, Severity.Info, context);

    /// <summary>
    /// Under the release default mask of Warning | Error, Info &amp; 6 is 0, so the builder is
    /// never called for that output.
    /// </summary>
    [DynamicSecurityMethod]
    public static void Info(Func<string?>? builder, Entity? context = null) =>
        Logger.Log(builder, Logger.DefaultPriority, Severity.Info, context);

    /// <summary>
    /// With two accepting outputs the builder runs twice, so it should give the same text each
    /// time.
    /// </summary>
    [DynamicSecurityMethod]
    public static void Info(Func<string?>? builder, uint priority, Entity? context = null) =>
        Logger.Log(builder, priority, Severity.Info, context);

    /// <summary>
    /// The array is kept by reference until the message is formatted, which happens within this
    /// call if an output accepts it.
    /// </summary>
    [DynamicSecurityMethod]
    public static void InfoFormat(string format, params object?[] args) =>
        Logger.LogFormat(new(format, args), Logger.DefaultPriority, Severity.Info);

    /// <summary>
    /// The overloads with one to three arguments spare the array that params would create, even for
    /// messages that are then filtered out.
    /// </summary>
    [DynamicSecurityMethod]
    public static void InfoFormat(string format, object? arg1) =>
        Logger.LogFormat(new(format, arg1), Logger.DefaultPriority, Severity.Info);

    [DynamicSecurityMethod]
    public static void InfoFormat(string format, object? arg1, object? arg2) =>
        Logger.LogFormat(new(format, arg1, arg2), Logger.DefaultPriority, Severity.Info);

    /// <summary>
    /// Value types are still boxed here, as the parameters are objects.
    /// </summary>
    [DynamicSecurityMethod]
    public static void InfoFormat(string format, object? arg1, object? arg2, object? arg3) =>
        Logger.LogFormat(new(format, arg1, arg2, arg3), Logger.DefaultPriority, Severity.Info);

    /// <summary>
    /// An argument list of any length works here, but a placeholder beyond its end makes
    /// string.Format throw, and only once an output accepts the message.
    /// </summary>
    [DynamicSecurityMethod]
    public static void InfoFormat(Entity? context, string format, params object?[] args) =>
        Logger.LogFormat(new(format, args), Logger.DefaultPriority, Severity.Info, context);

    [DynamicSecurityMethod]
    public static void InfoFormat(Entity? context, string format, object? arg1) =>
        Logger.LogFormat(new(format, arg1), Logger.DefaultPriority, Severity.Info, context);

    [DynamicSecurityMethod]
    public static void InfoFormat(Entity? context, string format, object? arg1, object? arg2) =>
        Logger.LogFormat(new(format, arg1, arg2), Logger.DefaultPriority, Severity.Info, context);

    [DynamicSecurityMethod]
    public static void InfoFormat(Entity? context, string format, object? arg1, object? arg2, object? arg3) =>
        Logger.LogFormat(new(format, arg1, arg2, arg3), Logger.DefaultPriority, Severity.Info, context);

    /// <summary>
    /// A number in first place is taken as the priority, not as an argument to the format.
    /// </summary>
    [DynamicSecurityMethod]
    public static void InfoFormat(uint priority, string format, params object?[] args) =>
        Logger.LogFormat(new(format, args), priority, Severity.Info);

    [DynamicSecurityMethod]
    public static void InfoFormat(uint priority, string format, object? arg1) =>
        Logger.LogFormat(new(format, arg1), priority, Severity.Info);

    [DynamicSecurityMethod]
    public static void InfoFormat(uint priority, string format, object? arg1, object? arg2) =>
        Logger.LogFormat(new(format, arg1, arg2), priority, Severity.Info);

    [DynamicSecurityMethod]
    public static void InfoFormat(uint priority, string format, object? arg1, object? arg2, object? arg3) =>
        Logger.LogFormat(new(format, arg1, arg2, arg3), priority, Severity.Info);

    /// <summary>
    /// Passing null for the array itself formats one null argument instead of failing.
    /// </summary>
    [DynamicSecurityMethod]
    public static void InfoFormat(uint priority, Entity? context, string format, params object?[] args) =>
        Logger.LogFormat(new(format, args), priority, Severity.Info, context);

    [DynamicSecurityMethod]
    public static void InfoFormat(uint priority, Entity? context, string format, object? arg1) =>
        Logger.LogFormat(new(format, arg1), priority, Severity.Info, context);

    [DynamicSecurityMethod]
    public static void InfoFormat(uint priority, Entity? context, string format, object? arg1, object? arg2) =>
        Logger.LogFormat(new(format, arg1, arg2), priority, Severity.Info, context);

    /// <summary>
    /// The longest form; both priority and context stand before the format, so that what follows it
    /// can only be arguments.
    /// </summary>
    [DynamicSecurityMethod]
    public static void InfoFormat(
        uint priority, Entity? context, string format, object? arg1, object? arg2, object? arg3) =>
        Logger.LogFormat(new(format, arg1, arg2, arg3), priority, Severity.Info, context);
}
