/// <summary>A part that bursts: the mesh of its parent vanishes into particles of that mesh's colour.</summary>
public sealed class ParticlesPartAnimation : VehiclePart, IParticleCollisionListener
{
    /// <summary>The least time between two collision sounds, in seconds.</summary>
    private const float CollisionSoundGap = 0.5f;

    /// <summary>The burst; the emitter on this object when unset.</summary>
    public ParticleEmitter? particles;

    /// <summary>Which of the parent's materials gives the colour.</summary>
    public int materialIndex;

    public SfxClipType[] particleCollisionClips = [];
    public int maxPlayedCollisionCount = 10;

    private Renderer? materialContainer;
    private float timeToPlayCollisionClip;
    private int allowedCollisionCount;

    public void OnParticleCollision(Collider other)
    {
        if (allowedCollisionCount > 0 && Clock.Time >= timeToPlayCollisionClip)
        {
            allowedCollisionCount--;
            timeToPlayCollisionClip = Clock.Time + CollisionSoundGap;
            SfxManager.Instance.PlaySound(Rng.Pick(particleCollisionClips));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        particles ??= Owner.Get<ParticleEmitter>();
        if (particles is null)
        {
            Destroy();
            return;
        }

        materialContainer = Owner.Parent?.Get<Renderer>();
        TakeColor();
    }

    protected override void OnDetach()
    {
        TakeColor();
        materialContainer?.Enabled = false;
        allowedCollisionCount = particleCollisionClips.Length > 0 ? maxPlayedCollisionCount : 0;
        timeToPlayCollisionClip = Clock.Time + CollisionSoundGap;
        particles?.Play();
    }

    private void TakeColor()
    {
        if (materialContainer?.Materials is { Length: > 0 } materials)
        {
            materialIndex = Math.Clamp(materialIndex, 0, materials.Length - 1);
            particles?.StartColor = materials[materialIndex].Color;
        }
    }
}
