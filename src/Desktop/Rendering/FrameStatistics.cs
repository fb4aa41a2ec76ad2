namespace ScrapPress.Desktop;

/// <summary>
/// What the cameras drew in the last frame, and what the graphics device holds. <paramref name="SceneryShadows"/> counts
/// the times the still casters' shadow map was drawn afresh, which happens when the set of them changes.
/// </summary>
public readonly record struct FrameStatistics(int Draws, int Triangles, int Meshes, int Textures, int SceneryShadows);
