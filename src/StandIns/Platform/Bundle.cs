/*
 * Keeps a map of keys to values of mixed types for the bridge: each typed put stores into one
 * ordered dictionary, which Size, KeySet and Get read back.
 */
namespace ScrapPress.StandIns.Platform;

/// <summary>The platform's map of typed values.</summary>
public sealed class Bundle
{
    public OrderedDictionary<string, object?> Values { get; } = [];

    public void PutString(string key, string? value) => Values[key] = value;

    public void PutBoolean(string key, bool value) => Values[key] = value;

    public void PutInt(string key, int value) => Values[key] = value;

    public void PutLong(string key, long value) => Values[key] = value;

    public void PutFloat(string key, float value) => Values[key] = value;

    public void PutDouble(string key, double value) => Values[key] = value;

    public int Size() => Values.Count;

    public PlatformList KeySet() => new(Values.Keys);

    /// <summary>
    /// A missing key and a stored null both give null.
    /// </summary>
    public object? Get(string key) => Values.GetValueOrDefault(key);
}
