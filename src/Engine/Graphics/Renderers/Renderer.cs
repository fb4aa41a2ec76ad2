namespace ScrapPress.Engine;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> shown = [];

    private int shownIndex = -1;

    /// <summary>Every renderer that is active and enabled, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Shown => shown;

    /// <summary>One material for each submesh, and at least one.</summary>
    public Material[] Materials { get; set; } = [Material.Default];

    /// <summary>The material in the first slot.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.AsSpan(1)];
    }

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The world-aligned box around what is drawn.</summary>
    public abstract Bounds Bounds { get; }

    protected override void OnEnable()
    {
        shownIndex = shown.Count;
        shown.Add(this);
    }

    protected override void OnDisable()
    {
        Renderer last = shown[^1];
        shown[shownIndex] = last;
        last.shownIndex = shownIndex;
        shown.RemoveAt(shown.Count - 1);
    }
}
