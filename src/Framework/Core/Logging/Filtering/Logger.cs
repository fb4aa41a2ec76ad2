/*
 * Filters messages and hands the accepted ones to their outputs. The Log and LogFormat methods all
 * lead to Write, which asks CanDisplayLog about each entry and builds the message only after a
 * yes. There the entry's severity mask is checked first, then the most specific rule that matches
 * the caller's categories. Categories derived for one entry are reused for the ones after it.
 */
using Tarvel.FilteredLogger.Config;

namespace Tarvel.FilteredLogger;

/// <summary>Writes each message to every output whose filter accepts it. Safe from any thread.</summary>
public sealed partial class Logger
{
    public const uint DefaultPriority = 0;

    /// <summary>Whether a message's categories are derived from its caller; without them no rule applies.</summary>
    public bool AutogenerateCategories { get; set; }

    /// <summary>An exception given as the message is written as <see cref="EngineLog.Describe"/> writes it.</summary>
    public void Log(object? message, uint priority, Severity severity, Entity? context = null) =>
        Write(
            message,
            static message => message is Exception exception ? EngineLog.Describe(exception) : message,
            priority,
            severity,
            context);

    /// <summary>
    /// The builder runs once for each output that accepts the message and not at all when none
    /// does, so it should not rely on running exactly once. A null builder gives a null message.
    /// </summary>
    public void Log(Func<string?>? builder, uint priority, Severity severity, Entity? context = null) =>
        Write(builder, static builder => builder?.Invoke(), priority, severity, context);

    public void LogFormat(MessageArgs messageArgs, uint priority, Severity severity, Entity? context = null) =>
        Write(messageArgs, static args => args.GetMessage(), priority, severity, context);

    public bool CanDisplayLog(uint priority, Severity severity, ref List<string>? categories) =>
        CanDisplayLog(DefaultOutputConfiguration, priority, severity, ref categories);

    /// <summary>
    /// A configuration that is not registered has no entry, and the answer is then true.
    /// </summary>
    public bool CanDisplayLog(
        ILoggerOutputConfig config, uint priority, Severity severity, ref List<string>? categories) =>
        CanDisplayLog(FindEntry(config, outputConfigurations), priority, severity, ref categories);

    /// <summary>The categories are derived only when a rule needs them, and handed back for the next output.</summary>
    public bool CanDisplayLog(
        OutputConfiguration? entry, uint priority, Severity severity, ref List<string>? categories)
    {
        if (entry == null)
        {
            return true;
        }

        // Against a mask of Warning | Error (6), Info (1) gives 0 and is rejected, while Warning
        // (2) gives 2 and goes on to the rules.
        if ((severity & entry.config.TypeFilter) == 0)
        {
            return false;
        }

        if (entry.sortedCategories.Count > 0 && categories == null && AutogenerateCategories)
        {
            GenerateCategoriesFromStack(ref categories);
        }

        // A rule can only narrow what the mask let through: with a minimumPriority of 5, priority
        // 4 is rejected and 5 passes. Without a matching rule the message is accepted.
        return FindRule(entry.sortedCategories, categories) is not { } rule
            || ((severity & rule.logTypeFilter) != 0 && priority >= rule.minimumPriority);
    }

    private static CategoryConfig? FindRule(List<CategoryConfig> rules, List<string>? categories)
    {
        foreach (CategoryConfig rule in rules)
        {
            // Whole names are compared, so a rule for "Tarvel.We" does not match the category
            // "Tarvel.Web".
            if (categories != null && categories.Contains(rule.category ?? ""))
            {
                return rule;
            }
        }

        return null;
    }

    /// <summary>
    /// The source is passed beside the delegate so that callers can use static lambdas, which
    /// capture nothing and need no new closure for each message.
    /// </summary>
    private void Write<T>(T source, Func<T, object?> build, uint priority, Severity severity, Entity? context)
    {
        List<string>? categories = null;
        foreach (OutputConfiguration entry in outputConfigurations)
        {
            if (!CanDisplayLog(entry, priority, severity, ref categories))
            {
                continue;
            }

            if (context == null)
            {
                entry.output.Log(build(source), priority, severity);
            }
            else
            {
                entry.output.Log(build(source), priority, severity, context);
            }
        }
    }
}
