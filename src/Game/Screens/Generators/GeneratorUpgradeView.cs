/// <summary>The widgets that show one of a generator's three upgrades.</summary>
/// <param name="Level">The level, counted from 1.</param>
/// <param name="UpgradePrice">What the next level costs.</param>
/// <param name="NormalObject">Shown while the upgrade can be bought.</param>
/// <param name="GrayObject">Shown while it is too dear.</param>
/// <param name="MaxObject">Shown at the top level.</param>
public sealed record GeneratorUpgradeView(
    Text Level, Text UpgradePrice, SceneObject? NormalObject, SceneObject? GrayObject, SceneObject? MaxObject)
{
    public void Show(GeneratorSettings generator, ParametersManager.ParameterType type, int level)
    {
        bool max = generator.IsUpgradeMax(type), affordable = generator.HasCoinsForUpgrade(type);
        NormalObject?.SetActive(affordable && !max);
        GrayObject?.SetActive(!affordable && !max);
        MaxObject?.SetActive(max);
        Level.Value = (level + 1).ToString();
        UpgradePrice.Value = generator.UpgradePrice(type).IdleFormat();
    }
}
