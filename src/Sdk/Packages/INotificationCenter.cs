namespace Pellor.VeduvUzazer.Packages;

/// <summary>A notification channel. Badge, lights, vibration and the do-not-disturb bypass are off unless set.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance)
{
    public bool CanShowBadge { get; init; }

    public bool EnableLights { get; init; }

    public bool EnableVibration { get; init; }

    public bool CanBypassDnd { get; init; }

    public int LockScreenVisibility { get; init; }
}

/// <summary>A notification that fires at a local time.</summary>
public sealed record LocalNotification(string Title, string Text, string SmallIcon, DateTime FireTime);

/// <summary>The local-notification package.</summary>
public interface INotificationCenter
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification, string channelId);

    void CancelAllDisplayed();

    void CancelAllScheduled();
}
