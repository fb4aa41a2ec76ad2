using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace ScrapPress.Engine;

/// <summary>
/// The engine's own video file: a run of JPEG frames shown at a steady rate, with no sound.
/// After the signature come the width and height (16 bits each), the frame rate (a 32-bit float) and the frame count
/// (32 bits), all little-endian; then each frame as its length in bytes (32 bits) and its JPEG file.
/// </summary>
public sealed class VideoClip : IDisposable
{
    private const int HeaderSize = 20;
    private const int MaxSide = 4096;
    private const int MaxFrames = 100_000;
    private const float MaxFrameRate = 240f;

    // The whole video, or the open file that it is read from frame by frame.
    private readonly byte[]? file;
    private readonly SafeFileHandle? handle;
    private readonly (long Start, int Length)[] frames;

    private VideoClip(byte[]? file, SafeFileHandle? handle, (int, int, float) header, (long, int)[] frames)
    {
        (this.file, this.handle, this.frames) = (file, handle, frames);
        (Width, Height, FrameRate) = header;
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
        (int, int, float) header = ReadHeader(file, file.Length, out uint count);
        return new VideoClip(file, null, header, ReadTable(file.Length, count, (at, length) => file.AsSpan((int)at, (int)Math.Min(length, file.Length - at))));
    }

    /// <summary>
    /// Reads a video file's frame table, and keeps the file open to read each frame only as it is shown, so that a
    /// long video takes no more memory than a short one. <see cref="Dispose"/> closes the file.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is not a whole video of this kind.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static VideoClip Open(string path)
    {
        SafeFileHandle handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        try
        {
            long size = RandomAccess.GetLength(handle);
            byte[] bytes = new byte[HeaderSize];
            int read = RandomAccess.Read(handle, bytes, 0);
            (int, int, float) header = ReadHeader(bytes.AsSpan(0, read), size, out uint count);
            var table = ReadTable(size, count, (at, length) => bytes.AsSpan(0, RandomAccess.Read(handle, bytes.AsSpan(0, length), at)));
            return new VideoClip(null, handle, header, table);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Closes the file that the frames are read from; a video read into memory has none.</summary>
    public void Dispose() => handle?.Dispose();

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

    /// <summary>
    /// Decodes one frame into <paramref name="target"/> with <paramref name="decoder"/>, resizing it to the frame's size.
    /// </summary>
    /// <exception cref="InvalidDataException">The frame is damaged, or not of the size the header gives, or its file can no longer be read.</exception>
    internal void DecodeFrame(int index, Texture target, JpegDecoder decoder) =>
        DecodeFrame(index, FrameFile(index, decoder), target, decoder);

    /// <summary>Decodes a frame's file, as <see cref="FrameFile"/> gave it, into <paramref name="target"/>.</summary>
    /// <exception cref="InvalidDataException">The frame is damaged, or not of the size the header gives.</exception>
    internal void DecodeFrame(int index, (byte[] Bytes, int From, int Length) frame, Texture target, JpegDecoder decoder)
    {
        (byte[] bytes, int from, int length) = frame;
        bool decoded = bytes.AsSpan(from, length) is [0xFF, 0xD8, ..]
            ? decoder.TryDecode(bytes, from, length, target, Texture.MaxDecodedSide)
            : target.TryLoad(bytes.AsSpan(from, length).ToArray());
        if (!decoded)
        {
            throw new InvalidDataException($"frame {index + 1} of {FrameCount} is damaged");
        }

        CheckSize(index, target);
    }

    /// <summary>
    /// The bytes of a frame's file: in the video read into memory, or read into the decoder's buffer.
    /// </summary>
    /// <exception cref="InvalidDataException">The frame's file can no longer be read.</exception>
    internal (byte[] Bytes, int From, int Length) FrameFile(int index, JpegDecoder decoder)
    {
        (long start, int length) = frames[index];
        return file is not null
            ? (file, (int)start, length)
            : (ReadFrame(index, start, decoder.FileBuffer(length)), 0, length);
    }

    /// <exception cref="InvalidDataException">The picture of a frame is not of the size the header gives.</exception>
    internal void CheckSize(int index, Texture picture)
    {
        if (picture.Width != Width || picture.Height != Height)
        {
            throw new InvalidDataException(
                $"frame {index + 1} is {picture.Width}x{picture.Height}, not {Width}x{Height}");
        }
    }

    private static (int Width, int Height, float FrameRate) ReadHeader(ReadOnlySpan<byte> file, long size, out uint count)
    {
        if (!IsVideo(file) || file.Length < HeaderSize || size < HeaderSize)
        {
            throw new InvalidDataException("it is not a video");
        }

        var header = file[Signature.Length..];
        int width = BinaryPrimitives.ReadUInt16LittleEndian(header);
        int height = BinaryPrimitives.ReadUInt16LittleEndian(header[2..]);
        float frameRate = BinaryPrimitives.ReadSingleLittleEndian(header[4..]);
        count = BinaryPrimitives.ReadUInt32LittleEndian(header[8..]);
        if (width is 0 or > MaxSide || height is 0 or > MaxSide)
        {
            throw new InvalidDataException($"its frames claim to be {width}x{height}");
        }

        if (!(frameRate is > 0f and <= MaxFrameRate) || count is 0 or > MaxFrames)
        {
            throw new InvalidDataException($"it claims {count} frames at {frameRate} a second");
        }

        return (width, height, frameRate);
    }

    /// <param name="read">Gives the bytes of the file at a place, up to the length asked; fewer at its end.</param>
    private static (long, int)[] ReadTable(long size, uint count, Func<long, int, ReadOnlySpan<byte>> read)
    {
        var frames = new (long, int)[count];
        long at = HeaderSize;
        for (int i = 0; i < frames.Length; i++)
        {
            ReadOnlySpan<byte> prefix = read(at, 4);
            uint length = prefix.Length >= 4 ? BinaryPrimitives.ReadUInt32LittleEndian(prefix) : uint.MaxValue;
            if (length > size - at - 4L)
            {
                throw new InvalidDataException($"it ends inside frame {i + 1} of {count}");
            }

            frames[i] = (at + 4, (int)length);
            at += 4 + length;
        }

        return frames;
    }

    private byte[] ReadFrame(int index, long start, byte[] into)
    {
        int length = frames[index].Length;
        try
        {
            if (RandomAccess.Read(handle!, into.AsSpan(0, length), start) == length)
            {
                return into;
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            throw new InvalidDataException($"frame {index + 1} of {FrameCount} cannot be read: {error.Message}");
        }

        throw new InvalidDataException($"the file ends inside frame {index + 1} of {FrameCount}");
    }
}
