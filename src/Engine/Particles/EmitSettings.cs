namespace ScrapPress.Engine;

/// <summary>What one call to emit sets in place of the emitter's own values; the defaults change nothing.</summary>
public readonly record struct EmitSettings
{
    /// <summary>The place in the world that the particles start from; the emitter's own when unset.</summary>
    public Vector3? Position { get; init; }
}
