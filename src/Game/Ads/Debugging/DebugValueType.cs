/// <summary>The switches of the debug panel.</summary>
public enum DebugValueType
{
    /// <summary>For captures: no ads, and everything unlocked.</summary>
    MARKETING_BUILD,
    HUD_ENABLED,
    TELEPORT_ENABLED,

    /// <summary>The number of switches; not one itself.</summary>
    LENGTH,
}
