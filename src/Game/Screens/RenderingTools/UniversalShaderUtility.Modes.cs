public static partial class UniversalShaderUtility
{
    /// <summary>The values of "_BlendMode".</summary>
    public enum BlendMode
    {
        Opaque,
        Cutout,
        Fade,
        Transparent,
    }

    /// <summary>The values of "_LightMode".</summary>
    public enum LightingMode
    {
        Unlit,
        VertexLit,
        Lambert,
        BlinnPhong,
        OrenNayar,
    }

    /// <summary>The values of "_ColorMode".</summary>
    public enum ColorMode
    {
        Custom,
        Vertex,
        CustomAndVertex,
    }

    /// <summary>The values of "_FogDisabled".</summary>
    public enum FogMode
    {
        Enabled,
        Disabled,
    }

    /// <summary>The values of "_ReflMode".</summary>
    public enum ReflectionSource
    {
        Cubemap,
        Skybox,
    }

    /// <summary>The bits of "_FeatureMask".</summary>
    [Flags]
    public enum FeatureFlags
    {
        None = 0,
        Color = 1,
        MainTexture = 2,
        NormalMap = 4,
        CubeReflection = 8,
        TintColor = 16,
    }

    /// <summary>What the shader can do, each under a keyword of its own.</summary>
    public enum FeatureName
    {
        None,
        LightingUnlit,
        LightingVertexLit,
        LightingLambert,
        LightingBlinnPhong,
        LightingOrenNayar,
        Color,
        VertexColor,
        ColorAndVertexColor,
        TintColor,
        MainTexture,
        NormalMap,
        CubemapReflection,
        SkyboxReflection,
        Fog,
    }
}
