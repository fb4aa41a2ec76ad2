namespace ScrapPress.World;

/// <summary>Turns an element steadily, on real time, so that it also turns while the game stands still.</summary>
public sealed class Spin : Component
{
    public required float DegreesPerSecond { get; init; }

    protected override void OnUpdate() =>
        Transform.LocalRotation = Rotations.Euler(0f, 0f, Clock.UnscaledTime * DegreesPerSecond % 360f);
}
