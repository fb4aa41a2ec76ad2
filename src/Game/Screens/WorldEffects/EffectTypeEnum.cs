namespace Effects;

public enum EffectTypeEnum
{
    WaterSmallSplash,
    WaterBigSplash,
    LavaSmallSplash,
    LavaBigSplash,

    /// <summary>The count of effects.</summary>
    LENGTH,
}
