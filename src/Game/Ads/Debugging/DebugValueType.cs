/// <summary>The debug switches.</summary>
public enum DebugValueType
{
    MARKETING_BUILD,
    HUD_ENABLED,
    TELEPORT_ENABLED,
    LENGTH,
}
