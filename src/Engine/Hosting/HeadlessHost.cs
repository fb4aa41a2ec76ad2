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

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(frameTime);
            Host.RunFrame(Draw);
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
