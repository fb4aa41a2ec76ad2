namespace ScrapPress.StandIns.Platform;

/// <summary>A list or set as plug-ins hand it over the bridge.</summary>
public sealed class PlatformList(IEnumerable<object> items)
{
    private readonly object[] items = [.. items];

    public int Size() => items.Length;

    public object Get(int index) => items[index];

    public object[] ToArray() => [.. items];
}
