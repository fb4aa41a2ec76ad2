namespace Tarvel.Config;

/// <summary>The settings of the older SDK, by platform. A missing value reads as empty.</summary>
public interface IPlsdkConfigurationImporter
{
    string GetValueAndroid(string key);

    string GetValueSamsung(string key);

    string GetValueIos(string key);

    bool ContainsKeyAndroid(string key);

    bool ContainsKeySamsung(string key);

    bool ContainsKeyIos(string key);
}
