/*
 * Slides a cover in and out, and carries it across a scene load through a static flag. Show raises
 * the cover and records whether the next scene must start covered; that scene's screen reads the
 * flag in OnCreate, appears at once and hides itself shortly after. Hide only starts the Leave
 * routine, which does the actual sliding out a few frames later.
 */
using UI.Buttons;
using Utils;

/// <summary>Covers the screen, and silences the back key, while the game waits for a video, a purchase or a scene.</summary>
public sealed class WaitingScreen : ActorSingleton<WaitingScreen>
{
    private const float SecondsIntoNewScene = 0.05f;
    private const int FramesBeforeLeaving = 3;

    /// <summary>Set by the last show; tells the next scene's screen to start out covering.</summary>
    public static bool StayBetweenSceneLoading;

    /// <summary>A backdrop used only across a scene load.</summary>
    public GuiImageAnim? constantBackground;

    public GuiRectAnim[] guiRectAnims = [];
    public GuiImageAnim[] guiImageAnims = [];

    /// <summary>None may loop: a scenario switch waits for them all to end.</summary>
    public AnimatedObject[] animatedObjects = [];

    private Routine? hiding;

    public bool IsShowed { get; private set; }

    /// <summary>
    /// The image animations are not counted, so a fade may still be running when this turns false.
    /// </summary>
    public bool IsAnimating => Array.Exists(guiRectAnims, static anim => anim.IsAnimating)
        || Array.Exists(animatedObjects, static anim => anim.isAnimating);

    public void Show(bool stayBetweenSceneLoading)
    {
        if (IsShowed)
        {
            return;
        }

        // A delayed Hide from OnCreate or a Leave still counting its frames would otherwise take
        // down the cover that is now being shown.
        CancelCalls(nameof(Hide));
        StopRoutine(hiding);
        IsShowed = EscapeButtonHandler.IsWaitingScreen = true;
        StayBetweenSceneLoading = stayBetweenSceneLoading;
        SfxManager.Instance.PlaySound(SfxClipType.buttonSlide);
        if (stayBetweenSceneLoading)
        {
            constantBackground?.Show();
        }

        guiRectAnims.ShowAll();
        guiImageAnims.ShowAll();
        Array.ForEach(animatedObjects, static anim => anim.Enable(revers: false));
    }

    public void Hide()
    {
        if (IsShowed)
        {
            IsShowed = false;
            hiding = StartRoutine(Leave());
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        IsShowed = EscapeButtonHandler.IsWaitingScreen = StayBetweenSceneLoading;
        // Cleared once read, so a later scene starts uncovered unless Show asks for it again.
        StayBetweenSceneLoading = false;
        if (IsShowed)
        {
            constantBackground?.ShowImmediately();
            guiRectAnims.ShowAll(now: true);
            guiImageAnims.ShowAll(now: true);
            Array.ForEach(animatedObjects, static anim => anim.SetEndPosition());
            CallAfter(SecondsIntoNewScene, Hide);
        }
        else
        {
            HideWidgets(now: true);
            Array.ForEach(animatedObjects, static anim => anim.SetStartPosition());
        }

        Transform.LocalPosition = Vector3.Zero;
    }

    private IEnumerator<Wait> Leave()
    {
        for (int frame = 0; frame < FramesBeforeLeaving; frame++)
        {
            yield return Wait.EndOfFrame;
        }

        // IsShowed has been false since Hide, but the back key stays silenced until here. A Show
        // during the wait stops the routine before this line, so the key is not released under the
        // new cover.
        EscapeButtonHandler.IsWaitingScreen = false;
        HideWidgets(now: false);
        Array.ForEach(animatedObjects, static anim => anim.Enable(revers: true));
    }

    private void HideWidgets(bool now)
    {
        constantBackground?.Hide(now);
        guiRectAnims.HideAll(now);
        guiImageAnims.HideAll(now);
    }
}
