using System.Globalization;
using Tarvel.CrossPromo;
using Tarvel.Firebase;

namespace Pellor.VeduvUzazer;

/// <summary>Chooses between mediation and cross-promotion for one kind of full-screen ad.</summary>
/// <param name="unit">The cross-promotion unit of that kind.</param>
/// <param name="intervalKey">The parameter that holds the interval.</param>
/// <param name="possibleFirstKey">The parameter that lets cross-promotion count as ready from the start.</param>
public abstract class FullscreenMechanism(AdUnit unit, string intervalKey, string possibleFirstKey) : Component
{
    /// <summary>Whether a cross-promotion ad may count as ready when mediation has nothing.</summary>
    private protected bool firstNonCPFired;

    private protected string lastPlacement = "";

    /// <summary>Above 0, every Nth ad is cross-promotion; at 0 it only stands in; below 0 it is never shown.</summary>
    private int cpInterval;

    /// <summary>Mediation ads since the last cross-promotion one.</summary>
    private int normalAdsCounter;

    /// <summary>The mediation adapter. Only the first one that is set counts.</summary>
    public IAdsProvider? AdsProvider
    {
        get;
        set
        {
            if (field is null && value is not null)
            {
                field = value;
                Subscribe(value);
            }
        }
    }

    /// <summary>The loaded cross-promotion ad.</summary>
    private protected IAd? CpAd { get; private set; }

    public void Initialize()
    {
        var remoteConfig = Core.GetService<IFirebaseRemoteConfigService>();
        if (remoteConfig is { IsRemoteConfigLoaded: true })
        {
            GetConfiguration(remoteConfig.RemoteConfig);
        }

        remoteConfig?.RemoteConfigLoadingSucceeded += GetConfiguration;
        Core.WillDeinitialize += DeinitializeCrossPromo;
    }

    private protected abstract void Subscribe(IAdsProvider provider);

    private protected abstract void OnCpClicked();

    private protected abstract void OnCpShown();

    private protected abstract void OnCpHidden();

    private protected abstract void OnCpShowFailed();

    private protected bool TryShowCpOnItsTurn() => cpInterval > 0 && normalAdsCounter + 1 >= cpInterval && TryShowCp();

    private protected bool TryShowCpAsFallback() => cpInterval >= 0 && TryShowCp();

    private protected void CountMediationAd() => normalAdsCounter++;

    /// <summary>Whether a cross-promotion ad is loaded, after loading one if there was none.</summary>
    private protected bool EnsureCpAd()
    {
        if (CpAd is null && cpInterval >= 0 && CrossPromoAds.Get(unit) is { } ad)
        {
            CpAd = ad;
            ad.Clicked += OnCpClicked;
            ad.Shown += OnCpShown;
            ad.Hidden += OnCpHidden;
            ad.ShowFailed += OnCpShowFailed;
        }

        return CpAd is not null;
    }

    private protected void DestroyCpAd()
    {
        if (CpAd is { } ad)
        {
            ad.Clicked -= OnCpClicked;
            ad.Shown -= OnCpShown;
            ad.Hidden -= OnCpHidden;
            ad.ShowFailed -= OnCpShowFailed;
            ad.Destroy();
            CpAd = null;
        }
    }

    private bool TryShowCp()
    {
        if (!EnsureCpAd())
        {
            return false;
        }

        normalAdsCounter = 0;
        CpAd?.Show();
        return true;
    }

    private void GetConfiguration(Dictionary<string, string> remoteValues)
    {
        firstNonCPFired |= VUVER.GetParameter(possibleFirstKey) == VUVER.On;
        if (VUVER.GetParameter(intervalKey) is not { Length: > 0 } text)
        {
            return;
        }

        cpInterval = int.TryParse(text, CultureInfo.InvariantCulture, out int interval) ? interval : 0;
        if (cpInterval > 0 && firstNonCPFired)
        {
            EnsureCpAd();
        }
    }

    private void DeinitializeCrossPromo() => DestroyCpAd();
}
