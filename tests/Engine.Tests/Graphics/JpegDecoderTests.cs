/*
 * Checks JpegDecoder, which decodes a range of a byte array into an existing Texture, against
 * Texture.Decode as the reference. Each test keeps one decoder and one target for several
 * pictures, so that state left over from an earlier picture would show. The tests look at the
 * pixels and the reuse of their array, at the memory allocated per picture, and at damaged files.
 */
namespace ScrapPress.Engine.Tests;

public sealed class JpegDecoderTests
{
    [Fact]
    public void PicturesDecodedOneAfterAnotherMatchTheOrdinaryDecodeAndKeepThePixelArray()
    {
        // Sizes that do not fill whole blocks, both chroma layouts the encoder writes, and a size change between.
        (int Width, int Height, int Quality)[] pictures = [(37, 21, 80), (37, 21, 95), (64, 48, 60), (37, 21, 80)];
        byte[][] files = [.. pictures.Select(picture => Gradient(picture.Width, picture.Height).EncodeJpeg(picture.Quality))];
        // Three stray bytes before each file make every start offset nonzero, so the decoder has
        // to honour the offset and length it is given.
        byte[] joined = [.. files.SelectMany(file => (byte[])[0, 0, 0, .. file])];
        // One pixel of another format forces the first decode to change both size and format.
        var target = new Texture(1, 1, TextureFormat.Alpha);
        var decoder = new JpegDecoder();
        int at = 0;
        byte[]? previous = null;
        for (int i = 0; i < files.Length; i++)
        {
            at += 3;
            int version = target.Version;
            Assert.True(decoder.TryDecode(joined, at, files[i].Length, target, 4096), $"picture {i}");
            at += files[i].Length;

            Assert.Equal(Texture.Decode(files[i])!.Pixels, target.Pixels);
            Assert.Equal((pictures[i].Width, pictures[i].Height, TextureFormat.Rgba), (target.Width, target.Height, target.Format));
            Assert.True(target.Version > version);
            // The array is kept only if the pixel count equals that of the picture before: false,
            // true, false, false for these four.
            Assert.Equal(i > 0 && pictures[i - 1].Width * pictures[i - 1].Height == pictures[i].Width * pictures[i].Height, ReferenceEquals(previous, target.Pixels));
            previous = target.Pixels;
        }
    }

    [Fact]
    public void DecodingIntoAPictureOfTheSameSizeMakesNextToNoGarbage()
    {
        byte[] file = Gradient(240, 240).EncodeJpeg(80);
        var target = new Texture(1, 1);
        var decoder = new JpegDecoder();
        // The first decode gives the target its full-size pixel array, so it stays outside the
        // measurement.
        decoder.TryDecode(file, 0, file.Length, target, 4096);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            decoder.TryDecode(file, 0, file.Length, target, 4096);
        }

        // The ordinary decode makes a new 230 KB pixel array and some 40 KB of tables for each picture.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 10, 0, 1024);
    }

    [Fact]
    public void DamagedBytesFareAsInTheOrdinaryDecodeAndLeaveNothingForTheNextPicture()
    {
        byte[] good = Gradient(16, 8).EncodeJpeg();
        byte[] huge = [.. good];
        int frameHeader = Enumerable.Range(0, huge.Length - 1).First(i => huge[i] == 0xFF && huge[i + 1] == 0xC0);
        // Seven bytes after the start of the FF C0 marker is the high byte of the width, so 16
        // becomes 0x7F10 = 32528, above the limit of 4096.
        huge[frameHeader + 7] = 0x7F;
        byte[] scrambled = [.. good[..(good.Length / 2)], .. Enumerable.Repeat((byte)0x5A, good.Length / 2)];
        byte[][] damaged = [good[1..], huge, good[..(good.Length / 3)], scrambled, Gradient(4, 4).EncodePng()];
        var target = new Texture(3, 2);
        target.SetPixel(1, 1, Color.White);
        byte[] untouched = [.. target.Pixels];
        (int, int) size = (3, 2);
        var decoder = new JpegDecoder();

        foreach (byte[] bad in damaged)
        {
            // The ordinary decode also reads PNG and is given no size limit, so its result counts
            // only if it is at most 4096 wide and the file starts with 0xFF, as a JPEG does.
            Texture? ordinary = Texture.Decode(bad) is { Width: <= 4096 } picture && bad[0] == 0xFF ? picture : null;
            bool decoded = decoder.TryDecode(bad, 0, bad.Length, target, 4096);

            // A file cut short decodes, as there, to a picture of the right size, part of it left as memory was.
            Assert.Equal(ordinary is not null, decoded);
            // A refused file must leave size and pixels as the last success left them, or as the
            // initial 3 by 2 picture.
            size = ordinary is null ? size : (ordinary.Width, ordinary.Height);
            Assert.Equal(size, (target.Width, target.Height));
            if (!decoded)
            {
                Assert.Equal(untouched, target.Pixels);
            }

            untouched = [.. target.Pixels];
        }

        Assert.True(decoder.TryDecode(good, 0, good.Length, target, 4096));
        Assert.Equal(Texture.Decode(good)!.Pixels, target.Pixels);
    }

    /// <summary>
    /// Red and green rise across the picture while blue repeats every seven pixels along the
    /// diagonal, from 0 to 6/7, so a shifted or swapped block changes the result.
    /// </summary>
    private static Texture Gradient(int width, int height) => Texture.Paint(width, height,
        (x, y) => Color.FromVector(new Vector4(x / (float)width, y / (float)height, (x + y) % 7 / 7f, 1f)));
}
