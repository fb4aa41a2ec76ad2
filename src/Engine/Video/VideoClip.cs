using System.Buffers.Binary;

namespace ScrapPress.Engine;

/// <summary>
/// The engine's own video file: a run of JPEG frames shown at a steady rate, with no sound.
/// After the signature come the width and height (16 bits each), the frame rate (a 32-bit float) and the frame count
/// (32 bits), all little-endian; then each frame as its length in bytes (32 bits) and its JPEG file.
/// </summary>
public sealed class VideoClip
{
    private const int HeaderSize = 20;
    private const int MaxSide = 4096;
    private const int MaxFrames = 100_000;
    private const float MaxFrameRate = 240f;

    private readonly byte[] file;
    private readonly (int Start, int Length)[] frames;

    private VideoClip(byte[] file, int width, int height, float frameRate, (int, int)[] frames)
    {
        this.file = file;
        this.frames = frames;
        (Width, Height, FrameRate) = (width, height, frameRate);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Frames a second.</summary>
    public float FrameRate { get; }

    public int FrameCount => frames.Length;

    /// <summary>Seconds from the first frame to the end of the last.</summary>
    public float Length => FrameCount / FrameRate;

    // Bytes that a mangled transfer would change, as in PNG's signature, around "SPV" and the version.
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'S', (byte)'P', (byte)'V', 0x0D, 0x0A, 0x1A, 0x01];

    /// <summary>Whether the bytes claim to be a video of this kind, whatever the file is called.</summary>
    public static bool IsVideo(ReadOnlySpan<byte> file) => file.StartsWith(Signature);

    /// <summary>Reads the frame table; the frames themselves are decoded as they are shown.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole video of this kind.</exception>
    public static VideoClip Read(byte[] file)
    {
        if (!IsVideo(file) || file.Length < HeaderSize)
        {
            throw new InvalidDataException("it is not a video");
        }

        var header = file.AsSpan(Signature.Length);
        int width = BinaryPrimitives.ReadUInt16LittleEndian(header);
        int height = BinaryPrimitives.ReadUInt16LittleEndian(header[2..]);
        float frameRate = BinaryPrimitives.ReadSingleLittleEndian(header[4..]);
        uint count = BinaryPrimitives.ReadUInt32LittleEndian(header[8..]);
        if (width is 0 or > MaxSide || height is 0 or > MaxSide)
        {
            throw new InvalidDataException($"its frames claim to be {width}x{height}");
        }

        if (!(frameRate is > 0f and <= MaxFrameRate) || count is 0 or > MaxFrames)
        {
            throw new InvalidDataException($"it claims {count} frames at {frameRate} a second");
        }

        var frames = new (int, int)[count];
        int at = HeaderSize;
        for (int i = 0; i < frames.Length; i++)
        {
            uint length = file.Length - at >= 4
                ? BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at))
                : uint.MaxValue;
            if (length > file.Length - at - 4L)
            {
                throw new InvalidDataException($"it ends inside frame {i + 1} of {count}");
            }

            frames[i] = (at + 4, (int)length);
            at += 4 + (int)length;
        }

        return new VideoClip(file, width, height, frameRate, frames);
    }

    /// <summary>Writes frames of one size into a video.</summary>
    /// <param name="quality">JPEG quality, from 1 to 100.</param>
    public static byte[] Encode(IReadOnlyList<Texture> frames, float frameRate, int quality = 80)
    {
        ArgumentOutOfRangeException.ThrowIfZero(frames.Count);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameRate);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(frameRate, MaxFrameRate);
        (int width, int height) = (frames[0].Width, frames[0].Height);
        if (width > MaxSide || height > MaxSide || frames.Any(frame => frame.Width != width || frame.Height != height))
        {
            throw new ArgumentException(
                $"All frames must be {width}x{height}, at most {MaxSide} a side.", nameof(frames));
        }

        using var video = new MemoryStream();
        Span<byte> header = stackalloc byte[HeaderSize];
        Signature.CopyTo(header);
        BinaryPrimitives.WriteUInt16LittleEndian(header[8..], (ushort)width);
        BinaryPrimitives.WriteUInt16LittleEndian(header[10..], (ushort)height);
        BinaryPrimitives.WriteSingleLittleEndian(header[12..], frameRate);
        BinaryPrimitives.WriteUInt32LittleEndian(header[16..], (uint)frames.Count);
        video.Write(header);
        Span<byte> length = stackalloc byte[4];
        foreach (Texture frame in frames)
        {
            byte[] jpeg = frame.EncodeJpeg(quality);
            BinaryPrimitives.WriteUInt32LittleEndian(length, (uint)jpeg.Length);
            video.Write(length);
            video.Write(jpeg);
        }

        return video.ToArray();
    }

    /// <summary>Decodes one frame into <paramref name="target"/>, resizing it to the frame's size.</summary>
    /// <exception cref="InvalidDataException">The frame is damaged, or not of the size the header gives.</exception>
    public void DecodeFrame(int index, Texture target)
    {
        (int start, int length) = frames[index];
        bool decoded = file.AsSpan(start, length) is [0xFF, 0xD8, ..]
            ? JpegDecoder.ForThisThread.TryDecode(file, start, length, target, Texture.MaxDecodedSide)
            : target.TryLoad(file.AsSpan(start, length).ToArray());
        if (!decoded)
        {
            throw new InvalidDataException($"frame {index + 1} of {FrameCount} is damaged");
        }

        if (target.Width != Width || target.Height != Height)
        {
            throw new InvalidDataException(
                $"frame {index + 1} is {target.Width}x{target.Height}, not {Width}x{Height}");
        }
    }
}
