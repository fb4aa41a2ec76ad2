/// <summary>One setting of the press: its scene, sky, gravity and arm layout, and whether it is unlocked.</summary>
public sealed class ScenarioSettings
{
    public const string UnlockedDataFormat = "Unlocked_{0}";

    /// <summary>The name of the scenario's scene, which also identifies the scenario.</summary>
    public string sceneName = "";

    /// <summary>The miniature model shown on the screens.</summary>
    public Template? objectOrigin;

    public bool isAvailableAtStart;
    public Material? skyboxMaterial;

    /// <summary>The colour of the camera's background and of the fog.</summary>
    public Color cameraColor = Color.White;

    public float gravity = -9.81f;
    public SceneSettings sceneValues = new();
    public FogSettings fogSettings = new();
    public EditorScenarioSettings editorSettings = new();

    private PlayerPrefsValue? unlocked;

    /// <summary>The position in the manager's list.</summary>
    public int Index { get; set; }

    private PlayerPrefsValue Unlocked => unlocked ??= new(string.Format(UnlockedDataFormat, sceneName), false);

    public void Initialize(int index) => Index = index;

    public bool IsUnlocked() =>
        DebugController.GetDebugValue(DebugValueType.MARKETING_BUILD) || isAvailableAtStart || Unlocked.ValueBool;

    /// <summary>Unlocks the scenario; false when it already was.</summary>
    public bool Unlock()
    {
        if (IsUnlocked())
        {
            return false;
        }

        Unlocked.ValueBool = true;
        return true;
    }
}
