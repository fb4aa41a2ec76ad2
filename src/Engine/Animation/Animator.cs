namespace ScrapPress.Engine;

/// <summary>Plays one of its clips at a time, on game time. The first clip is the default one.</summary>
public sealed class Animator : Component
{
    private AnimationClip? playing;

    public required IReadOnlyList<AnimationClip> Clips { get; init; }

    /// <summary>Whether the default clip starts by itself.</summary>
    public bool PlaysAutomatically { get; set; } = true;

    public bool IsPlaying => playing is not null;

    /// <exception cref="KeyNotFoundException">There is no such clip.</exception>
    public AnimationClip this[string name]
    {
        get
        {
            for (int i = 0; i < Clips.Count; i++)
            {
                if (Clips[i].Name == name)
                {
                    return Clips[i];
                }
            }

            throw new KeyNotFoundException($"{this} has no clip '{name}'.");
        }
    }

    public bool IsPlayingClip(string name) => playing?.Name == name;

    /// <summary>Plays the named clip, or the default one, from its present time. Any other is stopped.</summary>
    public void Play(string? name = null)
    {
        AnimationClip clip = name is null ? Clips[0] : this[name];
        if (clip != playing)
        {
            Stop();
            playing = clip;
        }
    }

    /// <summary>Stops and rewinds the playing clip. The objects keep their pose.</summary>
    public void Stop()
    {
        playing?.Time = 0f;
        playing = null;
    }

    /// <summary>Poses the objects for the playing clip's present time.</summary>
    public void Sample() => playing?.Sample();

    /// <summary>Poses the objects for a share of the named clip's length, whether or not it is playing.</summary>
    public void Sample(string name, float normalizedTime)
    {
        AnimationClip clip = this[name];
        clip.NormalizedTime = normalizedTime;
        clip.Sample();
    }

    protected override void OnStart()
    {
        if (PlaysAutomatically && !IsPlaying)
        {
            Play();
        }
    }

    protected override void OnLateUpdate()
    {
        if (playing?.Advance(Clock.Delta) == false)
        {
            Stop();
        }
    }
}
