/*
 * Draws the typeset text as up to three layers of the same glyphs: shadow, outline, then the
 * letters, each painted over the one before. Typeset runs first because it fills the block and
 * fittedSize, which DrawLayer reads directly. Glyph pictures come from the atlas in screen pixels
 * and are scaled back to canvas units, so layout never depends on the zoom.
 */
namespace ScrapPress.Engine;

public partial class Text
{
    /// <summary>From the middle of a line down to its baseline: half a capital's height.</summary>
    private const float BaselineDropInEms = 0.36f;

    private const float ItalicSlant = 0.2f;

    /// <summary>Scaled text is rasterised at the next multiple of this scale, not anew in each frame of a tween.</summary>
    private const float ScaleStep = 0.25f;

    internal override void Draw(in UiPen pen)
    {
        if (font is null || Typeset().Letters.Count == 0 || fittedSize <= 0)
        {
            return;
        }

        // Rounds up, so glyphs are shrunk rather than magnified: a ratio of 1.1 gives 1.25. The
        // 0.01 keeps a ratio a hair above 1 from jumping a step.
        float zoom = MathF.Ceiling(pen.PixelsPerUnit / Canvas.PixelsPerUnit / ScaleStep - 0.01f) * ScaleStep;
        int pixels = Math.Clamp((int)MathF.Round(fittedSize * Canvas.PixelsPerUnit * zoom), 1, GlyphAtlas.LargestSize);
        if (Style.ShadowDrop != 0f)
        {
            DrawLayer(pen, pixels, Style.OutlineWidth, Style.ShadowDrop, Style.Shadow);
        }

        if (Style.OutlineWidth > 0f)
        {
            DrawLayer(pen, pixels, Style.OutlineWidth, 0f, Style.Outline);
        }

        DrawLayer(pen, pixels, 0f, 0f, null);
    }

    /// <summary>Draws every line once: in <paramref name="ink"/>, or without it in the letters' own colours.</summary>
    private void DrawLayer(in UiPen pen, int pixels, float growth, float drop, Color? ink)
    {
        Rect area = Rect.Area;
        Vector2 share = Alignment.ToShares();
        int lines = Truncate ? Math.Min(block.Lines.Count, (int)(area.Size.Y / LineHeight)) : block.Lines.Count;
        // With y up, a share of 1 puts the first line at the top edge and 0 puts the last line at
        // the bottom.
        float top = area.Max.Y - (area.Size.Y - lines * LineHeight) * (1f - share.Y);
        float unitsPerPixel = (float)fittedSize / pixels;
        for (int i = 0; i < lines; i++)
        {
            TextBlock.Line line = block.Lines[i];
            float baseline = top - (i + 0.5f) * LineHeight - (BaselineDropInEms + drop) * fittedSize;
            Vector2 origin = pen.SnapToRow(new Vector2(area.Min.X + (area.Size.X - line.Width) * share.X, baseline));
            for (int j = line.Start; j < line.End; origin.X += block.Letters[j++].Advance)
            {
                if (block.Letters[j] is { Face: { } face } letter)
                {
                    GlyphAtlas.Glyph glyph = GlyphAtlas.Get(face, letter.CodePoint, pixels, growth * pixels);
                    Matrix3x2 placement = Matrix3x2.CreateScale(unitsPerPixel) with { Translation = origin };
                    // M21 adds to x in proportion to the height above the baseline, so letters
                    // lean right while their feet stay put.
                    placement.M21 = (letter.Style & FontStyle.Italic) != 0 ? ItalicSlant * unitsPerPixel : 0f;
                    Color color = ink ?? letter.Color ?? Color.WithAlpha(1f);
                    pen.Within(placement).Quad(glyph.Page, glyph.Area, glyph.Uv, color.WithAlpha(color.A * Color.A));
                }
            }
        }
    }
}
