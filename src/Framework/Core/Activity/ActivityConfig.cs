using Tarvel.Config;

namespace Tarvel;

/// <summary>The section of <see cref="ActivityService"/>.</summary>
public sealed class ActivityConfig : ConfigNode
{
    public const string ConfigKey = "activityConfig";
    public const string DefaultNodeFileName = "Activity Config Node";

    /// <summary>The identifier of the state that stands for the activity.</summary>
    public string? activityStateKey = "activity";

    public override string Key => ConfigKey;
}
