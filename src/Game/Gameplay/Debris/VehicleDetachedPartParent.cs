/// <summary>The container in which loose pieces outlive their vehicle. It is made when first needed.</summary>
public sealed class VehicleDetachedPartParent : Component
{
    private const float ShrinkSpeed = 4;
    private const float ShrunkAway = 0.95f;

    private static VehicleDetachedPartParent? instance;

    // Loose cubes that lie until they are due, and then shrink away; kept here rather than each in a routine of its
    // own, as cubes come loose by the dozen while a voxel vehicle is crushed.
    private readonly List<Fading> fading = [];
    private Transform? trans;

    public static VehicleDetachedPartParent Instance =>
        instance = instance.OrNull() ?? new SceneObject("[VehicleDetachedPartParent]").Add<VehicleDetachedPartParent>();

    public static Transform PartParent => Instance.trans ?? Instance.Transform;

    /// <summary>How long a loose piece stays: half as long while high quality is off.</summary>
    public static float LifeTime(float seconds) => QualityManager.Instance.HqEnabled ? seconds : seconds / 2;

    public void Init() => trans = Transform;

    public void DisableParent() => Owner.SetActive(false);

    /// <summary>
    /// Lets a loose cube lie for so many seconds of game time, then takes it out of the physics, shrinks it away and
    /// destroys it.
    /// </summary>
    public void ShrinkAway(Voxel voxel, float seconds) => fading.Add(new Fading(voxel, Clock.Time + seconds));

    protected override void OnLateUpdate()
    {
        int kept = 0;
        for (int i = 0; i < fading.Count; i++)
        {
            if (fading[i].Advance() is { } still)
            {
                fading[kept++] = still;
            }
        }

        fading.RemoveRange(kept, fading.Count - kept);
    }

    // Like routines, the waits end with the container's being switched off.
    protected override void OnDisable() => fading.Clear();

    private readonly record struct Fading(Voxel Voxel, float Due, Vector3 Scale = default, float Shrunk = -1)
    {
        /// <summary>This cube a frame on, or null once it is gone.</summary>
        public Fading? Advance()
        {
            if (Voxel.GO.IsDestroyed)
            {
                return null;
            }

            if (Shrunk < 0)
            {
                if (Clock.Time < Due)
                {
                    return this;
                }

                Voxel.Freeze();
                return (this with { Scale = Voxel.Trans.LocalScale, Shrunk = 0 }).Advance();
            }

            if (Shrunk > ShrunkAway)
            {
                Voxel.GO.Destroy();
                return null;
            }

            float shrunk = Maths.Clamp01(Shrunk + ShrinkSpeed * Clock.Delta);
            Voxel.Trans.LocalScale = Scale * (1 - shrunk);
            return this with { Shrunk = shrunk };
        }
    }
}
