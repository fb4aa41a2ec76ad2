using Tarvel.Config;
using Tarvel.Privacy;

namespace Tarvel.AdvertisingId.Configuration;

/// <summary>What a run without the plug-in would answer. The plug-in's own service does not read it.</summary>
public sealed class AdvertisingIdConfigNode : ConfigNode
{
    public const string ConfigKey = "advertising_id";
    public const string DefaultNodeFileName = "Advertising ID Config Node";

    public bool maskAdvertisingIdConsentValueWhenNotRequired = true;
    public ConsentStatus editorAdvertisingIdConsentStatus = ConsentStatus.Granted;

    [DontSerializeToConfig]
    public string editorAdvertisingId = Guid.NewGuid().ToString();

    public override string Key => ConfigKey;
}
