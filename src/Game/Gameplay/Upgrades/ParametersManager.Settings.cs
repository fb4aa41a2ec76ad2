public sealed partial class ParametersManager
{
    public enum ParameterType
    {
        speed,
        power,
        coinBonus,
        capacity,
    }

    /// <summary>Everything that the speed upgrade drives, at one end of its range.</summary>
    public sealed class ParametersSpeed
    {
        public float pressSpeed = 1;
        public float backPressSpeed = 1;
        public float pressLerpSpeed = 30;
        public float magnetSpeed = 2;
        public float doorsSpeed = 2;
        public float vehicleForceDownFactor = 1;
    }

    /// <summary>The power upgrade at one end of its range.</summary>
    public sealed class ParametersPower
    {
        public float powerFactor = 1;
        public float inputPowerFactor = 1;
    }

    /// <summary>The coin bonus and a generator's capacity at one end of their range.</summary>
    public sealed class ParametersCoinBonus
    {
        public float coinsMultiplier = 0.1f;
        public float coinsCapacity = 10000;
    }

    /// <summary>How each value travels between its two presets as the level goes from 0 to the top.</summary>
    public sealed class ParametersCurves
    {
        public Curve pressSpeed = Curve.Linear(0, 0, 1, 1);
        public Curve vehicleForceDownFactor = Curve.Linear(0, 0, 1, 1);
        public Curve powerFactor = Curve.Linear(0, 0, 1, 1);
        public Curve inputPowerFactor = Curve.Linear(0, 0, 1, 1);
        public Curve coinBonus = Curve.Linear(0, 0, 1, 1);
    }

    /// <summary>One step toward a new vehicle or scenario.</summary>
    public sealed class ParameterSteepLevels(int newItemSteeps = 20, int showBarSteeps = 10)
    {
        /// <summary>Levels from the previous item to this one.</summary>
        public int newItemSteeps = newItemSteeps;

        /// <summary>How many levels before the item its progress bar shows.</summary>
        public int showBarSteeps = showBarSteeps;
    }

    /// <summary>Step tables that apply from a global level on.</summary>
    public sealed class ParameterSteepGlobalLevels
    {
        public int useFromGlobalLevel;
        public ParameterSteepLevels[] speedSteepLevels = [new(10, 5)];
        public ParameterSteepLevels[] powerSteepLevels = [new(20, 10)];
    }
}
