namespace Tarvel;

/// <summary>Unloads a scene and holds a routine until it is gone.</summary>
public sealed class WaitForSceneUnload : AsyncOperationYieldInstruction
{
    public WaitForSceneUnload(Scene scene)
        : base(Scenes.UnloadAsync(scene))
    {
    }

    public WaitForSceneUnload(string sceneName)
        : base(Scenes.UnloadAsync(sceneName))
    {
    }

    public WaitForSceneUnload(int buildIndex)
        : this(Scenes.NameAt(buildIndex))
    {
    }
}
