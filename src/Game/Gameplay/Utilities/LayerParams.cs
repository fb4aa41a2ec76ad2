/// <summary>A physics layer with its index and its mask.</summary>
public sealed class LayerParams
{
    public readonly string name;
    public readonly int layer;
    public readonly int mask;

    public LayerParams(string name)
    {
        this.name = name;
        layer = Layers.IndexOf(name);
        mask = 1 << layer;
    }
}
