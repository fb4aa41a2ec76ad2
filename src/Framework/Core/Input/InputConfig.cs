using Tarvel.Config;

namespace Tarvel.Input;

/// <summary>The section of <see cref="InputService"/>.</summary>
public sealed class InputConfig : ConfigNode
{
    public const string ConfigKey = "inputConfig";
    public const string DefaultNodeFileName = "Input Config Node";

    public bool createEventSystem = true;

    public override string Key => ConfigKey;
}
