namespace ScrapPress.World;

/// <summary>The measures that presses and vehicles agree on. The bed's top is y = 0, centred on the origin.</summary>
public static class Stage
{
    /// <summary>The largest vehicle that fits the open press, standing side-on along x.</summary>
    public const float MaxVehicleLength = 6.4f, MaxVehicleHeight = 3.1f, MaxVehicleWidth = 2.5f;

    /// <summary>Distance of a side plate's face from the centre, with the press open and closed.</summary>
    public const float SideStart = 3.45f, SideEnd = 1.2f;

    /// <summary>Height of the top plate's face, with the press open and closed.</summary>
    public const float TopStart = 4.1f, TopEnd = 1.3f;

    /// <summary>Half the plates' extent along z; a wreck may bulge this far.</summary>
    public const float PlateHalfDepth = 1.5f;

    /// <summary>Half the size of the opening under the doors.</summary>
    public const float PitHalfWidth = 1.8f, PitHalfDepth = 1.9f;

    /// <summary>The press stands on legs; this is the height of the land or water beneath it.</summary>
    public const float GroundLevel = -4f;

    /// <summary>Kilograms. The force that pulls a wreck down then adds about one and a half g.</summary>
    public const float VehicleMass = 1200f;
}
