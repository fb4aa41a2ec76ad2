using System.Buffers;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace ScrapPress.Engine;

/// <summary>
/// Decodes one frame of a video at a time, and stretches it to the size of the picture it is shown in, either on the
/// calling thread or ahead of time on a pool thread. Its pictures are its own until <see cref="Present"/> hands the
/// finished one over by swapping pixel arrays with the target, so nothing that the renderer reads is ever written
/// from another thread. A playing video allocates nothing once both arrays exist.
/// </summary>
internal sealed class FrameDecoder : IThreadPoolWorkItem
{
    private const int FirstPicturesKept = 4;

    // A quarter of a megapixel: the small squares this is for, not a full-screen film.
    private const int MaxKeptPixels = 512 * 512;

    private readonly object gate = new();
    private readonly Texture decoded = new(1, 1);

    // Its own, for pool threads come and go, and a decoder state that a thread kept would outlive the game's code.
    private readonly JpegDecoder jpeg = new();

    // A player that goes from one short video to the next shows each first picture in the update that loads it. The
    // first pictures of the last few videos are kept, by the bytes of their files, so that a video seen before starts
    // without being decoded again; an entry that leaves makes room for the next with its own arrays.
    private readonly List<FirstPicture> firstPictures = [];

    // The decoded frame at the target's size, or null before the first and after a hand-over that gave none back.
    private byte[]? stretched;
    private (int Width, int Height) stretchedSize;
    private VideoClip? clip;
    private (int Width, int Height) targetSize;
    private Stage stage;
    private string? damage;
    private ExceptionDispatchInfo? fault;

    /// <summary>The frame decoded, or being decoded; -1 for none.</summary>
    public int Index { get; private set; } = -1;

    private enum Stage
    {
        Done,
        Queued,
        Running,
    }

    /// <summary>Starts decoding a frame on a pool thread, in place of any frame not yet started.</summary>
    public void Begin(VideoClip video, int index, Texture? target)
    {
        Prepare(video, index, target);
        lock (gate)
        {
            stage = Stage.Queued;
        }

        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Decodes a frame on this thread, in place of any frame not yet started.</summary>
    public void Decode(VideoClip video, int index, Texture? target)
    {
        Prepare(video, index, target);
        lock (gate)
        {
            stage = Stage.Running;
        }

        Run();
    }

    /// <summary>
    /// Waits for the frame begun, or decodes it on this thread if no pool thread has taken it up yet, and gives the
    /// reason it cannot be shown, if any.
    /// </summary>
    /// <exception cref="Exception">What went wrong in decoding other than a damaged file, as it was thrown.</exception>
    public string? Finish()
    {
        bool here;
        lock (gate)
        {
            // A pool busy with long work would otherwise keep the picture waiting.
            here = stage == Stage.Queued;
            if (here)
            {
                stage = Stage.Running;
            }

            while (!here && stage == Stage.Running)
            {
                Monitor.Wait(gate);
            }
        }

        if (here)
        {
            Run();
        }

        fault?.Throw();
        return damage;
    }

    /// <summary>Waits for a frame being decoded, and forgets it and its video.</summary>
    public void Forget()
    {
        Settle();
        (Index, clip, damage, fault) = (-1, null, null, null);
    }

    /// <summary>Puts the finished frame in the target, stretched to its size, picking the nearest pixel.</summary>
    public void Present(Texture target)
    {
        if (stretched is not null && stretchedSize == (target.Width, target.Height)
            && target.Format == TextureFormat.Rgba)
        {
            // The array that the target gives back is written only after the next frame begins, on this thread's say.
            stretched = target.Exchange(stretched);
        }
        else
        {
            Stretch(decoded, target.Pixels, target.Width, target.Height);
            target.MarkChanged();
        }
    }

    void IThreadPoolWorkItem.Execute()
    {
        lock (gate)
        {
            // Already decoded by the thread that needed it, or given up for another frame.
            if (stage != Stage.Queued)
            {
                return;
            }

            stage = Stage.Running;
        }

        Run();
    }

    /// <summary>Resizes a picture, picking the nearest pixel; rows that repeat a source row are copied whole.</summary>
    internal static void Stretch(Texture from, Span<byte> to, int width, int height)
    {
        if (from.Width == width && from.Height == height)
        {
            from.Pixels.CopyTo(to);
            return;
        }

        ReadOnlySpan<uint> source = MemoryMarshal.Cast<byte, uint>(from.Pixels);
        Span<uint> target = MemoryMarshal.Cast<byte, uint>(to);
        int[] columns = ArrayPool<int>.Shared.Rent(width);
        for (int x = 0; x < width; x++)
        {
            columns[x] = x * from.Width / width;
        }

        int lastRow = -1;
        for (int y = 0; y < height; y++)
        {
            int row = y * from.Height / height;
            Span<uint> line = target.Slice(y * width, width);
            if (row == lastRow)
            {
                target.Slice((y - 1) * width, width).CopyTo(line);
                continue;
            }

            lastRow = row;
            ReadOnlySpan<uint> sourceLine = source.Slice(row * from.Width, from.Width);
            for (int x = 0; x < line.Length; x++)
            {
                line[x] = sourceLine[columns[x]];
            }
        }

        ArrayPool<int>.Shared.Return(columns);
    }

    private void DecodeFirst(VideoClip video)
    {
        (byte[] bytes, int from, int length) frame = video.FrameFile(0, jpeg);
        ReadOnlySpan<byte> file = frame.bytes.AsSpan(frame.from, frame.length);
        for (int i = 0; i < firstPictures.Count; i++)
        {
            FirstPicture kept = firstPictures[i];
            if (file.SequenceEqual(kept.File.AsSpan(0, kept.Length)))
            {
                kept.Picture.Pixels.CopyTo(decoded.Overwrite(kept.Picture.Width, kept.Picture.Height));
                video.CheckSize(0, decoded);
                firstPictures.RemoveAt(i);
                firstPictures.Insert(0, kept);
                return;
            }
        }

        video.DecodeFrame(0, frame, decoded, jpeg);
        if (decoded.Format != TextureFormat.Rgba || decoded.Width * decoded.Height > MaxKeptPixels)
        {
            return;
        }

        FirstPicture entry = firstPictures.Count < FirstPicturesKept
            ? new FirstPicture()
            : firstPictures[^1];
        firstPictures.Remove(entry);
        entry.Keep(file, decoded);
        firstPictures.Insert(0, entry);
    }

    private void Prepare(VideoClip video, int index, Texture? target)
    {
        Settle();
        (clip, Index, damage, fault) = (video, index, null, null);
        targetSize = target is { Format: TextureFormat.Rgba } ? (target.Width, target.Height) : (0, 0);
    }

    private void Run()
    {
        try
        {
            if (Index == 0)
            {
                DecodeFirst(clip!);
            }
            else
            {
                clip!.DecodeFrame(Index, decoded, jpeg);
            }

            if (targetSize.Width > 0)
            {
                int size = targetSize.Width * targetSize.Height * 4;
                if (stretched?.Length != size)
                {
                    stretched = new byte[size];
                }

                Stretch(decoded, stretched, targetSize.Width, targetSize.Height);
                stretchedSize = targetSize;
            }
            else
            {
                stretchedSize = (0, 0);
            }
        }
        catch (InvalidDataException error)
        {
            damage = error.Message;
        }
        catch (Exception error)
        {
            fault = ExceptionDispatchInfo.Capture(error);
        }
        finally
        {
            lock (gate)
            {
                stage = Stage.Done;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>A video's first picture, and the file it was decoded from.</summary>
    private sealed class FirstPicture
    {
        public byte[] File { get; private set; } = [];

        public int Length { get; private set; }

        public Texture Picture { get; } = new(1, 1);

        public void Keep(ReadOnlySpan<byte> file, Texture decoded)
        {
            if (File.Length < file.Length)
            {
                File = new byte[file.Length];
            }

            file.CopyTo(File);
            Length = file.Length;
            decoded.Pixels.CopyTo(Picture.Overwrite(decoded.Width, decoded.Height));
        }
    }

    /// <summary>Waits for a frame being decoded, and gives up one not yet started, so that the buffers are free.</summary>
    private void Settle()
    {
        lock (gate)
        {
            while (stage == Stage.Running)
            {
                Monitor.Wait(gate);
            }

            stage = Stage.Done;
        }
    }
}
