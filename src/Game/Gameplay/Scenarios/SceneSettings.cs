/// <summary>The press arms of a scenario in numbers, so that crush times can be estimated without its scene.</summary>
public sealed class SceneSettings
{
    public PressArmSettings[] pressArmSettings = [];

    /// <summary>The power that the press loses while every arm is crushing.</summary>
    public float MaxPressLoad => pressArmSettings.Sum(arm => arm.loadFactor);

    /// <summary>One arm: its share of the load, and its travel on its axis in world units.</summary>
    public sealed class PressArmSettings
    {
        public PressSideEnum pressSide = PressSideEnum.ANY;
        public float loadFactor;
        public float startRange;
        public float endRange;

        public float Range => MathF.Abs(startRange - endRange);
    }
}
