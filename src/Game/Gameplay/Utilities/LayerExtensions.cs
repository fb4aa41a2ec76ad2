/// <summary>Moves whole hierarchies between layers.</summary>
public static class LayerExtensions
{
    /// <summary>
    /// Overwrites the layer of the object and of every descendant, including any that had a
    /// different one.
    /// </summary>
    public static void SetLayerRecursively(this SceneObject target, LayerParams layerParams)
    {
        target.Layer = layerParams.layer;
        foreach (SceneObject child in target.Children)
        {
            child.SetLayerRecursively(layerParams);
        }
    }
}
