namespace ScrapPress.World;

/// <summary>
/// The small panel of videos of the maker's other games. It sits at the right edge below the boost buttons, clear of
/// the press's working space and of the store and generator buttons, and slides in from the right once a video plays.
/// </summary>
public static class PromoPanel
{
    private const float Size = 196f;

    public static void Add(SceneObject canvas)
    {
        // The holder stays active, so that the video and the wait for one go on while the panel is slid out.
        SceneObject holder = canvas.AddUi("Promotion", Place.TopRight(-108f, -640f, Size, Size));
        SceneObject panel = holder.AddCard("Panel", Place.Fill(), Palette.Paper).Owner;
        Image video = panel.AddImage("Video", Widgets.CardFace(4f), null);
        Button button = video.AsButton();
        var slide = panel.Add(new GuiRectAnim
        {
            myDirection = GuiRectAnim.AnimDirection.right,
            speed = 1.3f,
            hideImmediatelyAtAwake = true,
        });
        var controller = holder.Add(new CrosspromoController { contentAnim = slide, rawImage = video });
        button.OnClick.Add(controller.ClickedOnMirrox);
    }
}
