namespace ScrapPress.Playtest;

/// <summary>What happened in a play, on the virtual clock, printed as it happens.</summary>
internal sealed class Timeline(TextWriter output)
{
    private readonly List<PlayEvent> events = [];

    public IReadOnlyList<PlayEvent> Events => events;

    /// <summary>Notes an event at <paramref name="seconds"/> of play in the scenario numbered from 1.</summary>
    public void Add(double seconds, int scenario, EventKind kind, string text, decimal amount = 0)
    {
        var happened = new PlayEvent(seconds, scenario, kind, text, amount);
        events.Add(happened);
        output.WriteLine($"{Clock(seconds),9}  s{scenario}  {Label(kind),-10} {text}");
    }

    /// <summary>Play time as h:mm:ss, or m:ss under an hour.</summary>
    public static string Clock(double seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Round(seconds));
        return time.TotalHours >= 1 ? $"{(int)time.TotalHours}:{time:mm\\:ss}" : $"{time.Minutes}:{time:ss}";
    }

    private static string Label(EventKind kind) => kind switch
    {
        EventKind.Upgrade => "upgrade",
        EventKind.Vehicle => "vehicle",
        EventKind.Offer => "offer",
        EventKind.Gap => "nothing",
        EventKind.Scenario => "scenario",
        EventKind.Generator => "generator",
        EventKind.Gift => "gift",
        _ => "note",
    };
}

internal enum EventKind
{
    Note,
    Upgrade,
    Vehicle,
    Offer,
    Gap,
    Scenario,
    Generator,
    Gift,
}

/// <param name="Seconds">Play time since the launch.</param>
/// <param name="Scenario">The scenario being played, counted from 1 across loops of the list.</param>
/// <param name="Amount">Coins paid or received, or the length of a gap in seconds.</param>
internal sealed record PlayEvent(double Seconds, int Scenario, EventKind Kind, string Text, decimal Amount);
