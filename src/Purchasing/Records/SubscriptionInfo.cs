using System.Globalization;

namespace Tarvel.InAppPurchases;

/// <summary>A subscription's record. Its state is worked out when it is made or updated, not as time passes.</summary>
public class SubscriptionInfo : ISubscriptionInfo
{
    public const string KeyExpiryDate = "ed";

    public SubscriptionInfo()
    {
    }

    public SubscriptionInfo(DateTime expiryDate)
    {
        Live = true;
        ExpiryDate = expiryDate.ToUniversalTime();
        State = StateByExpiry;
    }

    /// <summary>Reads back what <see cref="GetDataString"/> wrote; a damaged date counts as expired.</summary>
    public SubscriptionInfo(string? dataString)
    {
        string? text = RecordText.Entry(dataString, ';', KeyExpiryDate);
        bool valid = long.TryParse(text, CultureInfo.InvariantCulture, out long ticks)
            && ticks >= 0
            && ticks <= DateTime.MaxValue.Ticks;
        ExpiryDate = new DateTime(valid ? ticks : 0, DateTimeKind.Utc);
        State = StateByExpiry;
    }

    public bool Live { get; set; }

    public DateTime ExpiryDate { get; set; }

    public SubscriptionState State { get; set; }

    public DateTime ServerDate { get; set; }

    public bool Active => State is SubscriptionState.Active or SubscriptionState.FreeTrial;

    private SubscriptionState StateByExpiry =>
        ExpiryDate > Clock.UtcNow ? SubscriptionState.Active : SubscriptionState.Inactive;

    /// <summary>Online, takes over the other record's dates and state; offline, goes by its own expiry date.</summary>
    public void Update(ISubscriptionInfo? info, bool online)
    {
        if (info is not SubscriptionInfo other)
        {
            State = SubscriptionState.Inactive;
        }
        else if (online)
        {
            ExpiryDate = other.ExpiryDate != default ? other.ExpiryDate.ToUniversalTime() : ExpiryDate;
            ServerDate = other.ServerDate != default ? other.ServerDate.ToUniversalTime() : ServerDate;
            State = other.State;
        }
        else
        {
            State = StateByExpiry;
        }
    }

    public string GetDataString() => string.Create(CultureInfo.InvariantCulture, $"{KeyExpiryDate}:{ExpiryDate.Ticks}");
}
