namespace ScrapPress.Engine;

/// <summary>Shows a string inside its rectangle.</summary>
public partial class Text : Graphic
{
    private readonly TextBlock block = new();
    private string shown = "";
    private Font? font = Font.Game;
    private int fittedSize;
    private bool stale = true;

    public virtual string Value
    {
        get => shown;
        set => Change(ref shown, value);
    }

    public virtual Font? Font
    {
        get => font;
        set => Change(ref font, value);
    }

    /// <summary>Canvas units to the em; with <see cref="BestFit"/>, the largest size that is tried.</summary>
    public int FontSize { get; set => Change(ref field, value); } = 40;

    public FontStyle FontStyle { get; set => Change(ref field, value); }

    public float LineSpacing { get; set => Change(ref field, value); } = 1f;

    /// <summary>Whether the tags b, i and color=#rrggbb are obeyed rather than shown.</summary>
    public bool RichText { get; set => Change(ref field, value); } = true;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Whether the font shrinks, down to <see cref="MinFontSize"/>, until the text fits.</summary>
    public bool BestFit { get; set => Change(ref field, value); }

    public int MinFontSize { get; set => Change(ref field, value); } = 10;

    /// <summary>Whether lines that do not fit the rectangle's height are left out.</summary>
    public bool Truncate { get; set; }

    public Align Alignment { get; set; } = Align.Centre;

    public TextStyle Style { get; set; }

    /// <summary>The size in use: <see cref="FontSize"/>, or less after fitting.</summary>
    public int FittedSize
    {
        get
        {
            Typeset();
            return fittedSize;
        }
    }

    public override float PreferredWidth => Typeset().Width;

    public override float PreferredHeight => Typeset().Lines.Count * LineHeight;

    private float LineHeight => fittedSize * Font.LineHeightInEms * LineSpacing;

    private bool Fits => block.Width <= Rect.Width && block.Lines.Count * LineHeight <= Rect.Height && !block.CutsWords;

    protected internal override void OnRectResized() => stale = true;

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            stale = true;
            ContentVersion++;
        }
    }

    private TextBlock Typeset()
    {
        if (stale && font is not null)
        {
            stale = false;
            fittedSize = FontSize + 1;
            do
            {
                block.Set(shown, font, --fittedSize, FontStyle, RichText, Wrap ? Rect.Width : float.MaxValue);
            }
            while (BestFit && fittedSize > MinFontSize && !Fits);
        }

        return block;
    }
}
