namespace ScrapPress.Engine;

/// <summary>The outline and drop shadow of a text. Widths are shares of the font size, so they shrink with it.</summary>
public readonly record struct TextStyle(Color Outline, float OutlineWidth, Color Shadow = default, float ShadowDrop = 0f);
