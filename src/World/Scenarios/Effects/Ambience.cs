namespace ScrapPress.World.Scenarios;

/// <summary>Sounds of a scenario's surroundings, which loop or come and go on their own.</summary>
internal static class Ambience
{
    /// <summary>A sound that loops for as long as the scenario is loaded, faded in as it starts.</summary>
    public static SfxPlayHandler AddLoop(SceneObject owner, SfxClipType clip, float volume) =>
        owner.Add(new SfxPlayHandler
        {
            clips = [clip],
            startOnAwake = true,
            loop = true,
            stopOnDisable = true,
            volume = volume,
            useFadeIn = true,
            fadeInDuration = 1.5f,
            fadeInStartVolume = 0f,
            fadeInStartPitch = 1f,
        });

    /// <summary>A sound that swells and fades away now and then, dropping in pitch as it goes.</summary>
    /// <param name="seconds">From its first sound to its last.</param>
    public static void AddPassing(SceneObject owner, SfxClipType clip, float volume, float seconds, Vector2 pause)
    {
        var handler = owner.Add(new SfxPlayHandler
        {
            clips = [clip],
            loop = true,
            volume = volume,
            pitch = 1f,
            playDuration = seconds,
            useFadeIn = true,
            fadeInDuration = seconds / 2f,
            fadeInStartVolume = 0f,
            fadeInStartPitch = 1.04f,
            useFadeOut = true,
            fadeOutDuration = seconds / 2f,
            fadeOutEndVolume = 0f,
            fadeOutEndPitch = 0.93f,
        });
        owner.Add(new Recurring { action = handler.InvokePlaySfx, pause = pause });
    }
}

/// <summary>Does something at odd intervals for as long as its object is active.</summary>
internal sealed class Recurring : Component
{
    public required Action action;

    /// <summary>Seconds between one time and the next.</summary>
    public Vector2 pause;

    protected override void OnStart() => StartRoutine(Repeat(), nameof(Repeat));

    private IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(pause.X, pause.Y));
            action();
        }
    }
}
