/// <summary>The on-screen balance.</summary>
public sealed class CoinsCounter : Component
{
    public AnimatedObject? changeCoinsAnim;
    public AnimatedObject? dontEnoughCoinsAnim;
    public required Text text;

    protected override void OnStart()
    {
        // The event fires only when the balance is set, so the opening text is read from the
        // wallet here.
        text.Value = CoinsManager.Instance.Coins.IdleFormat();
        CoinsManager.CoinsValueChangedEvent += CoinsChanged;
        CoinsManager.DontHaveEnoughCoinsAnimEvent += NotEnoughCoins;
    }

    /// <summary>
    /// Both events are static, so a handler left subscribed would keep the destroyed counter
    /// referenced and still run on it.
    /// </summary>
    protected override void OnDestroy()
    {
        CoinsManager.CoinsValueChangedEvent -= CoinsChanged;
        CoinsManager.DontHaveEnoughCoinsAnimEvent -= NotEnoughCoins;
    }

    private void CoinsChanged(decimal oldValue, decimal newValue)
    {
        changeCoinsAnim?.Enable();
        text.Value = newValue.IdleFormat();
    }

    private void NotEnoughCoins() => dontEnoughCoinsAnim?.Enable();
}
