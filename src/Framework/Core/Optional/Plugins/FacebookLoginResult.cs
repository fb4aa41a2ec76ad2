namespace Tarvel.Plugins.Social;

/// <summary>What a plug-ins service reports after a social sign-in.</summary>
public sealed class FacebookLoginResult
{
    public FacebookAccessToken? accessToken;
}
