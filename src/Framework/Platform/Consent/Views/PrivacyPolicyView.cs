using Tarvel.Localization;
using Tarvel.Metadata;
using Tarvel.Native;

namespace Tarvel.Privacy;

/// <summary>The native popup with the terms and the privacy policy. Closing it grants every type shown.</summary>
public sealed class PrivacyPolicyView : IConsentView
{
    public const string ProxyObjectName = "core_default_pp_tos_view";

    private const string PopupJavaClass = "com.pellor.privacy.PrivacyPopup";

    // Shared by all views: every ask makes its own, and there is only one popup.
    private static bool isPopupOpen;

    public ConsentType SupportedConsentTypes => ConsentType.All & ~ConsentType.AdvertisingIdentifier;

    public bool SupportsConsentManagement => false;

    public async Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> currentStates)
    {
        if (isPopupOpen)
        {
            return new ConsentViewResult("Can't show multiple consent screens at once");
        }

        isPopupOpen = true;
        try
        {
            var closed = new TaskCompletionSource();
            var proxy = NativeProxyUtility.GetOrAddNativeProxy<PrivacyPolicyViewController>(ProxyObjectName);
            proxy.PopupClosed += () => closed.TrySetResult();
            ShowNativePopup();
            await closed.Task;
        }
        finally
        {
            NativeProxyUtility.RemoveNativeProxy<PrivacyPolicyViewController>(ProxyObjectName);
            isPopupOpen = false;
        }

        return new ConsentViewResult(
            [.. currentStates.Select(state => state with { ConsentStatus = ConsentStatus.Granted })]);
    }

    private static void ShowNativePopup()
    {
        var metadata = Core.GetService<IApplicationMetadataService>();
        var node = Core.Config.GetDeserializedPropertyTree<PrivacyPolicyViewConfigNode>(
            PrivacyPolicyViewConfigNode.ConfigKey);
        var localization = FindLocalization(node);
        using var popup = new PluginClass(PopupJavaClass);
        popup.CallStatic("ConfigureTosAndPrivacyPolicyPopup", node.pauseEngineWhenDisplayingPopup);
        popup.CallStatic(
            "ShowTosAndPrivacyPolicyPopup",
            Translate(node.popupTitleKey, node.popupTitleText),
            Translate(node.popupContentKey, node.popupContentText),
            Translate(node.termsOfServiceButtonLabelKey, node.termsOfServiceButtonLabelText),
            Translate(node.privacyPolicyButtonLabelKey, node.privacyPolicyButtonLabelText),
            Translate(node.acknowledgeButtonLabelKey, node.acknowledgeButtonLabelText),
            metadata?.GetTermsOfServiceUrl(),
            metadata?.GetPrivacyPolicyUrl(),
            Translate(node.cancelMessageKey, node.cancelMessageText));

        string? Translate(string key, string fallback) => localization is null ? fallback : localization.GetString(key);
    }

    private static ILocalizationService? FindLocalization(PrivacyPolicyViewConfigNode node)
    {
        if (!node.useLocalizationModule)
        {
            return null;
        }

        var localization = Core.GetService<ILocalizationService>();
        if (localization is null)
        {
            Log.Error("There is no Localization module in the project. Check your Privacy Policy View Config Node.");
        }

        return localization;
    }
}
