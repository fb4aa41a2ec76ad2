namespace Tarvel.Config;

/// <summary>Content that an editing tool merges into a node of another module.</summary>
public abstract class ConfigNodeExtension
{
    public abstract Type ExtendedType { get; }

    public abstract void MergeTo(ConfigNode node);
}
