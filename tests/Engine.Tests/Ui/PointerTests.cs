/*
 * Drives buttons, overlays, scroll views and scripted clicks through the host's simulated pointer,
 * and checks who receives each press. Every test builds its canvas with GameCanvas, which supplies
 * the EventSystem, and counts callbacks in local variables. Pointer positions are in screen pixels
 * from the bottom left, while places are in canvas units, two to a pixel at the host's starting
 * size. Overlays are canvases of mode Modal or Floating created without an EventSystem of their
 * own.
 */
namespace ScrapPress.Engine.Tests;

public class PointerTests
{
    [Fact]
    public void AButtonIsClickedOnlyByAPressAndAReleaseOnItWhileItIsInReach() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        SceneObject panel = GameCanvas().AddUi("Panel", Place.Fill());
        AlphaGroup group = panel.Add<AlphaGroup>();
        int clicks = 0;
        Button button = panel.AddImage("Button", Place.TopLeft(200f, -200f, 300f, 100f), null).AsButton(() => clicks++);
        // The button's centre is 200 units in from the left and 200 down from the top, so on the
        // screen it is at (100, 960 - 100).
        Vector2 on = new(100f, 860f), off = new(300f, 300f);

        host.Click(on);
        Assert.Equal((1, button.Owner), (clicks, EventSystem.Current!.Selected));
        host.Click(off);
        Assert.Null(EventSystem.Current.Selected);

        // A press that leaves the button before its release must not count, even though it began
        // there.
        host.Press(on);
        host.Move(off);
        host.Release();
        // Each entry alone puts the button out of reach: its own flag, two flags of the group
        // above it, an inactive parent, a parent scaled to nothing, and a disabled event system on
        // the canvas.
        Action<bool>[] switches =
        [
            value => button.Interactable = value,
            value => group.Interactable = value,
            value => group.BlocksHits = value,
            panel.SetActive,
            value => panel.Transform.LocalScale = new Vector3(value ? 1f : 0f),
            value => panel.Parent!.Get<EventSystem>()!.Enabled = value,
        ];
        foreach (Action<bool> set in switches)
        {
            set(false);
            host.Click(on);
            set(true);
        }

        // The total is still that of the very first click, so neither the drag nor any of the six
        // switches let one through. The click after it shows that switching everything back on
        // restored the button.
        Assert.Equal(1, clicks);
        host.Click(on);
        Assert.Equal(2, clicks);
    });

    /// <summary>
    /// A click beside the banner tells the modes apart: a modal overlay keeps it from the game, a
    /// floating one lets it through.
    /// </summary>
    [Theory]
    [InlineData(CanvasMode.Modal, 0)]
    [InlineData(CanvasMode.Floating, 1)]
    public void AnOverlayTakesItsClicksEvenFromASuspendedGame(CanvasMode mode, int clicksBesideIt) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        int game = 0, overlay = 0;
        SceneObject below = GameCanvas();
        below.AddImage("Game", Place.Fill(), null).AsButton(() => game++);
        Image banner = Canvas.Create("Overlay", 10, mode).Owner.AddImage("Ad", Place.Bottom(0f, 80f, 1080f, 160f), null);
        banner.AsButton(() => overlay++);

        // Press and release on the banner make the overlay's first click, and Touches must not
        // report the press while it is held.
        host.Press(banner.Rect.ScreenCentre);
        Assert.False(Touches.IsDown);
        host.Release();
        host.Click(Display.Size / 2f);
        Assert.Equal((clicksBesideIt, 1), (game, overlay));

        // With the game's event system off and the app suspended, the overlay can get this click
        // only by a route that depends on neither.
        below.Get<EventSystem>()!.Enabled = false;
        using (App.Suspend())
        {
            host.Click(banner.Rect.ScreenCentre);
        }

        Assert.Equal(2, overlay);
        // Destroying the overlay's canvas must end its capture of input, or the game would stay
        // cut off after the overlay is gone.
        banner.Owner.Parent!.Destroy();
        host.Step(2);
        Assert.False(InputCapture.IsActive);
    });

    [Fact]
    public void APressThatBeganOnTheGameNeitherTapsAnOverlayThatOpensBeneathItNorStaysHeld() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        int taps = 0, releases = 0;
        Image game = GameCanvas().AddImage("Press", Place.Fill(), null).Blocking();
        game.Owner.Add(new PressTrigger { Released = { () => releases++ } });
        host.Press(Display.Size / 2f);
        Assert.True(Touches.IsDown);

        SceneObject? ad = null;
        MainThread.Post(() => ad = Canvas.Create("Ad", 10, CanvasMode.Modal).Owner);
        // Uses the canvas that the action posted before it creates, so the two must run in the
        // order they were posted.
        MainThread.Post(() => ad!.AddImage("Picture", Place.Fill(), null).AsButton(() => taps++));
        host.Step(2);
        // The overlay's arrival ends the game's press: its trigger is released once, though the
        // finger is still down. The real release that follows must add neither a second release
        // nor a tap.
        Assert.Equal((false, 1), (Touches.IsDown, releases));
        host.Release();
        host.Step(2);
        Assert.Equal((0, 1), (taps, releases));

        // A press of its own still taps it.
        host.Click(Display.Size / 2f);
        Assert.Equal(1, taps);

        // Nor does a press taken in the frame that an ad comes up in, before the player could see it.
        ad!.Destroy();
        host.Step();
        MainThread.Post(() =>
            Canvas.Create("Next", 20, CanvasMode.Modal).Owner.AddImage("Picture", Place.Fill(), null).AsButton(() => taps++));
        host.Press(Display.Size / 2f);
        host.Step(2);
        Assert.False(Touches.IsDown);
        host.Release();
        host.Step(2);
        Assert.Equal(1, taps);

        // Where the picture trails the game by a frame, the press in the frame after is not its own either; the one
        // after that is.
        Display.Lag = 1;
        try
        {
            // The totals run on from the 1 tap counted above. After one frame the click is ignored
            // and the total stays 1; after two it counts and makes 2, so the order of the cases
            // matters.
            foreach ((int framesUp, int tapsAfter) in new[] { (1, 1), (2, 2) })
            {
                SceneObject? later = null;
                MainThread.Post(() => later = Canvas.Create("Later", 30, CanvasMode.Modal).Owner);
                MainThread.Post(() => later!.AddImage("Picture", Place.Fill(), null).AsButton(() => taps++));
                host.Step(framesUp);
                host.Click(Display.Size / 2f);
                host.Step(2);
                Assert.Equal(tapsAfter, taps);
                later!.Destroy();
                host.Step();
            }
        }
        finally
        {
            // Display.Lag is static, so it is put back even when an assertion throws.
            Display.Lag = 0;
        }
    });

    [Fact]
    public void AListScrollsByDragFlingAndWheelAndHidesWhatItClips() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        ScrollView view = GameCanvas().AddScrollView("List", Place.Sized(600f, 600f));
        view.Content.Owner.Add(new StackLayout { Vertical = true, FitContent = true });
        List<int> clicked = [];
        Image[] rows = [.. Enumerable.Range(0, 40).Select(i => view.Content.Owner.AddImage("Row", Place.Sized(600f, 200f), null))];
        Array.ForEach(rows, row => row.AsButton(() => clicked.Add(Array.IndexOf(rows, row))));
        host.Step();

        host.Click(rows[1].Rect.ScreenCentre);
        // The view is 600 high and each row 200, so the fourth row lies below the edge and its
        // click must hit nothing.
        host.Click(rows[3].Rect.ScreenCentre);
        Vector2 pointer = rows[2].Rect.ScreenCentre;
        host.Press(pointer);
        for (int i = 1; i <= 5; i++)
        {
            host.Move(pointer + new Vector2(0f, 20f * i));
        }

        // The row follows the pointer pixel for pixel: five moves of 20 make 100.
        Assert.Equal(pointer.Y + 100f, rows[2].Rect.ScreenCentre.Y, 0.1f);
        host.Release();
        host.Run(4f);
        // The press on the third row turned into a drag, so its release is no click. The list must
        // also coast at least 200 pixels beyond the drag and then come to rest.
        Assert.Equal([1], clicked);
        Assert.True(rows[2].Rect.ScreenCentre.Y > pointer.Y + 300f);
        Assert.Equal(Vector2.Zero, view.Velocity);

        RawInput.Scroll(-1000f);
        host.Step();
        // A vertical position of 0 is the end of the list. Pushing on from there with a velocity
        // must still leave the last row's lower edge on the viewport's.
        Assert.Equal(0f, view.VerticalPosition, 1e-4f);
        view.Velocity = new Vector2(0f, 3000f);
        host.Run(2f);
        Assert.Equal(view.Viewport.ScreenArea.Y, rows[^1].Rect.ScreenArea.Y, 0.1f);
    });

    [Fact]
    public void AScriptFindsAControlByItsAncestorsAndClicksItOnlyWhereAClickWouldReachIt() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        SceneObject game = GameCanvas();
        int clicks = 0;
        Button claim = game.AddUi("Popup", Place.Fill()).AddUi("Frame", Place.Fill())
            .AddImage("Claim", Place.TopLeft(100f, -100f, 300f, 100f), null).AsButton(() => clicks++);
        game.AddImage("Claim", Place.TopLeft(600f, -600f, 300f, 100f), null).AsButton();
        Image cover = game.AddImage("Cover", Place.Fill(), null).Blocking();
        host.Step();

        Assert.Equal(2, Controls.FindAll("Claim").Count());
        // A path may skip ancestors, here "Frame", but must name them from the outside in, so
        // "Frame/Popup/Claim" finds nothing.
        Assert.Equal([claim.Owner], Controls.FindAll("Popup/Claim"));
        Assert.Empty(Controls.FindAll("Frame/Popup/Claim"));
        Assert.False(Controls.CanClick("Popup/Claim"));
        // The cover was added last and lies over the button, so the attempt gives up after half a
        // second and returns false without clicking.
        Assert.False(host.TryClick("Popup/Claim", seconds: 0.5f));

        cover.Owner.SetActive(false);
        claim.Interactable = false;
        Assert.False(Controls.CanClick("Popup/Claim"));
        claim.Interactable = true;
        Assert.True(host.TryClick("Popup/Claim"));
        Assert.Equal(1, clicks);
    });

    /// <summary>
    /// Returns the canvas's own object, with the EventSystem on it, so that tests can add controls
    /// to it and switch its input off.
    /// </summary>
    private static SceneObject GameCanvas() => Canvas.Create("Game").Owner.Add<EventSystem>().Owner;
}
