namespace ScrapPress.World.Scenarios;

/// <summary>The share of the whole crush, from 0 to 1, during which one arm travels.</summary>
/// <param name="Load">The share of the press's speed lost while the arm is on metal; 0.8 at most for all three.</param>
public readonly record struct Stroke(float From, float To, float Load)
{
    internal SceneSettings.PressArmSettings ToSettings(PressSideEnum side, float start, float end) =>
        new() { pressSide = side, loadFactor = Load, startRange = start, endRange = end };
}
