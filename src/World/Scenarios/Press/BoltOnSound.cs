namespace ScrapPress.World.Scenarios;

/// <summary>
/// Clanks as a decoration is bolted on, with a flourish that grows grander the further up the order it comes.
/// </summary>
internal sealed class BoltOnSound : Component
{
    private static readonly SfxClipType[] Flourishes =
        [SfxClipType.powerUp1, SfxClipType.powerUp4, SfxClipType.powerUp5];

    /// <summary>From 0 for the first decoration to 1 for the last.</summary>
    public float rank;

    // Decorations shown as the scene loads are already there and make no sound; one that pops in has a tween.
    protected override void OnEnable()
    {
        if (Owner.Get<AnimatedObject>() is null)
        {
            return;
        }

        var flourish = Flourishes[Math.Min((int)(rank * Flourishes.Length), Flourishes.Length - 1)];
        SfxManager.Instance.PlaySound(SfxClipType.crack_metal_low, volume: 0.8f, pitch: Rng.Range(0.9f, 1.05f));
        SfxManager.Instance.PlaySound(flourish, volume: 0.45f, delay: 0.12f);
    }
}
