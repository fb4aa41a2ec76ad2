using Tarvel.Assets.Config;
using Tarvel.Config;

namespace Tarvel.Assets.Selectors;

/// <summary>Marks a configuration field that names a resource, so that tools can offer the configured ones.</summary>
public sealed class AssetsResourceSelectorAttribute()
    : ConfigValueSelectorAttribute(AssetsConfigNode.ConfigKey + "/resources", nameof(AssetsResource.identifier));
