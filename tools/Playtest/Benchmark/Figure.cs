using System.Globalization;

namespace ScrapPress.Playtest;

/// <summary>A measured value beside the most it may be.</summary>
internal sealed record Figure(string Name, double Value, double Limit, string Unit)
{
    public bool Holds => Value <= Limit;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{(Holds ? "ok  " : "OVER")} {Name,-58} {Value,9:0.00} {Unit,-3} (at most {Limit:0.##})");
}
