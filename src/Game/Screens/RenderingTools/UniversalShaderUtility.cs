/// <summary>Keeps the keywords of materials that use the game's own shader in step with their settings.</summary>
public static partial class UniversalShaderUtility
{
    public const string ShaderName = "CustomMobile/Universal";

    /// <summary>The features that a display of the level-of-detail budget leaves out.</summary>
    public static readonly List<FeatureName> ignoreFeaturesOnLodLimitBar =
        [FeatureName.None, FeatureName.Fog, FeatureName.TintColor];

    public static ShaderFeatureManager FeatureManager => field ??= new ShaderFeatureManager();

    public static FeatureFlags NameToFlag(FeatureName name) => name switch
    {
        FeatureName.Color or FeatureName.VertexColor or FeatureName.ColorAndVertexColor => FeatureFlags.Color,
        FeatureName.TintColor => FeatureFlags.TintColor,
        FeatureName.MainTexture => FeatureFlags.MainTexture,
        FeatureName.NormalMap => FeatureFlags.NormalMap,
        FeatureName.CubemapReflection or FeatureName.SkyboxReflection => FeatureFlags.CubeReflection,
        _ => FeatureFlags.None,
    };

    public static List<Material> FindAllValidMaterials() =>
    [
        .. Scenes.FindComponents<Renderer>(includeInactive: true)
            .SelectMany(renderer => renderer.Materials)
            .Where(IsUsingMobileUniversalShader)
            .Distinct(),
    ];

    public static void UpdateAllValidMaterials() =>
        FindAllValidMaterials().ForEach(FeatureManager.UpdateMaterialInstance);

    public static bool IsUsingMobileUniversalShader(Material? material) => material?.ShaderName == ShaderName;

    /// <summary>Also brings the material's keywords up to date.</summary>
    public static bool IsFeatureEnabled(Material material, FeatureFlags flag)
    {
        if (!IsUsingMobileUniversalShader(material))
        {
            return false;
        }

        FeatureManager.UpdateMaterialInstance(material);
        return FeatureManager.GetFeatureToggleValue(flag);
    }

    /// <summary>The keywords follow at the material's next update.</summary>
    public static void SetFeatureState(Material material, FeatureFlags flag, bool state)
    {
        if (IsUsingMobileUniversalShader(material) && IsFeatureEnabled(material, flag) != state)
        {
            FeatureManager.SetFeatureToggleValue(flag, state);
        }
    }
}
