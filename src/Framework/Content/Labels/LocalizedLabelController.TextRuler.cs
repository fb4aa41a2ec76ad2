using System.Text;
using System.Text.RegularExpressions;
using Tarvel.Utility;

namespace Tarvel.Localization.Internal;

public sealed partial class LocalizedLabelController
{
    /// <summary>Opening and closing tags, and tags whose value is a colour or a number.</summary>
    [GeneratedRegex("""(<\/?\w+>)|(<\w+=("?#\w+"?|\d+)>)""")]
    private static partial Regex RichTextRegex { get; }

    /// <summary>Measures words and paragraphs in a control's font, at its design size.</summary>
    private readonly struct TextRuler(ILocalizedLabel label, Font font, float realLineHeight)
    {
        public bool Resize => label.Resize;

        public int SpaceAdvance => SumAdvances(" ");

        /// <summary>The advance of a word as it will be drawn: without tags, and with its letters joined.</summary>
        public int AdvanceOf(ReadOnlySpan<char> word)
        {
            if (!label.SupportRichText && Ascii.IsValid(word))
            {
                return SumAdvances(word);
            }

            string shown = label.SupportRichText ? RichTextRegex.Replace(word.ToString(), "") : word.ToString();
            bool rightToLeft = TextUtility.IsAnyCharacterRightToLeft(shown);
            return SumAdvances(rightToLeft ? LocalizationService.ToDisplayOrder(shown) : shown);
        }

        public Vector2 BoundsOf(Paragraph paragraph)
        {
            float sizeRatio = (float)label.FontSize / font.Size;
            float width = paragraph.WidestLine(SpaceAdvance) * (font.IsDynamic ? 1f : sizeRatio);
            float lineHeight = (font.IsDynamic ? realLineHeight : font.LineHeight) * sizeRatio;
            return label.FontPixelScale * new Vector2(width, lineHeight * paragraph.Lines * label.LineSpacing);
        }

        /// <summary>The scale, from 0 to 1, at which a paragraph fits the control.</summary>
        public float ResizeScaleOf(Paragraph paragraph)
        {
            var bounds = BoundsOf(paragraph);
            return paragraph.Lines == 0
                ? 0f
                : Math.Min(ScaleToFit(bounds.X, label.MaximumWidth), ScaleToFit(bounds.Y, label.MaximumHeight));
        }

        private static float ScaleToFit(float extent, float room) => extent > 0f ? Maths.Clamp01(room / extent) : 1f;

        private int SumAdvances(ReadOnlySpan<char> text)
        {
            int size = font.IsDynamic ? label.FontSize : font.Size;
            int advance = 0;
            foreach (var rune in text.EnumerateRunes())
            {
                advance += font.Advance(rune.Value, size, label.FontStyle);
            }

            return advance;
        }
    }
}
