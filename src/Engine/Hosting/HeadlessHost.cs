using System.Runtime.CompilerServices;

namespace ScrapPress.Engine;

/// <summary>Runs the game with no window, at 60 frames a second of virtual time, with scripted input.</summary>
public class HeadlessHost : IDisposable
{
    public const int FramesPerSecond = 60;

    private static readonly TimeSpan frameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / FramesPerSecond + 1);

    /// <summary>Starts the engine. The options' own time source is replaced by a virtual one.</summary>
    /// <param name="options">The folder, content and seed.</param>
    /// <param name="sinceEpoch">How long after <see cref="Epoch"/> the wall clock starts.</param>
    public HeadlessHost(HostOptions options, TimeSpan sinceEpoch = default)
    {
        Time = new VirtualTime(Epoch + sinceEpoch);
        App.IsHeadless = true;
        Host.Start(options with { Time = Time });
    }

    public static DateTimeOffset Epoch { get; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public VirtualTime Time { get; }

    /// <summary>Called in each frame where a window would draw it.</summary>
    public Action? Draw { get; set; }

    /// <summary>Shows the frame drawn before, as <see cref="Host.RunFrame"/> tells.</summary>
    public Action? Present { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(frameTime);
            Host.RunFrame(Draw, Present);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * FramesPerSecond));

    /// <summary>Steps until the condition holds.</summary>
    /// <exception cref="TimeoutException">It did not hold within <paramref name="seconds"/> of virtual time.</exception>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 30f,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * FramesPerSecond)
            {
                throw new TimeoutException($"Still false after {seconds} s: {description}");
            }

            Step();
        }
    }

    /// <summary>Puts the pointer down at a position in pixels of the view, and steps a frame.</summary>
    public void Press(Vector2 position)
    {
        RawInput.MovePointer(position);
        RawInput.SetButton(true);
        Step();
    }

    public void Move(Vector2 position)
    {
        RawInput.MovePointer(position);
        Step();
    }

    public void Release()
    {
        RawInput.SetButton(false);
        Step();
    }

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Clicks a control of that name (see <see cref="Controls"/>) once one can be reached.</summary>
    /// <returns>False if none could be reached, or the one found never stopped moving, within
    /// <paramref name="seconds"/> each.</returns>
    public bool TryClick(string name, float seconds = 10f)
    {
        for (int frames = 0; !Controls.CanClick(name); frames++)
        {
            if (frames >= seconds * FramesPerSecond)
            {
                return false;
            }

            Step();
        }

        return TryClick(Controls.FindAll(name).First(Controls.IsReachable), seconds);
    }

    /// <summary>Clicks the middle of the control with the pointer, once it can be reached and has stopped moving.</summary>
    /// <returns>False if that did not come within <paramref name="seconds"/>.</returns>
    public bool TryClick(SceneObject control, float seconds = 10f)
    {
        // A control that is still sliding in would move out from under the pointer between press and release.
        Vector2 before;
        int frames = 0;
        do
        {
            if (frames++ >= seconds * FramesPerSecond)
            {
                return false;
            }

            before = control.Rect().ScreenCentre;
            Step();
        }
        while (!Controls.IsReachable(control) || Vector2.Distance(before, control.Rect().ScreenCentre) > 2);

        Click(control.Rect().ScreenCentre);
        return true;
    }

    public void PressBack()
    {
        RawInput.PressKey(Key.Back);
        Step();
    }

    /// <summary>Quits in order.</summary>
    public virtual void Dispose()
    {
        Host.Quit();
        GC.SuppressFinalize(this);
    }
}
