namespace Tarvel.CrossPromo;

/// <summary>The last resort: opens the alternative address and pings the click link, or opens the click link.</summary>
public sealed class DefaultClickTarget : IClickTarget
{
    private HttpClient? client;

    public int Priority => -1000;

    public void Initialize() => client = Http.CreateClient();

    public void Deinitialize()
    {
    }

    /// <summary>A failing ping fails the call, unless the alternative address opened: the click then counts.</summary>
    public async Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo info)
    {
        if (string.IsNullOrEmpty(info.alternativeClickUrl))
        {
            return !string.IsNullOrEmpty(info.clickTrackingUrl) && AddressOpener.Open(info.clickTrackingUrl);
        }

        // Opened first, so that a bad click link cannot keep the player from the promoted app.
        bool opened = AddressOpener.Open(info.alternativeClickUrl);
        try
        {
            client ??= Http.CreateClient();
            using var ping = await client.GetAsync(info.clickTrackingUrl);
        }
        catch (Exception error) when (opened)
        {
            Log.WarningFormat("[cp] Error when processing click.\n{0}", error);
        }

        return opened;
    }
}
