using StbImageSharp;
using StbImageWriteSharp;
using ReadComponents = StbImageSharp.ColorComponents;
using WriteComponents = StbImageWriteSharp.ColorComponents;

namespace ScrapPress.Engine;

public partial class Texture
{
    // A few bytes of a damaged or hostile file can claim any size.
    internal const int MaxDecodedSide = 8192;

    private WriteComponents Components =>
        Format == TextureFormat.Rgba ? WriteComponents.RedGreenBlueAlpha : WriteComponents.Grey;

    /// <summary>The picture in a PNG or JPEG file, or null when the bytes are not one.</summary>
    public static Texture? Decode(byte[] file)
    {
        var texture = new Texture(1, 1);
        return texture.TryLoad(file) ? texture : null;
    }

    /// <summary>Takes the picture in a PNG or JPEG file; stays as it is when the bytes are not one.</summary>
    public bool TryLoad(byte[] file)
    {
        if (ReadImage(file) is not { } image)
        {
            return false;
        }

        Format = TextureFormat.Rgba;
        Resize(image.Width, image.Height);
        pixels = image.Data;
        return true;
    }

    public byte[] EncodePng()
    {
        using var file = new MemoryStream();
        new ImageWriter().WritePng(Pixels, Width, Height, Components, file);
        return file.ToArray();
    }

    /// <param name="quality">From 1 to 100.</param>
    public byte[] EncodeJpeg(int quality = 85)
    {
        using var file = new MemoryStream();
        new ImageWriter().WriteJpg(Pixels, Width, Height, Components, file, quality);
        return file.ToArray();
    }

    private static ImageResult? ReadImage(byte[] file)
    {
        if (file is not ([0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xFF, 0xD8, ..]))
        {
            return null;
        }

        try
        {
            return ImageInfo.FromStream(new MemoryStream(file))
                is { Width: > 0 and <= MaxDecodedSide, Height: > 0 and <= MaxDecodedSide }
                ? ImageResult.FromMemory(file, ReadComponents.RedGreenBlueAlpha)
                : null;
        }
        catch (Exception error) when (error is InvalidOperationException or IndexOutOfRangeException)
        {
            return null;
        }
    }
}
