using Tarvel.Config;
using Tarvel.Serialization.Json;

namespace Tarvel.Privacy.Configuration;

/// <summary>Which view asks for which consent, and where the answers are kept. Nothing here has a default.</summary>
public sealed class ConsentConfigNode : ConfigNode
{
    public const string ConfigKey = "consent";
    public const string DefaultNodeFileName = "Consent Config Node";

    [FormerJsonName("consentViewDefinitions")]
    public List<ConsentTypeViewConfiguration>? consentTypeViewConfigurations;

    public string? consentManagementViewTypeName;
    public string? consentStatusDataTypeName;

    public override string Key => ConfigKey;
}
