/// <summary>Scrolls the textures of some renderers with the press.</summary>
public sealed class MaterialRenderers
{
    /// <summary>
    /// X is the offset at factor 0 and Y the one at factor 1, so the default gives 2.5 at factor
    /// 0.25.
    /// </summary>
    public Vector2 offsetMinMax_X = new(0, 10);
    public Vector2 offsetMinMax_Y = new(0, 10);
    public Renderer[] renderers = [];

    private Material[] animMaterials = [];

    /// <summary>Gives every renderer private copies of the first one's materials.</summary>
    public void Init()
    {
        if (renderers.Length == 0)
        {
            return;
        }

        // One set of copies serves all the renderers, so UpdateAnim moves them together and leaves
        // the source materials' offsets alone.
        animMaterials = Array.ConvertAll(renderers[0].Materials, material => material.Copy());
        foreach (Renderer renderer in renderers)
        {
            renderer.Materials = animMaterials;
        }
    }

    public void UpdateAnim(float factor)
    {
        var offset = new Vector2(
            Maths.Lerp(offsetMinMax_X.X, offsetMinMax_X.Y, factor),
            Maths.Lerp(offsetMinMax_Y.X, offsetMinMax_Y.Y, factor));
        // Until Init has run with at least one renderer, this array is empty and nothing moves.
        foreach (Material material in animMaterials)
        {
            material.TextureOffset = offset;
        }
    }
}
