namespace Pellor.VeduvUzazer;

/// <summary>
/// Receives revenue and purchases for platforms that attribute installs by conversion values. This one does not,
/// so the reporter is never enabled.
/// </summary>
public class ConversionReporter
{
    public ConversionReporter() => Instance = this;

#pragma warning disable CS0067 // Only an enabled reporter has values to announce.
    public static event Action<int>? ConversionValueUpdate;
#pragma warning restore CS0067

    /// <summary>The reporter that was created last.</summary>
    public static ConversionReporter? Instance { get; private set; }

    public bool enabled { get; }

    public DateTime? firstStartDate { get; }

    /// <summary>Takes the installation's lifetime ad revenue, in dollars.</summary>
    public virtual void UpdateConversionValue(float revenue)
    {
    }

    public virtual void IapPurchased(string productId)
    {
    }

    public virtual void SubscriptionPurchased(string productId)
    {
    }

    protected static void _HCRegisterAppForAdNetworkAttribution()
    {
    }

    protected static void _HCUpdateConversionValue(int value)
    {
    }
}
