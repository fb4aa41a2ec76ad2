/// <summary>Lights the start button while the tap boost runs, and fades it out afterwards.</summary>
public sealed class ButtonStartGameplayHighlight : Component
{
    /// <summary>Seconds of real time.</summary>
    public float fadeOutDuration = 0.5f;

    public Graphic[] graphics = [];

    /// <summary>One colour per graphic; the last one serves the graphics beyond the list.</summary>
    public Color[] highlightColors = [];

    public ParticlesPlayer[] particles = [];

    private Color[] graphicsDefColors = [];

    public void PressBoostStart()
    {
        StopRoutines(nameof(HighlightCor));
        Highlight();
    }

    public void PressBoostStop() => FadeOut(fadeOutDuration);

    /// <summary>A highlight that ends by itself after <paramref name="duration"/> seconds.</summary>
    public IEnumerator<Wait> HighlightCor(float duration)
    {
        float fade = MathF.Min(duration * 0.5f, fadeOutDuration);
        Highlight();
        yield return Wait.Seconds(duration - fade);
        FadeOut(fade);
    }

    /// <summary>A design-time aid that does nothing in the game.</summary>
    public void EDITOR_LoadColors(bool highlight)
    {
    }

    /// <summary>A design-time aid that does nothing in the game.</summary>
    public void EDITOR_SaveColorsForHighlight()
    {
    }

    protected override void OnCreate()
    {
        graphicsDefColors = Array.ConvertAll(graphics, graphic => graphic.Color);
        PressArmController.PressBoostStartEvent += PressBoostStart;
        PressArmController.PressBoostStopEvent += PressBoostStop;
    }

    protected override void OnDestroy()
    {
        PressArmController.PressBoostStartEvent -= PressBoostStart;
        PressArmController.PressBoostStopEvent -= PressBoostStop;
    }

    private void Highlight()
    {
        StopRoutines(nameof(StartHighlightFadeCor));
        SetFaded(0);
        Array.ForEach(particles, player => player.PlayParticles(false));
    }

    private void FadeOut(float duration)
    {
        StopRoutines(nameof(StartHighlightFadeCor));
        if (Owner.ActiveInHierarchy)
        {
            StartRoutine(StartHighlightFadeCor(duration), nameof(StartHighlightFadeCor));
        }
        else
        {
            EndHighlight();
        }
    }

    public IEnumerator<Wait> StartHighlightFadeCor(float fadeDuration)
    {
        for (float start = Clock.RealTime; Clock.RealTime - start < fadeDuration;)
        {
            float faded = (Clock.RealTime - start) / fadeDuration;
            SetFaded(faded);
            foreach (ParticlesPlayer player in particles)
            {
                player.SetAlpha(1 - faded);
            }

            yield return Wait.EndOfFrame;
        }

        EndHighlight();
    }

    private void EndHighlight()
    {
        SetFaded(1);
        Array.ForEach(particles, player => player.StopParticles(false));
    }

    private void SetFaded(float faded)
    {
        for (int i = 0; i < graphics.Length; i++)
        {
            Color highlight = highlightColors[Math.Min(i, highlightColors.Length - 1)];
            graphics[i].Color = Color.Lerp(highlight, graphicsDefColors[i], faded);
        }
    }
}
