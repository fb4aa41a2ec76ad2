namespace ScrapPress.StandIns;

/// <summary>The content of "device.json". Every member is optional; the defaults are a phone on a good day.</summary>
public sealed record DeviceSettings
{
    /// <summary>Such as "pt-BR"; the desktop's own when absent.</summary>
    public string? Locale { get; init; }

    public int? MemoryMegabytes { get; init; }

    public bool Offline { get; init; }

    /// <summary>The player has switched ad tracking off in the phone's settings.</summary>
    public bool LimitedTracking { get; init; }

    /// <summary>The ad network has nothing to show.</summary>
    public bool NoFill { get; init; }

    /// <summary>Ads load, but showing one fails.</summary>
    public bool FailingShow { get; init; }

    /// <summary>How many full-screen ads the network shows for one placement in an hour.</summary>
    public int PlacementCap { get; init; } = 60;

    /// <summary>Fetching the remote values fails.</summary>
    public bool FailingFetch { get; init; }
}
