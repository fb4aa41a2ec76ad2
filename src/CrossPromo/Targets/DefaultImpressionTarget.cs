/*
 * Sends an ad's impression as a GET to the link the ad carries; false, for a missing link or after
 * the last failed attempt, leaves it to the next target.
 */
namespace Tarvel.CrossPromo;

/// <summary>Calls the ad's own impression link, up to three times in a row.</summary>
public sealed class DefaultImpressionTarget : IImpressionTarget
{
    private const int Attempts = 3;

    /// <summary>
    /// Created with the object, so a call works even before Initialize.
    /// </summary>
    private readonly HttpClient httpClient = Http.CreateClient();

    public int Priority => 0;

    public void Initialize()
    {
    }

    public void Deinitialize()
    {
    }

    public async Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo info)
    {
        if (string.IsNullOrEmpty(info.impressionTrackingUrl))
        {
            return false;
        }

        for (int attempt = 1; attempt <= Attempts; attempt++)
        {
            try
            {
                using var response = await httpClient.GetAsync(info.impressionTrackingUrl);
                // Other statuses fall through to the next attempt without a pause: 500, 500, 200
                // returns true on the third.
                if (response.IsSuccessStatusCode)
                {
                    return true;
                }
            }
            catch (HttpRequestException)
            {
                // No answer: counted as a failed attempt below.
            }
            catch (Exception error)
            {
                // A timeout arrives here as a cancellation, logs two warnings and uses up one
                // attempt.
                Log.WarningFormat("[cp] Unexpected exception when sending impression.\n{0}", error);
            }

            Log.WarningFormat("[cp] Can't execute impression request on attempt {0} of 3.", attempt);
        }

        return false;
    }
}
