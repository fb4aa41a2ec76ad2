namespace ScrapPress.Desktop;

/// <summary>The part of a framebuffer that a picture fills; framebuffer 0 is the window.</summary>
internal readonly unsafe record struct DrawTarget(uint Framebuffer, PixelRect Area)
{
    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(Area.X, Area.Y, Area.Width, Area.Height);
        ClipTo(Area.AtOrigin);
    }

    /// <summary>Confines drawing and clearing to a part of the picture.</summary>
    public void ClipTo(PixelRect part)
    {
        part = part.Intersect(Area.AtOrigin);
        Gl.Scissor(Area.X + part.X, Area.Y + part.Y, part.Width, part.Height);
    }

    /// <summary>Clears the depth of the bound target, and its colour when one is given.</summary>
    public static void Clear(Color? color)
    {
        if (color is { } c)
        {
            Gl.ClearColor(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
        }

        Gl.DepthMask(1);
        Gl.Clear(color is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }
}
