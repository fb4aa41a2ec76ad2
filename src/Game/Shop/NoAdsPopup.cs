using Utils;

/// <summary>The offer to remove the ads.</summary>
public sealed class NoAdsPopup : ActorSingleton<NoAdsPopup>
{
    /// <summary>Asks the popup to show itself when the next game scene starts.</summary>
    public static bool ShowAtSceneReload;

    public bool CanShowPopup => false;
}
