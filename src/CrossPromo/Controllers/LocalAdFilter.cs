namespace Tarvel.CrossPromo;

/// <summary>Rejects ads for applications already installed on the device. Asks the platform every time.</summary>
public sealed class LocalAdFilter : IAdFilter
{
    public void Initialize()
    {
    }

    public void Deinitialize()
    {
    }

    /// <summary>An application that cannot be asked about counts as not installed.</summary>
    public bool CanShowAd(AdFilterArgs args)
    {
        try
        {
            using var activity = PluginObject.CurrentActivity();
            using var packages = activity.Call<PluginObject>("getPackageManager");
            using var intent = packages.Call<PluginObject?>("getLaunchIntentForPackage", args.bundleId);
            return intent is null;
        }
        catch (Exception)
        {
            return true;
        }
    }
}
