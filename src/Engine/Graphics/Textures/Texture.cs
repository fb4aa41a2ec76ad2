using System.Buffers.Binary;

namespace ScrapPress.Engine;

/// <summary>A picture in memory, top row first; uv (0, 0) is its top left corner.</summary>
public partial class Texture
{
    private byte[]? pixels;

    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba)
    {
        Format = format;
        Resize(width, height);
    }

    public static Texture White { get; } = Paint(1, 1, (_, _) => Color.White);

    public string Name { get; set; } = "";

    public int Width { get; private set; }

    public int Height { get; private set; }

    public TextureFormat Format { get; private set; }

    /// <summary>Clear at first. Call <see cref="MarkChanged"/> after writing.</summary>
    public byte[] Pixels => pixels ??= new byte[Width * Height * (Format == TextureFormat.Rgba ? 4 : 1)];

    /// <summary>False while nothing has read or written <see cref="Pixels"/>.</summary>
    public bool HasPixels => pixels is not null;

    /// <summary>Tiles outside uv 0 to 1 instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Blends neighbouring pixels when magnified.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>Keeps smaller copies, for a texture that is drawn far below its size.</summary>
    public bool Mipmaps { get; init; }

    /// <summary>Grows whenever the pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>A texture whose pixel (x, y) has the colour that <paramref name="brush"/> gives.</summary>
    public static Texture Paint(
        int width, int height, Func<int, int, Color> brush, bool repeats = false, bool mipmaps = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats, Mipmaps = mipmaps };
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                texture.SetPixel(x, y, brush(x, y));
            }
        }

        return texture;
    }

    public Color GetPixel(int x, int y)
    {
        int index = y * Width + x;
        if (Format == TextureFormat.Alpha)
        {
            return Color.White.WithAlpha(Pixels[index] / 255f);
        }

        ReadOnlySpan<byte> rgba = Pixels.AsSpan(index * 4, 4);
        return Color.FromVector(new Vector4(rgba[0], rgba[1], rgba[2], rgba[3]) / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        int index = y * Width + x;
        if (Format == TextureFormat.Alpha)
        {
            Pixels[index] = (byte)(color.ToRgba32() >> 24);
        }
        else
        {
            BinaryPrimitives.WriteUInt32LittleEndian(Pixels.AsSpan(index * 4), color.ToRgba32());
        }

        MarkChanged();
    }

    /// <summary>Changes the size and clears the picture.</summary>
    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, pixels) = (width, height, null);
        MarkChanged();
    }

    public void MarkChanged() => Version++;

    /// <summary>
    /// Makes this a colour picture of the size, about to be written whole, and returns its pixels; the pixel array
    /// is kept where it holds the size already, so that a picture replaced every frame makes no garbage.
    /// </summary>
    internal Span<byte> Overwrite(int width, int height)
    {
        byte[]? kept = pixels;
        Format = TextureFormat.Rgba;
        Resize(width, height);
        pixels = kept?.Length == width * height * 4 ? kept : new byte[width * height * 4];
        return pixels;
    }

    /// <summary>
    /// Takes a whole colour picture of this size in place of the pixels, without copying it, and gives back the array
    /// it held, or null if it held none yet.
    /// </summary>
    internal byte[]? Exchange(byte[] picture)
    {
        if (Format != TextureFormat.Rgba || picture.Length != Width * Height * 4)
        {
            throw new ArgumentException($"The picture does not fit a {Width}x{Height} colour texture.", nameof(picture));
        }

        byte[]? held = pixels;
        pixels = picture;
        MarkChanged();
        return held;
    }
}
