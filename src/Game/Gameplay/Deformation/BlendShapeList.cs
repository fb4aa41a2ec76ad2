/// <summary>The shapes through which a vehicle goes, one after another, under the arm of one side.</summary>
public sealed class BlendShapeList
{
    public PressSideEnum pressSide;

    /// <summary>The shapes in crushing order.</summary>
    public BlendShapeParameters[] mainBlendShapes = [];

    public BlendShapeCollider[] blendColliders = [];

    private VehicleShapes? vehicleShapes;
    private PressArm? pressArm;

    /// <summary>The shape that is being crushed.</summary>
    private int currentIndex;

    /// <summary>Binds the list to its vehicle and its arm. Without an arm it never deforms by itself.</summary>
    public void Init(VehicleShapes vehicleShapes, PressArm? pressArm)
    {
        this.vehicleShapes = vehicleShapes;
        this.pressArm = pressArm;
        PrepareBlendShapePositions(vehicleShapes.Transform, force: false);
        Array.ForEach(blendColliders, collider => collider.Init());
        Array.ForEach(mainBlendShapes, shape => shape.Init(vehicleShapes, pressSide));
    }

    /// <summary>Measures the shapes' start and end points; unless forced, only when they are missing.</summary>
    public void PrepareBlendShapePositions(Transform vehicleTransform, bool force)
    {
        if (mainBlendShapes.Length == 0 || (!force && mainBlendShapes[0].IsPrepared))
        {
            return;
        }

        if (!force)
        {
            EngineLog.Error(
                $"Please set up blend shapes positions on vehicle: {vehicleTransform.Owner.Name}\n"
                + "(Find this car on scene and click button 'Prepare blend shape's positions' on it!");
        }

        Array.ForEach(mainBlendShapes, shape => shape.Relax(pressSide));
        Array.ForEach(mainBlendShapes, shape => shape.PrepareBlendShapePositions(pressSide, vehicleTransform));
        Array.ForEach(mainBlendShapes, shape => shape.Relax(pressSide));
    }

    /// <summary>Follows the arm for one frame.</summary>
    public void SetBlendShapes()
    {
        if (pressArm is null || currentIndex >= mainBlendShapes.Length)
        {
            return;
        }

        if (!mainBlendShapes[currentIndex].SetBlend(pressSide, pressArm.PivotPosition, ref currentIndex))
        {
            pressArm.StopCrushing(onlyWhenNotMove: true);
        }
        else if (currentIndex < mainBlendShapes.Length)
        {
            float average = GetBlendShapesValue();
            ScaleColliders(average / 100);
            pressArm.StartCrushing();
            vehicleShapes?.OnCrushingValueChanged(pressSide, average);
        }
        else
        {
            pressArm.StopCrushing(onlyWhenNotMove: false);
        }
    }

    /// <summary>Previews the side at a share of its crush.</summary>
    public void SetBlendShapes(float factor, bool withColliders)
    {
        for (int i = 0; i < mainBlendShapes.Length; i++)
        {
            mainBlendShapes[i].SetBlend(100 * Maths.Clamp01(factor * mainBlendShapes.Length - i));
        }

        if (withColliders)
        {
            ScaleColliders(factor);
        }
    }

    /// <summary>Takes every shape as far as the closed arm reaches.</summary>
    public void SetBlendShapedToEnd()
    {
        if (pressArm is null)
        {
            return;
        }

        foreach (BlendShapeParameters shape in mainBlendShapes)
        {
            shape.SetBlend(pressSide, pressArm.PivotEndPosition, ref currentIndex);
        }

        ReportProgress();
        pressArm.StopCrushing(onlyWhenNotMove: false);
    }

    /// <summary>The average weight of the shapes, from 0 to 100.</summary>
    public float GetBlendShapesValue()
    {
        float sum = 0;
        foreach (BlendShapeParameters shape in mainBlendShapes)
        {
            sum += shape.blendValue;
        }

        return sum / Math.Max(mainBlendShapes.Length, 1);
    }

    public float GetBlendShapeValue(int index) => mainBlendShapes[index].blendValue;

    public void IgnoreVehiclePart(VehiclePart part)
    {
        foreach (BlendShapeParameters shape in mainBlendShapes)
        {
            shape.IgnoreVehiclePart(part);
        }
    }

    private void ReportProgress()
    {
        float average = GetBlendShapesValue();
        ScaleColliders(average / 100);
        vehicleShapes?.OnCrushingValueChanged(pressSide, average);
    }

    private void ScaleColliders(float factor)
    {
        foreach (BlendShapeCollider collider in blendColliders)
        {
            collider.SetCollider(pressSide, factor);
        }
    }
}
