namespace ScrapPress.World.Sounds;

/// <summary>Loudness over time: it rises, holds, and dies away to a thousandth. All in seconds.</summary>
internal readonly record struct Envelope(float Attack, float Hold, float Decay)
{
    /// <summary>Full loudness throughout, for loops.</summary>
    public static Envelope Steady => new(0f, float.PositiveInfinity, 1f);

    public float Length => Attack + Hold + Decay;

    /// <summary>A plain number is something struck, which dies away in that time.</summary>
    public static implicit operator Envelope(float decay) => new(0.001f, 0f, decay);

    public float At(float time) =>
        time < Attack ? time / Attack : MathF.Exp(-6.9f * MathF.Max(time - Attack - Hold, 0f) / Decay);
}

/// <summary>A frequency that slides, evenly to the ear, from one value to another and then stays.</summary>
internal readonly record struct Glide(float From, float To, float Seconds)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, 1f);

    public float At(float time) => From == To || time >= Seconds ? To : From * MathF.Pow(To / From, time / Seconds);
}
