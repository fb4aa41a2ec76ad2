namespace ScrapPress.Engine;

/// <summary>
/// A distant light that shines along its forward axis. The first that casts shadows is the sun; one more is a fill.
/// </summary>
public sealed class Light : Component
{
    private static readonly List<Light> all = [];

    /// <summary>The lights that are active and enabled.</summary>
    public static IReadOnlyList<Light> All => all;

    public Color Color { get; set; } = Color.Hex(0xFFF2DB);

    /// <summary>1 is full sunshine.</summary>
    public float Intensity { get; set; } = 1f;

    public bool CastsShadows { get; set; } = true;

    /// <summary>The part of the world that gets shadows; the smaller, the sharper they are.</summary>
    public Bounds ShadowArea { get; set; } = new(new Vector3(0f, 4f, 6f), new Vector3(30f, 12f, 36f));

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable() => all.Remove(this);
}
