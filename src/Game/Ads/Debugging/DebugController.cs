/// <summary>The debug state and its switches, which last for the whole run.</summary>
public static class DebugController
{
    private static readonly bool[] debugValues = [false, true, false];

    public static event Action<DebugValueType, bool>? DebugValueChangedEvent;

    public static event Action<bool>? DebugStateChangedEvent;

    public static bool IsDebugEnabled { get; private set; }

    /// <summary>Leaves the debug state and announces every switch, so that a new scene can follow them.</summary>
    public static void Init()
    {
        IsDebugEnabled = false;
        DebugStateChangedEvent?.Invoke(false);
        for (DebugValueType type = 0; type < DebugValueType.LENGTH; type++)
        {
            DebugValueChangedEvent?.Invoke(type, GetDebugValue(type));
        }

        if (GetDebugValue(DebugValueType.MARKETING_BUILD))
        {
            Display.AllowAllOrientations();
        }
    }

    public static bool GetDebugValue(DebugValueType type) => type != DebugValueType.LENGTH && debugValues[(int)type];

    public static void SetDebugValue(DebugValueType type, bool value)
    {
        if (type != DebugValueType.LENGTH && debugValues[(int)type] != value)
        {
            debugValues[(int)type] = value;
            DebugValueChangedEvent?.Invoke(type, value);
        }
    }

    public static void ChangeDebugState(bool state)
    {
        if (IsDebugEnabled != state)
        {
            IsDebugEnabled = state;
            DebugStateChangedEvent?.Invoke(state);
        }
    }
}
