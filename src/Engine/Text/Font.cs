using System.Globalization;
using System.Text;

namespace ScrapPress.Engine;

/// <summary>A family of typefaces that is measured, and drawn on demand, at any size.</summary>
public sealed class Font
{
    /// <summary>Every font takes the same room for a line, so that a change of language moves nothing.</summary>
    internal const float LineHeightInEms = 1.2f;

    private static readonly Lazy<Typeface> extraBold = new(() => Typeface.Embedded("OpenSans-ExtraBold.ttf"));
    private static readonly Lazy<Font> fallback = new(FindSystemFont);

    private readonly Lazy<Typeface> regular;
    private readonly Lazy<Typeface> bold;

    private Font(string name, Lazy<Typeface> regular, Lazy<Typeface> bold)
    {
        Name = name;
        this.regular = regular;
        this.bold = bold;
    }

    /// <summary>The game's own extra-bold font.</summary>
    public static Font Game { get; } = new("OpenSans-ExtraBold", extraBold, extraBold);

    /// <summary>A lighter weight, for running text.</summary>
    public static Font Body { get; } =
        new("OpenSans-SemiBold", new(() => Typeface.Embedded("OpenSans-SemiBold.ttf")), extraBold);

    /// <summary>The system's font, for the scripts that the game's lacks; the game's own if there is none.</summary>
    public static Font Fallback => fallback.Value;

    public string Name { get; }

    /// <summary>Whether glyphs are made on demand at the size asked for, as they are for any outline font.</summary>
    public bool IsDynamic => true;

    /// <summary>The nominal size, at which <see cref="LineHeight"/> is given.</summary>
    public int Size => 100;

    public int LineHeight => (int)MathF.Round(Size * LineHeightInEms);

    /// <summary>Whether the font file itself has the character, or the character needs no glyph.</summary>
    public bool HasGlyph(int codePoint) => IsInvisible(codePoint) || regular.Value.HasGlyph(codePoint);

    /// <summary>How far the character moves the pen; drawing uses the very same figure.</summary>
    public int Advance(int codePoint, int size, FontStyle style = FontStyle.Normal) =>
        IsInvisible(codePoint) ? 0 : (int)MathF.Round(FaceFor(codePoint, style).AdvanceInEms(codePoint) * size);

    /// <summary>Reads the characters' metrics ahead of their use. Pictures wait for the size they are drawn at.</summary>
    public void RequestGlyphs(string text, int size, FontStyle style = FontStyle.Normal)
    {
        foreach (Rune rune in text.EnumerateRunes())
        {
            Advance(rune.Value, size, style);
        }
    }

    public override string ToString() => Name;

    /// <summary>Control characters and direction marks take no room and show no missing-glyph box.</summary>
    internal static bool IsInvisible(int codePoint) =>
        CharUnicodeInfo.GetUnicodeCategory(codePoint) is UnicodeCategory.Control or UnicodeCategory.Format;

    /// <summary>This font's face of that weight, or the fallback's when only that has the character.</summary>
    internal Typeface FaceFor(int codePoint, FontStyle style)
    {
        Typeface own = Face(style);
        return own.HasGlyph(codePoint) || !Fallback.Face(style).HasGlyph(codePoint) ? own : Fallback.Face(style);
    }

    private static Font FindSystemFont()
    {
        (string Name, string Regular, string Bold)[] families =
        [
            ("Arial", "arial.ttf", "arialbd.ttf"),
            ("Arial", "Arial.ttf", "Arial Bold.ttf"),
            ("DejaVu Sans", "DejaVuSans.ttf", "DejaVuSans-Bold.ttf"),
        ];
        foreach ((string name, string regularFile, string boldFile) in families)
        {
            // It stands in for heavy fonts, beside which its regular weight looks faint.
            if (Typeface.FirstOf(SystemPaths(boldFile).Concat(SystemPaths(regularFile))) is { } face)
            {
                return new Font(name, new(face), new(face));
            }
        }

        return Game;
    }

    private static IEnumerable<string> SystemPaths(string file)
    {
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            "/System/Library/Fonts/Supplemental",
            "/usr/share/fonts/truetype/dejavu",
            "/usr/share/fonts/dejavu-sans-fonts",
            "/usr/share/fonts/dejavu",
            "/usr/share/fonts/TTF",
        ];
        return folders.Where(folder => folder.Length > 0).Select(folder => Path.Combine(folder, file));
    }

    private Typeface Face(FontStyle style) => (style & FontStyle.Bold) != 0 ? bold.Value : regular.Value;
}
