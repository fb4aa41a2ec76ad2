/// <summary>The game's physics layers.</summary>
public static class LayerHelper
{
    /// <summary>
    /// Each entry is built once, on static initialisation, by looking up its name, which must match
    /// a layer the engine knows. The mask is a single bit: index 4 would give 16.
    /// </summary>
    public static readonly LayerParams DefaultLayerParams = new("Default");
    public static readonly LayerParams PressArmLayerParams = new("PressArm");
    public static readonly LayerParams VehicleLayerParams = new("Vehicle");
    public static readonly LayerParams VehiclePartLayerParams = new("VehiclePart");
    public static readonly LayerParams VehicleTriggerLayerParams = new("VehicleTrigger");
    public static readonly LayerParams WaterLayerParams = new("Water");
    public static readonly LayerParams DraggablePartLayerParams = new("DraggablePart");
    public static readonly LayerParams MiniObjects3DLayerParams = new("MiniObjects3D");
}
