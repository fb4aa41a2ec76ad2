/*
 * Defines how callers start the social network's package, set its privacy options and log events
 * and purchases.
 */
namespace Pellor.VeduvUzazer.Packages;

/// <summary>
/// No option has a default, so callers state each one; the token, the response and the hide
/// callback may be null.
/// </summary>
public sealed record SocialOptions(
    string? ClientToken,
    bool Cookie,
    bool Logging,
    bool Status,
    bool Xfbml,
    bool FrictionlessRequests,
    string? AuthResponse,
    string Locale,
    Action<bool>? OnHide);

/// <summary>The social network's package, used for its app events.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Init(string appId, SocialOptions options, Action onComplete);

    void SetDataProcessingOptions(string[] options);

    void SetAdvertiserTrackingEnabled(bool enabled);

    void LogAppEvent(string name);

    void LogPurchase(decimal amount, string currency);
}
