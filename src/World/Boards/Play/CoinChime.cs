namespace ScrapPress.World;

/// <summary>A bright tick as each flying coin reaches the counter, rising in pitch as its burst comes in.</summary>
internal sealed class CoinChime : Component
{
    /// <summary>Seconds between ticks at the least, so that a flurry of coins rings instead of buzzing.</summary>
    private const float Gap = 0.045f;

    public required CounterAnim3D coins;

    private float nextTick;

    protected override void OnCreate() => coins.EndAnimObjectEvent += Tick;

    protected override void OnDestroy() => coins.EndAnimObjectEvent -= Tick;

    private void Tick(CounterAnimTargetType type, float arrived)
    {
        if (Clock.UnscaledTime < nextTick)
        {
            return;
        }

        nextTick = Clock.UnscaledTime + Gap;
        SfxManager.Instance.PlaySound(SfxClipType.coinsChangeTick, volume: 0.5f, pitch: 0.95f + 0.3f * arrived);
    }
}
