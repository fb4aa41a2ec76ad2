namespace Tarvel.Privacy;

/// <summary>Receives the native popup's close message.</summary>
public sealed class PrivacyPolicyViewController : Component
{
    public event Action? PopupClosed;

    public void NativePopupClosed(string message) => PopupClosed?.Invoke();
}
