namespace ScrapPress.Desktop;

/// <summary>What the cameras drew in the last frame, and what the graphics device holds.</summary>
public readonly record struct FrameStatistics(int Draws, int Triangles, int Meshes, int Textures);
