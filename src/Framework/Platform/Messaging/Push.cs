namespace Tarvel.Plugins.PushNotifications;

/// <summary>A notification as the older plug-ins service describes it.</summary>
public sealed class Push
{
    public string? text;
    public string? additionalData;
    public string? when;
    public string? type;
}
