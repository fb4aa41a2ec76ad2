/// <summary>One promoted application of the configuration asset.</summary>
public sealed class DisplayAppCrossPromoInfo
{
    /// <summary>The ad-set name of the links that this application sends.</summary>
    public string AdsetName = "scrappress";
    public DisplayAppEnumType AppEnumType = DisplayAppEnumType.SCRAP_PRESS;

    /// <summary>The Google Play application id.</summary>
    public string AppID_GP = App.Identifier;

    /// <summary>The App Store id, which this platform does not use.</summary>
    public string AppID_iOS = "";
    public string AppName = App.Name;

    /// <summary>An entry without an icon is not available.</summary>
    public Sprite? AppIcon;

    /// <summary>Editor bookkeeping.</summary>
    public bool popupErrorShowed;

    public bool IsAvailable => AppEnumType != DisplayAppEnumType.NONE && AppIcon is not null;

    public string PlatformAppID => AppID_GP;
}
