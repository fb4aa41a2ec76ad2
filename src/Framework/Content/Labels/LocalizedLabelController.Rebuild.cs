/*
 * Brings the control up to date in one pass whose order matters: the font is settled first, then
 * its glyphs are requested, and only then does the fit measure with it. Failures along the way do
 * not stop the pass. Without a service the key itself is shown, a format that does not match its
 * parameters is shown unformatted, and a failed glyph request is only logged.
 */
using System.Globalization;
using Tarvel.Localization.Configuration;
using Tarvel.Utility;

namespace Tarvel.Localization.Internal;

// From the stored key or text to what the control shows: translation, letter case, font, fit and display order.
public sealed partial class LocalizedLabelController
{
    private readonly LabelLayout layout = new();

    /// <summary>
    /// Called by UpdateIfDirty, once the label is active, has an initial font and the core is
    /// initialized.
    /// </summary>
    private void Rebuild(ILocalizedLabel control, Font ownFont)
    {
        var service = Service;
        var culture = service?.ActiveLanguage?.CultureInfo ?? CultureInfo.CurrentCulture;
        string text = TextUtility.ToCase(GetTranslatedString(service), caseFormat, culture);
        bool rightToLeft = TextUtility.IsAnyCharacterRightToLeft(text);
        // This unbroken version serves only to choose the font and request glyphs. What is shown
        // is converted again after the fit, since reordering the whole text first would put words
        // on the wrong lines.
        string visualText = rightToLeft ? LocalizationService.ToDisplayOrder(text) : text;

        if (visualText.Length > 0)
        {
            ApplyFont(control, ChooseFont(service, ownFont, visualText));
        }

        // Read back from the control, because ApplyFont may just have replaced it; an empty text
        // skips that step and keeps the current font.
        var font = control.Font ?? ownFont;
        RequestGlyphs(control, font, visualText);

        // Lines are broken in logical order, and only then turned into display order.
        var ruler = new TextRuler(control, font, RealLineHeight(font));
        var fitted = layout.Fit(text, ruler, this);
        (PreferredWidth, PreferredHeight) = (fitted.Size.X, fitted.Size.Y);

        control.ApplyScale(fitted.Scale);
        control.SetText(rightToLeft ? LocalizationService.ToDisplayOrder(fitted.Text) : fitted.Text);
        control.Updated();
    }

    private string GetTranslatedString(ILocalizationService? service)
    {
        if (parameters.Count > 0)
        {
            try
            {
                return useNonLocalizedTextInput
                    ? string.Format(nonLocalizedText, [.. parameters])
                    : service?.GetStringFormat(localizedStringKey, [.. parameters]) ?? localizedStringKey;
            }
            catch (FormatException exception)
            {
                // Falls through to the unformatted text below: "{0} of {1}" with a single
                // parameter is logged and then shown with its placeholders.
                Log.Error(
                    $"Incorrect parameters count ({parameters.Count}) in label using translated string key " +
                    $"\"{localizedStringKey}\". FormatException message: {exception.Message}",
                    label?.Context);
            }
        }

        return useNonLocalizedTextInput
            ? nonLocalizedText
            : service?.GetString(localizedStringKey) ?? localizedStringKey;
    }

    private Font ChooseFont(ILocalizationService? service, Font ownFont, string visualText)
    {
        // Without an active language, or for direct text that does not follow it, the font is
        // checked against this very text. Otherwise support for the language as a whole decides.
        if (service?.ActiveLanguage is not { } language
            || (useNonLocalizedTextInput && !useLanguageFontForNonLocalized))
        {
            return FontUtility.ValidateText(ownFont, visualText);
        }

        return service.FontSupportsLanguage(ownFont, language) ? ownFont : FontUtility.DefaultFont;
    }

    private void ApplyFont(ILocalizedLabel control, Font font)
    {
        // Updated even when the control already has this font, so the flag also stays right after
        // initialFont changes.
        UsingReplacementFont = font != initialFont;
        if (font != control.Font)
        {
            control.Font = font;
        }
    }

    private static void RequestGlyphs(ILocalizedLabel control, Font font, string visualText)
    {
        if (!font.IsDynamic)
        {
            return;
        }

        try
        {
            font.RequestGlyphs(visualText, control.FontSize, control.FontStyle);
        }
        catch (Exception)
        {
            Log.Error("Could not fetch characters in font. Requested string in next log.");
            Log.Error(EngineLog.Escape(visualText));
        }
    }

    /// <summary>
    /// Adds the configured offset for this font name, or the default of 1 when there is none, so a
    /// line height of 20 becomes 21.
    /// </summary>
    private static float RealLineHeight(Font font)
    {
        var node = Core.Config.GetDeserializedPropertyTree<LocalizationConfigNode>(LocalizationConfigNode.ConfigKey);
        float? offset = node.FindFont(font.Name)?.lineHeightOffset;
        return font.LineHeight + (offset ?? FontConfiguration.DefaultLineHeightOffset);
    }
}
