/*
 * Tests mesh morphing, camera conversions and picture files. Results are compared with numbers
 * worked out by hand or with a second route to the same answer, such as the clip matrix or a ray
 * for the camera. AssertNear allows a distance of 0.002 where vectors carry rounding errors.
 */
namespace ScrapPress.Engine.Tests;

public sealed class GraphicsTests
{
    [Fact]
    public void BlendShapesAddUpAndCarryBoundsAndNormalsAlong() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var mesh = new Mesh("floor", [new(0, 0, 0), new(0, 0, 1), new(1, 0, 0)], [0, 1, 2]);
        int lift = mesh.AddBlendShape("lift", [default, default, new(0, 2, 0)]);
        int shift = mesh.AddBlendShape("shift", [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ]);
        var morph = new SceneObject("Body").Add(new MorphRenderer { Mesh = mesh });
        morph.Transform.LocalScale = new Vector3(2f);

        morph.SetWeight(lift, 50f);
        // Weights are percentages held to 100 at most: 250 moves the vertices by one whole unit in
        // Z, while the 50 above gives half of the lift, 1 in Y.
        morph.SetWeight(shift, 250f);
        // No shape has index 7, and setting it must change nothing.
        morph.SetWeight(7, 10f);
        Mesh baked = morph.Bake();
        Bounds bounds = morph.Bounds;
        // NaN counts as zero, so the third vertex drops back to Y = 0 in the last check. The mesh
        // baked earlier keeps its lift.
        morph.SetWeight(lift, float.NaN);

        Assert.Equal([new(0, 0, 1), new(0, 0, 2), new(1, 1, 1)], baked.Positions);
        // Bounds include the object's scale of 2: the baked corners (0, 0, 1) and (1, 1, 2) become
        // (0, 0, 2) and (2, 2, 4).
        Assert.Equal(Bounds.FromMinMax(new(0, 0, 2), new(2, 2, 4)), bounds);
        AssertNear(Vector3.Normalize(new(-1, 1, 0)), baked.Normals[0]);
        AssertNear(Vector3.UnitY, mesh.Normals[0]);
        Assert.Equal(new Vector3(1, 0, 1), morph.Positions[2]);
    });

    [Theory]
    [InlineData(false, 0.75f)]
    [InlineData(true, 1f)]
    public void CameraConversionsAgreeWithWhatIsDrawn(bool orthographic, float height) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var camera = new SceneObject("Camera").Add(new Camera { Orthographic = orthographic, FieldOfView = 90f });
        camera.Transform.Position = new Vector3(-10f, 1f, 0f);
        camera.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        // The camera looks along +X, so the point lies 10 ahead and 5 up. At 90 degrees the half
        // height there is 10, which gives 0.5 + 0.5 * 5 / 10 = 0.75.
        var point = new Vector3(0f, 6f, -1f);

        Vector3 viewport = camera.WorldToViewport(point), screen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        Ray ray = camera.ScreenRay(screen.AsVector2());

        Assert.True(viewport.X > 0.5f);
        AssertNear(new Vector3(0.5f + 0.5f * clip.X / clip.W, height, 10f), viewport);
        AssertNear(point, camera.ScreenToWorld(screen));
        AssertNear(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
    });

    [Fact]
    public void PicturesSurviveEncodingAndDamagedFilesAreRefused()
    {
        var picture = Texture.Paint(16, 8, (x, y) => new Color(x / 16f, y / 8f, 0.5f));
        byte[] png = picture.EncodePng(), jpeg = picture.EncodeJpeg(95);
        byte[] enormous = [.. png];
        // These bytes belong to the width and height in the PNG header, which now claims 16400 by
        // 16392 pixels.
        enormous[18] = enormous[22] = 0x40;

        Assert.Equal(picture.Pixels, Texture.Decode(png)?.Pixels);
        // JPEG is lossy, so the red value 12 / 16 = 0.75 is only matched within a tolerance,
        // unlike the PNG above.
        Assert.Equal(0.75f, Texture.Decode(jpeg)!.GetPixel(12, 2).R, tolerance: 0.04f);
        foreach (byte[] damaged in (byte[][])[[], "<html>"u8.ToArray(), png[..50], jpeg[..30], enormous])
        {
            Assert.False(picture.TryLoad(damaged));
            Assert.Equal(16, picture.Width);
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, got {actual}.");
}
