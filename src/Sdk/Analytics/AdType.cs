namespace Pellor.VeduvUzazer;

/// <summary>The kinds of ad. Analytics receives these names as they are spelt here.</summary>
public enum AdType
{
    interstitial,
    rewarded,
    banner,
}
