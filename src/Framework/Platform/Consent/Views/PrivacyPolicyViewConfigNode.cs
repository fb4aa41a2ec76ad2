using Tarvel.Config;
using Tarvel.Metadata.Configuration;
using Tarvel.Serialization.Json;

namespace Tarvel.Privacy;

/// <summary>The texts of the privacy popup: translation keys, and plain texts for use without localization.</summary>
public sealed class PrivacyPolicyViewConfigNode : ConfigNode
{
    public const string ConfigKey = "core.default_pp_screen";
    public const string DefaultNodeFileName = "Privacy Policy View Config Node";

    // These four are only here for old documents: the addresses now come from the application's metadata.
    public string? termsOfServiceUrl;
    public string? privacyPolicyUrl;
    public List<LocalizedPrivacyPolicyUrls> localizedUrls = [];
    public int companyIndex;

    public bool pauseEngineWhenDisplayingPopup = true;
    public bool useLocalizationModule = true;

    [FormerJsonName("popupTitle")]
    public string popupTitleKey = "pp_popup_title";

    [FormerJsonName("popupContent")]
    public string popupContentKey = "pp_popup_contents_both";

    [FormerJsonName("privacyPolicyButtonLabel")]
    public string privacyPolicyButtonLabelKey = "pp_privacy_policy_button_label";

    [FormerJsonName("termsOfServiceButtonLabel")]
    public string termsOfServiceButtonLabelKey = "pp_tos_button_label";

    [FormerJsonName("acknowledgeButtonLabel")]
    public string acknowledgeButtonLabelKey = "pp_ack_button_label";

    [FormerJsonName("cancelMessage")]
    public string cancelMessageKey = "pp_cancel_label";

    public string popupTitleText = "Important Notice";
    public string popupContentText = "I confirm I have read and accept the Privacy Policy and Terms of Service.";
    public string privacyPolicyButtonLabelText = "Privacy Policy";
    public string termsOfServiceButtonLabelText = "Terms of Service";
    public string acknowledgeButtonLabelText = "Accept & Continue";
    public string cancelMessageText = "You need to accept the privacy policy first.";

    public override string Key => ConfigKey;
}
