public static partial class UniversalShaderUtility
{
    /// <summary>The features that one material asks for, and those that its level-of-detail budget allows.</summary>
    public sealed partial class ShaderFeatureManager
    {
        private const string MaskProperty = "_FeatureMask";

        /// <summary>
        /// Each entry gives cost, quality impact, keyword and an optional fallback. Every
        /// FeatureName except None needs an entry, because the lookups by name throw for a missing
        /// key.
        /// </summary>
        private readonly OrderedDictionary<FeatureName, ShaderFeature> shaderFeatures = new()
        {
            [FeatureName.LightingUnlit] = new(100, -1, "LIGHTING_UNLIT"),
            [FeatureName.LightingVertexLit] = new(110, -1, "LIGHTING_VERTEXLIT"),
            [FeatureName.LightingLambert] = new(120, -1, "LIGHTING_LAMBERT"),
            [FeatureName.LightingBlinnPhong] = new(130, 70, "LIGHTING_BLINNPHONG", FeatureName.LightingLambert),
            [FeatureName.LightingOrenNayar] = new(140, 70, "LIGHTING_ORENNAYAR", FeatureName.LightingLambert),
            [FeatureName.Color] = new(10, -2, "USE_COLOR"),
            [FeatureName.VertexColor] = new(10, -2, "USE_VC"),
            [FeatureName.ColorAndVertexColor] = new(10, -2, "USE_COLOR_AND_VC"),
            [FeatureName.TintColor] = new(10, -2, "USE_TINT_COLOR"),
            [FeatureName.MainTexture] = new(50, -3, "USE_TEXTURE"),
            [FeatureName.NormalMap] = new(100, 50, "USE_BUMPMAP"),
            [FeatureName.CubemapReflection] = new(50, 30, "USE_REFLECTIONS"),
            [FeatureName.SkyboxReflection] = new(40, 30, "USE_SKYBOX"),
            [FeatureName.Fog] = new(10, -1, "DISABLE_FOG"),
        };

        /// <summary>
        /// These fields, like the marks in shaderFeatures, describe the material read last. The
        /// manager is reused from one material to the next.
        /// </summary>
        private FeatureFlags featureFlags;
        private int blendMode;
        private Material? currentMaterial;

        /// <summary>The cost of everything that the material asks for.</summary>
        public int MaxCurrentLod => EnabledFeatures.Sum(feature => feature.lodImpact);

        /// <summary>
        /// Evaluated afresh at each use, so it follows the present isEnabled marks.
        /// </summary>
        private IEnumerable<ShaderFeature> EnabledFeatures => shaderFeatures.Values.Where(feature => feature.isEnabled);

        /// <summary>
        /// Lighting and fog map to no flag, so for them this is false whatever the mask holds.
        /// </summary>
        public bool GetFeatureToggleValue(FeatureName name) => GetFeatureToggleValue(NameToFlag(name));

        public bool GetFeatureToggleValue(FeatureFlags flag) => (featureFlags & flag) != 0;

        public void SetFeatureToggleValue(FeatureName name, bool state) =>
            SetFeatureToggleValue(NameToFlag(name), state);

        /// <summary>
        /// With Color and MainTexture set (3), switching NormalMap on gives 7, and then switching
        /// Color off gives 6. The mask goes to the current material at once, but the feature marks
        /// and keywords wait for the next UpdateMaterialInstance.
        /// </summary>
        public void SetFeatureToggleValue(FeatureFlags flag, bool state)
        {
            featureFlags = state ? featureFlags | flag : featureFlags & ~flag;
            currentMaterial?.SetFloat(MaskProperty, (int)featureFlags);
        }

        public bool IsFeatureEnabled(FeatureName name) => shaderFeatures[name].isEnabled;

        public bool IsFeatureUsed(FeatureName name) => shaderFeatures[name].isUsed;

        public int GetFeatureLodImpact(FeatureName name) => shaderFeatures[name].lodImpact;

        public int GetFeatureQualityImpact(FeatureName name) => shaderFeatures[name].qualityImpact;

        /// <summary>The quality impact, with the features that are always kept placed above all others.</summary>
        public int GetFeatureQualitySortingValue(FeatureName name)
        {
            int impact = GetFeatureQualityImpact(name);
            // An impact of -1 becomes 100 and -3 becomes 300, both above the table's highest
            // positive impact, 70.
            return impact <= 0 ? impact * -100 : impact;
        }

        /// <summary>What falling back would save; 0 for a feature with nothing to fall back to.</summary>
        public int GetFallbackLodDifference(FeatureName name) =>
            FallbackOf(shaderFeatures[name]) is { } fallback ? GetFeatureLodImpact(name) - fallback.lodImpact : 0;

        /// <summary>
        /// Sets both marks, so an enabled feature counts as used until OptimizeToLod drops it.
        /// </summary>
        public void SetFeatureEnabled(FeatureName name, bool state) =>
            shaderFeatures[name].isEnabled = shaderFeatures[name].isUsed = state;

        /// <summary>Drops the features that matter least until the cost is within the budget.</summary>
        public void OptimizeToLod(int maximumLod)
        {
            // Starts from the cost of everything enabled, not of what an earlier run left in use.
            int cost = MaxCurrentLod;
            foreach (ShaderFeature feature in shaderFeatures.Values)
            {
                // Undoes an earlier run: dropped features return, and a fallback that the material
                // did not ask for goes off again. A larger budget can therefore restore features.
                feature.isUsed = feature.isEnabled;
            }

            foreach (ShaderFeature feature in EnabledFeatures.OrderBy(feature => feature.qualityImpact))
            {
                // Skips instead of ending the loop, because the features that are always kept have
                // negative impacts and so come first in the order.
                if (cost <= maximumLod || feature.qualityImpact < 0)
                {
                    continue;
                }

                // Take BlinnPhong 130, a normal map 100, a texture 50 and a cubemap 50: 330 in
                // all. For a budget of 200, the cubemap goes (280), then the normal map (180), and
                // BlinnPhong stays. For 150, BlinnPhong goes too and Lambert replaces it: 180 -
                // 130 + 120 = 170. That is still over, but only features that are always kept
                // remain, so the budget is a goal and not a guarantee.
                feature.isUsed = false;
                cost -= feature.lodImpact;
                if (FallbackOf(feature) is { } fallback)
                {
                    fallback.isUsed = true;
                    cost += fallback.lodImpact;
                }
            }
        }

        /// <summary>
        /// None has no entry in the table, so a feature without a fallback gives null here.
        /// </summary>
        private ShaderFeature? FallbackOf(ShaderFeature feature) =>
            shaderFeatures.GetValueOrDefault(feature.fallbackFeature);

        /// <summary>One thing that the shader can do, and its price.</summary>
        public sealed class ShaderFeature(int cost, int quality, string keyword, FeatureName fallback = FeatureName.None)
        {
            public readonly int lodImpact = cost;

            /// <summary>A feature with a negative one is always kept.</summary>
            public readonly int qualityImpact = quality;
            /// <summary>
            /// Followed one step only, since the optimizer visits the enabled features and not the
            /// fallbacks it switches on.
            /// </summary>
            public readonly FeatureName fallbackFeature = fallback;
            public readonly string shaderKeyword = keyword;

            /// <summary>The material asks for it.</summary>
            public bool isEnabled;

            /// <summary>Its keyword is switched on.</summary>
            public bool isUsed;
        }
    }
}
