/*
 * Records social calls in the journal; the only state is whether Init has completed. The other
 * calls don't check it, so they are recorded before Init too.
 */
using Pellor.VeduvUzazer.Packages;

namespace ScrapPress.StandIns.Ads;

/// <summary>Social app events that go no further than the journal.</summary>
internal sealed class SocialNetwork : ISocialSdk
{
    private const string Source = "social";

    public bool IsInitialized { get; private set; }

    public void Init(string appId, SocialOptions options, Action onComplete)
    {
        Journal.Record(Source, "init", options.Locale);
        // Completion is posted, not run inside Init, and the flag is set first, so the callback
        // already sees IsInitialized as true.
        MainThread.Post(() =>
        {
            IsInitialized = true;
            onComplete();
        });
    }

    /// <summary>
    /// Wrapped in an array of its own, so that the options are recorded as one argument and not
    /// spread out as several.
    /// </summary>
    public void SetDataProcessingOptions(string[] options) => Journal.Record(Source, "setDataProcessingOptions", [options]);

    public void SetAdvertiserTrackingEnabled(bool enabled) => Journal.Record(Source, "setAdvertiserTrackingEnabled", enabled);

    public void LogAppEvent(string name) => Journal.Record(Source, "logAppEvent", name);

    public void LogPurchase(decimal amount, string currency) => Journal.Record(Source, "logPurchase", amount, currency);
}
