using System.Net;

namespace Tarvel.CrossPromo;

/// <summary>
/// Follows the click link's redirect itself and opens where it leads, turning a store web link into the store
/// application's link. Declines ads with an alternative address; those are the default target's.
/// </summary>
public sealed class RedirectAndOpenStoreClickTarget : IClickTarget
{
    private const string StoreWebHost = "play.google.com";
    private const string StoreAppPage = "market://details";

    private HttpClient? client;

    public int Priority => 80;

    public void Initialize() => client = Http.CreateClient(followRedirects: false);

    public void Deinitialize()
    {
    }

    public async Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo info)
    {
        if (!string.IsNullOrEmpty(info.alternativeClickUrl) || string.IsNullOrEmpty(info.clickTrackingUrl))
        {
            return false;
        }

        try
        {
            client ??= Http.CreateClient(followRedirects: false);
            using var response = await client.GetAsync(info.clickTrackingUrl);

            // Only a 302 leads elsewhere: the tracking services answer a click with it.
            Uri target = response.StatusCode == HttpStatusCode.Found
                ? new Uri(new Uri(info.clickTrackingUrl), response.Headers.Location ?? throw new InvalidDataException())
                : new Uri(info.clickTrackingUrl);
            bool isStorePage = target.IsAbsoluteUri
                && target.Host.Contains(StoreWebHost, StringComparison.OrdinalIgnoreCase);
            string address = isStorePage
                ? StoreAppPage + target.Query
                : target.OriginalString;
            return AddressOpener.Open(address);
        }
        catch (Exception)
        {
            // The default target tries the click link in its own way.
            return false;
        }
    }
}
