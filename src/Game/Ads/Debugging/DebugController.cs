/// <summary>Holds the debug switches, which are all off at launch.</summary>
public sealed class DebugController : Component
{
    public static bool IsDebugEnabled { get; set; }

    public static bool GetDebugValue(DebugValueType valueType) => false;
}
