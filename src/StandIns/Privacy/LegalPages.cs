/*
 * Builds the privacy policy and the terms of service as pages for the in-game browser.
 * PrivacyPopupPlugin hands Find to Browser.AddSite; Find matches an address to one of the two
 * builders, which return a TextPage of headings with their paragraphs.
 */
using ScrapPress.StandIns.Overlays;

namespace ScrapPress.StandIns.Privacy;

/// <summary>The two legal pages. They describe what this build really does: keep them true.</summary>
internal static class LegalPages
{
    /// <summary>
    /// Host and path must both match. AbsolutePath leaves out the query, so /privacy?lang=en still
    /// finds the policy, while /privacy/ gives null.
    /// </summary>
    public static Overlay? Find(Uri address) => (address.Host, address.AbsolutePath) switch
    {
        ("pellor.example", "/privacy") => PrivacyPolicy(address),
        ("pellor.example", "/terms") => TermsOfService(address),
        _ => null,
    };

    /// <summary>
    /// The text names the folder and the journal, so a change to what is stored, or where, has to
    /// be repeated here.
    /// </summary>
    private static TextPage PrivacyPolicy(Uri address) => new(
        address,
        "Privacy Policy",
        ("Nothing leaves this computer",
            $"As shipped, {App.Name} sends nothing over the network. Its ads, store and analytics are simulated " +
            "inside the game."),
        ("What is kept",
            "Your progress, your settings, your answer to the notice and a few random identifiers. There is also " +
            "a log of the latest run, with a journal of what the simulated services were asked."),
        ("Where it is kept",
            "In the folder ScrapPress, among your local application data. Delete it to erase everything and " +
            "withdraw your consent."));

    private static TextPage TermsOfService(Uri address) => new(
        address,
        "Terms of Service",
        ("It is a game",
            $"Coins, vehicles and upgrades exist only inside {App.Name} and have no value outside it."),
        ("Nothing costs money",
            "The ads are marked samples for invented apps, and the store is a simulation. You are never charged, " +
            "and no account is needed."),
        ("No warranty",
            "The game comes as it is. Your progress is saved only on this computer, so copy its folder if you " +
            "want a backup."));
}
