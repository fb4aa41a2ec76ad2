namespace ScrapPress.StandIns.Platform;

/// <summary>A request to the platform to open something.</summary>
public sealed record Intent(string Action);
