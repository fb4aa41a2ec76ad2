/*
 * Keeps both addresses in static fields, shared by all callers. Either property first runs
 * InitPrivacyPolicyUrls, which fetches the two together on its first call and does nothing more on
 * later ones.
 */
using Tarvel.Metadata;

/// <summary>Hands out the legal addresses, which it asks for once; they are empty without the metadata service.</summary>
public sealed class SettingsPanel : Component
{
    private static bool isPrivacyPolicyReady;
    private static string ppUrl = "";
    private static string tosUrl = "";

    public static string PrivacyPolicyUrl
    {
        get
        {
            InitPrivacyPolicyUrls();
            return ppUrl;
        }
    }

    public static string TermsOfServiceUrl
    {
        get
        {
            InitPrivacyPolicyUrls();
            return tosUrl;
        }
    }

    public static void InitPrivacyPolicyUrls()
    {
        if (!isPrivacyPolicyReady && Core.GetService<IApplicationMetadataService>() is { } metadata)
        {
            (tosUrl, ppUrl) = (metadata.GetTermsOfServiceUrl() ?? "", metadata.GetPrivacyPolicyUrl() ?? "");
        }

        // Set even when there is no service, so the first call decides: the addresses then stay
        // empty.
        isPrivacyPolicyReady = true;
    }
}
