/// <summary>A part that breaks off, and pays, when the crush on its side passes a random point.</summary>
public class VehiclePart : Component
{
    public const string DestroyMethodName = nameof(OnDestroyPart);

    public PressSideEnum pressSide = PressSideEnum.ANY;

    /// <summary>The earliest trigger point, in percent of the side's crush.</summary>
    public int detachTriggerStart = 50;

    /// <summary>The end of the trigger's range, itself excluded; below 0 the trigger is exactly the start.</summary>
    public int detachTriggerEnd = -1;

    /// <summary>Seconds from detaching to removal, halved in low quality; 0 or less keeps the part.</summary>
    public int timeToDestroy = 30;

    public bool ignoreBlendOnDetach = true;

    /// <summary>Whether the part is hidden instead of flying off.</summary>
    public bool disableObjectOnDetach;

    public SfxClipType[] randomDetachClips = [];

    /// <summary>Parts that come off together with this one.</summary>
    public VehiclePart[] relatedDetachParts = [];

    public CallbackList DetachEvent = [];

    public event Action<VehiclePart>? OnDestroyEvent;

    public float detachTrigger { get; private set; }

    public bool isDetached { get; private set; }

    /// <summary>The morphing mesh that draws the part, on its own object or on its parent.</summary>
    public MorphRenderer? skinnedMesh { get; private set; }

    public bool itsSkinnedMesh => skinnedMesh is not null;

    /// <summary>The vehicle that the part belongs to, as long as there is one.</summary>
    protected VehicleShapes? vehicleShapes { get => field.OrNull(); private set; }

    public void RandomizeFallOffTrigger() =>
        detachTrigger = detachTriggerEnd < 0 ? detachTriggerStart : Rng.Range(detachTriggerStart, detachTriggerEnd);

    public virtual void CrushingValueChanged(PressSideEnum pressSide, float blendValue)
    {
        if (this.pressSide.Accepts(pressSide) && blendValue >= detachTrigger)
        {
            DetachPart();
        }
    }

    public void DetachPart()
    {
        if (isDetached || IsDestroyed)
        {
            return;
        }

        isDetached = true;
        DetachEvent.Invoke();
        Transform.SetParent(VehicleDetachedPartParent.PartParent);
        CoinsManager.Instance.AddCoinsForPart(Transform.Position);
        VehiclePartLimitCounter.AddDetachedPart(this);
        LeaveVehicle();
        if (randomDetachClips.Length > 0)
        {
            SfxManager.Instance.PlaySound(Rng.Pick(randomDetachClips));
        }

        Array.ForEach(relatedDetachParts, part => part.DetachPart());
        if (timeToDestroy > 0)
        {
            CallAfter(VehicleDetachedPartParent.LifeTime(timeToDestroy), OnDestroyPart);
        }

        OnDetach();
    }

    /// <summary>Removes the part once its time is up, or when too many newer ones have come off.</summary>
    public virtual void OnDestroyPart() => Owner.Destroy();

    protected virtual void OnDetach()
    {
    }

    protected override void OnCreate() =>
        skinnedMesh = Owner.Get<MorphRenderer>() ?? Owner.Parent?.Get<MorphRenderer>();

    protected override void OnStart()
    {
        RandomizeFallOffTrigger();
        vehicleShapes = Owner.GetInParent<VehicleShapes>();
        vehicleShapes?.CrushingValueChangedEvent += CrushingValueChanged;
    }

    protected override void OnDestroy()
    {
        CancelCalls(DestroyMethodName);
        vehicleShapes?.CrushingValueChangedEvent -= CrushingValueChanged;
        OnDestroyEvent?.Invoke(this);
    }

    private void LeaveVehicle()
    {
        if (disableObjectOnDetach || ignoreBlendOnDetach)
        {
            vehicleShapes?.IgnoreVehiclePart(this);
        }

        if (disableObjectOnDetach)
        {
            Owner.SetActive(false);
        }
    }
}
