using CounterAnimParams;

namespace ScrapPress.World;

/// <summary>
/// The coin counter with its rate, and the coins that fly to it. The counter stays above every board and popup, and so
/// do the coins that a control pays out; coins earned on the press fly over the play menu only, under any popup or page
/// that covers the press.
/// </summary>
public static class Wallet
{
    private static readonly Template flyingCoin = new("Coin", coin =>
    {
        coin.Rect().Size = new Vector2(72f);
        coin.Add(new Image { Sprite = Icons.Coin, HitTarget = false });
    });

    /// <param name="playMenu">The board above which the press's coins fly.</param>
    public static void Add(SceneObject canvas, SceneObject playMenu)
    {
        SceneObject root = canvas.AddUi("Wallet", Place.Top(0f, -84f, 480f, 116f));
        SceneObject rate = root.AddImage("Rate", Place.Bottom(0f, -14f, 320f, 76f), Skins.Rounded, Palette.Ink).Owner;
        Text perSecond = rate.AddText("Amount", Place.Bottom(0f, 26f, 290f, 44f), "", 32, Palette.Confirm.Lighter(0.45f));
        rate.Add(new CrushPerSecondsLabel { label = perSecond, displayDigits = 0 });

        SceneObject pill = root.AddImage("Pill", Place.Fill(), Skins.Pill, Palette.Ink).Owner;
        pill.AddImage("Inside", Place.Fill(6f), Skins.Pill, Palette.Slate);
        Text balance = pill.AddNumber("Balance", Place.Fill(new Insets(120f, 8f, 44f, 14f)), 72);
        root.Add(new CoinsCounter
        {
            text = balance,
            changeCoinsAnim = balance.Owner.AddBump(1.06f),
            dontEnoughCoinsAnim = pill.AddRefusal(),
        });

        SceneObject coin = root.AddIcon(Icons.Coin, Place.Left(50f, 0f, 136f, 136f)).Owner;
        CounterAnimTarget target = coin.Add(new CounterAnimTarget { shakeAnim = coin.AddBump(), particles = AddTwinkles(coin) });
        SceneObject flock = canvas.AddUi("Flying coins", Place.Fill());
        SceneObject pressFlock = playMenu.AddUi("Flying coins", Place.Fill());
        var flight = flock.Add(new CounterAnim3D
        {
            animationParams =
            [
                Burst(pressFlock, target, CounterAnimTargetType.Coins_PART, coins: new(1, 3), amounts: new(50, 2_000)),
                Burst(pressFlock, target, CounterAnimTargetType.Coins_VEHICLE, coins: new(10, 22), amounts: new(500, 20_000)),
                Burst(flock, target, CounterAnimTargetType.Coins_UI, coins: new(12, 25), amounts: new(1_000, 50_000)),
            ],
        });
        flock.Add(new CoinChime { coins = flight });
    }

    /// <summary>Coins fan out upwards, then home in ever faster and ever more sharply, so that none can orbit.</summary>
    private static AnimGroupParams Burst(
        SceneObject flock, CounterAnimTarget target, CounterAnimTargetType type, MinMax coins, MinMax amounts) => new()
        {
            animType = type,
            target = target,
            animObject = flyingCoin.Instantiate(flock),
            objectPoolCount = 30,
            minDistanceToDone = 0.3f,
            startScaleRandFrom = 0.7f,
            delayMinMaxNext = new Vector2(0.005f, 0.025f),
            minMaxAnimCount = coins,
            minMaxValuesCount = amounts,
            translateSpeedParam = new() { startVal = 4.5f, endVal = 10f, timeToReachEndVal = 0.7f },
            directionSpeedParam = new() { startVal = 1f, endVal = 24f, timeToReachEndVal = 0.9f },
            rotationSpeedParam = new() { startVal = 240f },
            viewportParams = [new(new Rect(0f, 0f, 1f, 1f), [new Vector2(-120f, 120f)])],
        };

    private static ParticleEmitter AddTwinkles(SceneObject coin) => coin.AddChild("Twinkles").Add(new ParticleEmitter
    {
        Material = new Material("Twinkle") { Texture = Skins.Spark.Texture, Blend = Blend.Alpha, Unlit = true },
        Duration = 0.08f,
        Bursts = [new Burst(2)],
        Lifetime = 0.4f,
        Speed = (0.9f, 1.6f),
        Size = (0.14f, 0.24f),
        StartColor = new ColorRange(Color.White, Palette.Coins),
        SizeOverLife = Curve.Eased((0.4f, 1f), (1f, 0f)),
    });
}
