namespace Tarvel.Config;

/// <summary>A node that can fill itself from the settings of the older SDK.</summary>
public interface IPlsdkConfigurationImportingConfigNode
{
    bool ImportConfigurationFromPlsdk(IPlsdkConfigurationImporter importer);
}
