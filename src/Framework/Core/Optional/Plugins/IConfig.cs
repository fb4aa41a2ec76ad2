namespace Tarvel.Plugins.Configuration;

/// <summary>The remote values of a plug-ins service.</summary>
public interface IConfig
{
    event Action? NewConfigDownloaded;

    string GetParameter(string key, string defaultValue);
}
