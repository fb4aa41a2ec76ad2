/*
 * Runs one frame as a fixed sequence over the engine's static state: clock and input, zero or more
 * fixed steps, updates, late updates, layout, drawing, then clean-up. Each stage sees what earlier
 * ones left, so moving a call changes what the frame shows. Timing is optional: with no current
 * StepTimes, the marks do nothing.
 */
namespace ScrapPress.Engine;

/// <summary>The order of a frame.</summary>
internal static class Frame
{
    /// <param name="draw">Draws the frame once its state is settled.</param>
    /// <param name="present">Shows the frame drawn before, while the solver takes the first fixed step.</param>
    public static void Run(Action? draw, Action? present = null)
    {
        var times = StepTimes.Current;
        times?.BeginFrame();
        Clock.BeginFrame();
        RawInput.BeginFrame();
        MainThread.RunPosted();
        EventSystem.RunFrame();

        Updates.RunStarts();
        times?.Mark(StepPart.Input);
        while (Clock.NextFixedStep())
        {
            if (present is not null)
            {
                Physics.GetReadyToSolveAway();
            }

            Updates.Fixed.Run();
            times?.Mark(StepPart.FixedUpdates);
            Physics.Step(Clock.FixedDelta, present);
            // Cleared so that present runs once: in a frame of three fixed steps, the first takes
            // it and the other two get null.
            present = null;
            Routines.Run(RoutinePhase.FixedStep);
            times?.Mark(StepPart.FixedUpdates);
        }

        // Still set only if the loop took no step.
        if (present is not null)
        {
            times?.Mark(StepPart.FixedUpdates);
            present();
            times?.MarkAside();
        }

        Physics.Interpolate(Clock.FixedStepProgress);
        times?.Mark(StepPart.Interpolation);
        Updates.Normal.Run();
        times?.Mark(StepPart.Updates);
        Routines.Run(RoutinePhase.Frame);
        DelayedCalls.Run();
        AudioMixer.Advance();
        times?.Mark(StepPart.Routines);

        Updates.Late.Run();
        times?.Mark(StepPart.LateUpdates);
        ParticleEmitter.StepAll();
        times?.Mark(StepPart.Particles);

        Canvases.UpdateLayout();
        times?.Mark(StepPart.Layout);
        draw?.Invoke();
        times?.Resume();
        Routines.Run(RoutinePhase.EndOfFrame);

        // Follows drawing, so a replaced scene is still in this frame's picture.
        Destruction.Run();
        Scenes.RunReplacement();
        Preferences.EndFrame();
        times?.Mark(StepPart.EndOfFrame);
    }
}
