namespace ScrapPress.Engine;

/// <summary>
/// Tracks that pose objects over a length of time. A clip is built with the objects it moves:
/// <c>new AnimationClip("anim", 1f).Turn(door, Vector3.UnitZ, Curve.Linear(0f, 0f, 1f, 90f))</c>.
/// </summary>
public sealed class AnimationClip(string name, float length)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action Callback)> events = [];

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public WrapMode WrapMode { get; set; }

    /// <summary>How fast it plays; at 0 it moves only when its time is set.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The place of play in seconds. It runs on past the length when the clip wraps.</summary>
    public float Time { get; set; }

    /// <summary><see cref="Time"/> as a share of the length.</summary>
    public float NormalizedTime
    {
        get => Time / length;
        set => Time = value * length;
    }

    /// <summary>Adds a track of any kind; it is given the time within the clip.</summary>
    public AnimationClip Track(Action<float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    /// <summary>Moves from the present local position by <paramref name="direction"/> times the curve.</summary>
    public AnimationClip Move(Transform target, Vector3 direction, Curve distance)
    {
        Vector3 rest = target.LocalPosition;
        return Track(time => target.LocalPosition = rest + direction * distance.Evaluate(time));
    }

    /// <summary>Turns from the present local rotation about one of the target's own axes.</summary>
    public AnimationClip Turn(Transform target, Vector3 axis, Curve degrees)
    {
        Quaternion rest = target.LocalRotation;
        return Track(time => target.LocalRotation = rest * Rotations.AngleAxis(degrees.Evaluate(time), axis));
    }

    /// <summary>Calls back each time that forward play passes <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, Action callback)
    {
        events.Add((time, callback));
        return this;
    }

    /// <summary>Poses the objects for the present time.</summary>
    public void Sample()
    {
        float time = Curve.Wrap(Time, length, WrapMode);
        foreach (Action<float> track in tracks)
        {
            track(time);
        }
    }

    /// <summary>False once a clip that does not wrap has run off either end.</summary>
    internal bool Advance(float seconds)
    {
        float before = Time;
        Time += seconds * Speed;
        Sample();
        foreach ((float time, Action callback) in events)
        {
            if (MathF.Ceiling((Time - time) / length) > MathF.Ceiling((before - time) / length))
            {
                Guard.Run(callback);
            }
        }

        return WrapMode != WrapMode.Clamp || !(Speed > 0f && Time >= length || Speed < 0f && Time <= 0f);
    }
}
