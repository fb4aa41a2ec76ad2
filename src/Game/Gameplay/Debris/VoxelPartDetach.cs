/// <summary>A group of cubes, each knocked off when an arm reaches it. Cubes pay nothing.</summary>
public sealed class VoxelPartDetach : Component
{
    /// <summary>Seconds by which the cubes' life times differ, so that they do not all vanish at once.</summary>
    private const float LifeTimeSpread = 1.5f;

    /// <summary>Seconds before a loose cube shrinks away, halved in low quality; 0 or less keeps it.</summary>
    public int timeToDestroy = 30;

    public SfxClipType[] randomDetachClips = [];

    /// <summary>The range of the throw's impulse.</summary>
    public Vector2 strengthMultiplier = new(125, 200);

    /// <summary>The throw's direction before it is turned by angles from the two ranges.</summary>
    public Vector3 direction = new(0, 0, -1);

    public Vector3 directionStartRange = new(0, -45, 0);
    public Vector3 directionEndRange = new(45, 45, 0);
    public Vector2 torqueMultiplier = Vector2.One;
    public Vector3 torqueStartRange = new(-45);
    public Vector3 torqueEndRange = new(45);
    public GameBoosts.ExplodingSize boostExplodeSize = GameBoosts.ExplodingSize.Small;

    private VehicleShapes? vehicleShapes;
    private Voxel[] voxels = [];
    private PressArm[] arms = [];
    private float voxelHalfSide;
    private DebrisThrow nextThrow;

    public void ReadyToCrush()
    {
        PressSideEnum[] sides = [PressSideEnum.RIGHT, PressSideEnum.LEFT, PressSideEnum.TOP];
        arms = [.. sides.Select(PressArmController.Instance.GetPressArm).OfType<PressArm>()];
        Ticking = true;
    }

    public void CrushingDone()
    {
        for (int i = voxels.Length - 1; i >= 0; i--)
        {
            if (!voxels[i].IsDetached)
            {
                OnDetach(i);
            }
        }

        Ticking = false;
    }

    public void OnDetach(int voxelID)
    {
        if (randomDetachClips.Length > 0)
        {
            SfxManager.Instance.PlaySoundIfCan(Rng.Pick(randomDetachClips), volume: 1, pitch: 1, delay: 0);
        }

        RandomizeDirection();
        voxels[voxelID].DetachVoxel(nextThrow.Force, nextThrow.Torque, boostExplodeSize);
        if (timeToDestroy > 0)
        {
            // To the container, because the cube outlives the vehicle.
            VehicleDetachedPartParent.Instance.ShrinkAway(
                voxels[voxelID],
                VehicleDetachedPartParent.LifeTime(timeToDestroy) + Rng.Range(-LifeTimeSpread, LifeTimeSpread));
        }
    }

    public void RandomizeDirection() => nextThrow = DebrisThrow.Draw(
        direction,
        (directionStartRange, directionEndRange),
        strengthMultiplier,
        (torqueStartRange, torqueEndRange),
        torqueMultiplier);

    public void ResetPart() => Array.ForEach(voxels, voxel => voxel.ResetVoxel());

    protected override void OnCreate()
    {
        Ticking = false;
        vehicleShapes = Owner.GetInParent<VehicleShapes>();
        vehicleShapes?.OnReadyToCrushEvent.Add(ReadyToCrush);
        vehicleShapes?.OnCrushDoneEvent.Add(CrushingDone);

        List<MeshRenderer> cubes = Owner.GetAllInChildren<MeshRenderer>();
        voxelHalfSide = cubes.Count > 0 ? cubes[0].Bounds.Extents.X : 0;
        cubes.ForEach(cube => cube.ReceivesShadows = false);
        voxels = [.. cubes.Select(cube => new Voxel(vehicleShapes, this, cube.Owner))];
    }

    protected override void OnUpdate()
    {
        if (vehicleShapes is not { CanCrushing: true })
        {
            return;
        }

        for (int i = voxels.Length - 1; i >= 0; i--)
        {
            if (!voxels[i].IsDetached && IsReached(voxels[i].Position))
            {
                OnDetach(i);
            }
        }
    }

    private bool IsReached(Vector3 cube)
    {
        foreach (PressArm arm in arms)
        {
            if (Vector3.Dot(cube - arm.PivotPosition, arm.pressSide.Advance()) <= voxelHalfSide)
            {
                return true;
            }
        }

        return false;
    }
}
