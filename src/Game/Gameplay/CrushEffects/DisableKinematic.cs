/// <summary>A prop that rests until a vehicle or a loose part touches it, and then falls.</summary>
public sealed class DisableKinematic : Component, ITriggerListener, IContactListener
{
    /// <summary>The least time between two collision sounds, in seconds.</summary>
    private const float CollisionSoundGap = 1.5f;

    public bool canDrag = true;
    public bool playSoundOnTrigger = true;
    public bool playSoundOnCollision;
    public float soundVolume = 0.6f;
    public Vector2 pitchRandom = new(0.9f, 1.1f);
    public List<SfxClipType> playSoundClip = [];

    private float allowCollisionSoundTime;
    /// <summary>
    /// Set on the first release and not cleared again, so later touches neither repeat the sound
    /// nor touch the physics.
    /// </summary>
    private bool isDisabled;

    public bool CanDrag => canDrag;

    public void OnDisableKinematic()
    {
        if (isDisabled)
        {
            return;
        }

        isDisabled = true;
        SetResting(false);
        if (playSoundOnTrigger)
        {
            PlaySound();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        int layer = other.Owner.Layer;
        // A collider on the draggable layer counts only when it is solid, so one that is itself
        // still a trigger does not set this prop falling.
        if (layer == LayerHelper.VehicleLayerParams.layer
            || layer == LayerHelper.VehiclePartLayerParams.layer
            || (layer == LayerHelper.DraggablePartLayerParams.layer && !other.IsTrigger))
        {
            OnDisableKinematic();
        }
    }

    public void OnContactEnter(in Contact contact)
    {
        // After a sound at 10 seconds, the next one has to wait until the clock has passed 11.5.
        if (playSoundOnCollision && allowCollisionSoundTime < Clock.Time)
        {
            allowCollisionSoundTime = Clock.Time + CollisionSoundGap;
            PlaySound();
        }
    }

    protected override void OnStart()
    {
        // Gravity has no effect while the body is kinematic; it takes hold once OnDisableKinematic
        // releases the prop.
        Owner.Get<Body>()?.UseGravity = true;
        SetResting(true);
    }

    /// <summary>
    /// Both flags change together: at rest the prop is a trigger, so a touch arrives in
    /// OnTriggerEnter; once released it is solid and its hits arrive in OnContactEnter.
    /// </summary>
    private void SetResting(bool resting)
    {
        Owner.Get<Body>()?.IsKinematic = resting;
        Owner.Get<HullCollider>()?.IsTrigger = resting;
    }

    private void PlaySound()
    {
        if (playSoundClip.Count > 0)
        {
            float pitch = Rng.Range(pitchRandom.X, pitchRandom.Y);
            SfxManager.Instance.PlaySound(Rng.Pick(playSoundClip), soundVolume, pitch, delay: 0, loop: false);
        }
    }
}
