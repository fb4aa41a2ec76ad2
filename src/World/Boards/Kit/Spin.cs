namespace ScrapPress.World;

/// <summary>Turns an element steadily, on real time, so that it also turns while the game stands still.</summary>
public sealed class Spin : Component
{
    public required float DegreesPerSecond { get; init; }

    public Vector3 Axis { get; init; } = Vector3.UnitZ;

    protected override void OnUpdate() =>
        Transform.LocalRotation = Rotations.AngleAxis(Clock.UnscaledTime * DegreesPerSecond % 360f, Axis);
}
