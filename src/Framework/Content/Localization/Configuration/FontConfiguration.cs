namespace Tarvel.Localization.Configuration;

/// <summary>The settings of one font, matched by its exact name.</summary>
public sealed class FontConfiguration
{
    public const float DefaultLineHeightOffset = 1f;

    public string fontName = "";

    /// <summary>Added to the font's line height when text is measured, in pixels at the font's own size.</summary>
    public float lineHeightOffset = DefaultLineHeightOffset;

    /// <summary>Languages that this font is not to show, whatever glyphs it has.</summary>
    public List<string> unsupportedLanguages = [];
}
