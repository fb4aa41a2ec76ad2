/// <summary>The label of the current income: coins per second, or crushes per second.</summary>
public sealed class CrushPerSecondsLabel : Component
{
    /// <summary>
    /// Shared by every label: one with useUpperCase turns the suffix into "/SEC" for all of them.
    /// The placeholder has no letters, so it survives.
    /// </summary>
    public static string labelFormat = "{0}/sec";
    public static string displayFormat = "F3";

    public bool useUpperCase;
    public bool showCoinsPerSeconds = true;
    public Text? label;
    public int displayDigits = 3;

    /// <summary>
    /// The inputs behind the text on screen, null until the first write. Both formats belong to it
    /// because another label can change them.
    /// </summary>
    private (float Time, decimal Pay, string Label, string Display)? shown;

    public float AverageTimeCrushForVehicle => VehicleShapesController.Instance.AverageTimeCrushForVehicle();

    /// <summary>The coins-per-second text for a crush time in seconds, which must be above zero.</summary>
    public static string GetCoinsPerSecondsLavel(
        float timeCrush, int upgradeLevel, int globalLevel, bool useBoostsMultiplier)
    {
        decimal pay = CoinsManager.Instance.CoinsForVehicleWithBonus(upgradeLevel, globalLevel, useBoostsMultiplier);
        // At 4 seconds and a pay of 500 the rate is 125, shown as "125.000/sec" with F3. At 0.25
        // seconds it is 2000, which IdleFormat shortens to "2.0K".
        decimal rate = 1 / (decimal)timeCrush * pay;
        string amount = rate < 1000 ? rate.ToString(displayFormat, Device.Culture) : rate.IdleFormat();
        return string.Format(labelFormat, amount);
    }

    public static string GetCrushPerSecondsLabel(float timeCrush, bool toUpper)
    {
        string text = string.Format(labelFormat, (1 / timeCrush).ToString(displayFormat, Device.Culture));
        return toUpper ? text.ToUpperInvariant() : text;
    }

    public void MakeDisplayFormat() => displayFormat = $"F{displayDigits}";

    protected override void OnStart()
    {
        if (useUpperCase)
        {
            labelFormat = labelFormat.ToUpperInvariant();
        }

        MakeDisplayFormat();
        Ticking = VehicleShapesController.IsInstanceExists;
    }

    protected override void OnUpdate()
    {
        float time = AverageTimeCrushForVehicle;
        // Zero would divide by zero and a non-finite time can't become a decimal, so the label
        // keeps its last text until the average is usable.
        if (label is null || time <= 0 || !float.IsFinite(time))
        {
            return;
        }

        // Building the text allocates, so it waits until something it is made from has changed.
        var inputs = (time, CoinsManager.Instance.CoinsForVehicleWithBonus(), labelFormat, displayFormat);
        // Tuples compare value by value. The pay in it uses the same defaults as the call below,
        // so a new upgrade or boost refreshes the text.
        if (shown != inputs)
        {
            shown = inputs;
            label.Value = showCoinsPerSeconds
                ? GetCoinsPerSecondsLavel(time, -1, -1, useBoostsMultiplier: true)
                : GetCrushPerSecondsLabel(time, toUpper: true);
        }
    }
}
