/*
 * Keeps a device texture in step with its source by comparing versions each time it is bound.
 * Upload stores coverage textures as a single channel and others as premultiplied RGBA, then sets
 * sampling and mipmaps. AsTarget makes the texture drawable through a framebuffer created on first
 * demand. From then on the device may hold pixels that the source lacks, which IsOnlyCopy reports
 * so that GpuCache does not free them as idle.
 */
using System.Buffers;
using System.Runtime.InteropServices;

namespace ScrapPress.Desktop;

/// <summary>A texture on the device, with its colours multiplied by alpha so that edges filter cleanly.</summary>
internal sealed unsafe class GpuTexture : GpuCopy
{
    // Favours the larger of two mipmap levels, which keeps scaled-down sprites sharp.
    private const float LevelBias = -0.3f;

    private readonly uint name = Gl.Create(Gl.GenTextures);
    /// <summary>
    /// Zero until AsTarget is first called; any other value means the texture may have been drawn
    /// into.
    /// </summary>
    private uint framebuffer;
    private int version = -1;

    public void Bind(Texture source)
    {
        Gl.BindTexture(Gl.Texture2D, name);
        if (version != source.Version)
        {
            // Must be set before Upload, which binds again through RefreshMipmaps: with the old
            // version still here, the two would call each other without end.
            version = source.Version;
            Upload(source);
        }
    }

    /// <summary>The framebuffer that draws into this texture.</summary>
    public uint AsTarget(Texture source)
    {
        // Gives the texture its storage before it is attached. A new framebuffer is left bound but
        // an existing one is not, so callers cannot count on the binding.
        Bind(source);
        if (framebuffer == 0)
        {
            framebuffer = Gl.Create(Gl.GenFramebuffers);
            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
            Gl.FramebufferTexture(Gl.Framebuffer, Gl.ColorAttachment, name, 0);
        }

        return framebuffer;
    }

    public void RefreshMipmaps(Texture source)
    {
        if (source.Mipmaps)
        {
            Bind(source);
            Gl.GenerateMipmap(Gl.Texture2D);
        }
    }

    /// <summary>
    /// Once the source's version has moved on, the next Bind overwrites what was drawn, so there is
    /// nothing left to keep.
    /// </summary>
    public override bool IsOnlyCopy(object source) => framebuffer != 0 && ((Texture)source).Version == version;

    public override void Dispose()
    {
        // The name may still be 0 here, which OpenGL ignores.
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(Gl.DeleteTextures, name);
    }

    /// <summary>Copies the pixels with their colours multiplied by alpha; opaque runs are only copied.</summary>
    internal static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> result)
    {
        // With everything copied first, the passes below need only rewrite pixels that are not
        // opaque.
        straight.CopyTo(result);
        int pixels = straight.Length / 4, i = 0;
        if (Vector.IsHardwareAccelerated && BitConverter.IsLittleEndian)
        {
            // Alpha is the high byte of each pixel read as a little-endian word.
            ReadOnlySpan<uint> words = MemoryMarshal.Cast<byte, uint>(straight[..(pixels * 4)]);
            var opaque = new Vector<uint>(0xFF000000u);
            for (; i + Vector<uint>.Count <= pixels; i += Vector<uint>.Count)
            {
                // One pixel short of full alpha sends the whole group to the scalar loop. With 8
                // lanes and 20 pixels, groups start at 0 and 8, and the last call takes 16 to 19.
                if (!Vector.EqualsAll(new Vector<uint>(words[i..]) & opaque, opaque))
                {
                    Premultiply(straight, result, i, i + Vector<uint>.Count);
                }
            }
        }

        Premultiply(straight, result, i, pixels);
    }

    private static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> result, int firstPixel, int endPixel)
    {
        for (int i = firstPixel * 4; i < endPixel * 4; i += 4)
        {
            int alpha = straight[i + 3];
            for (int channel = i; alpha < 255 && channel < i + 3; channel++)
            {
                // Adding 127 rounds to the nearest value: 200 at alpha 128 gives 25727 / 255 =
                // 100. The alpha byte itself stays as copied.
                result[channel] = (byte)((straight[channel] * alpha + 127) / 255);
            }
        }
    }

    private static void Store(Texture source, int storage, int format, ReadOnlySpan<byte> pixels)
    {
        // An empty span pins as null, for which OpenGL allocates the storage without filling it.
        fixed (byte* start = pixels)
        {
            Gl.TexImage2D(Gl.Texture2D, 0, storage, source.Width, source.Height, 0, format, Gl.UnsignedByte, start);
        }
    }

    private static void StoreColors(Texture source)
    {
        int size = source.Width * source.Height * 4;
        byte[] scratch = ArrayPool<byte>.Shared.Rent(size);
        if (source.HasPixels)
        {
            Premultiply(source.Pixels, scratch);
        }
        else
        {
            // A rented array keeps its earlier contents, so a texture without pixels is cleared to
            // transparent black.
            scratch.AsSpan(0, size).Clear();
        }

        Store(source, Gl.Rgba8, Gl.Rgba, scratch);
        ArrayPool<byte>.Shared.Return(scratch);
    }

    private void Upload(Texture source)
    {
        bool coverage = source.Format == TextureFormat.Alpha;
        if (coverage)
        {
            Store(source, Gl.Red8, Gl.Red, source.Pixels);
        }
        else
        {
            StoreColors(source);
        }

        // Coverage sits in red alone, so green, blue and alpha are made to read it too, which
        // gives white already multiplied by alpha. Other formats get their own channels back, in
        // case the format has changed.
        for (int channel = 1; channel < 4; channel++)
        {
            Gl.TexParameteri(Gl.Texture2D, Gl.SwizzleRed + channel, coverage ? Gl.Red : Gl.Red + channel);
        }

        int filter = source.Smooth ? Gl.Linear : Gl.Nearest;
        Gl.SetSampling(source.Mipmaps ? Gl.LinearNearestLevel : filter, filter, source.Repeats ? Gl.Repeat : Gl.Clamp);
        Gl.TexParameterf(Gl.Texture2D, Gl.LevelBias, LevelBias);
        RefreshMipmaps(source);
    }
}
