namespace ScrapPress.World;

/// <summary>The colours of the screens. Each has one meaning wherever it appears.</summary>
public static class Palette
{
    public static readonly Color Speed = Color.Hex(0x2B9BFF);
    public static readonly Color Power = Color.Hex(0xFF7F24);
    public static readonly Color Coins = Color.Hex(0xFFC21F);
    public static readonly Color Video = Color.Hex(0xA257F7);
    public static readonly Color Confirm = Color.Hex(0x4CCB3A);
    public static readonly Color Unaffordable = Color.Hex(0x97A0B5);
    public static readonly Color Alert = Color.Hex(0xF5463D);

    /// <summary>Outlines and shadows.</summary>
    public static readonly Color Ink = Color.Hex(0x1A2142);

    /// <summary>Neutral buttons, and panels that carry white text.</summary>
    public static readonly Color Slate = Color.Hex(0x44589A);

    /// <summary>Panels that carry pictures and dark text.</summary>
    public static readonly Color Paper = Color.Hex(0xFFF6E5);

    /// <summary>The ground of a full page.</summary>
    public static readonly Color Page = Color.Hex(0x27336B);

    /// <summary>What dims the game behind a popup.</summary>
    public static readonly Color Veil = Color.Hex(0x0E1330).WithAlpha(0.78f);

    /// <summary>The colour in shadow. Warm colours go redder and cool ones bluer, where grey would muddy them.</summary>
    public static Color Shade(this Color color) =>
        color * (color.R > color.B + 0.3f && color.R > color.G ? new Color(0.82f, 0.62f, 0.5f) : new Color(0.6f, 0.66f, 0.76f));
}
