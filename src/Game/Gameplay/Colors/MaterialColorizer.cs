using Utils;

/// <summary>Paints each copy of a vehicle in a colour from its palette.</summary>
public sealed class MaterialColorizer : Component
{
    /// <summary>Makes the next vehicle take its <see cref="defaultColor"/>, as in its store picture.</summary>
    public static bool SetDefaultColor;

    public bool registerMissionColor;
    public bool canUse = true;

    /// <summary>The template's paint, shared by all its copies.</summary>
    public required Material material;

    /// <summary>Further materials that take the paint's colour.</summary>
    public List<Material> relatedMaterials = [];

    /// <summary>An alpha of 0 means that there is none.</summary>
    public Color defaultColor = Color.White.WithAlpha(0);

    /// <summary>The palette.</summary>
    public List<Color> colors = [];

    public List<ColorHSV> colorsHSV = [];
    public List<Renderer> renderers = [];

    /// <summary>The shared paint's colour before one of the palette tools changed it.</summary>
    private Color? defColor;

    public Material mat => material;

    public void CollectRenderers() => renderers =
    [
        .. Owner.GetAllInChildren<MeshRenderer>().Where(renderer =>
            renderer.Enabled && !renderer.Owner.Name.Contains("wheel", StringComparison.OrdinalIgnoreCase)),
    ];

    public void AddColor()
    {
        if (!colors.Contains(material.Color))
        {
            colors.Add(material.Color);
        }
    }

    public void RandomizeColor() => TryColor(new Color(Rng.Value, Rng.Value, Rng.Value));

    public void SetNextColor(ref int currentIndex) => StepThroughPalette(ref currentIndex, 1);

    public void SetPreviousColor(ref int currentIndex) => StepThroughPalette(ref currentIndex, -1);

    public void RevertDefaultColor()
    {
        material.Color = defColor ?? material.Color;
        defColor = null;
    }

    public void CreateHSVs() => colorsHSV = colors.ConvertAll(color => new ColorHSV(color));

    protected override void OnCreate()
    {
        if (!canUse)
        {
            return;
        }

        Color color = SetDefaultColor && defaultColor.A > 0 ? defaultColor
            : colors.Count > 0 ? Rng.Pick(colors)
            : material.Color;
        Material paint = Tinted(material);
        foreach (Renderer renderer in renderers)
        {
            renderer.Materials = Array.ConvertAll(
                renderer.Materials,
                slot => slot == material ? paint : relatedMaterials.Contains(slot) ? Tinted(slot) : slot);
        }

        Material Tinted(Material original)
        {
            Material copy = original.Copy();
            copy.Color = color;
            return copy;
        }
    }

    protected override void OnStart() => SetDefaultColor = false;

    private void StepThroughPalette(ref int index, int step)
    {
        if (colors.Count > 0)
        {
            index = (int)Maths.Repeat(index + step, colors.Count);
            TryColor(colors[index]);
        }
    }

    private void TryColor(Color color)
    {
        defColor ??= material.Color;
        material.Color = color;
    }
}
