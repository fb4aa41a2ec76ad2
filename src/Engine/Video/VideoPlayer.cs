using System.Runtime.InteropServices;

namespace ScrapPress.Engine;

/// <summary>
/// Plays a <see cref="VideoClip"/> file from the device into a render texture, silently. It keeps real time, so it
/// plays on while the game is paused or its picture is out of view, and it stops only with its own updates.
/// </summary>
public sealed class VideoPlayer : Component
{
    private readonly Texture frame = new(1, 1);
    private VideoClip? clip;
    private int shownFrame = -1;

    /// <summary>Raised at the end of each play-through, looping or not. A handler may set a new address.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>
    /// The video file, as a path or a file address. Setting it, even to the same value, loads the file and plays it
    /// from the start; a file that is not a whole video is logged and leaves the player stopped.
    /// </summary>
    public string? Url
    {
        get;
        set
        {
            field = value;
            Load(value);
        }
    }

    /// <summary>Where the frames are drawn, stretched to its size.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public bool IsLooping { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the video.</summary>
    public double Time { get; private set; }

    /// <summary>The loaded video, or null before one loaded.</summary>
    public VideoClip? Clip => clip;

    /// <summary>Plays the loaded video on from where it stands.</summary>
    public void Play() => IsPlaying = clip is not null;

    /// <summary>Stops and goes back to the start.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Time = 0;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || clip is null)
        {
            return;
        }

        Time += Clock.UnscaledDelta;
        bool ended = Time >= clip.Length;
        if (ended && IsLooping)
        {
            Time %= clip.Length;
        }

        if (!Show(ended && !IsLooping ? clip.FrameCount - 1 : (int)(Time * clip.FrameRate)))
        {
            return;
        }

        if (ended)
        {
            // Last, because a handler may well load the next video.
            IsPlaying = IsLooping;
            Guard.Raise(LoopPointReached, this);
        }
    }

    private static string PathOf(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.IsFile ? uri.LocalPath : address;

    protected override void OnDestroy() => Close();

    private void Close()
    {
        clip?.Dispose();
        clip = null;
    }

    private void Load(string? address)
    {
        Close();
        (IsPlaying, Time, shownFrame) = (false, 0, -1);
        if (string.IsNullOrEmpty(address))
        {
            return;
        }

        try
        {
            clip = VideoClip.Open(PathOf(address));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException
            or ArgumentException or NotSupportedException)
        {
            Fail(address, error.Message);
            return;
        }

        IsPlaying = Show(0);
    }

    /// <summary>Draws a frame unless it is the one on show; false when it cannot be decoded.</summary>
    private bool Show(int index)
    {
        if (index == shownFrame)
        {
            return true;
        }

        try
        {
            clip!.DecodeFrame(index, frame);
        }
        catch (InvalidDataException error)
        {
            Fail(Url, error.Message);
            return false;
        }

        shownFrame = index;
        if (TargetTexture is { IsReleased: false })
        {
            Stretch(frame, TargetTexture);
        }

        return true;
    }

    private void Fail(string? address, string reason)
    {
        Close();
        IsPlaying = false;
        EngineLog.Error($"Cannot play the video '{address}': {reason}.");
    }

    /// <summary>Copies the picture, picking the nearest pixel where the sizes differ.</summary>
    private static void Stretch(Texture from, Texture to)
    {
        if (from.Width == to.Width && from.Height == to.Height)
        {
            from.Pixels.CopyTo(to.Pixels);
        }
        else
        {
            ReadOnlySpan<uint> source = MemoryMarshal.Cast<byte, uint>(from.Pixels);
            Span<uint> target = MemoryMarshal.Cast<byte, uint>(to.Pixels.AsSpan());
            for (int y = 0; y < to.Height; y++)
            {
                int row = y * from.Height / to.Height * from.Width;
                for (int x = 0; x < to.Width; x++)
                {
                    target[y * to.Width + x] = source[row + x * from.Width / to.Width];
                }
            }
        }

        to.MarkChanged();
    }
}
