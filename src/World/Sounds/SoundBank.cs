/*
 * Turns a description of each game sound, layered from synthesised tones and noise, into a clip.
 * ToClip offers a clip type to one table after another; a table answers with a design, or with
 * null to pass the type on. The helpers at the end build layers and designs that several entries
 * share. The designs are put together as soon as Clips is filled, but their samples are computed
 * only when a clip calls back into Render.
 */
using static ScrapPress.World.Sounds.Synth;
using static SfxClipType;

namespace ScrapPress.World.Sounds;

/// <summary>The design of every sound in the game.</summary>
public static partial class SoundBank
{
    /// <summary>Indexed by <see cref="SfxClipType"/>. A clip is rendered when it is first heard.</summary>
    public static AudioClip[] Clips { get; } =
        [.. Enumerable.Range(0, (int)length).Select(value => ToClip((SfxClipType)value))];

    /// <summary>
    /// The type's number is the random seed, so a clip sounds the same at each rendering, while
    /// renumbering the enum changes its noise and the timing of its grains.
    /// </summary>
    private static AudioClip ToClip(SfxClipType sound)
    {
        // The first design that is not null wins, so a type listed in two tables takes the earlier
        // one. Crack has nothing behind it and must answer for whatever the others leave.
        SoundDesign design = Machinery(sound) ?? Interface(sound) ?? Weather(sound) ?? Breakage(sound) ?? Crack(sound);
        return new AudioClip(sound.ToString(), design.Length, samples => design.Render(samples, seed: (int)sound));
    }

    /// <summary>
    /// The second argument alone sets the final peak, because Render rescales the mix: pressHit
    /// peaks at 0.72 whatever its layers add up to. The factors on the layers only balance them
    /// against each other.
    /// </summary>
    private static SoundDesign? Machinery(SfxClipType sound) => sound switch
    {
        pressLoop => new(2f, 0.2f,
            Buzz(55f, Envelope.Steady, brightness: 7f),
            Buzz(56f, Envelope.Steady, brightness: 4f) * 0.5f,
            Buzz(time => 220f + 3f * MathF.Sin(MathF.Tau * 4f * time), Envelope.Steady, 3f, resonance: 3f) * 0.16f,
            Hiss(1700f, Envelope.Steady) * 0.07f,
            Rumble(160f, Envelope.Steady) * 0.25f)
        { Loops = true },
        pressStart => new(0.7f, 0.36f,
            Clunk(260f) * 0.7f,
            Hiss(new Glide(5200f, 2400f, 0.4f), new Envelope(0.02f, 0.06f, 0.55f)) * 0.4f,
            Motor(30f, 58f, 0.3f))
        { Echo = 0.2f },
        pressHit => new(1.1f, 0.72f,
            Thud(52f, 0.7f),
            Ring(187f, Sheet, 1.1f) * 0.55f,
            Hiss(2100f, 0.07f) * 0.6f,
            Crackle(9, 0.2f, 1300f) * 0.45f)
        { Echo = 0.35f },
        doorOpen => new(0.9f, 0.4f,
            Clunk(210f),
            Groan(new Glide(150f, 95f, 0.5f), new Envelope(0.08f, 0.2f, 0.45f)).At(0.05f) * 0.6f,
            Hiss(new Glide(1400f, 450f, 0.6f), new Envelope(0.15f, 0.1f, 0.5f)) * 0.3f)
        { Echo = 0.35f },
        doorClose => new(0.95f, 0.42f,
            Motor(60f, 92f, 0.22f) * 0.4f,
            Thud(68f, 0.4f).At(0.3f),
            Ring(143f, Sheet, 0.6f).At(0.3f) * 0.45f,
            Clunk(380f).At(0.41f) * 0.35f)
        { Echo = 0.3f },
        magnetDown => new(0.9f, 0.24f,
            Motor(135f, 98f, 0.5f) * 0.6f,
            Patter(26, 0.6f, x => Ring(1500f + 1300f * x, Bar, 0.07f)) * 0.7f)
        { Echo = 0.2f },
        magnetDrop => new(0.65f, 0.48f,
            Buzz(new Glide(200f, 55f, 0.14f), 0.3f, brightness: 6f) * 0.5f,
            Thud(74f, 0.35f).At(0.05f),
            Debris(4, 0.2f, 420f, Sheet, 0.2f).At(0.06f) * 0.4f)
        { Echo = 0.25f },
        overheat => new(1.6f, 0.42f,
            Hiss(new Glide(6500f, 2800f, 1.2f), new Envelope(0.03f, 0.35f, 1.3f)) * 0.6f,
            Hiss(new Glide(2300f, 1500f, 1f), new Envelope(0.1f, 0.2f, 1f), resonance: 25f) * 0.3f,
            Motor(120f, 28f, 0.7f),
            Clunk(170f))
        { Echo = 0.2f },
        sirens => new(2f, 0.16f,
            Buzz(time => 760f + 170f * MathF.Sin(MathF.Tau * time), Envelope.Steady, brightness: 2.2f),
            Buzz(time => 380f + 85f * MathF.Sin(MathF.Tau * time), Envelope.Steady, brightness: 3f) * 0.35f)
        {
            // Two seconds hold two whole sweeps, 1520 cycles around 760 Hz and 760 around 380 Hz,
            // so the ends meet in phase. A new length or pitch must keep these counts whole.
            Loops = true,
            Echo = 0.4f,
        },
        _ => null,
    };

    /// <summary>
    /// None of these loop, so Render fades out the last 15 percent of the length. A layer has to be
    /// heard before that: typewriteKey starts fading at about 0.077 s, well after its thud at 0.012
    /// s.
    /// </summary>
    private static SoundDesign? Interface(SfxClipType sound) => sound switch
    {
        buttonDown => new(0.13f, 0.36f,
            Tone(new Glide(420f, 880f, 0.035f), 0.12f), Ring(1320f, Plank, 0.06f) * 0.5f, Hiss(3800f, 0.012f) * 0.4f),
        buttonInactiveDown => new(0.24f, 0.3f,
            Ring(220f, Plank, 0.11f), Ring(175f, Plank, 0.15f).At(0.085f), Rumble(900f, 0.03f) * 0.4f),
        buttonSlide => new(0.28f, 0.18f,
            Hiss(new Glide(700f, 3200f, 0.2f), new Envelope(0.09f, 0f, 0.22f), resonance: 2f),
            Tone(new Glide(300f, 620f, 0.16f), new Envelope(0.06f, 0f, 0.2f)) * 0.25f),
        coinsChangeTick => new(0.22f, 0.17f, Chime(19, 0.1f) * 0.7f, Chime(24, 0.24f).At(0.03f)),
        typewriteKey => new(0.09f, 0.24f,
            Hiss(3200f, 0.015f), Ring(1100f, Bar, 0.05f) * 0.5f, Thud(190f, 0.06f).At(0.012f) * 0.5f),
        upgradeSfx => new(0.75f, 0.38f,
            Patter(5, 0.08f, x => Hiss(2400f + 900f * x, 0.015f, resonance: 4f)),
            Arpeggio(0.055f, 4, 7, 12, 16).At(0.03f))
        { Echo = 0.25f },
        powerUp1 => PowerUp(0, 4, 7),
        powerUp2 => PowerUp(2, 7, 11, 14),
        powerUp3 => PowerUp(4, 7, 12, 16),
        powerUp4 => PowerUp(5, 9, 12, 17, 21),
        powerUp5 => PowerUp(7, 12, 16, 19, 24, 28),
        _ => null,
    };

    /// <summary>
    /// The drops of rain span 4.5 s although the clip lasts 4, because a loop is mixed half a
    /// second longer to blend its ends. A shorter span would thin the rain at the seam.
    /// </summary>
    private static SoundDesign? Weather(SfxClipType sound) => sound switch
    {
        rain => new(4f, 0.14f,
            Hiss(3600f, Envelope.Steady, resonance: 0.5f) * 0.4f,
            Rumble(500f, Envelope.Steady) * 0.2f,
            Patter(700, 4.5f, x => Hiss(1200f + 5000f * x, 0.014f, resonance: 6f)))
        { Loops = true },
        thunderShort => Thunder(2f, rolls: 5),
        thunderLong => Thunder(4.2f, rolls: 14),
        _ => null,
    };

    /// <summary>
    /// The thud follows the ring's pitch, 104 Hz under a ring of 260, while the click of noise
    /// stays at 2600 Hz.
    /// </summary>
    private static Layer Clunk(float hertz) =>
        Layer.Mix(Ring(hertz, Bar, 0.22f), Thud(hertz / 2.5f, 0.16f) * 0.7f, Hiss(2600f, 0.02f) * 0.5f);

    /// <summary>
    /// The pitch glide and the envelope share one duration, so they stretch together. The filter
    /// follows the pitch at six times its value, from 180 towards 348 Hz for a motor going from 30
    /// to 58.
    /// </summary>
    private static Layer Motor(float from, float to, float seconds) =>
        Buzz(new Glide(from, to, seconds), new Envelope(0.06f, seconds, 0.35f), brightness: 6f) * 0.6f;

    /// <summary>
    /// Length, arpeggio and debris all count in steps of 0.07 s and must change together. Three
    /// notes give 0.91 s with debris at 0.21 s, one step after the last note, which has 0.77 s left
    /// to ring however many notes there are.
    /// </summary>
    private static SoundDesign PowerUp(params int[] notes) => new(0.7f + 0.07f * notes.Length, 0.38f,
        Buzz(new Glide(130f, 520f, 0.3f), new Envelope(0.12f, 0.1f, 0.3f), brightness: 4f, resonance: 2.5f) * 0.22f,
        Arpeggio(0.07f, notes),
        Debris(8, 0.4f, 4200f, Bell, 0.2f).At(0.07f * notes.Length) * 0.2f)
    { Echo = 0.3f };

    /// <summary>
    /// The opening crack keeps its 0.3 s, while the rumble and the rolls stretch with the length:
    /// at 2 s the pitch falls over 1 s and the rolls start within the first 1.2 s, which leaves
    /// them time to die away.
    /// </summary>
    private static SoundDesign Thunder(float seconds, int rolls) => new(seconds, 0.55f,
        Crackle(22, 0.3f, 1500f) * 0.6f,
        Rumble(new Glide(900f, 90f, seconds / 2f), new Envelope(0.02f, 0.1f, seconds * 1.3f)),
        Scatter(rolls, seconds * 0.6f, x => Rumble(80f + 140f * x, new Envelope(0.08f, 0f, 1.3f))))
    { Echo = 0.45f };
}
