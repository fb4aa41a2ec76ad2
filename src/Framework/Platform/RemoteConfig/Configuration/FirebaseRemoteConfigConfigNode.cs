using Tarvel.Config;

namespace Tarvel.Firebase.Configuration;

/// <summary>The section of <see cref="FirebaseRemoteConfigHandler"/>.</summary>
public sealed class FirebaseRemoteConfigConfigNode : ConfigNode
{
    public const string ConfigKey = "core_firebaseRemoteConfig";
    public const string DefaultNodeFileName = "Firebase Remote Config Config Node";

    // These four are for a client that works without the plug-in.
    public RemoteConfigEditorMode remoteConfigEditorMode;
    public string? appId;
    public string? apiKey;
    public string? projectId;

    /// <summary>The remote value that holds the patch of the configuration document.</summary>
    public string? coreDiffKey = "CORE_CONFIG_DIFF";

    public override string Key => ConfigKey;
}
