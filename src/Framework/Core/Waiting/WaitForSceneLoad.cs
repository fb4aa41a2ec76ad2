namespace Tarvel;

/// <summary>Loads a scene and holds a routine until it is there.</summary>
public sealed class WaitForSceneLoad(string sceneName, SceneLoadMode mode)
    : AsyncOperationYieldInstruction(Scenes.LoadAsync(sceneName, mode))
{
    public WaitForSceneLoad(int buildIndex, SceneLoadMode mode)
        : this(Scenes.NameAt(buildIndex), mode)
    {
    }
}
