/*
 * Covers three rendering helpers: the shader features a material keeps within a budget, the
 * listing and replacing of standard materials, and a preview camera that runs only while its image
 * can be seen. The first test needs no host, as it works on a bare material; the others build
 * small scenes in a sandbox.
 */
namespace ScrapPress.Game.Tests;

public sealed class RenderingToolsTests
{
    [Theory]
    [InlineData(280, "LIGHTING_BLINNPHONG USE_BUMPMAP USE_REFLECTIONS")]
    [InlineData(230, "LIGHTING_BLINNPHONG USE_BUMPMAP")]
    [InlineData(200, "LIGHTING_BLINNPHONG")]
    [InlineData(0, "LIGHTING_LAMBERT")]
    public void TheLeastValuableFeaturesGoFirst(int budget, string expected)
    {
        var material = new Material { ShaderName = UniversalShaderUtility.ShaderName };
        material.SetFloat("_FeatureMask", 1 + 4 + 8);
        material.SetFloat("_LightMode", 3);
        material.SetFloat("_LodLimit", budget);
        material.SetFloat("_BlendMode", 2);
        material.SetTexture("_BumpMap", Texture.White);
        material.SetTexture("_Cube", Texture.White);
        // Set beforehand to show that the update also clears keywords: it is among those looked
        // for below, yet no expected row holds it.
        material.SetKeyword("_ALPHATEST_ON", true);

        new UniversalShaderUtility.ShaderFeatureManager().UpdateMaterialInstance(material);

        string[] keywords =
            ["LIGHTING_LAMBERT", "LIGHTING_BLINNPHONG", "USE_COLOR", "USE_BUMPMAP", "USE_REFLECTIONS", "_ALPHATEST_ON"];
        // The names come out in the order of the array, not in that of the material, so the
        // expected strings must follow it.
        Assert.Equal(expected, string.Join(' ', keywords.Where(material.HasKeyword)));
        Assert.Equal((true, 3000), (material.HasKeyword("_ALPHABLEND_ON"), material.Queue));
    }

    [Fact]
    public void StandardMaterialsAreListedAndReplaced() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var root = new SceneObject("Root");
        Material standard = new(), own = new() { ShaderName = "Own" };
        MeshRenderer[] renderers = Array.ConvertAll(
            [standard, standard, own], material => root.AddChild("Part").Add(new MeshRenderer { Material = material }));
        // A disabled renderer still counts in the list of shaders, hence "[2] Standard", but its
        // object is left out of the visible ones.
        renderers[1].Enabled = false;
        var finder = root.Add<MaterialFinder>();

        finder.Reset();
        // No replacement is set yet, so this call only logs the complaint and the materials stay
        // as they were.
        finder.ReplaceStandards();
        Assert.True(host.Logged("We don't have material for replace!"));
        Assert.Equal(["[2] Standard", "[1] Own"], finder.shaderParams.Select(shader => shader.displayName));
        Assert.Equal([renderers[0].Owner], finder.visibleStandardShaderParams.Single().materials.Single().objects);

        finder.replaceStandardMaterial = own;
        finder.ReplaceStandards();
        // All three parts now share one material, the disabled one included, and the list is
        // already up to date without another Reset.
        Assert.Equal("[3] Own", finder.shaderParams.Single().displayName);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APreviewRendersOnlyWhileItsImageIsOnScreen(bool withCanvasCamera) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        new SceneObject("Interface camera").Add(new Camera { Orthographic = true, Enabled = withCanvasCamera });
        Image image = Canvas.Create("Canvas").Owner.AddImage("Preview", Place.Right(0, 0, 200, 200), null, Color.White);
        var camera = new SceneObject("Preview camera").Add(new Camera { Clear = CameraClear.Depth });
        camera.Owner.Add(new RenderToTextureScript
        {
            previewCamera = camera,
            previewTexture = [image],
            startStopOnVisibleRaws = true,
        });

        host.Step();
        Assert.Equal((true, CameraClear.Color, 512), (camera.Enabled, camera.Clear, camera.Target?.Width));
        Assert.Same(camera.Target, image.Sprite?.Texture);
        // Two of the four corners are on screen, and that is enough to keep the preview rendering.
        Assert.Equal(2, image.Rect.CountCornersVisibleFrom(null));

        image.Rect.AnchoredPosition = new Vector2(150f, 0f);
        // The camera does not stop at once: it still runs 0.4 seconds after the image has gone and
        // is off by 0.6, when its target is let go as well.
        host.Run(0.4f);
        Assert.True(camera.Enabled);
        host.Run(0.2f);
        Assert.Equal((false, null), (camera.Enabled, camera.Target));
    });
}
