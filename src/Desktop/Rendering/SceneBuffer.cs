/*
 * Lends an off-screen target for drawing and then puts its picture onto another target through a
 * shader. Begin comes first, then the drawing, then CopyTo or BlendOver, which both go through
 * Draw. The textures outlive a picture and may be larger than it, so a picture fills only the area
 * at the origin, and the next Begin reuses the same storage.
 */
namespace ScrapPress.Desktop;

/// <summary>An off-screen picture with depth that grows to the largest size asked.</summary>
internal sealed unsafe class SceneBuffer(Smoothing smoothing)
{
    private const int Samples = 4;

    private readonly int kind = smoothing == Smoothing.Samples ? Gl.MultisampleTexture : Gl.Texture2D;
    private readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly uint color = Gl.Create(Gl.GenTextures);
    private readonly uint depth = Gl.Create(Gl.GenTextures);
    private readonly ScreenTriangle triangle = new();
    private ShaderProgram? program;
    private int width;
    private int height;

    /// <summary>Starts drawing a picture the size of <paramref name="destination"/>.</summary>
    public DrawTarget Begin(DrawTarget destination)
    {
        PixelRect area = destination.Area.AtOrigin;
        // Each side grows by itself: 800 by 600 followed by 600 by 900 gives 800 by 900.
        if (area.Width > width || area.Height > height)
        {
            (width, height) = (Math.Max(width, area.Width), Math.Max(height, area.Height));
            // Attach works on the bound framebuffer, so this comes first.
            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
            Attach(color, Gl.ColorAttachment, Gl.Rgba8, Gl.Rgba);
            Attach(depth, Gl.DepthAttachment, Gl.Depth24, Gl.DepthComponent);
        }

        var target = new DrawTarget(framebuffer, area);
        target.Bind();
        return target;
    }

    /// <summary>Replaces the destination's picture; a texture wants it upside down, top row first.</summary>
    public void CopyTo(DrawTarget destination, bool flip)
    {
        destination.Bind();
        Gl.Disable(Gl.Blending);
        Draw(destination.Area, flip, alpha: 1f);
    }

    /// <summary>Lays a part of the picture over the destination's.</summary>
    public void BlendOver(DrawTarget destination, PixelRect part, float alpha)
    {
        destination.Bind();
        // The copy still spans the whole area, so the picture keeps its place and only the pixels
        // within the part change.
        destination.ClipTo(part);
        Gl.Enable(Gl.Blending);
        Draw(destination.Area, flip: false, alpha);
    }

    private void Draw(PixelRect area, bool flip, float alpha)
    {
        // The name of the smoothing value selects the shader's variant, so renaming the enum's
        // members changes what is compiled.
        program ??= new ShaderProgram("Copy", smoothing.ToString().ToUpperInvariant());
        program.Use();
        // One texel's share of the whole texture, not of the area in use, which may be smaller.
        var texel = new Vector4(1f / width, 1f / height, 0f, 0f);
        program.SetDraw((new Vector4(area.Width, area.Height, flip ? 1f : 0f, alpha), texel));
        Gl.Disable(Gl.DepthTest);
        Gl.BindTexture(kind, color);
        triangle.Draw();
    }

    private void Attach(uint texture, int attachment, int storage, int format)
    {
        Gl.BindTexture(kind, texture);
        if (smoothing == Smoothing.Samples)
        {
            // Multisample textures accept no filter or wrap settings, hence no SetSampling here.
            Gl.TexImage2DMultisample(kind, Samples, storage, width, height, 1);
        }
        else
        {
            Gl.TexImage2D(kind, 0, storage, width, height, 0, format, Gl.UnsignedByte, null);
            Gl.SetSampling(Gl.Linear, Gl.Linear, Gl.Clamp);
        }

        Gl.FramebufferTexture(Gl.Framebuffer, attachment, texture, 0);
    }
}
