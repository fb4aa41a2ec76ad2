using GameCore.Utils;
using Utils;

/// <summary>The supply: chooses the next vehicle, loads it, and has the feeder set it down on the press.</summary>
public sealed partial class VehicleShapesController : ActorSingleton<VehicleShapesController>
{
    public const string VehiclePrefabsFolder = "Vehicles";

    /// <summary>The owned vehicles not yet drawn in this round. It outlives reloads of the game scene.</summary>
    private static List<VehicleParams> vehiclesToSpawn = [];

    /// <summary>Where a loaded vehicle waits for the feeder, in local space.</summary>
    public Vector3 vehicleSpawnPos = new(0, 25, 0);

    public bool removeVehicleAfterScenarioChanged = true;

    /// <summary>Whether a newly owned vehicle is loaded at once.</summary>
    public bool loadVehicleAfterUnlocked = true;

    /// <summary>Whether a newly owned vehicle that is not loaded at once joins the forced queue.</summary>
    public bool addVehicleToQueueAfterUnlocked = true;

    /// <summary>The chance that a new game scene starts a fresh round of draws.</summary>
    public float reloadAvailableVehiclesListOnReload = 1;

    /// <summary>The vehicles that come before any random draw, first entry first.</summary>
    private readonly List<VehicleParams> forceVehicleParams = [];

    private readonly HashSet<VehicleParams> failedVehicles = [];
    private readonly PrefabLoader prefabLoader = new();
    private VehicleParams? tryVehicleByVideo;

    /// <summary>True from the moment the doors take a wreck until the next vehicle is asked for.</summary>
    private bool isWreckLeaving;

    public delegate void VehicleObjectDelegate(VehicleShapes vehicle, VehicleParams vehicleParams);

    /// <summary>A vehicle has been built and handed to the feeder.</summary>
    public static event VehicleObjectDelegate? VehicleObjectLoadedEvent;

    /// <summary>The feeder has set the vehicle down, and it may be crushed.</summary>
    public static event VehicleObjectDelegate? VehicleObjectIsReadyEvent;

    public bool IsVehicleLoaded { get; private set; }

    /// <summary>The vehicle on the feeder or on the press.</summary>
    public VehicleShapes? CurrentVehicle { get => field.OrNull(); private set; }

    public VehicleParams? CurrentVehicleParams { get; private set; }

    public VehicleParams? LastVehicleParams => CurrentVehicleParams;

    public bool UseTestVehicles => false;

    /// <summary>Replaces the current vehicle by the next choice.</summary>
    public void LoadNewVehicle()
    {
        PressArmController.InstanceOrNull?.SetArmsBlock(true);
        RemoveCurrentVehicle();
        isWreckLeaving = false;
        IsVehicleLoaded = false;
        if (GetVehicleToLoad() is not { } choice)
        {
            EngineLog.Error("No vehicle could be loaded.");
            return;
        }

        CurrentVehicleParams = choice;
        prefabLoader.Reset();
        prefabLoader.SpawnPosition = vehicleSpawnPos;
        prefabLoader.prefabPath = $"{VehiclePrefabsFolder}/{choice.prefabName}";
        prefabLoader.Load(loaded => VehicleLoaded(loaded, choice), reason => VehicleFailed(choice, reason));
    }

    /// <summary>Brings a vehicle now, in its default colour; the interrupted one follows from the start.</summary>
    public void ForceLoadNewVehicle(VehicleParams vehicleParams)
    {
        MaterialColorizer.SetDefaultColor = true;

        // The doors, or the arrival of the scenario, are about to ask for a vehicle and would replace this one.
        if (isWreckLeaving || !ScenarioManager.IsScenarioLoaded || CurrentVehicleParams is null)
        {
            forceVehicleParams.Insert(0, vehicleParams);
            return;
        }

        forceVehicleParams.InsertRange(0, [vehicleParams, CurrentVehicleParams]);
        LoadNewVehicle();
    }

    public void AddVehicleToForceQueue(VehicleParams vehicleParams) => forceVehicleParams.Add(vehicleParams);

    /// <summary>Hands the crushed vehicle over to the doors without destroying it.</summary>
    public void ClearCurrentVehicle()
    {
        CurrentVehicle = null;
        isWreckLeaving = true;
    }

    /// <summary>Offers one crush of a locked vehicle for a rewarded video.</summary>
    public void TryVehicleForVideo(VehicleParams vehicleParams)
    {
        tryVehicleByVideo = vehicleParams;
        SfxManager.Instance.PlaySound(SfxClipType.buttonDown);
        PluginsBinding.Instance.ShowVideo(BonusType.TRY_VEHICLE);
    }

    public void TryVehicleForVideoSuccess()
    {
        if (tryVehicleByVideo is not { } trial)
        {
            return;
        }

        tryVehicleByVideo = null;
        EventManager.LogTryVehicleEvent(trial.dataName);
        GeneratorsPanel.Instance.HidePanel();
        ForceLoadNewVehicle(trial);
        SfxManager.Instance.PlaySound(SfxClipType.powerUp2);
    }

    public void TryVehicleForVideoFail() => tryVehicleByVideo = null;

    protected override void OnCreate()
    {
        base.OnCreate();
        VehiclePartLimitCounter.CleanUp();
        Owner.Add(prefabLoader);
        PrepareRoster();
        PrepareSpawnList();
        PrepareCountdown();

        VehicleParams.VehicleUnlockedEvent += VehicleUnlocked;
        ScenarioManager.ScenarioUnloadedEvent += ScenarioUnloaded;
        ScenarioManager.ScenarioLoadedEvent += ScenarioLoaded;
        ParametersManager.Instance.OnParameterChangedEvent += ParameterChanged;
    }

    protected override void OnStart() => StartRoutine(RunCountdown());

    protected override void OnDestroy()
    {
        VehicleParams.VehicleUnlockedEvent -= VehicleUnlocked;
        ScenarioManager.ScenarioUnloadedEvent -= ScenarioUnloaded;
        ScenarioManager.ScenarioLoadedEvent -= ScenarioLoaded;
    }

    private void PrepareSpawnList()
    {
        // What is left of the last round names the records of the previous scene.
        vehiclesToSpawn = [.. vehiclesToSpawn.Select(old => GetVehicleByName(old.dataName)).OfType<VehicleParams>()];
        CreateSpawnVehicleList(force: Rng.Range(0.001f, 1) <= reloadAvailableVehiclesListOnReload);
    }

    private void CreateSpawnVehicleList(bool force)
    {
        if (force || vehiclesToSpawn.Count == 0)
        {
            vehiclesToSpawn = [.. GetOwnVehicles([.. failedVehicles, LastVehicleParams])];
        }
    }

    /// <summary>The head of the forced queue, or else a draw without replacement.</summary>
    private VehicleParams? GetVehicleToLoad()
    {
        CreateSpawnVehicleList(force: false);
        forceVehicleParams.RemoveAll(failedVehicles.Contains);
        vehiclesToSpawn.RemoveAll(failedVehicles.Contains);
        VehicleParams? choice = forceVehicleParams.FirstOrDefault()
            ?? (vehiclesToSpawn.Count > 0 ? Rng.Pick(vehiclesToSpawn) : null);
        if (choice is null)
        {
            // Every owned vehicle is broken, and a locked one is better than an empty press.
            return Array.Find(vehicles, vehicle => !failedVehicles.Contains(vehicle));
        }

        forceVehicleParams.Remove(choice);
        vehiclesToSpawn.Remove(choice);
        return choice;
    }

    private void RemoveCurrentVehicle()
    {
        if (CurrentVehicle is { } vehicle)
        {
            VehicleFeeder.InstanceOrNull?.StopAnim();
            vehicle.CanCrushing = false;
            vehicle.Owner.Destroy();
            CurrentVehicle = null;
        }

        // A copy that has not been reported yet belongs to nobody else.
        if (prefabLoader.waitForCallAction)
        {
            prefabLoader.Unload();
        }
    }

    private void VehicleLoaded(SceneObject loaded, VehicleParams vehicleParams)
    {
        if (loaded.Get<VehicleShapes>() is not { } vehicle)
        {
            prefabLoader.Unload();
            VehicleFailed(vehicleParams, $"Its template has no {nameof(VehicleShapes)}.");
            return;
        }

        IsVehicleLoaded = true;
        CurrentVehicle = vehicle;
        vehicle.Init();
        VehicleFeeder.Instance.ShowAnim(vehicle, () => VehicleIsReady(vehicle, vehicleParams));
        VehicleObjectLoadedEvent?.Invoke(vehicle, vehicleParams);
    }

    private void VehicleFailed(VehicleParams vehicleParams, string reason)
    {
        EngineLog.Error($"The vehicle \"{vehicleParams.dataName}\" is left out. {reason}");
        failedVehicles.Add(vehicleParams);
        vehiclesToSpawn.Remove(vehicleParams);
        LoadNewVehicle();
    }

    private void VehicleIsReady(VehicleShapes vehicle, VehicleParams vehicleParams)
    {
        PressArmController.InstanceOrNull?.SetArmsBlock(false);
        vehicle.Transform.SetParent(Transform);
        vehicle.Transform.LocalPosition = Vector3.Zero;
        vehicle.ReadyToCrush(true);
        VehicleObjectIsReadyEvent?.Invoke(vehicle, vehicleParams);
    }

    private void VehicleUnlocked(VehicleParams vehicleParams)
    {
        CreateSpawnVehicleList(force: true);
        if (loadVehicleAfterUnlocked)
        {
            ForceLoadNewVehicle(vehicleParams);
        }
        else if (addVehicleToQueueAfterUnlocked)
        {
            AddVehicleToForceQueue(vehicleParams);
        }
    }

    private void ScenarioUnloaded(ScenarioSettings scenario)
    {
        if (removeVehicleAfterScenarioChanged)
        {
            RemoveCurrentVehicle();
        }
        else
        {
            CurrentVehicle?.CanCrushing = false;
        }
    }

    private void ScenarioLoaded(ScenarioSettings scenario, bool success, SceneObject[]? roots)
    {
        // A scenario that failed has no press; the one that is tried in its place reports again.
        if (!success)
        {
            return;
        }

        averageCrushTime = null;
        if (removeVehicleAfterScenarioChanged || CurrentVehicle is not { } kept)
        {
            LoadNewVehicle();
            return;
        }

        kept.ReInit();
        PressArmController.InstanceOrNull?.SetArmsBlock(false);
    }
}
