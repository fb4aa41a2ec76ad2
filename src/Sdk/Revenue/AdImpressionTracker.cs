/*
 * Keeps a running total of ad revenue that outlives the session through Preferences, and turns its
 * growth into events. Initialize reads the total back and must run before the first
 * TrackImpression, which would otherwise overwrite the stored sum with one counted from zero.
 * TrackImpression then raises the total, reports the revenue and social floors that it has passed,
 * and queues the impression for sending. Two indexes, actualFloor and actualFbFloor, mark how far
 * each list of floors has been worked through, so both lists must stay in ascending order.
 */
using System.Globalization;
using Pellor.VeduvUzazer.Packages;
using Tarvel;
using Tarvel.Firebase;

namespace Pellor.VeduvUzazer;

/// <summary>Adds up the installation's ad revenue, reports the floors it passes, and sends on each impression.</summary>
public sealed partial class AdImpressionTracker : Component
{
    /// <summary>Social floors below this index are mirrored as purchases.</summary>
    public const int MaxFbEventFloor = 11;

    private const string LifetimeRevenueKey = "HC_LIFETIME_REVENUE";

    // Floors and revenue are in dollars.
    private readonly double[] revenueFloors = [0.1, 0.2, 0.3, 0.4, 0.5, 1, 2];

    private readonly double[] fbImpressionFloors =
        [0, 0.1, 0.2, 0.3, 0.4, 0.5, 0.6, 0.7, 0.8, 0.9, 1, 1.5, 2, 2.5, 3, 3.5, 4, 4.5, 5, 10, 20, 50];

    private double lifetimeRevenue;

    /// <summary>The next revenue floor to pass. Every session starts again from the lowest.</summary>
    private int actualFloor;

    /// <summary>The highest social floor that has been passed.</summary>
    private int actualFbFloor;

    public void Initialize()
    {
        string stored = Preferences.GetString(LifetimeRevenueKey);
        // Missing or unreadable text counts as 0. The invariant culture matches the one used for
        // writing, so a change of the device's language cannot alter the sum.
        lifetimeRevenue = double.TryParse(stored, NumberStyles.Any, CultureInfo.InvariantCulture, out double sum) ? sum : 0;
        // A stored 0.35 gives index 3, the floor of 0.3, so floors up to there are not sent again.
        // The search yields -1 if nothing matches, which Max raises to 0.
        actualFbFloor = Math.Max(0, Array.FindLastIndex(fbImpressionFloors, floor => lifetimeRevenue >= floor));
        DeserializeImpressions();
        StartSending();
    }

    public void TrackImpression(Dictionary<string, object?>? impressionDict, string adMediation, double? revenue)
    {
        if (impressionDict is null)
        {
            return;
        }

        IncreaseLifetimeRevenue(revenue ?? 0);
        TrackImpressionInFacebook();
        Enqueue(impressionDict, adMediation);
        Preferences.Save();
        StartSending();
    }

    private static void ReportRevenueFloor(double floor)
    {
        string name = "ad_revenue_over_" + floor.ToString(CultureInfo.InvariantCulture).Replace('.', '_');
        Core.GetService<IFirebaseService>()?.LogEventOnce(name);
        if (VUVER.IsOn(VUVER.GetRemoteParameter("AF_TRACKING_IMPRESSION")))
        {
            OutsidePackages.Attribution.SendEvent(name);
        }
    }

    private void IncreaseLifetimeRevenue(double revenue)
    {
        lifetimeRevenue += revenue;
        ConversionReporter.Instance?.UpdateConversionValue((float)lifetimeRevenue);
        // One impression may pass several floors: from 0, a revenue of 0.25 reports 0.1 and 0.2.
        while (actualFloor < revenueFloors.Length && lifetimeRevenue > revenueFloors[actualFloor])
        {
            ReportRevenueFloor(revenueFloors[actualFloor++]);
        }

        Preferences.SetString(LifetimeRevenueKey, lifetimeRevenue.ToString(CultureInfo.InvariantCulture));
    }

    private void TrackImpressionInFacebook()
    {
        // Until the remote settings are loaded the index stays put, and a later impression catches
        // up on the floors passed meanwhile.
        if (Core.GetService<IFirebaseRemoteConfigService>() is not { IsRemoteConfigLoaded: true })
        {
            return;
        }

        while (actualFbFloor + 1 < fbImpressionFloors.Length && lifetimeRevenue >= fbImpressionFloors[actualFbFloor + 1])
        {
            SentImpressionToFacebook(++actualFbFloor);
        }
    }

    private void SentImpressionToFacebook(int floorIndex)
    {
        ISocialSdk social = OutsidePackages.Social;
        string floor = fbImpressionFloors[floorIndex].ToString("0.00", CultureInfo.InvariantCulture).Replace('.', '_');
        social.LogAppEvent($"ad_revenue_{floor}_usd");
        // Indexes 1 to 10 qualify, the floors from 0.1 to 1 dollar. They lie 0.1 apart, which is
        // the amount logged for each.
        if (floorIndex < MaxFbEventFloor
            && VUVER.IsOn(VUVER.GetRemoteParameter("FB_TRACKING_IMPRESSION"))
            && social.IsInitialized)
        {
            social.LogPurchase(0.1m, "USD");
            Log.Info("AdImpressionTracker :: SentImpressionToFacebook :: Log :: Purchase 0.1$");
        }
    }
}
