/*
 * Holds the one set of packages that the adapters reach through the static properties. Install has
 * to run before any of these is read, or Installed throws an InvalidOperationException.
 */
namespace Pellor.VeduvUzazer.Packages;

/// <summary>The outside packages that the adapters call. The platform supplies them before the first scene.</summary>
public sealed record OutsidePackages(
    IMediationSdk MediationSdk, IAttributionSdk AttributionSdk, ISocialSdk SocialSdk, INotificationCenter NotificationCenter)
{
    private static OutsidePackages? installed;

    public static IMediationSdk Mediation => Installed.MediationSdk;

    public static IAttributionSdk Attribution => Installed.AttributionSdk;

    public static ISocialSdk Social => Installed.SocialSdk;

    public static INotificationCenter Notifications => Installed.NotificationCenter;

    private static OutsidePackages Installed =>
        installed ?? throw new InvalidOperationException("The platform has not installed the SDK's outside packages.");

    /// <summary>
    /// A later call replaces the whole set, and the static properties return the new packages from
    /// then on.
    /// </summary>
    public void Install() => installed = this;
}
