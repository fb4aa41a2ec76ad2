using Utils;

namespace Effects;

/// <summary>Keeps pools of splashes and plays a free one where something falls into a liquid.</summary>
public sealed class EffectMaker : ActorSingleton<EffectMaker>
{
    public EffectSettings[] effects = [];

    private readonly List<Effect> effectsPool = new(100);

    /// <summary>Shows nothing when every effect of the type is busy.</summary>
    public void Show(EffectTypeEnum effect, Vector3 position)
    {
        foreach (Effect pooled in effectsPool)
        {
            if (pooled.EffectType == effect && !pooled.IsUsed)
            {
                pooled.Show(position);
                return;
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach ((Effect prototype, int bufferCount) in effects)
        {
            effectsPool.Add(prototype);
            for (int i = 1; i < bufferCount; i++)
            {
                effectsPool.Add(prototype.Owner.Copy(effects[0].effect.Owner.Parent).Get<Effect>()!);
            }
        }
    }

    protected override void OnUpdate() => effectsPool.ForEach(static effect => effect.UpdateEffect());

    /// <summary>A prototype in the scene, made from a template, and how many of it can show at once.</summary>
    public sealed record EffectSettings(Effect effect, int bufferCount);
}
