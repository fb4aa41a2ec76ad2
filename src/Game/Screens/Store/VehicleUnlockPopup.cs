/// <summary>Offers a locked vehicle: the first one free, later ones for a video or for coins.</summary>
public sealed class VehicleUnlockPopup : UnlockPopup<VehicleUnlockPopup>
{
    /// <summary>Seconds after the slide-in until the decline button shows.</summary>
    public float delay_LoseItButton = 1.5f;

    public Vector3 content_LoseItScaleWithoutReview = new(0.65f);
    public required SceneObject content_LoseItButton;
    public required SceneObject content_FreeVideoButton;
    public required SceneObject content_VideoButton;
    public required SceneObject content_CoinsButton;
    public AnimatedObject? dontEnoughCoinsAnim;
    public Text[] vehiclePriceText = [];
    public required Image vehicleImage;
    public float rewardAnimDelay = 0.5f;
    public AnimatedObject[] rewardAnims = [];

    /// <summary>
    /// Set by Show and used up by the first EnableLoseItButton call of that showing.
    /// </summary>
    private bool canDelayLoseItButton;
    private VehicleParams? currentVehicleParams;

    public static event Action? OnShowEvent;

    /// <summary>Raised when the popup starts to hide, whatever the answer was.</summary>
    public static event Action? OnHideEvent;

    /// <summary>
    /// Null once IsUnanswered is false, which turns the claim methods into no-ops.
    /// </summary>
    private VehicleParams? OnOffer => IsUnanswered ? currentVehicleParams : null;

    public void Show(VehicleParams? vehicleParams)
    {
        if (IsShowed || vehicleParams is null)
        {
            return;
        }

        canDelayLoseItButton = true;
        currentVehicleParams = vehicleParams;
        vehicleImage.Sprite = vehicleParams.sprite;
        vehiclePriceText.SetText(vehicleParams.price.IdleFormat());
        // The three states are read here, as arguments, while the body of Present runs only when
        // Offer steps through it. The layout therefore follows the state at the time of Show.
        Offer(Present(
            free: VehicleShapesController.Instance.UnlockedVehicleCount() == 0,
            inReview: PluginsBinding.Instance.IsInReview(),
            noAds: EnginePurchasingBinding.Instance.IsProductBought(ProductName.noAds)));
    }

    public override void HideNotification()
    {
        // A call still pending from this showing could otherwise fall into the next one. It would
        // use up the fresh flag, and the next call, due to start the delay, would then show the
        // decline button at once.
        CancelCalls(nameof(EnableLoseItButton));
        base.HideNotification();
        OnHideEvent?.Invoke();
    }

    public void LoseIt()
    {
        if (IsUnanswered)
        {
            HideNotification();
        }
    }

    /// <summary>
    /// Gives the vehicle without charging, for the free offer, a video reward and a settled coin
    /// purchase alike. TryClaimByCoins can come here with a vehicle that is owned already, so
    /// Unlock has to bear that.
    /// </summary>
    public void ClaimForFree()
    {
        if (OnOffer is { } vehicle)
        {
            vehicle.Unlock();
            VehicleShapesController.Instance.ForceLoadNewVehicle(vehicle);
            HideNotification();
        }
    }

    public void TryClaimVideoReward() => RequestVideo(BonusType.VEHICLE_UNLOCK);

    public void ClaimVideoRewardSuccess() => ClaimForFree();

    public void TryClaimByCoins()
    {
        if (OnOffer is not { } vehicle)
        {
            return;
        }

        // The vehicle may have become the player's while the popup waited; it is then not charged for.
        if (vehicle.IsAvailable() || vehicle.UnlockByCoins())
        {
            ClaimForFree();
        }
        else
        {
            dontEnoughCoinsAnim?.Enable();
        }
    }

    /// <summary>Called when the panel has settled, and again by itself after the delay.</summary>
    public void EnableLoseItButton()
    {
        if (canDelayLoseItButton)
        {
            // The first call only uses up the flag and books the second, which shows the button,
            // by default 1.5 seconds later.
            canDelayLoseItButton = false;
            CallAfter(delay_LoseItButton, EnableLoseItButton);
        }
        else
        {
            content_LoseItButton.SetActive(true);
        }
    }

    public void TestShow() =>
        Show(VehicleShapesController.Instance.FirstVehicleToUnlock() ?? VehicleShapesController.Instance.vehicles[0]);

    public void TestHide() => HideNotification();

    private IEnumerable<Wait> Present(bool free, bool inReview, bool noAds)
    {
        ArrangeButtons(free, noAds, declineAtOnce: inReview || noAds);
        Array.ForEach(rewardAnims, static anim => anim.SetStartPosition());
        // A free offer has no decline button, and in review it is out from the start, so neither
        // needs the callback. The slide is not waited for here: rewardAnimDelay counts from its
        // start.
        SlideIn(free || inReview ? null : EnableLoseItButton);
        OnShowEvent?.Invoke();
        yield return Wait.Seconds(rewardAnimDelay);
        Array.ForEach(rewardAnims, static anim => anim.Enable());
    }

    /// <summary>
    /// A free offer shows the free button alone. With noAds bought there are coins and a full-size
    /// decline button, but no video. Otherwise video and coins show, and decline is held back at
    /// the smaller scale unless the app is in review.
    /// </summary>
    private void ArrangeButtons(bool free, bool noAds, bool declineAtOnce)
    {
        content_FreeVideoButton.SetActive(free);
        content_VideoButton.SetActive(!free && !noAds);
        content_CoinsButton.SetActive(!free);
        content_LoseItButton.SetActive(!free && declineAtOnce);
        content_LoseItButton.Transform.LocalScale = declineAtOnce ? Vector3.One : content_LoseItScaleWithoutReview;
        if (!free)
        {
            // The button shows either way: a missing video is dealt with when it is pressed.
            _ = PluginsBinding.Instance.IsVideoAvailable(BonusType.VEHICLE_UNLOCK);
        }
    }
}
