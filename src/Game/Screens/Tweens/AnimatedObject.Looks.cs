public sealed partial class AnimatedObject
{
    public bool useColor;
    public bool useOppositeColor;

    /// <summary>The colour channel also tints the materials of the meshes below.</summary>
    public bool useMaterial;
    public bool ignoreDisabledRenderers = true;
    public string matColorName = Material.ColorProperty;
    public Color colorTarget = Color.White;
    public Curve colorCurve = Easing;

    public bool useAlpha;
    public bool useOppositeAlpha;
    public Curve alphaCurve = Easing;
    public float alphaCurveMultiplier = 1f;

    /// <summary>If set, the pictures and texts below it are faded one by one instead of as a group.</summary>
    public SceneObject? spriteRenderersParent;
    public AlphaGroup? alphaCanvasGroup;

    public bool useLightIntensity;
    public Curve lightIntensityCurve = Easing;
    public float lightIntensityCurveMultiplier = 1f;
    public Light[] lightObjects = [];

    private readonly List<AnimatedMaterialClass> matAnims = [];
    /// <summary>
    /// Each graphic with the colour it had at InitLooks, from which ApplyColor blends.
    /// </summary>
    private (Graphic Graphic, Color Own)[] colorGraphics = [];
    private Graphic[] alphaSpriteRenderers = [];
    private bool alphaUseCanvasGroup;

    public float AlphaCurveMultiplier { get => alphaCurveMultiplier; set => alphaCurveMultiplier = value; }

    public float LightIntensityCurveMultiplier
    {
        get => lightIntensityCurveMultiplier;
        set => lightIntensityCurveMultiplier = value;
    }

    private static Curve Easing { get; } = Curve.EaseInOut(0f, 0f, 2f, 1f);

    /// <summary>
    /// The opposite is 1 minus the curve, not its negative. With the default easing it runs from 1
    /// at time 0 down to 0 at time 2, which turns a fade-in into a fade-out.
    /// </summary>
    private static float Share(Curve curve, float t, bool opposite) =>
        opposite ? 1f - curve.Evaluate(t) : curve.Evaluate(t);

    private void InitLooks()
    {
        if (useAlpha)
        {
            // The choice between group and single graphics is made once, here. With a
            // spriteRenderersParent no group is added, and one that is already assigned is not
            // driven.
            alphaUseCanvasGroup = spriteRenderersParent is null;
            alphaSpriteRenderers = [.. spriteRenderersParent?.GetAllInChildren<Graphic>() ?? []];
            alphaCanvasGroup ??= alphaUseCanvasGroup ? Owner.GetOrAdd<AlphaGroup>() : null;
        }

        if (useColor)
        {
            colorGraphics = [.. Owner.GetAllInChildren<Graphic>().Select(graphic => (graphic, graphic.Color))];
        }

        if (useColor && useMaterial)
        {
            GatherMaterials();
        }
    }

    private void GatherMaterials()
    {
        List<Renderer> renderers = Owner.GetAllInChildren<Renderer>();
        // Without a renderer below, the option switches itself off. If renderers exist but are all
        // skipped, matAnims stays empty and ApplyColor has only graphics to tint.
        useMaterial = renderers.Count > 0;
        foreach (Renderer renderer in renderers)
        {
            if (renderer is ParticleEmitter || (ignoreDisabledRenderers && !renderer.Enabled))
            {
                continue;
            }

            // Renderers with equal material lists join one group, so three meshes sharing a
            // material need one copy of it, not three.
            if (matAnims.Find(known => known.HasMaterialsFor(renderer)) is not { } group)
            {
                group = new AnimatedMaterialClass { index = matAnims.Count };
                // The colour name has to be set before AddRenderer, which reads the materials'
                // colours by it.
                group.Init(matColorName);
                matAnims.Add(group);
            }

            group.AddRenderer(renderer);
        }
    }

    private void ApplyLooks(float t)
    {
        if (useColor)
        {
            // From animDuration on, the meshes return to their shared materials whatever the curve
            // says, while graphics keep the colour of the last share.
            ApplyColor(Share(colorCurve, t, useOppositeColor), endFrame: t >= animDuration);
        }

        if (useAlpha)
        {
            // Runs after the colour because ApplyColor writes whole colours, alpha included, and
            // would undo the fade of a graphic that both handle. The multiplier acts after any
            // reversal: at 0.5 an opposite fade goes from 0.5 to 0.
            ApplyAlpha(alphaCurveMultiplier * Share(alphaCurve, t, useOppositeAlpha));
        }

        if (useLightIntensity)
        {
            foreach (Light light in lightObjects)
            {
                light.Intensity = lightIntensityCurve.Evaluate(t) * lightIntensityCurveMultiplier;
            }
        }
    }

    private void ApplyColor(float share, bool endFrame)
    {
        foreach ((Graphic graphic, Color own) in colorGraphics)
        {
            graphic.Color = Color.Lerp(own, colorTarget, share);
        }

        foreach (AnimatedMaterialClass group in matAnims)
        {
            group.SetAnimation(share, colorTarget, endFrame);
        }
    }

    private void ApplyAlpha(float alpha)
    {
        if (alphaUseCanvasGroup)
        {
            alphaCanvasGroup?.Alpha = alpha;
        }

        // The list is empty when a group is used, so only one of the two ways takes effect.
        foreach (Graphic graphic in alphaSpriteRenderers)
        {
            graphic.Color = graphic.Color.WithAlpha(alpha);
        }
    }
}
