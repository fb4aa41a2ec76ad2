/// <summary>Holds the quality level.</summary>
public sealed class QualityManager : Component
{
    private static QualityManager? instance;

    public static QualityManager Instance => instance = instance.OrNull() ?? Scenes.FindComponent<QualityManager>()!;

    public bool HqEnabled => Preferences.GetInt("hqEnabled", 1) == 1;
}
