namespace Pellor.VeduvUzazer;

/// <summary>The SDK's version.</summary>
public static class VUVERVersion
{
    public const string Version = "1.46.0";
}
