namespace Tarvel.Plugins.Tracking;

/// <summary>The analytics of a plug-ins service.</summary>
public interface ITracking
{
    void LogEvent(string name);
}
