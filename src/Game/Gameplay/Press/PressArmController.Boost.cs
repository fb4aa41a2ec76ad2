public sealed partial class PressArmController
{
    /// <summary>Seconds for which a boost lingers after the crush, which hurries the doors along too.</summary>
    private const float BoostLinger = 0.5f;

    private bool endBoostWithCrushDone;

    public delegate void PressBoostDelegate();

    public static event PressBoostDelegate? PressBoostStartEvent;

    public static event PressBoostDelegate? PressBoostStopEvent;

    /// <summary>Starts the tap boost; refused during manual crushing and while the press is overheated.</summary>
    public bool StartBoost(bool endWithCrushDone)
    {
        if (GameManager.Instance.IsManuallyCrush || IsHeldBy(Holds.Overheat))
        {
            return false;
        }

        StopRoutines(nameof(StopBoostCor));
        ParametersManager.IsBoostEnabled = true;
        endBoostWithCrushDone = endWithCrushDone;
        PressBoostStartEvent?.Invoke();
        return true;
    }

    /// <summary>Ends the tap boost now or after a moment. The event is raised at once either way.</summary>
    public void StopBoost(bool now, bool withEvent)
    {
        StopRoutines(nameof(StopBoostCor));
        if (now)
        {
            ParametersManager.IsBoostEnabled = false;
        }
        else
        {
            StartRoutine(StopBoostCor(), nameof(StopBoostCor));
        }

        if (withEvent)
        {
            PressBoostStopEvent?.Invoke();
        }
    }

    private static IEnumerator<Wait> StopBoostCor()
    {
        yield return Wait.Seconds(BoostLinger);
        ParametersManager.IsBoostEnabled = false;
    }
}
