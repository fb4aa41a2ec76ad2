namespace ScrapPress.Engine;

/// <summary>
/// Plays a <see cref="VideoClip"/> file from the device into a render texture, silently. It keeps real time, so it
/// plays on while the game is paused or its picture is out of view, and it stops only with its own updates.
/// Each frame is decoded on a pool thread while the one before it is on show; should that thread fall behind, the
/// update waits for it, so that the frames shown and the moments they are shown do not depend on the machine.
/// </summary>
public sealed class VideoPlayer : Component
{
    private readonly FrameDecoder decoder = new();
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

        // At most the last frame: the length is rounded to a float, and may fall a little short of the real one.
        if (!Show(ended && !IsLooping ? clip.FrameCount - 1 : Math.Min((int)(Time * clip.FrameRate), clip.FrameCount - 1)))
        {
            return;
        }

        if (ended)
        {
            // Last, because a handler may well load the next video.
            IsPlaying = IsLooping;
            Guard.Raise(LoopPointReached, this);
        }

        if (IsPlaying && clip is not null)
        {
            DecodeAhead(clip);
        }
    }

    /// <summary>Begins the frame that the next update will most likely want, unless the one on show is the last.</summary>
    private void DecodeAhead(VideoClip video)
    {
        // Where this update's time step would take the next one.
        double ahead = Time + Clock.UnscaledDelta;
        int next = Math.Max(shownFrame + 1, (int)(ahead * video.FrameRate));
        if (next >= video.FrameCount)
        {
            if (!IsLooping && shownFrame == video.FrameCount - 1)
            {
                return;
            }

            next = !IsLooping ? video.FrameCount - 1
                : ahead >= video.Length ? Math.Min((int)(ahead % video.Length * video.FrameRate), video.FrameCount - 1)
                : 0;
        }

        if (next != decoder.Index && next != shownFrame)
        {
            decoder.Begin(video, next, TargetTexture);
        }
    }

    // Only an address that names its scheme is unescaped: a plain path is taken as it is, for a file may well be
    // named "my%20clip.mp4".
    private static string PathOf(string address) =>
        address.StartsWith("file:", StringComparison.OrdinalIgnoreCase)
        && Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.IsFile ? uri.LocalPath : address;

    protected override void OnDestroy() => Close();

    private void Close()
    {
        // The file stays open until the frame being decoded from it is done.
        decoder.Forget();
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

        if (decoder.Index != index)
        {
            decoder.Decode(clip!, index, TargetTexture);
        }

        if (decoder.Finish() is { } damage)
        {
            Fail(Url, damage);
            return false;
        }

        shownFrame = index;
        if (TargetTexture is { IsReleased: false } target)
        {
            decoder.Present(target);
        }

        return true;
    }

    private void Fail(string? address, string reason)
    {
        Close();
        IsPlaying = false;
        EngineLog.Error($"Cannot play the video '{address}': {reason}.");
    }
}
