/// <summary>The burst on an upgrade button: a white flash, and small images that fly out and fade.</summary>
public sealed class ButtonLevelUpParticle : Component
{
    private const float FlashSeconds = 1;
    private const float TintSeconds = 0.5f;
    /// <summary>
    /// The second fade lasts one second after TintSeconds, so the images reach c0 at 0.5 + 1 = 1.5.
    /// Raising TintSeconds alone would cut that fade short.
    /// </summary>
    private const float BurstSeconds = 1.5f;

    public required Image whitePlane;
    public List<Transform> particles = [];
    /// <summary>
    /// Matched to particles by index, so it needs at least as many entries, or MoveParticles runs
    /// past its end.
    /// </summary>
    public List<Vector3> particleLocalTargetPos = [];
    public bool useRotation;
    public bool randomizeRotation;
    public List<Vector3> particleLocalTargetRot = [];

    /// <summary>The colour that the burst starts with.</summary>
    public Color c1 = Color.White;

    /// <summary>The colour that the burst ends with.</summary>
    public Color c0 = Color.White.WithAlpha(0);

    public float lerpSpeed = 2;

    private Image[] particleImages = [];
    private Quaternion[] targetRot = [];
    private Color particleColor;
    private bool isInited;

    /// <summary>Seconds since the burst started.</summary>
    private float factor;

    public void Show()
    {
        // Init must come first, because its first run hides the owner. Once it has run here, a
        // later OnStart finds isInited set and does not hide the burst.
        Init();
        Owner.SetActive(true);
        for (int i = 0; i < particles.Count; i++)
        {
            if (useRotation)
            {
                float angle = randomizeRotation ? Rng.Range(0f, 360f) : 0;
                Vector3 target = particleLocalTargetRot[i];
                particles[i].LocalRotation = Rotations.Euler(0, 0, angle);
                // The random angle is added to both ends, so the turn keeps its size: with
                // target.Z 45 and angle 90 the image goes from 90 to 135.
                targetRot[i] = Rotations.Euler(target.X, target.Y, target.Z + angle);
            }

            particles[i].LocalPosition = Vector3.Zero;
        }

        Tint(c1);
        whitePlane.Color = c1;
        factor = 0;
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        // The share is of the distance still left, so the images slow down as they arrive:
        // lerpSpeed 2 and a 0.02 s frame give 4%. The clamp stops a long frame from overshooting.
        MoveParticles(Maths.Clamp01(lerpSpeed * Clock.Delta));
        factor += Clock.Delta;
        whitePlane.Color = Color.Lerp(c1, c0, factor / FlashSeconds);
        Tint(factor < TintSeconds
            ? Color.Lerp(c1, particleColor, factor / TintSeconds)
            : Color.Lerp(particleColor, c0, factor - TintSeconds));
        if (factor > BurstSeconds)
        {
            Owner.SetActive(false);
        }
    }

    private void Init()
    {
        if (isInited)
        {
            return;
        }

        isInited = true;
        // Particles without an Image are dropped here, so these indexes need not match those of
        // particles.
        particleImages = [.. particles.Select(particle => particle.Owner.Get<Image>()).OfType<Image>()];
        targetRot = new Quaternion[particles.Count];
        particles.ForEach(particle => particle.Owner.SetActive(true));
        // Read before the first Tint overwrites it; the first image's colour then serves for all
        // of them.
        particleColor = particleImages.Length > 0 ? particleImages[0].Color : c1;
        Owner.SetActive(false);
        whitePlane.Owner.SetActive(true);
    }

    private void MoveParticles(float share)
    {
        for (int i = 0; i < particles.Count; i++)
        {
            Transform particle = particles[i];
            particle.LocalPosition = Vector3.Lerp(particle.LocalPosition, particleLocalTargetPos[i], share);
            if (useRotation)
            {
                particle.LocalRotation = Quaternion.Lerp(particle.LocalRotation, targetRot[i], share);
            }
        }
    }

    private void Tint(Color color)
    {
        foreach (Image image in particleImages)
        {
            image.Color = color;
        }
    }
}
