using Effects;

namespace ScrapPress.World.Scenarios;

/// <summary>Now and then the mountain coughs up glowing rock and ash, and lightning flickers in the cloud.</summary>
internal sealed class Eruption : Component
{
    public required LightingEffect lightning;

    /// <summary>Played together at each outburst.</summary>
    public required ParticleEmitter[] outburst;

    /// <summary>Seconds between outbursts.</summary>
    public Vector2 pause = new(9f, 16f);

    protected override void OnStart() => StartRoutine(Rumble(), nameof(Rumble));

    private IEnumerator<Wait> Rumble()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(pause.X, pause.Y));
            Array.ForEach(outburst, emitter => emitter.Play());
            lightning.SetLightUp();
        }
    }
}
