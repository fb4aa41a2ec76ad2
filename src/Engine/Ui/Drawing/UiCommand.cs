namespace ScrapPress.Engine;

public enum UiCommandKind
{
    Quads,
    Mesh,
    Particles,
}

/// <summary>One step in drawing the interface, confined to a clip rectangle in the vertices' pixel space.</summary>
public record struct UiCommand(UiCommandKind Kind, Rect Clip)
{
    /// <summary>The texture of the quads; null for plain colour.</summary>
    public Texture? Texture { get; init; }

    public int FirstQuad { get; init; }

    public int QuadCount { get; set; }

    /// <summary>The mesh renderer or particle emitter to draw.</summary>
    public Component? Source { get; init; }

    /// <summary>The middle of the orthographic view, Canvas.WorldHeight high, in which the source is drawn.</summary>
    public Vector3 ViewCentre { get; init; }

    public float Alpha { get; init; }
}
