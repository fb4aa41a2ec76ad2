/*
 * Turns each notification call into one journal record and does nothing else: no channel is kept,
 * nothing is scheduled and the cancel calls have no list to clear, so the calls may come in any
 * order.
 */
using Pellor.VeduvUzazer.Packages;

namespace ScrapPress.StandIns.Ads;

/// <summary>Local notifications that go no further than the journal.</summary>
internal sealed class NotificationTray : INotificationCenter
{
    private const string Source = "notifications";

    public void RegisterChannel(NotificationChannel channel) =>
        Journal.Record(Source, "registerChannel", channel.Id, channel.Name, channel.Description, channel.Importance);

    public void Schedule(LocalNotification notification, string channelId) =>
        Journal.Record(Source, "schedule", channelId, notification.Title, notification.SmallIcon, notification.FireTime);

    public void CancelAllDisplayed() => Journal.Record(Source, "cancelAllDisplayed");

    public void CancelAllScheduled() => Journal.Record(Source, "cancelAllScheduled");
}
