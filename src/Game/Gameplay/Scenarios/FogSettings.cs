/// <summary>The distance fog of a scenario.</summary>
public sealed class FogSettings
{
    public bool enableFog;
    public float startFog = 1000;
    public float endFog = 2500;
}
