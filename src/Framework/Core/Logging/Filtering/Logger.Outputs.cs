/*
 * Keeps the set of outputs that the logger writes to. AddConfig pairs a configuration with an
 * output object and its sorted rules, and RemoveConfig takes that pair out again. Both work under
 * the lock, build a new array and publish it in one assignment, so a writer in the middle of its
 * loop goes on with the array it started with. The built-in entry also has a field of its own, so
 * it can leave the array and come back.
 */
using Tarvel.FilteredLogger.Config;
using Tarvel.FilteredLogger.Output;
using Tarvel.Utility;

namespace Tarvel.FilteredLogger;

public sealed partial class Logger
{
    /// <summary>
    /// Held while the array is read, rebuilt and replaced, so that two changes at the same time
    /// cannot lose one another.
    /// </summary>
    private readonly Lock gate = new();
    private readonly OutputConfiguration builtInOutputConfiguration =
        new(new DefaultOutputConfig(), new EngineOutput());

    // Replaced as a whole, so that writers need no lock.
    private volatile OutputConfiguration[] outputConfigurations;

    public Logger() => outputConfigurations = [builtInOutputConfiguration];

    /// <summary>The entry that stands for the logger as a whole; null until one is added or removed.</summary>
    public OutputConfiguration? DefaultOutputConfiguration { get; private set; }

    public void AddConfig(ILoggerOutputConfig config)
    {
        lock (gate)
        {
            // Runs before the array is replaced, so a warning about the new configuration goes to
            // the outputs registered until now.
            if (ProcessConfig(config, outputConfigurations) is not { } added)
            {
                return;
            }

            // When this is null, the filter below keeps all entries, as none of them is null.
            OutputConfiguration? replaced = config.DisableBuiltInOutput ? builtInOutputConfiguration : null;
            outputConfigurations = [.. outputConfigurations.Where(entry => entry != replaced), added];
            UpdateDefaultOutputConfiguration();
        }
    }

    public void RemoveConfig(ILoggerOutputConfig config)
    {
        lock (gate)
        {
            if (FindEntry(config, outputConfigurations) is not { } removed)
            {
                return;
            }

            OutputConfiguration[] rest = [.. outputConfigurations.Where(entry => entry != removed)];
            // The built-in output returns only with the last configuration that displaced it: of
            // two such configurations, removing the first leaves it out.
            bool restoreBuiltIn = config.DisableBuiltInOutput && !rest.Any(entry => entry.config.DisableBuiltInOutput);
            outputConfigurations = restoreBuiltIn ? [.. rest, builtInOutputConfiguration] : rest;
            UpdateDefaultOutputConfiguration();
        }
    }

    /// <summary>
    /// Compares references, so two configurations with equal content can both be registered, while
    /// the same object cannot be added twice.
    /// </summary>
    private static OutputConfiguration? FindEntry(ILoggerOutputConfig config, OutputConfiguration[] entries) =>
        Array.Find(entries, entry => ReferenceEquals(entry.config, config));

    private void UpdateDefaultOutputConfiguration() => DefaultOutputConfiguration =
        Array.Find(outputConfigurations, entry => entry.config.DisableBuiltInOutput) ?? builtInOutputConfiguration;

    private OutputConfiguration? ProcessConfig(ILoggerOutputConfig config, OutputConfiguration[] entries)
    {
        if (FindEntry(config, entries) != null)
        {
            Warn("You are trying to load already loaded config.");
            return null;
        }

        return new OutputConfiguration(config, GetOutput(config, entries)) { sortedCategories = SortRules(config) };
    }

    /// <summary>One output object serves every configuration of its type.</summary>
    private ILoggerOutput GetOutput(ILoggerOutputConfig config, OutputConfiguration[] entries)
    {
        // Stays the reason when the type is null or does not implement ILoggerOutput, since
        // IsAssignableFrom(null) is false; an exception puts its own message here.
        string problem = "its type is unknown or not an output";
        try
        {
            Type? type = config.OutputProviderType;
            // The exact type is compared, so an output of a derived class is not reused for its
            // base class.
            if (typeof(ILoggerOutput).IsAssignableFrom(type)
                && (Array.Find(entries, entry => entry.output.GetType() == type)?.output
                    ?? ReflectionUtility.CreateInstance(type)) is ILoggerOutput output)
            {
                return output;
            }
        }
        catch (Exception error)
        {
            problem = error.GetBaseException().Message;
        }

        Warn($"The output of '{config.GetType().FullName}' cannot be used: {problem}. Writing to the engine's log.");
        return builtInOutputConfiguration.output;
    }

    private List<CategoryConfig> SortRules(ILoggerOutputConfig config)
    {
        if (config.Categories is not { Count: > 0 } rules)
        {
            return [];
        }

        // "Tarvel.Web.RequestProcessor" has two dots and comes before "Tarvel.Web" with one, so
        // the narrower rule is tried first. Sorting and grouping both keep the order of equal
        // elements, so of two duplicates the one listed first in the configuration stays.
        var groups = rules
            .OrderByDescending(rule => rule.category.AsSpan().Count('.'))
            .GroupBy(rule => rule.category)
            .ToList();
        var duplicates = groups.Where(group => group.Count() > 1).Select(group => group.Key + "\n").ToList();
        if (duplicates.Count > 0)
        {
            // Built only for an output that writes it.
            Log(
                () => $"Output config '{config.GetType().FullName}' contains duplicate categories:\n"
                    + string.Concat(duplicates)
                    + "First found category will be used and duplicates will be removed. "
                    + "Remove duplicates from config to get rid of this warning.",
                DefaultPriority,
                Severity.Warning);
        }

        return groups.ConvertAll(group => group.First());
    }

    private void Warn(string message) => Log(message, DefaultPriority, Severity.Warning);

    /// <summary>A registered configuration with its output.</summary>
    public sealed class OutputConfiguration(ILoggerOutputConfig config, ILoggerOutput output)
    {
        public readonly ILoggerOutputConfig config = config;
        public readonly ILoggerOutput output = output;

        /// <summary>The rules in the order they are tried: the most specific first.</summary>
        public List<CategoryConfig> sortedCategories = [];
    }
}
