namespace ScrapPress.Engine;

/// <summary>What a host gives the engine to run on.</summary>
public sealed record HostOptions
{
    /// <summary>The player's folder.</summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ScrapPress");

    /// <summary>Registers scenes, resources and plug-ins. Runs once the log and the preferences are open.</summary>
    public Action? Install { get; init; }

    /// <summary>With none, the engine starts with an empty scene.</summary>
    public string? FirstScene { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;
}
