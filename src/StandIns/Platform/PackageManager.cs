namespace ScrapPress.StandIns.Platform;

/// <summary>Knows of one installed app: this one.</summary>
public sealed class PackageManager
{
    public Intent? GetLaunchIntentForPackage(string packageName) =>
        packageName == App.Identifier ? new Intent("android.intent.action.MAIN") : null;
}
