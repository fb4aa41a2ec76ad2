namespace Utils;

/// <summary>Unix seconds and timer texts.</summary>
public static class TimeUtils
{
    public static int GetNowSeconds() => (int)Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>"01:05", or "01:02:05" from one hour on. A negative time reads as zero.</summary>
    public static string GetTimeString(int sec)
    {
        (int totalMinutes, int seconds) = Math.DivRem(Math.Max(sec, 0), 60);
        (int hours, int minutes) = Math.DivRem(totalMinutes, 60);
        return hours > 0 ? $"{hours:00}:{minutes:00}:{seconds:00}" : $"{minutes:00}:{seconds:00}";
    }
}
