using Utils;
using GameplayType = GameManager.GameplayType;

/// <summary>The meter of the gameplay types: a swinging pointer, a boost bar and an overheat gauge.</summary>
public sealed partial class PowerIndicator : ActorSingleton<PowerIndicator>
{
    /// <summary>The test vehicle that is crushed without a meter.</summary>
    private const string SafeVehicleName = "safe";

    /// <summary>The root of what the meter shows. It must not be the meter's own object.</summary>
    public required SceneObject entityParent;

    private GuiRectAnim? guiAnim;
    private bool calculatePower;
    private bool calculateBoost;
    private bool calculateOverheat;

    /// <summary>Whether the meter has been set up for a type with at least one element.</summary>
    public bool isEnabled { get; private set; }

    /// <summary>Sets the meter up for the session's gameplay type, unless it is running already.</summary>
    public void Initialise()
    {
        if (isEnabled)
        {
            return;
        }

        ChooseElements(GameManager.Instance.gameplayType);
        boostMode = false;
        currentBoost = 0;
        currentOverheat = 0;
        Ticking = isEnabled = calculatePower || calculateBoost || calculateOverheat;

        entityParent.SetActive(isEnabled);
        powerContent?.SetActive(calculatePower);
        boostContent?.SetActive(calculateBoost);
        overheatContent?.SetActive(calculateOverheat);
        ShowBoostObjects(false);
        overheatMaxObject?.SetActive(false);
        DrawBar();
        SlideInOnceExperienced();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Ticking = false;
        PrepareGauge();
        GameManager.Instance.OnGameplayTypeChange += Initialise;
        VehicleShapesController.VehicleObjectLoadedEvent += VehicleObjectLoaded;

        guiAnim = Owner.Get<GuiRectAnim>();
        guiAnim?.disableObjectOnHide = true;
        guiAnim?.HideImmediately();
    }

    protected override void OnUpdate()
    {
        if (!GameManager.inGameplay)
        {
            return;
        }

        bool working = Touches.IsDown && ParametersManager.IsBoostEnabled;
        UpdateBar(working);
        UpdateGauge(working);
        if (!working && !boostMode)
        {
            SwingPointer();
        }

        DrawBar();
        DrawGauge();
    }

    // Hiding the meter ends its routines, and a lock that nobody ends would hold the press for good.
    protected override void OnDisable() => EndOverheatCheck();

    protected override void OnDestroy()
    {
        GameManager.InstanceOrNull?.OnGameplayTypeChange -= Initialise;
        GameManager.InstanceOrNull?.OnVehicleCrushed -= VehicleCrushed;
        VehicleShapesController.VehicleObjectLoadedEvent -= VehicleObjectLoaded;
    }

    private void ChooseElements(GameplayType type)
    {
        (bool pointer, bool bar, bool gauge) = type switch
        {
            GameplayType.classic => (false, false, false),
            GameplayType.power => (true, false, false),
            GameplayType.powerAndBoost => (true, true, false),
            GameplayType.powerAndOverheat => (true, false, true),
            GameplayType.powerAndOverheadAndBoost => (true, true, true),
            GameplayType.overheat => (false, false, true),
            _ => (calculatePower, calculateBoost, calculateOverheat),
        };
        calculatePower = pointer && powerContent is not null;
        calculateBoost = bar && boostContent is not null;
        calculateOverheat = gauge && overheatContent is not null;
    }

    /// <summary>A new player sees the meter from the second vehicle on.</summary>
    private void SlideInOnceExperienced()
    {
        GameManager session = GameManager.Instance;
        session.OnVehicleCrushed -= VehicleCrushed;
        if (session.CrushedVehicleCounter > 0)
        {
            guiAnim?.Show();
        }
        else
        {
            guiAnim?.Hide();
            session.OnVehicleCrushed += VehicleCrushed;
        }
    }

    public void VehicleCrushed(int crushedCounter) => SlideInOnceExperienced();

    public void VehicleObjectLoaded(VehicleShapes vehicle, VehicleParams vehicleParams)
    {
        if (!VehicleShapesController.Instance.UseTestVehicles)
        {
            return;
        }

        if (vehicleParams.dataName.Equals(SafeVehicleName, StringComparison.OrdinalIgnoreCase))
        {
            SwitchOff();
        }
        else
        {
            Initialise();
        }
    }

    private void SwitchOff()
    {
        Ticking = isEnabled = false;
        currentPowerMultiplier = 1;
        if (guiAnim is null)
        {
            entityParent.SetActive(false);
        }
        else
        {
            guiAnim.Hide();
        }
    }
}
