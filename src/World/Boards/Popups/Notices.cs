/*
 * Builds two overlays, each driven by a component on its root that receives the parts to animate
 * and fill. The question popup has an OK and a cancel button, whose captions, title and message
 * are handed to QuestionPopup. The waiting screen stacks two veils beneath a sign with turning
 * gears and hands them to WaitingScreen.
 */
using UI.Buttons;

namespace ScrapPress.World;

/// <summary>The message box and the waiting screen, which lie above everything else.</summary>
public static class Notices
{
    public static void AddQuestion(SceneObject canvas)
    {
        var popup = Popup.Create(canvas, "Question", "", Palette.Speed, 600f);
        SceneObject answers = popup.Body.AddUi("Answers", Place.Bottom(0f, 132f, 800f, 156f));
        // Two buttons of 380 and a gap of 12 take 772 of the 800 available.
        answers.Add(new StackLayout { Spacing = 12f });
        CardButton cancel = answers.AddCardButton("Cancel", Place.Sized(380f, 156f), Palette.Slate);
        CardButton ok = answers.AddCardButton("Ok", Place.Sized(380f, 156f), Palette.Confirm);

        // The back key takes the handler enabled last: cancel if there is one, otherwise OK.
        ok.Owner.Add(new EscapeButtonHandler { unsubscribeOnClick = false });
        cancel.Owner.Add(new EscapeButtonHandler { unsubscribeOnClick = false });
        // Moves OK ahead of cancel in the row without touching the order in which the handlers
        // were added, on which the back key depends.
        ok.Owner.SiblingIndex = 0;

        popup.Root.Add(new QuestionPopup
        {
            guiRectAnims = [popup.Panel],
            guiImageAnims = [popup.Veil],
            titleText = popup.Title,
            messageText = popup.Body.AddSentence("", Place.Top(0f, -238f, 760f, 250f), 50),
            okText = ok.Face.AddCaption("", Widgets.CardFace(16f), 56),
            cancelText = cancel.Face.AddCaption("", Widgets.CardFace(16f), 56),
            buttonOkContent = ok.Owner,
            buttonCancelContent = cancel.Owner,
        });
        // Sits on the canvas rather than on the popup's root, so it does not depend on the popup
        // being active.
        canvas.Add<SaveFailureNotice>();
    }

    public static void AddWaitingScreen(SceneObject canvas)
    {
        SceneObject root = canvas.AddUi("Waiting screen", Place.Fill());
        // The order matters: the curtain covers the veil, and the sign, added next, lies over
        // both.
        GuiImageAnim veil = root.AddVeil(Palette.Veil), curtain = root.AddVeil(Palette.Page);
        SceneObject sign = root.AddUi("Sign", Place.Sized(800f, 440f));
        sign.AddIcon(Icons.Gear, Place.Centre(-52f, 70f, 210f, 210f)).Owner.Add(new Spin { DegreesPerSecond = -120f });
        Image smallGear = sign.AddIcon(Icons.Gear, Place.Centre(92f, 150f, 150f, 150f));
        smallGear.Color = Palette.Coins;
        // Equal speeds of opposite sign make the two gears turn against each other.
        smallGear.Owner.Add(new Spin { DegreesPerSecond = 120f });
        sign.AddCaption("please_wait", Place.Centre(0f, -120f, 800f, 100f), 64);
        root.Add(new WaitingScreen
        {
            constantBackground = curtain,
            guiImageAnims = [veil],
            guiRectAnims = [sign.SlidesFrom(GuiRectAnim.AnimDirection.up, 2f)],
        });
    }
}
