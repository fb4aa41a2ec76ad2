namespace ScrapPress.World;

/// <summary>Swells and shrinks an element, on real time, to draw the eye to it.</summary>
public sealed class Pulse : Component
{
    /// <summary>The largest change of scale.</summary>
    public float Amount { get; init; } = 0.05f;

    public float BeatsPerSecond { get; init; } = 1.2f;

    protected override void OnUpdate() => Transform.LocalScale =
        new Vector3(1f + Amount * MathF.Sin(Clock.UnscaledTime * BeatsPerSecond % 1f * MathF.Tau));
}
