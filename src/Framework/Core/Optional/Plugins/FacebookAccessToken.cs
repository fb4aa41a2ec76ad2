/*
 * Carries the values of a sign-in token, which are set in the constructor and have no setters. The
 * parameterless constructor leaves the token and user id null, the expiration at DateTime.MinValue
 * and the permissions empty.
 */
namespace Tarvel.Plugins.Social;

/// <summary>The token of a social sign-in and what it permits.</summary>
public sealed class FacebookAccessToken
{
    private readonly string? tokenString;
    private readonly string? userId;
    private readonly DateTime expirationTime;
    private readonly List<string> permissions = [];

    public FacebookAccessToken()
    {
    }

    public FacebookAccessToken(
        string tokenString, string userId, DateTime expirationTime, IEnumerable<string> permissions)
    {
        this.tokenString = tokenString;
        this.userId = userId;
        this.expirationTime = expirationTime;
        // Copies the entries, so later changes to the caller's collection do not show here.
        this.permissions.AddRange(permissions);
    }

    public string? TokenString => tokenString;

    public string? UserId => userId;

    public DateTime ExpirationTime => expirationTime;

    public IEnumerable<string> Permissions => permissions;
}
