namespace Tarvel.Firebase;

/// <summary>Whose remote values a client without the plug-in would fetch.</summary>
public enum RemoteConfigEditorMode
{
    Disabled,
    UseAndroidConfiguration,
    UseWebglConfiguration,
}
