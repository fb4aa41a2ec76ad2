using Tarvel.Config;

namespace Tarvel.Assets.Config;

/// <summary>The "CoreAssets" section: the server, the resources on it, and how long temporary files stay.</summary>
public class AssetsConfigNode : ConfigNode
{
    public const string ConfigKey = "CoreAssets";
    public const string DefaultNodeFileName = "Assets Config Node";

    /// <summary>Of each download, in milliseconds.</summary>
    public int timeout = 60000;

    /// <summary>Days that a temporary file may go unused before start-up deletes it.</summary>
    public int temporaryResourcesRetention = 7;

    public AssetsServerConfig? serverConfig;
    public List<AssetsResource> resources = [];

    private TimeSpan temporaryResourcesRetentionTimeSpan = TimeSpan.MinValue;

    public override string Key => ConfigKey;

    /// <summary>Fixed by the first read.</summary>
    public TimeSpan TemporaryResourcesRetentionTimeSpan
    {
        get
        {
            if (temporaryResourcesRetentionTimeSpan == TimeSpan.MinValue)
            {
                temporaryResourcesRetentionTimeSpan = TimeSpan.FromDays(temporaryResourcesRetention);
            }

            return temporaryResourcesRetentionTimeSpan;
        }
    }

    public AssetsResource FindResource(string resourceName) =>
        resources.Find(resource => resource.identifier == resourceName)
        ?? throw new ArgumentException($"Could not find resource named \"{resourceName}\" in Assets config.");
}

/// <summary>An earlier name of <see cref="AssetsConfigNode"/>.</summary>
[Obsolete("This type for Assets Config Node is obsolete. Use AssetsConfigNode instead.")]
public sealed class AssetsConfig : AssetsConfigNode;
