using Tarvel.Config;

namespace Tarvel.Advertisements.Configuration;

/// <summary>What a run without the plug-in would answer. The plug-in's own provider does not read it.</summary>
public sealed class AdvertisementsConfigNode : ConfigNode
{
    public const string ConfigKey = "ads";
    public const string DefaultNodeFileName = "Advertisements Config Node";

    [DontSerializeToConfig]
    public AdvertisingIdentifierStatus editorAdvertisementIdentifierStatus = new()
    {
        advertisingIdentifier = Guid.NewGuid().ToString(),
        isSupported = true,
    };

    public override string Key => ConfigKey;
}
