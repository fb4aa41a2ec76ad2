namespace Tarvel.Firebase;

/// <summary>The body that a client without the plug-in would receive.</summary>
public sealed class FirebaseRemoteConfigResponse
{
    public Dictionary<string, string> entries = [];
}
