namespace ScrapPress.Engine;

/// <summary>The weight and slant in which a font is drawn.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldItalic = Bold | Italic,
}
