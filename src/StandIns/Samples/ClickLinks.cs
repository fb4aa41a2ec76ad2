using ScrapPress.StandIns.Overlays;

namespace ScrapPress.StandIns.Samples;

/// <summary>The attribution provider's click links, which lead on to the store page of the app they name.</summary>
public static class ClickLinks
{
    public const string Host = "click.attribution.example";

    internal static void Install() => Browser.AddSite(address =>
    {
        if (address.Host != Host || address.Segments is not [_, var id])
        {
            return null;
        }

        // The query names the campaign and the sending app.
        Journal.Record("attribution", "click", Uri.UnescapeDataString(id));
        return new StorePage(Uri.UnescapeDataString(id));
    });
}
