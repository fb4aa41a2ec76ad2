/// <summary>Tells which other apps are installed.</summary>
public sealed class WhitelistMechanism : Component
{
    /// <summary>
    /// Null until Initialize has run; a later Initialize on another component replaces it.
    /// </summary>
    public static WhitelistMechanism? instance;

    private static readonly string[] SocialApps =
        ["com.facebook.orca", "com.facebook.mlite", "com.facebook.lite", "com.facebook.katana"];

    public void Initialize() => instance = this;

    /// <summary>
    /// Stops at the first of these packages that is found.
    /// </summary>
    public bool IsFbInstalled() => Array.Exists(SocialApps, HasApp);

    /// <summary>An app that cannot be asked about counts as not installed.</summary>
    public bool HasApp(string packageName)
    {
        try
        {
            using var activity = PluginObject.CurrentActivity();
            using var packages = activity.Call<PluginObject>("getPackageManager");
            // Android gives no launch intent for a package that is absent, nor for one without an
            // activity to launch, so both count as not installed.
            using var intent = packages.Call<PluginObject?>("getLaunchIntentForPackage", packageName);
            return intent is not null;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
