/// <summary>The container in which loose pieces outlive their vehicle. It is made when first needed.</summary>
public sealed class VehicleDetachedPartParent : Component
{
    private static VehicleDetachedPartParent? instance;

    private Transform? trans;

    public static VehicleDetachedPartParent Instance =>
        instance = instance.OrNull() ?? new SceneObject("[VehicleDetachedPartParent]").Add<VehicleDetachedPartParent>();

    public static Transform PartParent => Instance.trans ?? Instance.Transform;

    /// <summary>How long a loose piece stays: half as long while high quality is off.</summary>
    public static float LifeTime(float seconds) => QualityManager.Instance.HqEnabled ? seconds : seconds / 2;

    public void Init() => trans = Transform;

    public void DisableParent() => Owner.SetActive(false);
}
