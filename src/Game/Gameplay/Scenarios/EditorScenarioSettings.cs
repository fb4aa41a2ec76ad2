/// <summary>Design-time switches of a scenario, which play does not read.</summary>
public sealed class EditorScenarioSettings
{
    public bool setSettings;
}
