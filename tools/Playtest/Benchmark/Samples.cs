namespace ScrapPress.Playtest;

/// <summary>Measurements of one kind, in milliseconds or bytes, summarised by their percentiles.</summary>
internal sealed class Samples(string name)
{
    private readonly List<double> values = [];

    public string Name { get; } = name;

    public int Count => values.Count;

    public void Add(double value) => values.Add(value);

    public void AddRange(Samples other) => values.AddRange(other.values);

    public double Median => Percentile(50);

    public double Max => values.Count == 0 ? 0 : values.Max();

    public double Mean => values.Count == 0 ? 0 : values.Average();

    /// <summary>The value that so many percent of the samples do not exceed (nearest rank).</summary>
    public double Percentile(double percent)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        double[] sorted = [.. values.Order()];
        int rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
