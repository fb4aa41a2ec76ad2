using Utils;

/// <summary>Builds the attribution click links between promoted applications, and says which may be promoted.</summary>
public static class DisplayAppCrossPromo
{
    /// <summary>
    /// The attribution provider's click link: {0} the target's id, {1} the campaign, {2} this application's ad-set
    /// name, {3} this application's id.
    /// </summary>
    public const string GenericUrlScheme = "https://click.attribution.example/"
        + "{0}?pid=af_cross_promotion&c={1}&af_click_lookback=7d&af_adset={2}&af_siteid={3}";

    private const string EmptyCampaign = "empty_campaign";

    /// <summary>Off until the remote values say otherwise.</summary>
    public static bool IsCrossPromoEnabled =>
        !RemoteValue.GetParameter(DisplayAppController.CROSSPORMO_REMOTE_DISABLED, true);

    public static bool IsCrossPromoAvailable(DisplayAppEnumType app) =>
        app != DisplayAppEnumType.NONE
        && IsCrossPromoEnabled
        && RemoteValue.GetParameter(string.Format(DisplayAppController.CROSSPROMO_REMOTE_AVAILABLE_FORMAT, app), true)
        && GetCrossPromoUrl(app, "character_unlock").Length > 0;

    /// <summary>The click link from this application to the target; empty when either lacks an entry.</summary>
    public static string GetCrossPromoUrl(DisplayAppEnumType target, string? campaignName) =>
        GetGenericCrossPromoUrl(target, campaignName, ignoreEditor: false);

    public static string GetGenericCrossPromoUrl(DisplayAppEnumType target, string? campaignName, bool ignoreEditor) =>
        GetGenericCrossPromoUrl(
            DisplayAppCrossPromoConfig.CurrentAppSettingsInfo,
            DisplayAppCrossPromoConfig.GetAppSettingsInfo(target),
            campaignName,
            ignoreEditor);

    public static string GetGenericCrossPromoUrl(
        DisplayAppEnumType current, DisplayAppEnumType target, string? campaignName, bool ignoreEditor) =>
        GetGenericCrossPromoUrl(
            DisplayAppCrossPromoConfig.GetAppSettingsInfo(current),
            DisplayAppCrossPromoConfig.GetAppSettingsInfo(target),
            campaignName,
            ignoreEditor);

    public static string GetGenericCrossPromoUrl(
        DisplayAppCrossPromoInfo? current, DisplayAppCrossPromoInfo? target, string? campaignName, bool ignoreEditor)
    {
        if (current is null || target is null || current.AppEnumType == target.AppEnumType
            || string.IsNullOrEmpty(target.AppID_GP))
        {
            return "";
        }

        string campaign = string.IsNullOrEmpty(campaignName) ? EmptyCampaign : campaignName;
        return string.Format(GenericUrlScheme, target.AppID_GP, campaign, current.AdsetName, current.AppID_GP);
    }
}
