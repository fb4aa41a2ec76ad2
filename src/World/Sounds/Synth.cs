namespace ScrapPress.World.Sounds;

/// <summary>The layers that sounds are made of. Frequencies are in hertz and times in seconds.</summary>
internal static class Synth
{
    /// <summary>The overtones of sheet steel, as multiples of the lowest.</summary>
    public static readonly float[] Sheet = [1f, 1.47f, 2.09f, 2.56f, 3.39f, 4.13f, 5.43f, 6.81f];
    public static readonly float[] Bar = [1f, 2.76f, 5.40f, 8.93f];
    public static readonly float[] Pane = [1f, 1.58f, 2.32f, 3.1f];
    public static readonly float[] Plank = [1f, 1.9f, 3.2f];
    public static readonly float[] Bell = [1f, 2f, 3.01f, 4.2f];

    public static Layer Tone(Glide pitch, Envelope envelope) => Layer.From(envelope, _ =>
    {
        float phase = 0f;
        return time => MathF.Sin(MathF.Tau * Advance(ref phase, pitch.At(time)));
    });

    /// <summary>A heavy blow: a falling tone, driven hard enough to be heard on small speakers.</summary>
    public static Layer Thud(float hertz, float decay) => Layer.Mix(
        Tone(new Glide(hertz * 2.4f, hertz, decay * 0.18f), decay),
        Tone(new Glide(hertz * 4.6f, hertz * 2.1f, decay * 0.12f), decay * 0.5f) * 0.45f,
        Rumble(hertz * 7f, decay * 0.4f) * 0.7f);

    /// <summary>A struck body. Its higher overtones are quieter and die sooner.</summary>
    public static Layer Ring(float hertz, float[] overtones, float decay) => Layer.Mix(
    [
        .. overtones
            .Where(ratio => hertz * ratio < 16_000f)
            .Select((ratio, i) => Tone(hertz * ratio, decay / (1f + 0.35f * i)) * (0.55f / (1f + 0.5f * i))),
    ]);

    /// <summary>A note of a small bell, so many semitones above the C at 523 Hz.</summary>
    public static Layer Chime(int semitones, float decay) =>
        Layer.Mix(Ring(523.25f * MathF.Pow(2f, semitones / 12f), Bell, decay), Hiss(6000f, 0.012f) * 0.25f);

    /// <summary>Chimes one after another; the last rings longest.</summary>
    public static Layer Arpeggio(float step, params int[] notes) =>
        Layer.Mix([.. notes.Select((note, i) => Chime(note, i == notes.Length - 1 ? 0.7f : 0.35f).At(i * step))]);

    /// <summary>Noise around a frequency; more resonance narrows it towards a whistle.</summary>
    public static Layer Hiss(Glide centre, Envelope envelope, float resonance = 0.9f) => Layer.From(envelope, chance =>
    {
        var filter = new Filter(resonance);
        return time => filter.BandPass(White(chance), centre.At(time)) * Makeup(centre.At(time) / resonance);
    });

    /// <summary>Noise below a frequency.</summary>
    public static Layer Rumble(Glide cutoff, Envelope envelope) => Layer.From(envelope, chance =>
    {
        var filter = new Filter(0.8f);
        return time => filter.LowPass(White(chance), cutoff.At(time)) * Makeup(cutoff.At(time));
    });

    /// <summary>A motor or horn: a saw wave with its top taken off, at so many times its own pitch.</summary>
    public static Layer Buzz(Glide pitch, Envelope envelope, float brightness, float resonance = 1.2f) =>
        Buzz(pitch.At, envelope, brightness, resonance);

    /// <inheritdoc cref="Buzz(Glide, Envelope, float, float)"/>
    public static Layer Buzz(Func<float, float> pitchAt, Envelope envelope, float brightness, float resonance = 1.2f) =>
        Layer.From(envelope, _ =>
        {
            var filter = new Filter(resonance);
            float phase = 0f;
            return time => filter.LowPass(2f * Advance(ref phase, pitchAt(time)) - 1f, pitchAt(time) * brightness);
        });

    /// <summary>Metal under strain: an unsteady buzz through a narrow resonance.</summary>
    public static Layer Groan(Glide pitch, Envelope envelope) =>
        Buzz(time => pitch.At(time) * (0.75f + 0.5f * Maths.Noise(time * 38f, pitch.From)), envelope, 7f, 4f) * 0.5f;

    /// <summary>
    /// Many small events over a span, thickest and loudest at its start. Each is made from a number that is drawn
    /// between 0 and 1.
    /// </summary>
    public static Layer Scatter(int count, float span, Func<float, Layer> grain) => new((output, gain, chance) =>
    {
        for (int i = 0; i < count; i++)
        {
            float share = MathF.Pow((i + chance.NextSingle()) / count, 1.6f);
            float loudness = (1f - 0.8f * share) * (0.35f + 0.65f * chance.NextSingle());
            grain(chance.NextSingle()).At(share * span).AddTo(output, gain * loudness, chance);
        }
    });

    /// <summary>Like <see cref="Scatter"/>, but evenly over the whole span.</summary>
    public static Layer Patter(int count, float span, Func<float, Layer> grain) => new((output, gain, chance) =>
    {
        for (int i = 0; i < count; i++)
        {
            grain(chance.NextSingle()).At(chance.NextSingle() * span).AddTo(output, gain * chance.NextSingle(), chance);
        }
    });

    /// <summary>Dry snaps around a frequency.</summary>
    public static Layer Crackle(int count, float span, float hertz) =>
        Scatter(count, span, x => Hiss(hertz * (0.5f + 1.3f * x), 0.012f + 0.03f * x, resonance: 2.2f));

    /// <summary>Pieces that ring as they land.</summary>
    public static Layer Debris(int count, float span, float hertz, float[] overtones, float decay) =>
        Scatter(count, span, x => Ring(hertz * (0.7f + x), overtones, decay * (1.3f - 0.6f * x)));

    private static float Advance(ref float phase, float hertz) => phase = (phase + hertz / AudioClip.SampleRate) % 1f;

    private static float White(Random chance) => 2f * chance.NextSingle() - 1f;

    // A narrow band holds little of the noise's power; this brings every band to about the same loudness.
    private static float Makeup(float bandwidth) => MathF.Sqrt(5000f / bandwidth);
}
