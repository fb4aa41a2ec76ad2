/*
 * Passes the app key and the player's consent to the Java ad-quality module; both go through Call,
 * which finds the module's singleton by class name.
 */
namespace Pellor.VeduvUzazer;

/// <summary>The mediation service's ad-quality module.</summary>
public static class IronSourceAdQuality
{
    public static void Start(string appKey)
    {
        using var activity = PluginObject.CurrentActivity();
        Call("initialize", activity, appKey);
    }

    public static void SetUserConsent(bool consent) => Call("setUserConsent", consent);

    /// <summary>
    /// Fetches the singleton anew for each call and disposes both wrappers afterwards, so no Java
    /// reference is held in between.
    /// </summary>
    private static void Call(string method, params object[] arguments)
    {
        using var moduleClass = new PluginClass("com.ironsource.adqualitysdk.sdk.IronSourceAdQuality");
        using var module = moduleClass.CallStatic<PluginObject>("getInstance");
        module.Call(method, arguments);
    }
}
