namespace ScrapPress.Playtest;

/// <summary>Pictures laid side by side at half size, for a crush read from left to right.</summary>
/// <param name="shown">How many of the frames taken the strip shows, spread evenly from the first to the last.</param>
internal sealed class FrameStrip(int shown)
{
    private readonly List<Texture> taken = [];

    /// <summary>The frames the strip shows.</summary>
    public int Count => Math.Min(taken.Count, shown);

    /// <summary>Keeps a frame, at a quarter of its size (about 0.5 MB at 540 by 960).</summary>
    public void Add(Texture frame) => taken.Add(Halved(frame));

    /// <summary>Writes the strip as one PNG file; nothing when it holds no frame.</summary>
    public void Save(string path)
    {
        if (taken.Count == 0)
        {
            return;
        }

        Texture[] frames = [.. Enumerable.Range(0, Count)
            .Select(index => taken[Count == 1 ? 0 : index * (taken.Count - 1) / (Count - 1)])];

        int width = frames.Sum(frame => frame.Width), height = frames.Max(frame => frame.Height);
        var strip = new Texture(width, height);
        int left = 0;
        foreach (Texture frame in frames)
        {
            for (int y = 0; y < frame.Height; y++)
            {
                frame.Pixels.AsSpan(y * frame.Width * 4, frame.Width * 4)
                    .CopyTo(strip.Pixels.AsSpan((y * width + left) * 4));
            }

            left += frame.Width;
        }

        File.WriteAllBytes(path, strip.EncodePng());
    }

    /// <summary>Every other pixel of every other row: enough to read a crush, at a quarter of the size.</summary>
    private static Texture Halved(Texture frame)
    {
        var half = new Texture(frame.Width / 2, frame.Height / 2);
        for (int y = 0; y < half.Height; y++)
        {
            for (int x = 0; x < half.Width; x++)
            {
                frame.Pixels.AsSpan(((2 * y) * frame.Width + 2 * x) * 4, 4).CopyTo(half.Pixels.AsSpan((y * half.Width + x) * 4));
            }
        }

        return half;
    }
}
