namespace ScrapPress.StandIns.Platform;

/// <summary>The application's one activity.</summary>
public sealed class Activity
{
    /// <summary>Always null: no notification ever opens a desktop game.</summary>
    public Bundle? GetIntentExtras() => null;

    public PackageManager GetPackageManager() => new();

    public WindowManager GetWindowManager() => new();

    public void StartActivity(Intent intent) => Journal.Record("activity", "startActivity", intent.Action);
}
