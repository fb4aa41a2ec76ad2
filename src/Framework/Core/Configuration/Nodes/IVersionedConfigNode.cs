namespace Tarvel.Config;

/// <summary>A node that can rewrite content stored by an earlier version.</summary>
public interface IVersionedConfigNode
{
    /// <summary>Answers whether anything was outdated.</summary>
    bool UpgradeVersion();
}
