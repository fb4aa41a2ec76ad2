namespace Tarvel.Localization.Internal;

/// <summary>A text control, as its <see cref="LocalizedLabelController"/> sees it.</summary>
public interface ILocalizedLabel
{
    /// <summary>Raised when the controller gives the control another font.</summary>
    event Action<ILocalizedLabel>? FontChanged;

    float MaximumWidth { get; }

    float MaximumHeight { get; }

    float LineSpacing { get; }

    /// <summary>The design size, before any shrinking.</summary>
    int FontSize { get; }

    /// <summary>Whether the text is shrunk to fit.</summary>
    bool Resize { get; }

    bool IsActive { get; }

    bool SupportRichText { get; }

    bool AlwaysApplyBiDi { get; set; }

    Font? Font { get; set; }

    FontStyle FontStyle { get; }

    /// <summary>The object that log messages name.</summary>
    Entity? Context { get; }

    float FontPixelScale { get; }

    void ApplyScale(float scale);

    /// <summary>Shows the finished string as it is.</summary>
    void SetText(string text);

    /// <summary>Called after each rebuild.</summary>
    void Updated();
}
