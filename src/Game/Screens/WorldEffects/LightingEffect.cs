/*
 * SetLightUp raises the light above its resting intensity, plays thunder and turns Ticking on;
 * OnUpdate then fades the light, derives the sky's tint strength from it, and turns Ticking off at
 * the resting intensity. ScenarioLoaded supplies the sky material, and until it has run the sky is
 * left alone. OnCreate records the resting intensity, so it has to run before the first flash.
 */
namespace Effects;

/// <summary>Lightning: flashes the light on its object, brightens the sky, and thunders.</summary>
public sealed class LightingEffect : Component
{
    private const string SkyStrength = "_TintStrength";

    /// <summary>Intensity lost in a second.</summary>
    public float decreaseSpeed = 5f;
    public Vector2 increaseLightIntensity = new(0.5f, 2f);
    public Vector2 skyboxLightIntensity = new(0.25f, 1f);

    /// <summary>The flash's strength follows a count within <see cref="minMaxValues"/> instead of chance.</summary>
    public bool useMinMaxValues;
    public (int X, int Y) minMaxValues = (1, 5);

    // Null unless the scenario's sky can be brightened.
    private Material? skyboxMat;
    /// <summary>
    /// A negative value means that no strength was read, which makes OnDestroy skip the restore.
    /// </summary>
    private float defaultSkyboxLightValue = -1f;
    private float defaultIntensity;

    private Light Light => field ??= Owner.Get<Light>() ?? throw new InvalidOperationException($"{this} needs a light.");

    /// <summary>
    /// The 0 is not used: without the range, the other overload draws its strength by chance.
    /// </summary>
    public void SetLightUp() => SetLightUp(useMinMaxValues ? Rng.Range(minMaxValues.X, minMaxValues.Y) : 0);

    public void SetLightUp(int count)
    {
        // With the range 1 to 5, a count of 3 gives a share of 0.5, which adds 1.25 to the resting
        // intensity and picks the short thunder.
        float share = useMinMaxValues ? Maths.InverseLerp(minMaxValues.X, minMaxValues.Y, count) : Rng.Value;
        Light.Intensity = defaultIntensity + Maths.Lerp(increaseLightIntensity.X, increaseLightIntensity.Y, share);
        SfxClipType thunder = share > 0.5f ? SfxClipType.thunderLong : SfxClipType.thunderShort;
        SfxManager.Instance.PlaySound(thunder, 1f, Rng.Range(0.85f, 1.15f));
        Ticking = true;
    }

    public void ScenarioLoaded(ScenarioSettings scenario, bool success, SceneObject[]? roots)
    {
        // Unsubscribing here means that only the first scenario loaded after creation sets the
        // sky.
        ScenarioManager.ScenarioLoadedEvent -= ScenarioLoaded;
        skyboxMat = scenario.skyboxMaterial is { } sky && sky.Has(SkyStrength) ? sky : null;
        defaultSkyboxLightValue = skyboxMat?.GetFloat(SkyStrength) ?? -1f;
    }

    protected override void OnCreate()
    {
        ScenarioManager.ScenarioLoadedEvent += ScenarioLoaded;
        defaultIntensity = Light.Intensity;
        Ticking = false;
    }

    protected override void OnUpdate()
    {
        Light.Intensity -= Clock.Delta * decreaseSpeed;
        float share = Maths.InverseLerp(increaseLightIntensity.X, increaseLightIntensity.Y, Light.Intensity);
        skyboxMat?.SetFloat(SkyStrength, Maths.Lerp(skyboxLightIntensity.X, skyboxLightIntensity.Y, share));
        if (Light.Intensity <= defaultIntensity)
        {
            Light.Intensity = defaultIntensity;
            Ticking = false;
        }
    }

    // The sky's material is shared between scenes.
    protected override void OnDestroy()
    {
        ScenarioManager.ScenarioLoadedEvent -= ScenarioLoaded;
        if (defaultSkyboxLightValue >= 0f)
        {
            skyboxMat?.SetFloat(SkyStrength, defaultSkyboxLightValue);
        }
    }
}
