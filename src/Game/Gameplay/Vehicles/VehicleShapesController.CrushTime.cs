public sealed partial class VehicleShapesController
{
    private const float ShortestArmRange = 0.001f;

    private float? averageCrushTime;
    private bool averageCrushTimeIsBoosted;

    /// <summary>The estimated seconds to crush a vehicle at the current levels and boost state.</summary>
    public float AverageTimeCrushForVehicle()
    {
        if (averageCrushTimeIsBoosted != ParametersManager.IsBoostOrAutoClickEnabled)
        {
            averageCrushTimeIsBoosted = !averageCrushTimeIsBoosted;
            averageCrushTime = null;
        }

        return averageCrushTime ??= AverageTimeCrushForVehicle(ScenarioManager.Instance.CurrentGenerator);
    }

    /// <summary>The estimated seconds that a generator's press takes, averaged over the whole roster.</summary>
    public float AverageTimeCrushForVehicle(GeneratorSettings generator) =>
        vehicles.Average(vehicle => StrokesToCrush(vehicle, generator.sceneValues)) / generator.PressSpeed;

    public void ParameterChanged(ParametersManager.ParameterType type, int upgradeLevel, int upgradePerScenario)
    {
        if (type is ParametersManager.ParameterType.speed or ParametersManager.ParameterType.power)
        {
            averageCrushTime = null;
        }
    }

    /// <summary>
    /// A crush's length in unloaded strokes. It walks the stroke back from the closed press, where every arm is
    /// under load, and frees each arm at the point where it meets the vehicle.
    /// </summary>
    private static float StrokesToCrush(VehicleParams vehicle, SceneSettings press)
    {
        var contacts = press.pressArmSettings
            .Where(arm => arm.Range > ShortestArmRange)
            .Select(arm => (Arm: new PresStruct(arm.pressSide, arm.loadFactor), Share: ContactShare(vehicle, arm)))
            .OrderBy(contact => contact.Share);

        float strokes = 0;
        float covered = 0;
        float load = press.MaxPressLoad;
        foreach ((PresStruct arm, float share) in contacts)
        {
            strokes += (share - covered) / (1 - load);
            covered = share;
            load -= arm.loadFactor;
        }

        return strokes + (1 - covered);
    }

    /// <summary>The share of its travel for which an arm is in contact with the vehicle.</summary>
    private static float ContactShare(VehicleParams vehicle, SceneSettings.PressArmSettings arm)
    {
        float border = arm.pressSide switch
        {
            PressSideEnum.LEFT => vehicle.positionLeft.X,
            PressSideEnum.TOP => vehicle.positionUp.Y,
            PressSideEnum.RIGHT => vehicle.positionRight.X,
            _ => arm.endRange,
        };
        return MathF.Abs(border - arm.endRange) / arm.Range;
    }

    /// <summary>An arm as the crush-time estimate knows it.</summary>
    public readonly record struct PresStruct(PressSideEnum pressSide, float loadFactor);
}
