namespace Tarvel.CrossPromo;

/// <summary>A full-screen cross-promotion ad that can earn a reward.</summary>
public class Rewarded
{
    public bool GrantReward { get; set; }
}
