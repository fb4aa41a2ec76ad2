/*
 * Carries the same settings as LoggerConfiguratorConfigNode, but does not implement
 * ILoggerOutputConfig, so it cannot be handed to Logger.AddConfig itself.
 */
using Tarvel.FilteredLogger.Config;

namespace Tarvel.FilteredLoggerConfigurator;

/// <summary>The logger's settings as older assets hold them, for editing tools to import.</summary>
public sealed class LoggerConfiguratorLegacyConfigNode
{
    public bool imported;
    public bool useThisConfig = true;
    public BuildFilterSettings releaseBuildFilterSettings = BuildFilterSettings.ForRelease();
    public BuildFilterSettings devBuildFilterSettings = new();
    public BuildFilterSettings editorFilterSettings = new();
    public CategoryGroup predefinedCategories = CategoryGroup.Predefined();
    public List<CategoryConfig> customCategories = [];
    public List<CategoryGroup> groupedCategories = [];

    public BuildFilterSettings CurrentBuildFilterSettings => releaseBuildFilterSettings;

    /// <summary>
    /// Built at the first read and kept for the life of the object, so the three sources must be
    /// filled before then.
    /// </summary>
    public List<CategoryConfig> Categories =>
        field ??= CategoryGroup.Unite(predefinedCategories, customCategories, groupedCategories);
}
