namespace ScrapPress.Engine;

/// <summary>A picture for an image. Its border, in pixels, keeps its size when the picture is stretched.</summary>
public sealed record Sprite(Texture Texture, Insets Border = default);
