/*
 * Answers the game's calls for the consent popup. Install registers the plug-in and the legal
 * pages; a show call builds a PrivacyPopup from the game's texts, and its closing sends a message
 * back to the game.
 */
using ScrapPress.StandIns.Overlays;

namespace ScrapPress.StandIns.Privacy;

/// <summary>Opens the privacy popup, and tells the game when the player has accepted.</summary>
internal sealed class PrivacyPopupPlugin
{
    private const string Source = "privacyPopup";

    /// <summary>
    /// Copied into a popup when it is shown, so configuring later affects only the next one.
    /// </summary>
    private bool pausesGame = true;

    public static void Install()
    {
        Plugins.Register("com.pellor.privacy.PrivacyPopup", new PrivacyPopupPlugin());
        Browser.AddSite(LegalPages.Find);
    }

    public void ConfigureTosAndPrivacyPolicyPopup(bool pause)
    {
        Journal.Record(Source, "configure", pause);
        pausesGame = pause;
    }

    public void ShowTosAndPrivacyPolicyPopup(
        string title,
        string description,
        string termsButton,
        string privacyButton,
        string acknowledgeButton,
        string? termsUrl,
        string? privacyUrl,
        string cancelMessage)
    {
        Journal.Record(Source, "show", title, termsUrl, privacyUrl);
        var popup = new PrivacyPopup
        {
            Title = title,
            Description = description,
            Terms = (termsButton, termsUrl),
            Privacy = (privacyButton, privacyUrl),
            AcceptCaption = acknowledgeButton,
            Refusal = cancelMessage,
            PausesGame = pausesGame,
        };
        // Hooked up before Open is posted, so that no closing is missed. Accept is the popup's
        // only control that calls Close, so the message stands for consent.
        popup.Closed += () => Plugins.SendMessage("core_default_pp_tos_view", "NativePopupClosed", "");
        MainThread.Post(popup.Open);
    }
}
