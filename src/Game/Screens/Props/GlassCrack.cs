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
    private bool isReady;

    public static GlassCrack? Instance => instance = instance.OrNull() ?? Scenes.FindComponent<GlassCrack>();

    public void ShowCrack() => ShowCrack(1);

    public void ShowCrack(int count) => PlayParticle(null, count);

    public void ShowCrack(Vector3 position) => ShowCrack(position, defaultCount);

    public void ShowCrack(Vector3 position, int count) => PlayParticle(position, count);

    /// <summary>Emits from one of the emitters, at a place in the world or else at its own.</summary>
    public void PlayParticle(Vector3? position, int count)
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

        crack.Emit(position ?? crack.Transform.Position, count);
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
