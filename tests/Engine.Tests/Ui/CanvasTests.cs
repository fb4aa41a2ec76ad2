/*
 * Checks how UI rectangles are placed, how canvases turn into draw commands, and how much area
 * filled images and painted figures cover. The canvas tests build a small tree under Canvas.Create
 * inside a sandbox, then either step the host so that layouts run or call Canvases.Draw and read
 * the resulting list. The painter test needs neither host nor sandbox, since it works on a texture
 * alone.
 */
namespace ScrapPress.Engine.Tests;

public class CanvasTests
{
    [Fact]
    public void AnchorsFollowTheParentAndGroupsArrangeLateAndOnlyAfterAChange() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        SceneObject panel = Canvas.Create("Canvas").Owner.AddUi("Panel", Place.Sized(400f, 200f));
        UiRect corner = panel.AddUi("Corner", Place.TopRight(-10f, -20f, 20f, 40f)).Rect();
        SceneObject row = panel.AddUi("Row", Place.Fill(new Insets(30f, 0f, 10f, 0f)));
        panel.Rect().Size = new Vector2(800f, 100f);
        // Local positions count from the parent's centre and follow its new size at once, without
        // a step: 800 / 2 - 10 = 390 and 100 / 2 - 20 = 30. The row loses 30 + 10 of its width,
        // and its centre moves by (30 - 10) / 2 = 10.
        Assert.Equal(new Vector2(390f, 30f), corner.LocalPosition);
        Assert.Equal((new Vector2(760f, 100f), new Vector2(10f, 0f)), (row.Rect().Size, row.Rect().LocalPosition));

        row.Add(new StackLayout { Spacing = 20f });
        UiRect[] items = [.. Enumerable.Range(1, 3).Select(i => row.AddUi("Item", Place.Sized(100f * i, 50f)).Rect())];
        Assert.All(items, item => Assert.Equal(0f, item.LocalPosition.X));
        host.Step();
        // The items and gaps take 100 + 20 + 200 + 20 + 300 = 640, centred on the row, so they
        // begin at -320 and the first centre is at -320 + 50 = -270.
        Assert.Equal([-270f, -100f, 170f], items.Select(item => item.LocalPosition.X));

        // Neither moving an item by hand nor setting a size to the value it already has counts as
        // a change, so the next step must leave the 7 alone.
        items[0].LocalPosition = new Vector2(7f, 0f);
        items[1].Size = items[1].Size;
        host.Step();
        Assert.Equal(7f, items[0].LocalPosition.X);
        items[1].Owner.SetActive(false);
        host.Step();
        // An inactive item gives up its width and its gap: 100 + 20 + 300 = 420 begins at -210,
        // which puts the centres at -160 and 60.
        Assert.Equal((-160f, 60f), (items[0].LocalPosition.X, items[2].LocalPosition.X));
    });

    [Fact]
    public void DrawingBatchesQuadsInOrderAndClipsAndFadesModelsWithThem() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var sliced = new Sprite(new Texture(30, 30), new Insets(10f));
        Canvas.Create("Front", sortOrder: 1).Owner.AddImage("Card", Place.Sized(200f, 100f), sliced);
        SceneObject back = Canvas.Create("Back").Owner;
        back.AddImage("First", Place.TopLeft(50f, -50f, 100f, 100f), null);
        back.AddImage("Second", Place.Sized(10f, 10f), null);
        SceneObject window = back.AddUi("Window", Place.Top(0f, -100f, 400f, 200f));
        window.Add<Clip>();
        window.Add(new AlphaGroup { Alpha = 0.5f });
        window.AddImage("Outside", Place.Centre(0f, -500f, 10f, 10f), null);
        window.AddChild("Model").Add(new MeshRenderer { Mesh = Mesh.Cube });

        UiDrawList list = Canvases.Draw();
        UiCommand[] commands = list.Commands.ToArray();
        // Back is drawn before Front despite being created later, because Front has the higher
        // sort order. Its two plain images share one command, the model breaks the batch, and the
        // sliced card adds 3 x 3 = 9 quads. "Outside" adds none: it lies 500 below the centre of a
        // window that reaches only 100 down.
        Assert.Equal(
            [(UiCommandKind.Quads, 2), (UiCommandKind.Mesh, 0), (UiCommandKind.Quads, 9)],
            commands.Select(command => (command.Kind, command.QuadCount)));
        // Drawn positions count down from the top at half a pixel per unit here, so the lower edge
        // of "First", 100 units down, is at 50. The window's left edge is at (1080 - 400) / 2 =
        // 340 units, hence 170.
        Assert.True(Vector2.Distance(new Vector2(0f, 50f), list.Vertices[0].Position) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(170f, 0f), commands[1].Clip.Min) < 0.01f);
        Assert.Equal(0.5f, commands[1].Alpha);
    });

    [Theory]
    [InlineData(ImageFill.Horizontal, 0.3f)]
    [InlineData(ImageFill.Vertical, 0.8f)]
    [InlineData(ImageFill.Radial, 0.375f)]
    [InlineData(ImageFill.Radial, 1f)]
    public void AFilledImageCoversItsShareOfTheArea(ImageFill fill, float amount) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Image image = Canvas.Create("Canvas").Owner
            .AddImage("Bar", Place.Sized(200f, 200f), new Sprite(new Texture(30, 30), new Insets(10f)));
        (image.Fill, image.FillAmount) = (fill, amount);

        // Half the cross product of its diagonals is a quad's area, which also holds for the
        // slanted or collapsed quads that a radial fill can give.
        float area = Canvases.Draw().Vertices.ToArray().Chunk(4).Sum(quad =>
            MathF.Abs(Vector2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position)) / 2f);
        Assert.Equal(amount * 100f * 100f, area, 1f);
    });

    [Fact]
    public void ThePainterCoversAFiguresTrueAreaWithASoftEdge()
    {
        Figure ring = Figure.Circle(25f, 25f, 20f) - Figure.Polygon(20f, 20f, 30f, 20f, 30f, 30f, 20f, 30f).Turn(30f, 25f, 25f);
        Texture picture = new Painter(50f, 50f, 2f).Fill(ring, Color.Hex(0xFF0000)).ToTexture();

        Color[] pixels = [.. Enumerable.Range(0, 100 * 100).Select(i => picture.GetPixel(i % 100, i / 100))];
        // Two pixels per unit make four pixels per unit of area, and the alpha of a partly covered
        // pixel counts as its share. The turned square removes 10 x 10 = 100 from the circle.
        Assert.Equal(4f * (MathF.PI * 400f - 100f), pixels.Sum(pixel => pixel.A), 5f);
        Assert.Contains(pixels, pixel => pixel.A is > 0.2f and < 0.8f);
        // Clear pixels must carry the red as well, or filtering the texture would blend another
        // colour into the soft edge.
        Assert.All(pixels, pixel => Assert.Equal(Color.Hex(0xFF0000), pixel.WithAlpha(1f)));
    }
}
