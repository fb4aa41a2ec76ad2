/// <summary>Tints the renderers that share one set of materials, through copies that only this tween uses.</summary>
public sealed class AnimatedMaterialClass
{
    public int index;

    private readonly List<Renderer> renderers = [];
    private Material[] sharedMaterials = [];
    private Material[] animMaterials = [];
    /// <summary>
    /// The starting point of each blend, one colour for each entry of sharedMaterials.
    /// </summary>
    private Color[] sharedMaterialsColors = [];
    private bool sharedMaterialsAreDressed = true;
    private string matColorName = Material.ColorProperty;
    private bool? itsTint;

    public void Init(string? ColorName) =>
        matColorName = string.IsNullOrEmpty(ColorName) ? Material.ColorProperty : ColorName;

    /// <summary>
    /// True for the same materials in the same order. It has to be asked while the renderers wear
    /// their shared materials, since the copies would not match.
    /// </summary>
    public bool HasMaterialsFor(Renderer renderer) => renderer.Materials.SequenceEqual(sharedMaterials);

    public void AddRenderer(Renderer renderer)
    {
        // The first renderer fixes the materials for the whole group and later ones are only
        // listed, so callers check HasMaterialsFor before adding. Init has to come first, because
        // the colours are read under matColorName.
        if (renderers.Count == 0)
        {
            sharedMaterials = renderer.Materials;
            animMaterials = Array.ConvertAll(sharedMaterials, material => material.Copy());
            sharedMaterialsColors = Array.ConvertAll(sharedMaterials, material => material.GetColor(matColorName));
        }

        renderers.Add(renderer);
    }

    /// <summary>On the last frame the renderers get their shared materials back.</summary>
    public void SetAnimation(float t_0_1, Color colorTarget, bool endFrame)
    {
        // The copies go on at the first frame of a run and stay on until its end frame, so the
        // frames between only change colours.
        if (endFrame || sharedMaterialsAreDressed)
        {
            Dress(shared: endFrame);
        }

        for (int i = 0; !endFrame && i < animMaterials.Length; i++)
        {
            // Blending from the recorded colour keeps the frames from adding up: a share of 0.5 is
            // halfway however often it is applied.
            animMaterials[i].SetColor(matColorName, Color.Lerp(sharedMaterialsColors[i], colorTarget, t_0_1));
        }
    }

    /// <summary>Records, once, whether the animated colour is a tint.</summary>
    public void CheckTintProperty(Material material) =>
        itsTint ??= matColorName.Contains("tint", StringComparison.OrdinalIgnoreCase);

    private void Dress(bool shared)
    {
        sharedMaterialsAreDressed = shared;
        foreach (Renderer renderer in renderers)
        {
            renderer.Materials = shared ? sharedMaterials : animMaterials;
        }
    }
}
