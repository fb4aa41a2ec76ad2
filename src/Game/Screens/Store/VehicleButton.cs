/// <summary>One row of the vehicle store: buys or tries a locked vehicle, loads an owned one.</summary>
public sealed class VehicleButton : Component
{
    /// <summary>Whether a vehicle bought here goes onto the press at once.</summary>
    public bool forceLoadAfterUnlock = true;

    public Color vehicleLockedColor = Color.Black;
    public Image[] vehicleImages = [];
    public required SceneObject unlockedContent;
    public required SceneObject lockedContent;
    public Text[] prices = [];
    public required SceneObject priceGreenObject;
    public required SceneObject priceGrayObject;
    public SceneObject? priceGrayTopObject;

    /// <summary>Whether the affordable look stays on under the grey one.</summary>
    public bool useGrayWithGreen = true;

    public Image? priceBar;
    public AnimatedObject? dontEnoughCoinsAnim;

    private int index;

    /// <summary>Whether the vehicle was owned when the row was last drawn.</summary>
    private bool? buttonState;

    public VehicleParams vehicleParams { get; private set; } = new();

    public void Init(VehicleParams vehicleParams, int index)
    {
        (this.vehicleParams, this.index) = (vehicleParams, index);
        prices.SetText(vehicleParams.price.IdleFormat());
        RefreshButton();
        if (IsActiveAndEnabled)
        {
            OnEnable();
        }
    }

    public void RefreshButton()
    {
        bool owned = vehicleParams.IsAvailable();
        RefreshPriceContent();
        if (buttonState == owned)
        {
            return;
        }

        buttonState = owned;
        foreach (Image image in vehicleImages)
        {
            image.Color = owned ? Color.White : vehicleLockedColor;
        }

        unlockedContent.SetActive(owned);
        lockedContent.SetActive(!owned);
    }

    public void RefreshPriceContent()
    {
        if (vehicleParams.IsAvailable())
        {
            unlockedContent.SetActive(true);
            return;
        }

        bool affordable = vehicleParams.CanUnlockByCoins();
        priceBar?.FillAmount = CoinsManager.Instance.CoinsFillAmount(vehicleParams.price);
        priceGreenObject.SetActive(affordable || useGrayWithGreen);
        priceGrayObject.SetActive(!affordable);
        priceGrayTopObject?.SetActive(!affordable);
    }

    public void UnlockClicked()
    {
        if (!vehicleParams.UnlockByCoins())
        {
            VibrationManager.Instance.PlayVibe(HapticKind.Failure);
            SfxManager.Instance.PlaySound(SfxClipType.buttonInactiveDown);
            dontEnoughCoinsAnim?.Enable();
            return;
        }

        if (forceLoadAfterUnlock)
        {
            VehicleShapesController.Instance.ForceLoadNewVehicle(vehicleParams);
        }

        SfxManager.Instance.PlaySound(SfxClipType.powerUp2);
        GeneratorsPanel.Instance.HidePanel();
    }

    public void TryClicked() => VehicleShapesController.Instance.TryVehicleForVideo(vehicleParams);

    public void ForceLoadVehicle()
    {
        if (vehicleParams.IsAvailable())
        {
            VehicleShapesController.Instance.ForceLoadNewVehicle(vehicleParams);
            GeneratorsPanel.Instance.HidePanel();
        }
    }

    protected override void OnEnable() => StartRoutine(ShowPicture());

    /// <summary>A picture is rendered on first use, so the rows take theirs once in view, one in each frame.</summary>
    private IEnumerator<Wait> ShowPicture()
    {
        for (int frame = 0; frame < index; frame++)
        {
            yield return Wait.Frame;
        }

        foreach (Image image in vehicleImages)
        {
            image.Sprite = vehicleParams.sprite;
        }
    }
}
