/*
 * Checks motion that depends on the clock: an animated object's run forwards and back, what it
 * does to materials and other objects, and the throw that a swipe gives a body. Each test builds
 * its own small scene in a sandboxed host. Setting Clock.Scale to 0 stops game time while the host
 * goes on running, which separates what follows game time from what does not.
 */
using Utils.Cameras;

namespace ScrapPress.Game.Tests;

public class TweenTests
{
    [Fact]
    public void ReversingGoesOnFromTheSamePoseAndWaitsForGameTime() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        AnimatedObject tween = new SceneObject("a").Add(new AnimatedObject { useScale = true, useIndependentTime = true });
        Clock.Scale = 0f;
        tween.Enable();
        // The forward run ignores the stopped clock and covers a quarter of its way in this half
        // second.
        host.Run(0.5f);

        tween.EnableRewers();
        host.Run(1f);
        // The way back does wait for game time: a second at scale 0 leaves the pose at 0.25.
        // Returning then takes another half second, so 0.55 is enough.
        Assert.Equal(0.25f, tween.Transform.LocalScale.X, 0.01f);

        Clock.Scale = 1f;
        host.Run(0.55f);
        Assert.Equal((0f, false), (tween.Transform.LocalScale.X, tween.isAnimating));
    });

    [Fact]
    public void AFinishedRunSwitchesItsStateRestoresMaterialsAndStartsItsFollowers() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var root = new SceneObject("a");
        var paint = new Material { Color = Color.Black };
        MeshRenderer mesh = root.Add(new MeshRenderer { Mesh = Mesh.Cube, Material = paint });
        AnimatedObject follower = new SceneObject("b").Add(new AnimatedObject());
        AnimatedObject tween = root.Add(new AnimatedObject
        {
            useColor = true,
            useMaterial = true,
            useObjectState = true,
            stateObject = root.AddChild("on"),
            animsToEnableOnEnd = [follower],
            showOnEnableDisable = true,
        });
        // The tween is never enabled by hand: adding it hides the state object and starts the run.
        Assert.False(tween.stateObject!.ActiveSelf);

        host.Run(1f);
        Assert.Equal(0.5f, mesh.Material.Color.R, 0.02f);
        // The renderer is half way to white while the shared paint stays black, so the run must
        // colour a material of its own.
        Assert.True(tween.stateObject.ActiveSelf && paint.Color == Color.Black && !follower.isAnimating);

        host.Run(1.1f);
        // The end puts the very same paint object back, not an equal copy, and only then is the
        // follower running.
        Assert.True(mesh.Material == paint && follower.isAnimating);
    });

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void ASwipeThrowsALooseBodyUnlessNoTimeHasPassed(float timeScale, bool thrown) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Camera camera = new SceneObject("camera").Add(new Camera { Orthographic = true });
        SceneObject part = camera.Owner.AddChild("part", Vector3.UnitZ * 10f);
        Body body = part.Add(new Body { UseGravity = false });
        part.Add(new BoxCollider { Size = Vector3.One });
        camera.Owner.Add(new CameraTilt { canDragObjects = true, camera3D = camera, layerForObjects3D = Layers.Everything });
        host.Step(2);

        // The scale applies just to the press and the move. At 0 no game time lies between them,
        // so a speed taken as distance over time would not be finite; the body must then stay
        // unthrown at a finite position.
        Clock.Scale = timeScale;
        host.Press(Display.Size / 2f);
        host.Move(Display.Size / 2f + new Vector2(200f, 0f));
        Clock.Scale = 1f;
        host.Step(3);

        // A purely sideways swipe must also lift the body, hence the check on Y.
        Assert.Equal(thrown, body.Velocity is { X: > 1f, Y: > 1f });
        Assert.True(float.IsFinite(body.Position.Length()));
    });
}
