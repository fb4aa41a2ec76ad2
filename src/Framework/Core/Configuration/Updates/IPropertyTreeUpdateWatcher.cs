namespace Tarvel.Config;

/// <summary>An object built from the whole document that wants to hear of every change to it.</summary>
public interface IPropertyTreeUpdateWatcher
{
    void OwnerPropertyTreeUpdated();
}
