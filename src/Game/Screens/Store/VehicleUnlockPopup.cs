using Utils;

/// <summary>Offers a locked vehicle.</summary>
public sealed class VehicleUnlockPopup : ActorSingleton<VehicleUnlockPopup>
{
    /// <summary>Raised when the popup starts to hide.</summary>
    public static event Action? OnHideEvent;

    public bool IsShowed { get; private set; }

    public void Show(VehicleParams vehicleParams) => IsShowed = true;

    public void HideNotification()
    {
        IsShowed = false;
        OnHideEvent?.Invoke();
    }
}
