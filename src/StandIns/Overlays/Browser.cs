namespace ScrapPress.StandIns.Overlays;

/// <summary>Shows the stand-ins' own pages in the window. Other addresses go to the desktop's browser.</summary>
public static class Browser
{
    private static readonly List<Func<Uri, Overlay?>> Sites = [];

    /// <summary>Adds a site, which answers null for the addresses that are not its own.</summary>
    public static void AddSite(Func<Uri, Overlay?> site) => Sites.Add(site);

    internal static void Install() => AddressOpener.Handler = TryShow;

    private static bool TryShow(Uri address)
    {
        // The query may carry identifiers.
        Journal.Record("browser", "open", address.GetLeftPart(UriPartial.Path));
        var page = Sites.Select(site => site(address)).FirstOrDefault(page => page is not null);
        if (page is null && Http.IsInProcess(address.Host))
        {
            page = new TextPage(address, "Page not found", ("Nothing here", "This sample address has no page."));
        }

        if (page is not null)
        {
            MainThread.Post(page.Open);
        }

        return page is not null;
    }
}
