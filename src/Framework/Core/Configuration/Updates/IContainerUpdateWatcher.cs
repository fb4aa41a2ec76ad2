namespace Tarvel.Config;

/// <summary>The older form of <see cref="IPropertyTreeUpdateWatcher"/>; it is told first.</summary>
public interface IContainerUpdateWatcher
{
    void OwnerContainerUpdated();
}
