/// <summary>Shows cracks on the pane of glass in front of the camera.</summary>
public sealed class GlassCrack : Component
{
    /// <summary>A camera that draws the cracks, switched on only while one is showing.</summary>
    public Camera? cameraToEnableDisable;

    /// <summary>Particles for each crack.</summary>
    public int defaultCount = 1;
    public ParticleEmitter[] crackParticles = [];

    private static GlassCrack? instance;

    private readonly List<ParticleEmitter> playingParticles = new(25);

    /// <summary>Leaves each crack where its emitter stands.</summary>
    private static readonly EmitSettings emptyEmit = new();
    private bool isReady;

    public static GlassCrack? Instance => instance = instance.OrNull() ?? Scenes.FindComponent<GlassCrack>();

    public void ShowCrack() => ShowCrack(1);

    public void ShowCrack(int count) => PlayParticle(emptyEmit, useEmit: false, count);

    public void ShowCrack(Vector3 position) => ShowCrack(position, defaultCount);

    public void ShowCrack(Vector3 position, int count) =>
        PlayParticle(new EmitSettings { Position = position }, useEmit: true, count);

    public void ShowCrack(EmitSettings emit) => ShowCrack(emit, defaultCount);

    public void ShowCrack(EmitSettings emit, int count) => PlayParticle(emit, useEmit: true, count);

    /// <summary>Emits from one of the emitters, with the settings given or else with its own.</summary>
    public void PlayParticle(EmitSettings emit, bool useEmit, int count)
    {
        if (!isReady)
        {
            return;
        }

        SetShowing(true);
        ParticleEmitter crack = Rng.Pick(crackParticles);
        if (!playingParticles.Contains(crack))
        {
            playingParticles.Add(crack);
        }

        if (useEmit)
        {
            crack.Emit(emit, count);
        }
        else
        {
            crack.Emit(count);
        }

        VibrationManager.Instance.PlayVibe(HapticKind.HeavyImpact);
    }

    protected override void OnCreate()
    {
        isReady = crackParticles.Length > 0;
        instance = this;
    }

    protected override void OnUpdate()
    {
        SetShowing(playingParticles.Count > 0);
        int finished = playingParticles.FindLastIndex(static crack => !crack.IsPlaying);
        if (finished >= 0)
        {
            playingParticles.RemoveAt(finished);
        }
    }

    private void SetShowing(bool showing)
    {
        Ticking = showing;
        cameraToEnableDisable?.Enabled = showing;
    }
}
