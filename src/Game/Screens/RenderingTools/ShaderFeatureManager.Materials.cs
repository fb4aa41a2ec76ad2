public static partial class UniversalShaderUtility
{
    public sealed partial class ShaderFeatureManager
    {
        /// <summary>
        /// Blend factors as the numbers written to "_SrcBlend" and "_DstBlend". The pair 5 and 10
        /// weights the new colour by its alpha and the colour behind by the rest: at alpha 0.25, a
        /// quarter and three quarters.
        /// </summary>
        private const int Zero = 0, One = 1, SourceAlpha = 5, OneMinusSourceAlpha = 10;

        // In the order of BlendMode.
        private static readonly (string Tag, int Source, int Destination, bool WritesDepth, string? Keyword, int Queue)[]
            BlendSettings =
            [
                ("", One, Zero, true, null, Material.AutomaticQueue),
                ("TransparentCutout", One, Zero, true, "_ALPHATEST_ON", 2450),
                ("Transparent", SourceAlpha, OneMinusSourceAlpha, false, "_ALPHABLEND_ON", 3000),
                ("Transparent", One, OneMinusSourceAlpha, false, "_ALPHAPREMULTIPLY_ON", 3000),
            ];

        /// <summary>
        /// The order matters: reading sets which features are enabled, the optimizer decides from
        /// those which are used, and the keywords follow the used ones. The material is remembered
        /// so that SetFeatureToggleValue can write to it afterwards.
        /// </summary>
        public void UpdateMaterialInstance(Material material)
        {
            currentMaterial = material;
            ReadFeatures(material);
            OptimizeToLod((int)material.GetFloat("_LodLimit"));
            SetAllKeywords(material);
        }

        public void ReadFeatures(Material material)
        {
            // Must be read before the features below, because EnableIfFlagged tests these flags.
            featureFlags = (FeatureFlags)material.GetFloat(MaskProperty);
            blendMode = (int)material.GetFloat("_BlendMode");
            var lighting = (LightingMode)material.GetFloat("_LightMode");
            foreach (LightingMode mode in Enum.GetValues<LightingMode>())
            {
                // Relies on both enums listing the lighting modes in the same order: BlinnPhong is
                // 3, and LightingUnlit (1) + 3 is LightingBlinnPhong (4). The other modes are
                // switched off, which clears what the previous material left.
                SetFeatureEnabled(FeatureName.LightingUnlit + (int)mode, mode == lighting);
            }

            var colors = (ColorMode)material.GetFloat("_ColorMode");
            // The three colour features share one flag, and the colour mode lets at most one of
            // them through. A custom colour of plain white does not count as a feature.
            EnableIfFlagged(FeatureName.Color, colors == ColorMode.Custom && material.Color != Color.White);
            EnableIfFlagged(FeatureName.VertexColor, colors == ColorMode.Vertex);
            EnableIfFlagged(FeatureName.ColorAndVertexColor, colors == ColorMode.CustomAndVertex);
            EnableIfFlagged(FeatureName.TintColor, true);
            EnableIfFlagged(FeatureName.MainTexture, material.Texture is not null);
            // Unlit and VertexLit come before Lambert in the enum, so a normal map is ignored with
            // them.
            EnableIfFlagged(
                FeatureName.NormalMap, material.GetTexture("_BumpMap") is not null && lighting >= LightingMode.Lambert);

            var source = (ReflectionSource)material.GetFloat("_ReflMode");
            EnableIfFlagged(
                FeatureName.CubemapReflection,
                source == ReflectionSource.Cubemap && material.GetTexture("_Cube") is not null);
            EnableIfFlagged(FeatureName.SkyboxReflection, source == ReflectionSource.Skybox);

            // The keyword of this feature turns the fog off.
            SetFeatureEnabled(FeatureName.Fog, (FogMode)material.GetFloat("_FogDisabled") != FogMode.Enabled);
        }

        /// <summary>
        /// Works from the flags, blend mode and used marks held by the manager, so ReadFeatures
        /// must have run for this same material.
        /// </summary>
        public void SetAllKeywords(Material material)
        {
            SetupMaterialWithBlendMode(material, blendMode);
            foreach (FeatureName name in shaderFeatures.Keys)
            {
                SetKeyword(material, name);
            }

            material.SetFloat(MaskProperty, (int)featureFlags);
        }

        /// <summary>
        /// Follows isUsed, not isEnabled, so a feature dropped for the budget has its keyword
        /// switched off.
        /// </summary>
        public void SetKeyword(Material material, FeatureName name) =>
            material.SetKeyword(shaderFeatures[name].shaderKeyword, IsFeatureUsed(name));

        /// <summary>An unknown mode changes nothing.</summary>
        public void SetupMaterialWithBlendMode(Material material, int newBlendMode)
        {
            // This check also keeps the index within BlendSettings, which needs one row for each
            // mode.
            if (!Enum.IsDefined((BlendMode)newBlendMode))
            {
                return;
            }

            var chosen = BlendSettings[newBlendMode];
            material.SetTag("RenderType", chosen.Tag);
            material.SetFloat("_SrcBlend", chosen.Source);
            material.SetFloat("_DstBlend", chosen.Destination);
            material.SetFloat("_ZWrite", chosen.WritesDepth ? 1f : 0f);
            material.Queue = chosen.Queue;
            // Every blend keyword is set, not just the chosen one, so that the last mode's is
            // cleared: from Fade to Cutout, "_ALPHABLEND_ON" goes off and "_ALPHATEST_ON" on.
            // Opaque has none, so all go off.
            foreach (string keyword in BlendSettings.Select(settings => settings.Keyword).OfType<string>())
            {
                material.SetKeyword(keyword, keyword == chosen.Keyword);
            }
        }

        private void EnableIfFlagged(FeatureName name, bool applies) =>
            SetFeatureEnabled(name, applies && GetFeatureToggleValue(name));
    }
}
