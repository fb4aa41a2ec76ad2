/*
 * Stores a text as a flat list of measured words in which line breaks are entries of their own.
 * Read fills it from a string and measures each word; Wrap fills it from another paragraph and
 * reuses those measurements, so many widths can be tried cheaply. WidestLine and WriteTo then walk
 * the list to give the width and the final string. The words are slices of the string that was
 * read, not copies.
 */
using System.Text;
using Tarvel.Localization.Bidi;
using Tarvel.Utility;

namespace Tarvel.Localization.Internal;

public sealed partial class LocalizedLabelController
{
    /// <summary>A text as measured words with line breaks between them. Refilled from rebuild to rebuild.</summary>
    private sealed class Paragraph
    {
        private const int SpareWords = 10;

        private readonly List<Word> words = [];

        /// <summary>
        /// Starts at 1 in Read even for an empty text, but at 0 in Wrap when the source has no
        /// words.
        /// </summary>
        public int Lines { get; private set; }

        public int LongestLineLength { get; private set; }

        /// <summary>
        /// Set by Read alone. Wrap leaves it at 0, so callers take it from the source paragraph.
        /// </summary>
        public int LongestWordLength { get; private set; }

        /// <summary>Takes a text with the lines it was written in, cut where the control's settings say.</summary>
        public void Read(string text, TextRuler ruler, LocalizedLabelController settings)
        {
            Reset(lines: 1);
            var rest = text.AsMemory();
            int start = 0;
            for (int i = 0; i < rest.Length; i++)
            {
                int breakLength = LineBreakAt(rest.Span[i..], settings.linesSplitStrings);
                if (breakLength > 0)
                {
                    ReadLine(rest[start..i], ruler, settings);
                    BreakLine();
                    start = i + breakLength;
                    // The loop's own increment then lands on the first character after the break.
                    // In "a\r\nb" the break at 1 sets start to 3 and i to 2.
                    i = start - 1;
                }
            }

            ReadLine(rest[start..], ruler, settings);
        }

        /// <summary>
        /// Takes the words of another paragraph, broken so that no line exceeds a length if it can be helped.
        /// </summary>
        public void Wrap(Paragraph source, int lineLength, int spaceAdvance)
        {
            // The length should exceed the longest word, as FindBestWrap ensures, because a wider
            // word starts a new line even when the current one is empty.
            Reset(lines: source.words.Count > 0 ? 1 : 0);
            words.EnsureCapacity(source.words.Count + SpareWords);
            int nextStart = 0;
            foreach (var word in source.words)
            {
                // Breaks of the source are kept. With a length of 100 and spaces of 5, words of 40
                // and 50 share a line ending at 95; a following 30 would start at 100 and so moves
                // down.
                if (word.IsNewLine || (word.IsNonWhitespace && nextStart + word.Advance > lineLength))
                {
                    BreakLine();
                    nextStart = 0;
                }

                // Drops whitespace words, and also the source's line break entries, which
                // BreakLine has already added.
                if (word.IsNonWhitespace)
                {
                    words.Add(word);
                    LongestLineLength = Math.Max(LongestLineLength, nextStart + word.Advance);
                    nextStart += word.Advance + (word.AppendSpace ? spaceAdvance : 0);
                }
            }
        }

        public int WidestLine(int spaceAdvance)
        {
            int widest = 0;
            int width = 0;
            foreach (var word in words)
            {
                if (word.IsNewLine)
                {
                    width = 0;
                }
                else if (word.IsNonWhitespace)
                {
                    width += word.Advance + (width > 0 ? spaceAdvance : 0);
                    widest = Math.Max(widest, width);
                }
            }

            return widest;
        }

        /// <summary>
        /// Writes the text. When it starts right to left, a mark makes its further lines do the same.
        /// </summary>
        public void WriteTo(StringBuilder text)
        {
            // More than one line means that BreakLine has added an entry, so words[0] exists.
            bool marksLines = Lines > 1 && TextUtility.IsCharacterRAndAlCat(words[0].RawLogicalString.ToString(), 0);
            bool spacePending = false;
            foreach (var word in words)
            {
                if (word.IsNewLine)
                {
                    text.Append('\n').Append(BidiText.RightToLeftMark, marksLines ? 1 : 0);
                }
                else
                {
                    // A space is written only once another word follows on the same line, so no
                    // line ends in one that was merely pending.
                    text.Append(' ', spacePending ? 1 : 0).Append(word.RawLogicalString);
                }

                spacePending = word.AppendSpace;
            }
        }

        /// <summary>The length of the first listed line break that the text starts with; 0 when there is none.</summary>
        private static int LineBreakAt(ReadOnlySpan<char> text, string[] lineBreaks)
        {
            // The order of the list matters: "\r\n" has to come before "\r", or one break would
            // count as two.
            foreach (string lineBreak in lineBreaks)
            {
                if (lineBreak.Length > 0 && text.StartsWith(lineBreak))
                {
                    return lineBreak.Length;
                }
            }

            return 0;
        }

        private void ReadLine(ReadOnlyMemory<char> line, TextRuler ruler, LocalizedLabelController settings)
        {
            // Starting one space below zero cancels the space added with the first word: advances
            // of 30 and 20 with spaces of 5 give 55.
            int length = -ruler.SpaceAdvance;
            int start = 0;
            for (int i = 0; i < line.Length; i++)
            {
                bool staysWithWord = settings.inclusiveWordSplitChars.Contains(line.Span[i]);
                bool separates = settings.exclusiveWordSplitChars.Contains(line.Span[i]);
                // The last character always closes a word, even when it is no split character.
                if (!staysWithWord && !separates && i < line.Length - 1)
                {
                    continue;
                }

                var raw = line[start..(separates ? i : i + 1)];
                start = i + 1;
                if (!raw.IsEmpty)
                {
                    length += ruler.SpaceAdvance + AddWord(raw, appendSpace: !staysWithWord, ruler).Advance;
                }
            }

            LongestLineLength = Math.Max(LongestLineLength, length);
        }

        private Word AddWord(ReadOnlyMemory<char> raw, bool appendSpace, TextRuler ruler)
        {
            bool isNonWhitespace = !raw.Span.IsWhiteSpace();
            // A whitespace word, such as a lone tab between spaces, is kept as written but counts
            // as having no width.
            var word = new Word(raw, isNonWhitespace, isNonWhitespace ? ruler.AdvanceOf(raw.Span) : 0, appendSpace);
            words.Add(word);
            LongestWordLength = Math.Max(LongestWordLength, word.Advance);
            return word;
        }

        private void BreakLine()
        {
            words.Add(Word.NewLine);
            Lines++;
        }

        private void Reset(int lines)
        {
            words.Clear();
            Lines = lines;
            LongestLineLength = LongestWordLength = 0;
        }
    }
}
