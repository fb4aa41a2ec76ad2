namespace Tarvel;

/// <summary>An object that is told after a configuration patch has updated it in place.</summary>
[FormerlyKnownAs("Tarvel.Data.IExternalUpdateNotifier")]
public interface IExternalUpdateNotifier
{
    void UpdatedExternally();
}
