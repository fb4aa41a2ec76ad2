namespace Tarvel;

/// <summary>An object that is told after a configuration patch has updated it in place.</summary>
public interface IExternalUpdateNotifier
{
    void UpdatedExternally();
}
