/*
 * Looks for line breaks by trying ever narrower widths and keeping the pattern that gives the
 * largest scale. Fit measures the text as written and calls FindBestWrap only if that has to
 * shrink and wrapping is allowed. The paragraphs and the builder are reused, so each call
 * overwrites what the last one left.
 */
using System.Text;

namespace Tarvel.Localization.Internal;

public sealed partial class LocalizedLabelController
{
    /// <summary>Finds the line breaks that let a text be shown largest.</summary>
    private sealed class LabelLayout
    {
        /// <summary>How much narrower each attempt is than the last, in pixels.</summary>
        private const int Step = 6;

        private readonly Paragraph logical = new();
        private readonly Paragraph firstScratch = new();
        private readonly Paragraph secondScratch = new();
        private readonly StringBuilder output = new();

        /// <summary>The text with its line breaks, the scale at which it fits, and its size before scaling.</summary>
        public (string Text, float Scale, Vector2 Size) Fit(
            string text, TextRuler ruler, LocalizedLabelController settings)
        {
            logical.Read(text, ruler, settings);
            var paragraph = logical;
            float scale = ruler.Resize && text.Length > 0 ? ruler.ResizeScaleOf(logical) : 1f;
            if (scale < 1f && settings.wrapMode == WrapMode.Allowed)
            {
                (paragraph, scale) = FindBestWrap(ruler, scale, settings.maxWrapLines);
            }

            paragraph.WriteTo(output.Clear());
            return (output.Equals(text.AsSpan()) ? text : output.ToString(), scale, ruler.BoundsOf(paragraph));
        }

        private (Paragraph Paragraph, float Scale) FindBestWrap(TextRuler ruler, float unwrappedScale, int maxLines)
        {
            var best = (Paragraph: logical, Scale: unwrappedScale);
            // A longest word of 60 pixels allows 11 failures in a row, and the 12th ends the
            // search.
            int maxFails = logical.LongestWordLength / Step + 1;
            int fails = 0;
            int target = logical.LongestLineLength - Step;
            while (target > logical.LongestWordLength + Step && best.Scale < 1f && fails <= maxFails)
            {
                // Takes the scratch paragraph that does not hold the best result, which would
                // otherwise be overwritten.
                var wrapped = best.Paragraph == firstScratch ? secondScratch : firstScratch;
                wrapped.Wrap(logical, target, ruler.SpaceAdvance);
                if (maxLines > 0 && wrapped.Lines > maxLines)
                {
                    // Narrower targets would not bring the line count back down, so the search
                    // ends here.
                    break;
                }

                float scale = ruler.ResizeScaleOf(wrapped);
                if (scale > best.Scale)
                {
                    best = (wrapped, scale);
                    fails = 0;
                }
                else if (scale < best.Scale)
                {
                    fails++;
                }

                // Skips widths that would give the same breaks: if a target of 200 yields a
                // longest line of 180, the next target is 174.
                target = Math.Min(wrapped.LongestLineLength, target) - Step;
            }

            return best;
        }
    }
}
