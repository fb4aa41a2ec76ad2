/*
 * Measures text against the game font, then checks fitting, sharpness and allocation while
 * drawing, and which glyphs the font has. The layout tests place a Text on a canvas inside a
 * sandboxed host and read either its preferred size or the vertices from Canvases.Draw.
 */
namespace ScrapPress.Engine.Tests;

public class TextTests
{
    /// <summary>
    /// Complete tags and the direction mark take no width, while a lone "&lt;3 &gt;" is plain text.
    /// A trailing line break opens an empty third line, and the space at which a line wraps is not
    /// counted in its width.
    /// </summary>
    [Theory]
    [InlineData("Crush it", "Crush it", 1)]
    [InlineData("<b>Crush</b> <color=#ff0000>it</color>\u200F", "Crush it", 1)]
    [InlineData("a<3 >b", "a<3 >b", 1)]
    [InlineData("Go\nCrush it\n", "Crush it", 3)]
    [InlineData("Crush it Crush it", "Crush it", 2)]
    public void TextIsAsWideAsTheAdvancesOfItsWidestLine(string value, string widest, int lines) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Text text = Canvas.Create("Canvas").Owner.AddText("Text", Place.Sized(300f, 500f), value, 50);

        Assert.Equal(widest.Sum(letter => Font.Game.Advance(letter, 50)), text.PreferredWidth);
        // A line is 1.2 times the font size high: 50 gives 60.
        Assert.Equal(lines * 60f, text.PreferredHeight, 0.01f);
    });

    [Fact]
    public void FittedTextStaysInItsRectangleAndIsRasterisedForTheWindow() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Text text = Canvas.Create("Canvas").Owner
            .AddText("Text", Place.Sized(300f, 200f), "Geschwindigkeit der Presse", 90);
        Assert.InRange(text.FittedSize, 25, 40);

        foreach (int height in new[] { 960, 2400 })
        {
            Display.Resize(height * 9 / 16, height);
            UiDrawList list = Canvases.Draw();
            UiVertex[] corners = list.Vertices.ToArray();
            // Glyph quads may overhang the rectangle by 3 pixels on each side.
            var room = Rect.Around(text.Rect.ScreenCentre, text.Rect.ScreenArea.Size + new Vector2(6f));
            Assert.All(corners, corner => Assert.True(room.Contains(corner.Position)));

            // One texel per pixel means the glyphs were made for this window's size. Reusing those
            // of the 960 window at 2400 would give about 0.4.
            float texels = (corners[0].Uv.Y - corners[2].Uv.Y) * list.Commands[0].Texture!.Height;
            Assert.Equal(1f, texels / (corners[0].Position.Y - corners[2].Position.Y), 0.05f);
        }

        // Once to leave out what the runtime sets up the first time a path runs, then measured.
        long before = 0;
        for (int pass = 0; pass < 2; pass++)
        {
            before = GC.GetAllocatedBytesForCurrentThread();
            // The value differs at each assignment, so the layout cannot be skipped as unchanged.
            text.Value = "Presse";
            text.Value = "Geschwindigkeit der Presse";
            Canvases.Draw();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    [Theory]
    [InlineData('Ж', true)]
    [InlineData('ש', true)]
    [InlineData('ع', false)]
    public void TheFontFileSaysWhichGlyphsItHas(char letter, bool present) =>
        Assert.Equal(present, Font.Game.HasGlyph(letter));
}
