/*
 * Builds the rating popup on the given canvas and returns the BoardAnim that GameCanvas registers
 * under Board.rateMe. Build creates the popup, fills its showcase with both an arch of stars and a
 * plain car, and gives the two to a RateMeController as alternatives. The controller must exist
 * before the buttons can be wired to it, so the clicks are added after it.
 */
using UI.Buttons;

namespace ScrapPress.World;

/// <summary>Asks for a rating, over whichever board was showing.</summary>
public static class RateMePrompt
{
    /// <summary>
    /// AddStars takes Stars / 2 as the middle index, so only an odd count keeps the arch symmetric.
    /// </summary>
    private const int Stars = 5;

    public static BoardAnim Build(SceneObject canvas)
    {
        var popup = Popup.Create(canvas, "Rate me", "rate_title", Palette.Power, 1010f);
        SceneObject showcase = popup.AddShowcase(Place.Top(0f, -290f, 780f, 360f), Palette.Speed);
        popup.Body.AddSentence("rate_message", Place.Top(0f, -565f, 760f, 160f), 46);
        CardButton rate = popup.Body.AddTextButton("Rate", Place.Bottom(0f, 266f, 700f, 176f), Palette.Confirm, "rate_now");
        CardButton later = popup.Body.AddTextButton("Later", Place.Bottom(0f, 112f, 440f, 124f), Palette.Slate, "rate_later");
        later.Owner.Add<EscapeButtonHandler>();

        RateMeController controller = popup.Root.Add(new RateMeController
        {
            rateMeWithStars = [AddStars(showcase)],
            rateMeWithoutStars = [showcase.AddIcon(Icons.Car, Place.Sized(280f, 280f), "Plain").Owner],

            // As the remote values have them, for a launch whose fetch fails.
            ENABLE_RATE_ME = true,
            SHOW_RATE_POPUP_WITH_STARS = true,
        });
        rate.OnClick(controller.ButtonRateUs);
        later.OnClick(controller.ButtonLater);
        return popup.Root.Add(new BoardAnim
        {
            dontHideOther = true,
            guiRectAnims = [popup.Panel],
            guiImageAnims = [popup.Veil],
        });
    }

    /// <summary>An arch of stars, largest in the middle, through which a wiggle runs.</summary>
    private static SceneObject AddStars(SceneObject showcase)
    {
        SceneObject arch = showcase.AddUi("Stars", Place.Fill());
        foreach (int index in Enumerable.Range(0, Stars))
        {
            // Steps from the middle: five stars give -2 to 2, hence sizes 140, 168, 196, 168, 140
            // and heights -38, 16, 34, 16, -38.
            int step = index - Stars / 2;
            float size = 196f - 28f * Math.Abs(step);
            arch.AddIcon(Icons.GoldStar, Place.Centre(step * 150f, 34f - 18f * step * step, size, size)).Owner
                .AddWiggle(12f, offset: index * 0.12f);
        }

        return arch;
    }
}
