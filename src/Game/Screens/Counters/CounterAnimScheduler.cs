/// <summary>Holds bursts of coins that are prepared now and played later, perhaps in another scene.</summary>
public sealed class CounterAnimScheduler
{
    private readonly List<AnimParams> preparedAnims = [];

    public static CounterAnimScheduler Instance => field ??= new CounterAnimScheduler();

    public void PrepareAnim(
        CounterAnimTargetType counterType, int addedValue, Vector3 position, bool playManually, bool isPosition3D) =>
        preparedAnims.Add(new AnimParams(counterType, addedValue, position, playManually, isPosition3D));

    /// <summary>Plays the first burst of a type, manual ones only by force. It is dropped once it has arrived.</summary>
    public bool PlayAnim(CounterAnimTargetType counterType, bool force)
    {
        AnimParams? anim = preparedAnims.Find(a => a.counterType == counterType && (force || !a.playManually));
        if (anim is null || CounterAnim3D.Instance is not { } counters)
        {
            return false;
        }

        counters.ShowAnim(anim.counterType, anim.addedValue, anim.position, anim.isPosition3D);
        counters.EndAnimObjectEvent -= EndCounterAnim;
        counters.EndAnimObjectEvent += EndCounterAnim;
        return true;
    }

    /// <summary>Plays the first burst of a type and drops it at once.</summary>
    public bool PlayPreparedAnim(CounterAnimTargetType counterType)
    {
        bool played = PlayAnim(counterType, force: true);
        if (played)
        {
            ClearAnim(counterType);
        }

        return played;
    }

    public void ClearAnim(CounterAnimTargetType counterType)
    {
        CounterAnim3D.Instance?.EndAnimObjectEvent -= EndCounterAnim;
        if (preparedAnims.FindIndex(a => a.counterType == counterType) is >= 0 and int index)
        {
            preparedAnims.RemoveAt(index);
        }
    }

    public void EndCounterAnim(CounterAnimTargetType counterType, float progress)
    {
        if (progress >= 1f)
        {
            ClearAnim(counterType);
        }
    }

    private sealed record AnimParams(
        CounterAnimTargetType counterType, int addedValue, Vector3 position, bool playManually, bool isPosition3D);
}
