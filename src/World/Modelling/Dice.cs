namespace ScrapPress.World.Modelling;

/// <summary>Random numbers from a fixed seed, so that authored content is the same in every run.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>From -1 to 1 on each axis; always the same for one seed and one millimetre of space.</summary>
    public static Vector3 At(Vector3 point, int seed)
    {
        Vector3 cell = Vector3.Round(point * 1000f);
        uint hash = Mix(Mix(Mix(Mix((uint)seed) + (uint)(int)cell.X) + (uint)(int)cell.Y) + (uint)(int)cell.Z);
        return new Vector3(hash & 1023, hash >> 10 & 1023, hash >> 20 & 1023) / 511.5f - Vector3.One;
    }

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number that is never <paramref name="end"/>.</summary>
    public int Range(int min, int end) => random.Next(min, end);

    /// <summary>Up to <paramref name="reach"/> either side of zero.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Range(0, choices.Length)];

    private static uint Mix(uint value)
    {
        value = (value ^ value >> 16) * 0x7FEB352Du + 0x9E3779B9u;
        value = (value ^ value >> 15) * 0x846CA68Bu;
        return value ^ value >> 16;
    }
}
