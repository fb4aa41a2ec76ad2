/*
 * Feeds the logger from fields that a configuration document can set to null, which the getters
 * have to allow for. Logger reads TypeFilter for each message, but Categories and
 * OutputProviderType only while the node is being added.
 */
using Tarvel.Config;
using Tarvel.FilteredLogger;
using Tarvel.FilteredLogger.Config;

namespace Tarvel.FilteredLoggerConfigurator;

/// <summary>The logger's section of the configuration document; it takes the place of the built-in output.</summary>
public class LoggerConfiguratorConfigNode : JsonConfigNode, ILoggerOutputConfig
{
    public const string DefaultNodeFileName = "Logger Config Node";

    public BuildFilterSettings? releaseBuildFilterSettings = BuildFilterSettings.ForRelease();
    public BuildFilterSettings? devBuildFilterSettings = new();
    public BuildFilterSettings? editorFilterSettings = new();
    public CategoryGroup? predefinedCategories = CategoryGroup.Predefined();
    public List<CategoryConfig>? customCategories = [];
    public List<CategoryGroup>? groupedCategories = [];

    /// <summary>
    /// United at the first read of Categories and dropped after an external update; changing the
    /// lists from code does not refresh it.
    /// </summary>
    private List<CategoryConfig>? allCategories;

    public BuildFilterSettings CurrentBuildFilterSettings =>
        releaseBuildFilterSettings ?? BuildFilterSettings.ForRelease();

    public List<CategoryConfig> Categories =>
        allCategories ??= CategoryGroup.Unite(predefinedCategories, customCategories, groupedCategories);

    public Severity TypeFilter => CurrentBuildFilterSettings.typeFilter;

    public Type? OutputProviderType => CurrentBuildFilterSettings.OutputProviderType;

    /// <summary>
    /// Makes Logger.AddConfig take the built-in entry out when this node is added.
    /// </summary>
    public bool DisableBuiltInOutput => true;

    protected override void OnContentExternallyUpdated() => allCategories = null;
}
