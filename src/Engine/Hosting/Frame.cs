namespace ScrapPress.Engine;

/// <summary>The order of a frame.</summary>
internal static class Frame
{
    public static void Run(Action? draw)
    {
        Clock.BeginFrame();
        RawInput.BeginFrame();
        MainThread.RunPosted();
        EventSystem.RunFrame();

        Updates.RunStarts();
        while (Clock.NextFixedStep())
        {
            Updates.Fixed.Run();
            Physics.Step(Clock.FixedDelta);
            Routines.Run(RoutinePhase.FixedStep);
        }

        Physics.Interpolate(Clock.FixedStepProgress);
        Updates.Normal.Run();
        Routines.Run(RoutinePhase.Frame);
        DelayedCalls.Run();
        AudioMixer.Advance();

        Updates.Late.Run();
        ParticleEmitter.StepAll();

        Canvases.UpdateLayout();
        draw?.Invoke();
        Routines.Run(RoutinePhase.EndOfFrame);

        Destruction.Run();
        Scenes.RunReplacement();
        Preferences.EndFrame();
    }
}
