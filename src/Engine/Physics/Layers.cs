namespace ScrapPress.Engine;

/// <summary>The 32 layers that objects are sorted into, for collisions, ray casts and cameras.</summary>
public static class Layers
{
    public const int Count = 32;

    /// <summary>The mask that holds every layer.</summary>
    public const int Everything = ~0;

    public const int Default = 0;
    public const int Water = 4;
    public const int Ui = 5;
    public const int PressArm = 8;
    public const int Vehicle = 9;
    public const int VehiclePart = 10;
    public const int VehicleTrigger = 11;
    public const int DraggablePart = 12;
    public const int MiniObjects3D = 13;

    /// <summary>The layer of that name, or -1.</summary>
    public static int IndexOf(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(Water) => Water,
        "UI" => Ui,
        nameof(PressArm) => PressArm,
        nameof(Vehicle) => Vehicle,
        nameof(VehiclePart) => VehiclePart,
        nameof(VehicleTrigger) => VehicleTrigger,
        nameof(DraggablePart) => DraggablePart,
        nameof(MiniObjects3D) => MiniObjects3D,
        _ => -1,
    };

    /// <summary>Whether the layer has a name of its own; the others are free for any use.</summary>
    public static bool IsNamed(int layer) => layer is Default or Water or Ui or (>= PressArm and <= MiniObjects3D);

    /// <summary>The mask that holds the given layers; -1, an unknown layer, adds nothing.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            mask |= layer < 0 ? 0 : 1 << layer;
        }

        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
