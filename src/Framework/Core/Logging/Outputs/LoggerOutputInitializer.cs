/*
 * Connects configuration loaders to one logger. LoadOutputsConfigs creates the loaders by
 * reflection, subscribes to each, and adds what it loads to the logger. Afterwards the change
 * handler swaps configurations in that same logger and works out the autogenerate flag again from
 * the stored loaders. A loader that cannot be created or fails to load is passed over, so the
 * others still register.
 */
using Tarvel.FilteredLogger.Config;
using Tarvel.Utility;

namespace Tarvel.FilteredLogger;

/// <summary>Registers with a logger what the loaders load, now and whenever one of them reports a change.</summary>
public sealed class LoggerOutputInitializer(Logger logger)
{
    private IReadOnlyList<ILoggerOutputConfigLoader> loaders = [];

    /// <summary>The loaders found when the configurations were loaded.</summary>
    public IReadOnlyList<ILoggerOutputConfigLoader> Loaders => loaders;

    /// <summary>One of each loader among the system's own types; one that cannot be created is left out.</summary>
    public static List<ILoggerOutputConfigLoader> GetOutputLoaders() =>
        [.. ReflectionUtility.GetInheritingTypes(typeof(ILoggerOutputConfigLoader))
            .Select(TryCreate)
            .OfType<ILoggerOutputConfigLoader>()];

    public void LoadOutputsConfigs()
    {
        loaders = GetOutputLoaders();
        // Without loaders autogeneration is on; otherwise it takes one loader that both delivered
        // a configuration and asks for it.
        bool autogenerate = loaders.Count == 0;
        foreach (ILoggerOutputConfigLoader loader in loaders)
        {
            // Subscribing comes before loading, so a loader that has nothing yet, or fails, can
            // still deliver a configuration later.
            loader.LoggerOutputConfigChangedFrom += OutputLoaderOnLoggerOutputConfigChangedFrom;
            if (TryLoad(loader) is { } config)
            {
                logger.AddConfig(config);
                autogenerate |= loader.AutogenerateCategories;
            }
        }

        logger.AutogenerateCategories = autogenerate;
    }

    private static object? TryCreate(Type type)
    {
        try
        {
            return ReflectionUtility.CreateInstance(type);
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static ILoggerOutputConfig? TryLoad(ILoggerOutputConfigLoader loader)
    {
        try
        {
            return loader.Load();
        }
        catch (Exception error)
        {
            EngineLog.Error($"'{loader.GetType().FullName}' could not load its log output: {error.Message}");
            return null;
        }
    }

    private void OutputLoaderOnLoggerOutputConfigChangedFrom(
        ILoggerOutputConfig? newOutput, ILoggerOutputConfig? oldOutput)
    {
        // Either side may be null: a null old one means a pure addition, a null new one a pure
        // removal.
        if (oldOutput != null)
        {
            logger.RemoveConfig(oldOutput);
        }

        if (newOutput != null)
        {
            logger.AddConfig(newOutput);
        }

        logger.AutogenerateCategories = loaders.Any(loader => loader.AutogenerateCategories);
    }
}
