namespace ScrapPress.Engine;

/// <summary>A list borrowed for one <c>using</c> block, so that re-entrant code allocates nothing.</summary>
public readonly struct Scratch<T> : IDisposable
{
    private static readonly Stack<List<T>> spare = [];

    private Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    /// <summary>An empty list. For the main thread only.</summary>
    public static Scratch<T> Borrow() => new(spare.TryPop(out List<T>? list) ? list : []);

    public void Dispose()
    {
        List.Clear();
        spare.Push(List);
    }
}
