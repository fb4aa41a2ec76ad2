namespace ScrapPress.Engine;

public enum HapticKind
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}

/// <summary>A desktop has nothing to shake, so a haptic is only recorded in the journal.</summary>
public static class Haptics
{
    private static readonly Dictionary<HapticKind, Action> recorders =
        Enum.GetValues<HapticKind>().ToDictionary(kind => kind, kind => Journal.Prepare("haptics", "play", kind));

    public static void Play(HapticKind kind) => recorders[kind]();
}
