namespace CounterAnimParams;

/// <summary>The settings and the pool of coins for one type of burst. A busy pool shortens bursts.</summary>
public sealed class AnimGroupParams
{
    public CounterAnimTargetType animType;
    public CounterAnimTarget? target;

    /// <summary>The first coin, made from a template; the others are copies of it.</summary>
    public required SceneObject animObject;

    public int objectPoolCount = 50;

    /// <summary>Whether a parked coin is deactivated, rather than having its graphics disabled.</summary>
    public bool canDisableObjects = true;

    /// <summary>World units from the counter at which a coin has arrived.</summary>
    public float minDistanceToDone = 0.1f;

    public float startScaleRandFrom = 0.5f;
    public float startScaleRandTo = 1f;

    /// <summary>Seconds between the coins of a burst; off unless both ends are above 0.</summary>
    public Vector2 delayMinMaxNext;

    /// <summary>Coins in a burst, for the amounts of <see cref="minMaxValuesCount"/>.</summary>
    public MinMax minMaxAnimCount = new(1, 25);

    public MinMax minMaxValuesCount = new(50, 200);
    public ValueParams translateSpeedParam = new();
    public ValueParams directionSpeedParam = new();
    public ValueParams rotationSpeedParam = new();
    public List<ViewportParams> viewportParams = [];

    private readonly List<AnimParams> animPool = [];

    /// <summary>By burst id: the coins still in flight.</summary>
    private readonly Dictionary<int, List<AnimParams>> usedAnimsDict = [];

    /// <summary>By burst id: how many were launched.</summary>
    private readonly Dictionary<int, int> usedAnimsCount = [];

    private bool isAnim;
    private bool isReady;
    private Camera? guiCam;

    public event Action<CounterAnimTargetType, float>? EndAnimObjectEvent;

    public event Action<CounterAnimTargetType, int>? EndGroupAnimEvent;

    /// <summary>The lowest id with nothing in flight, which is a new one if all are busy.</summary>
    public int GetUnusedGroupID
    {
        get
        {
            int id = 0;
            while (usedAnimsDict.TryGetValue(id, out List<AnimParams>? flying) && flying.Count > 0)
            {
                id++;
            }

            if (usedAnimsCount.TryAdd(id, 0))
            {
                usedAnimsDict[id] = [];
            }

            return id;
        }
    }

    /// <summary>Builds the pool, unless there is no counter of this type below <paramref name="parent"/>.</summary>
    public void Init(Camera? guiCam, Transform parent)
    {
        target ??= parent.Owner.GetAllInChildren<CounterAnimTarget>(includeInactive: true)
            .Find(counter => counter.CounterType == animType);
        if (target is null)
        {
            return;
        }

        this.guiCam = guiCam;
        float startZ = animObject.Transform.Position.Z;
        for (int i = 0; i < objectPoolCount; i++)
        {
            var coin = new AnimParams(i, i == 0 ? animObject : animObject.Copy(animObject.Parent), startZ, canDisableObjects);
            coin.EndAnimEvent += EndAnimListener;
            coin.Reset();
            animPool.Add(coin);
        }

        isReady = true;
    }

    /// <summary>Starts a burst at a point of the interface and returns its id, or -1 without a pool.</summary>
    public int ShowAnim(int addedValue, Vector3 position, bool isPosition3D)
    {
        if (!isReady || target is null)
        {
            return -1;
        }

        int currentAnimsCount = CoinsFor(addedValue);
        int id = GetUnusedGroupID;
        List<AnimParams> flying = usedAnimsDict[id];
        ViewportParams? angles = guiCam is null ? null : GetViewportParam(guiCam.WorldToViewport(position));
        float delay = 0f;
        foreach (AnimParams coin in animPool)
        {
            if (!coin.used)
            {
                var scale = new Vector3(Rng.Range(startScaleRandFrom, startScaleRandTo));
                coin.InitAnim(id, position, scale, target, minDistanceToDone, delay, angles, canDisableObjects);
                coin.StartAnim(translateSpeedParam, directionSpeedParam, rotationSpeedParam);
                flying.Add(coin);
                isAnim = true;
                delay += delayMinMaxNext is { X: > 0f, Y: > 0f } ? Rng.Range(delayMinMaxNext.X, delayMinMaxNext.Y) : 0f;
            }

            if (flying.Count >= currentAnimsCount)
            {
                break;
            }
        }

        usedAnimsCount[id] = flying.Count;
        return id;
    }

    public void UpdateAnim()
    {
        // Backwards, because a coin that arrives leaves its list.
        for (int id = usedAnimsDict.Count - 1; isAnim && id >= 0; id--)
        {
            List<AnimParams> flying = usedAnimsDict[id];
            for (int i = flying.Count - 1; i >= 0; i--)
            {
                flying[i].UpdatePos();
            }
        }
    }

    public ViewportParams? GetViewportParam(Vector3 viewportPos)
    {
        foreach (ViewportParams entry in viewportParams)
        {
            if (entry.area.Contains(viewportPos.AsVector2()))
            {
                return entry;
            }
        }

        return null;
    }

    public void EndAnimListener(AnimParams coin)
    {
        int id = coin.groupID;
        List<AnimParams> flying = usedAnimsDict[id];
        if (flying.Remove(coin))
        {
            EndAnimObjectEvent?.Invoke(animType, 1f - (float)flying.Count / usedAnimsCount[id]);
            if (flying.Count == 0)
            {
                EndGroupAnimEvent?.Invoke(animType, id);
            }
        }

        isAnim = animPool.Exists(static other => other.used);
    }

    private int CoinsFor(int amount)
    {
        float share = Maths.InverseLerp(minMaxValuesCount.min, minMaxValuesCount.max, amount);
        return Maths.RoundToInt(Maths.Lerp(minMaxAnimCount.min, minMaxAnimCount.max, share));
    }
}
