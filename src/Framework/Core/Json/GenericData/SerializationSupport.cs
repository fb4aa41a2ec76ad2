namespace Tarvel.Serialization.Json;

/// <summary>How a field can be stored with an asset.</summary>
public enum SerializationSupport
{
    /// <summary>As a plain field of the asset.</summary>
    Engine,

    /// <summary>Only in generic data.</summary>
    CoreGeneric,
    None,
}
