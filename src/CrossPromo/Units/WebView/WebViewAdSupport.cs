using Tarvel.Serialization.Json;

namespace Tarvel.CrossPromo;

/// <summary>What the banner, the interstitial and the rewarded ad share in talking to the web-view plug-in.</summary>
internal static class WebViewAdSupport
{
    public const string DisposedMessage =
        "This ad is disposed and should no longer be used. Request new ad through the service.";

    /// <summary>Tells the page where its content lies.</summary>
    public static string ContentJson(string? localContentAssetUrl) =>
        Json.SerializeToString(new Dictionary<string, string?> { ["$asset_path_0$"] = localContentAssetUrl });

    /// <summary>True, false, in any case and with spaces around; anything else is false.</summary>
    public static bool ParseFlag(string? data) => bool.TryParse(data?.Trim(), out bool flag) && flag;

    /// <summary>Reports the disposed error; false when the error policy does not throw it.</summary>
    public static bool CanBeUsed(bool isDestroyed)
    {
        if (isDestroyed)
        {
            Exceptions.Throw(new InvalidOperationException(DisposedMessage));
        }

        return !isDestroyed;
    }

    /// <summary>The impression of an ad on screen: the service moves the queue on and reports it.</summary>
    public static void Impress(ref bool impressionTracked, AdUnit unit, DisplayedAdInfo info)
    {
        if (impressionTracked)
        {
            return;
        }

        impressionTracked = true;
        Core.GetService<CrossPromoService>()?.ExecuteImpression(unit, info);
    }

    /// <summary>Hands the click to the service, then raises <paramref name="clicked"/>; errors are logged.</summary>
    public static async void Click(AdUnit unit, DisplayedAdInfo info, Func<Action?> clicked)
    {
        try
        {
            if (Core.GetService<CrossPromoService>() is { } service)
            {
                await service.ExecuteClickAsync(unit, info);
            }

            clicked()?.Invoke();
        }
        catch (Exception error)
        {
            Log.ErrorFormat("[CP] Exception during click.\n{0}", error);
        }
    }

    /// <summary>
    /// A show that went wrong is reported and ends in <paramref name="showFailed"/>, in a later frame, so that a game
    /// waiting for the outcome of the show (at time scale 0, for a full-screen ad) always gets one.
    /// </summary>
    public static void FailShow(string kind, string? identifier, Exception? error, Func<Action?> showFailed)
    {
        if (error is not null)
        {
            Log.ErrorFormat("[CP] Could not show {0} with id {1}.\n{2}", kind, identifier, error);
        }

        MainThread.Post(() => showFailed()?.Invoke());
    }
}
