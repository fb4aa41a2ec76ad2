namespace ScrapPress.Engine;

/// <summary>A corner of a quad: pixels of the view from its top left, and a colour as Color.ToRgba32 packs it.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);
