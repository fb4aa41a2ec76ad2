/*
 * Composes the sounds of things breaking, each a design layered from thuds, hisses, crackles,
 * debris and groans. Named sounds go through a switch to a recipe with a few numbers of its own,
 * while the "crack_" sounds are worked out from their place in the enum and a table of materials.
 * Recipes derive several pitches from one or two given ones, so a variant keeps its character when
 * its pitch changes. Layers start together unless shifted with At.
 */
using static ScrapPress.World.Sounds.Synth;
using static SfxClipType;

namespace ScrapPress.World.Sounds;

public static partial class SoundBank
{
    /// <summary>
    /// The enum must list three strengths in a row for each material, hard first, in the order of
    /// the table below.
    /// </summary>
    private const int StrengthsPerMaterial = 3;

    /// <summary>In the order of the "crack_" sounds: can, canMetal, corn, glassbottle, metal, phone and so on.</summary>
    private static Stuff[] Stuffs =>
    [
        new(Body: 170f, Snap: 2600f, Snaps: 30, Rings: 760f, Sheet, RingTime: 0.07f),
        new(Body: 120f, Snap: 1900f, Snaps: 22, Rings: 430f, Sheet, RingTime: 0.16f, Creak: 210f),
        new(Body: 200f, Snap: 3400f, Snaps: 55, Rings: 900f, Plank, RingTime: 0.02f),
        new(Body: 230f, Snap: 5200f, Snaps: 16, Rings: 2300f, Pane, RingTime: 0.17f),
        new(Body: 78f, Snap: 1200f, Snaps: 16, Rings: 215f, Sheet, RingTime: 0.32f, Creak: 120f),
        new(Body: 210f, Snap: 4300f, Snaps: 24, Rings: 3100f, Pane, RingTime: 0.05f),
        new(Body: 105f, Snap: 750f, Snaps: 38, Rings: 310f, Plank, RingTime: 0.04f),
        new(Body: 160f, Snap: 2100f, Snaps: 13, Rings: 640f, Plank, RingTime: 0.06f, Creak: 340f),
        new(Body: 135f, Snap: 1550f, Snaps: 26, Rings: 1150f, Bar, RingTime: 0.045f),
    ];

    /// <summary>
    /// Gives null for any sound not listed, the "crack_" ones included, as those are made by Crack.
    /// </summary>
    private static SoundDesign? Breakage(SfxClipType sound) => sound switch
    {
        glassBreak1 => Glass(2400f, shards: 24),
        glassBreak2 => Glass(3000f, shards: 32),
        glassBreak3 => Glass(1900f, shards: 18),
        smash1 => Smash(64f, 240f),
        smash2 => Smash(78f, 330f),
        smash3 => Smash(56f, 175f),
        smash4 => Smash(90f, 410f),
        tireExplosion => Blowout(82f, air: 0.55f),
        tireExplosion2 => Blowout(105f, air: 0.35f),
        tireExplosion3 => Blowout(66f, air: 0.75f),
        tireExplosion4 => Blowout(128f, air: 0.25f),
        woodCrash1 => Timber(260f),
        woodCrash2 => Timber(350f),
        doors1 => new(0.7f, 0.48f,
            Groan(new Glide(190f, 310f, 0.14f), new Envelope(0.02f, 0.08f, 0.15f)) * 0.7f,
            Clunk(290f).At(0.12f),
            Debris(4, 0.25f, 330f, Sheet, 0.3f).At(0.14f) * 0.6f)
        { Echo = 0.25f },
        _ => null,
    };

    /// <summary>Each material comes hard, medium and low: a weaker crack is shorter, higher and quieter.</summary>
    private static SoundDesign Crack(SfxClipType sound)
    {
        (int material, int step) = Math.DivRem(sound - crack_can_hard, StrengthsPerMaterial);
        // An offset of 7 from the first crack gives material 2 and step 1: corn, medium.
        Stuff stuff = Stuffs[material];
        // Force is 1, 0.7 or 0.4, which shortens the span to 0.36, 0.25 or 0.14 seconds and, cut
        // to whole numbers, leaves 8, 5 or 3 pieces of debris.
        float force = 1f - 0.3f * step;
        float span = 0.36f * force;
        float lift = 1f + 0.12f * step;
        // The creak sags to 0.7 of the material's pitch; a material whose creak is 0 gets no groan
        // layer at all.
        var creak = new Glide(stuff.Creak * lift, stuff.Creak * 0.7f, span);
        // The length adds the ringing time to the span, so that late pieces can still ring out:
        // 0.36 + 0.07 + 0.14 = 0.57 seconds for a hard can.
        return new SoundDesign(span + stuff.RingTime + 0.14f, 0.18f + 0.26f * force,
        [
            Thud(stuff.Body * lift, 0.2f * force) * (0.7f * force),
            Crackle((int)(stuff.Snaps * force), span, stuff.Snap * lift),
            Debris((int)(8 * force), span, stuff.Rings * lift, stuff.Overtones, stuff.RingTime) * 0.6f,
            .. stuff.Creak > 0f ? [Groan(creak, new Envelope(0.03f, span / 2f, span)) * 0.45f] : Array.Empty<Layer>(),
        ])
        { Echo = 0.2f };
    }

    /// <summary>
    /// All but the thud follow the given pitch: 2400 puts the hiss at 4320 and the crackle at 3840.
    /// </summary>
    private static SoundDesign Glass(float hertz, int shards) => new(0.95f, 0.42f,
        Hiss(hertz * 1.8f, 0.16f),
        Thud(210f, 0.07f) * 0.4f,
        Crackle(14, 0.12f, hertz * 1.6f) * 0.7f,
        Debris(shards, 0.7f, hertz, Pane, 0.2f) * 0.55f)
    { Echo = 0.2f };

    /// <summary>
    /// The hiss falls to 700 within 0.2 seconds and stays there while it fades.
    /// </summary>
    private static SoundDesign Smash(float body, float panel) => new(0.8f, 0.55f,
        Thud(body, 0.4f),
        Hiss(new Glide(2600f, 700f, 0.2f), 0.25f) * 0.7f,
        Debris(7, 0.3f, panel, Sheet, 0.35f) * 0.6f,
        Crackle(18, 0.35f, panel * 6f) * 0.6f)
    { Echo = 0.3f };

    /// <summary>
    /// The air sets both the length and the fade of the long hiss. With 0.55 the sound lasts 0.8
    /// seconds, by which time the hiss is down to about 0.002 of its loudness.
    /// </summary>
    private static SoundDesign Blowout(float body, float air) => new(air + 0.25f, 0.5f,
        Thud(body, 0.22f),
        Hiss(1500f, 0.05f, resonance: 0.5f) * 1.2f,
        Hiss(new Glide(5500f, 2200f, air), new Envelope(0.02f, air * 0.2f, air * 1.3f), resonance: 1.6f) * 0.3f)
    {
        Echo = 0.3f,
    };

    /// <summary>
    /// From 260 come a thud at 100, snaps at 1300 and planks at 260.
    /// </summary>
    private static SoundDesign Timber(float hertz) => new(0.65f, 0.48f,
        Thud(hertz / 2.6f, 0.2f) * 0.8f,
        Crackle(20, 0.18f, hertz * 5f),
        Debris(9, 0.45f, hertz, Plank, 0.1f))
    { Echo = 0.25f };

    /// <summary>How a material gives way: the pitches of its body, its snaps, its ringing pieces and its creak.</summary>
    private sealed record Stuff(
        float Body, float Snap, int Snaps, float Rings, float[] Overtones, float RingTime, float Creak = 0f);
}
