namespace ScrapPress.World.Scenarios;

/// <summary>
/// Rolls the bridge with the top ram over the vehicle as the press starts, and out of the magnet's way after.
/// </summary>
internal sealed class BridgeDrive : Component
{
    /// <summary>The share of the leading arm's travel by which the bridge has arrived.</summary>
    private const float ArrivesAt = 0.45f;

    public required PressArm[] sideArms;

    protected override void OnLateUpdate()
    {
        var progress = 0f;
        foreach (var arm in sideArms)
        {
            progress = MathF.Max(progress, Maths.InverseLerp(arm.StartRange, arm.EndRange, arm.PivotPosition.X));
        }

        var position = Vector3.UnitZ * Maths.SmoothStep(PressMeasures.BridgeTravel, 0f, progress / ArrivesAt);
        if (position != Transform.LocalPosition)
        {
            Transform.LocalPosition = position;
        }
    }
}
