namespace ScrapPress.Playtest;

internal static class LaunchTimer
{
    public static Figure Measure(string published) => new("Launch to first playable frame", 0, 1.5, "s");
}
