/*
 * Opens the tester screen with its corner gesture in a game whose remote settings switch it on,
 * plays the screen's video, and leaves by its exit. The screen must be closed to clicks before the
 * gesture and after the exit.
 */
using Pellor.VeduvUzazer;

namespace ScrapPress.Game.Tests;

public sealed class TesterScreenTests
{
    [Fact]
    public void TheCornerGestureOpensTheScreenWhoseVideoIsLoggedAndItsExitClosesIt() => Sandbox.Run(() =>
    {
        var setup = GameSetup.Veteran();
        setup.Remote["TESTER_GUI_ON"] = "TRUE";
        using var game = TestGame.Start(setup);
        game.Host.RunUntil(() => TesterGUI.Instance is not null && VUVER.InitializationComplete);

        // In one stroke, with y up: an extra corner, then bottom left, top left, top right, bottom right, bottom left.
        Vector2[] stroke =
            [new(0.9f, 0.9f), new(0.5f), new(0.05f), new(0.05f, 0.95f), new(0.95f), new(0.95f, 0.05f), new(0.05f)];
        Assert.False(game.CanClick("Tester screen/Show Video"));
        // The points are fractions of the display, scaled here to its size. A vector made from one
        // number has equal x and y, so new(0.05f) is the bottom left corner.
        game.Host.Press(stroke[0] * Display.Size);
        foreach (Vector2 point in stroke[1..])
        {
            game.Host.Move(point * Display.Size);
        }

        game.Host.Release();
        Assert.False(TesterGUI.Instance!.Hidden);

        game.Click("Tester screen/Show Video");
        game.Click("RewardedAd/Collect");
        game.Host.RunUntil(() => game.Host.Logged("TestVUVER :: VideoSuccessEvent"), seconds: 5);
        Assert.True(game.Host.Logged("TestVUVER :: VideoDisplayEvent"));

        game.Click("Tester screen/Exit Tester Mode");
        game.Run(1);
        Assert.Equal((true, false), (TesterGUI.Instance.Hidden, game.CanClick("Tester screen/Show Video")));
    });
}
