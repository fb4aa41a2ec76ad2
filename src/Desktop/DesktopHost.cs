using System.Globalization;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ScrapPress.Desktop;

/// <summary>Plays the game in a window, on the real clock, until it is asked to quit.</summary>
public static class DesktopHost
{
    private const int MinimisedFrameRate = 10;

    /// <summary>Answers the process's exit code.</summary>
    public static int Run(HostOptions options)
    {
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT);
        using PosixSignalRegistration terminate = QuitOn(PosixSignal.SIGTERM);
        using PosixSignalRegistration hangUp = QuitOn(PosixSignal.SIGHUP);
        using var window = new GameWindow(synchronised: true);
        return Host.Launch(options, () =>
        {
            using var audio = AudioDevice.TryOpen();
            window.Show();
            Play(window);
        });
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(
        signal,
        context =>
        {
            context.Cancel = true;
            App.Quit();
        });

    private static void Play(GameWindow window)
    {
        var input = new WindowInput(window);
        var pacer = new FramePacer();

        // Each frame is shown while the next one is being worked out, once the device has finished drawing it: the
        // picture trails the game by a frame, and the two share the time of one. Showing it waits for the device, so
        // the solver takes its step meanwhile.
        Display.Lag = 1;
        Action present = window.Present;
        Action draw = () => Guard.Run(static target => target.Draw(), window);

        bool shown = false;
        while (!App.QuitRequested)
        {
            window.PollEvents();
            input.Report();
            bool minimised = Raylib.IsWindowMinimized();
            Host.RunFrame(minimised ? null : draw, minimised ? null : present);
            if (!shown && !minimised)
            {
                window.Present();
                shown = true;
                EngineLog.Info(string.Create(
                    CultureInfo.InvariantCulture, $"The first frame was shown {Clock.RealTime:F2} s after the start."));
            }

            pacer.WaitForNextFrame(minimised ? MinimisedFrameRate : Clock.TargetFrameRate);
        }
    }
}
