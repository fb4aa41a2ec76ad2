namespace Tarvel.Utility;

/// <summary>Checks texts against a font, with a fallback for those it cannot show.</summary>
public static class FontUtility
{
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static Font DefaultFont { get => field ??= Font.Fallback; set; }

    /// <summary>White-space controls, the no-break space, the direction mark and the apostrophe always pass.</summary>
    public static bool FontHasCharacter(Font font, char c) =>
        c is '\t' or '\n' or '\r' or '\u007F' or '\u00A0' or '\u200F' or '\u2019' || font.HasGlyph(c);

    /// <summary>
    /// The source font when it can show the whole text, else the default font. Only a character that the default
    /// font lacks too is warned of: the others are drawn.
    /// </summary>
    public static Font ValidateText(Font sourceFont, string text)
    {
        Font chosen = sourceFont;
        foreach (char c in text)
        {
            if (char.IsSurrogate(c) || FontHasCharacter(sourceFont, c))
            {
                continue;
            }

            chosen = DefaultFont;
            if (!FontHasCharacter(DefaultFont, c))
            {
                Log.WarningFormat("Unsupported character {0} ({1}) in text \"{2}\"", c, (int)c, text);
                break;
            }
        }

        return chosen;
    }
}
