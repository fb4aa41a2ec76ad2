public sealed partial class PressArmController
{
    private Holds holds = Holds.Supply;

    /// <summary>The reasons for which the press stands open. Each is released only by whoever took it.</summary>
    [Flags]
    private enum Holds
    {
        None = 0,
        Supply = 1,
        Overheat = 2,
        CrushDone = 4,
    }

    public bool IsBlocked => holds != Holds.None;

    /// <summary>The supply's hold while it brings a vehicle. Its release also ends a finished crush.</summary>
    public void SetArmsBlock(bool state)
    {
        if (state)
        {
            Block(Holds.Supply);
            return;
        }

        bool followsCrush = IsHeldBy(Holds.CrushDone);
        holds &= Holds.Overheat;
        if (followsCrush)
        {
            StartPressMoveEvent?.Invoke();
        }
    }

    /// <summary>The overheat gauge's hold, which also keeps the tap boost off.</summary>
    public void SetOverheatLock(bool state)
    {
        if (state)
        {
            StopBoost(now: true, withEvent: true);
            Block(Holds.Overheat);
        }
        else
        {
            holds &= ~Holds.Overheat;
        }
    }

    private bool IsHeldBy(Holds reasons) => (holds & reasons) != 0;

    private void Block(Holds reason)
    {
        bool wasBlocked = IsBlocked;
        holds |= reason;
        if (!wasBlocked)
        {
            Halt();
        }
    }

    private void FinishCrush()
    {
        // The factor can rest at its end for many frames, as it does while time stands still for a video.
        if (IsHeldBy(Holds.CrushDone | Holds.Supply))
        {
            return;
        }

        Block(Holds.CrushDone);
        CrushingDoneEvent?.Invoke();
        if (endBoostWithCrushDone && !GameBoosts.Instance.IsAutoClick)
        {
            StopBoost(now: false, withEvent: true);
        }
    }
}
