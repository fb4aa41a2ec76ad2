namespace ScrapPress.Engine;

/// <summary>A texture that a camera or a video draws into. A camera's picture stays on the graphics device.</summary>
public sealed class RenderTexture(int width, int height, int antiAliasing = 1) : Texture(width, height)
{
    /// <summary>Samples a pixel; above 1 the edges are smoothed.</summary>
    public int AntiAliasing { get; } = antiAliasing;

    public bool IsReleased { get; private set; }

    /// <summary>Gives up the picture now instead of when the texture is collected.</summary>
    public void Release()
    {
        IsReleased = true;
        Resize(Width, Height);
    }
}
