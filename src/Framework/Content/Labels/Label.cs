/*
 * Offers one control for translated and direct texts. What callers set goes mainly to the
 * LocalizedLabelController, which works out the string and font and writes them back through the
 * base Text. Value, Font and FontSize therefore read the outcome, while LocalizedStringKey,
 * Parameters and DefaultFontSize read what was asked for.
 */
using System.Globalization;
using Tarvel.Localization.Internal;
using Tarvel.UI.Internal;
using Tarvel.Utility;

namespace Tarvel.UI;

/// <summary>A text that follows the active language, and shrinks or wraps to fit its rectangle.</summary>
public partial class Label : Text, ILabel, IContentContainer<string>, IContentContainer<int>, IContentContainer<float>
{
    /// <summary>Whether the text is fitted into the rectangle. Set before the label is first enabled.</summary>
    public bool fitToTransform = true;

    private readonly LocalizedLabelController labelController = new();
    /// <summary>
    /// Set by Initialize and cleared by OnDestroy; outside that time layout requests do not reach
    /// the controller.
    /// </summary>
    private bool isInitialized;
    private int defaultFontSize;
    /// <summary>
    /// The rectangle's size as last read by Initialize or OnRectResized, which the controller sees
    /// as its maximum width and height.
    /// </summary>
    private Vector2 size;

    public Label()
    {
        // Takes over the size that the base Text starts with, so that fitting has a design size
        // even when none is set.
        defaultFontSize = FontSize;
        RichText = false;
        HitTarget = false;
    }

    /// <summary>Reads what is shown now; writing sets a direct text.</summary>
    public override string Value
    {
        get => base.Value;
        // Assigning base.Value here would bypass the controller, whose next rebuild would then put
        // its own string in place of this one.
        set => SetTextDirectly(value);
    }

    /// <summary>
    /// Reads the font in use; writing sets the label's own, which it shows whenever that has the glyphs.
    /// </summary>
    public override Font? Font
    {
        get => base.Font;
        set
        {
            // Both are compared because the controller may be showing another font. With A as
            // InitialFont and B on screen, setting B changes nothing visible, but B must still be
            // recorded as the label's own.
            if (value != base.Font || value != labelController.InitialFont)
            {
                base.Font = value;
                labelController.InitialFont = value;
            }
        }
    }

    /// <summary>The design size, from which fitting derives <see cref="Text.FontSize"/>.</summary>
    public int DefaultFontSize
    {
        get => defaultFontSize;
        // The controller's Change does the writing and gets the field by reference, here a field
        // of the label itself.
        set => labelController.Change(ref defaultFontSize, value);
    }

    public LocalizedLabelController.WrapMode Wrapping
    {
        get => labelController.wrapMode;
        set => labelController.Change(ref labelController.wrapMode, value);
    }

    /// <summary>The most lines that wrapping may use; 0 is no limit.</summary>
    public int MaxWrapLines
    {
        get => labelController.maxWrapLines;
        set => labelController.Change(ref labelController.maxWrapLines, value);
    }

    /// <summary>Whether the direct text is shown, and not the key's translation.</summary>
    public bool UseNonLocalizedTextInput
    {
        get => labelController.useNonLocalizedTextInput;
        set => labelController.Change(ref labelController.useNonLocalizedTextInput, value);
    }

    /// <inheritdoc cref="LocalizedLabelController.UseLanguageFontForNonLocalized"/>
    public bool UseLanguageFontForNonLocalized
    {
        get => labelController.UseLanguageFontForNonLocalized;
        set => labelController.UseLanguageFontForNonLocalized = value;
    }

    /// <summary>Unlike <see cref="SetText(string)"/>, writing this does not leave direct-text mode.</summary>
    public string LocalizedStringKey
    {
        get => labelController.localizedStringKey;
        set => labelController.Change(ref labelController.localizedStringKey, value);
    }

    [Obsolete("LocaleKey property is obsolete. Use LocalizedStringKey property instead.")]
    public string LocaleKey
    {
        get => LocalizedStringKey;
        set => LocalizedStringKey = value;
    }

    public List<string> Parameters
    {
        get => labelController.parameters;
        set
        {
            labelController.parameters = value;
            // Done even when the same list is assigned. Editing the list in place does not pass
            // through here, so assign it again afterwards to mark the label dirty.
            labelController.MarkDirty();
        }
    }

    public TextCaseFormat CaseFormat
    {
        get => labelController.caseFormat;
        set => labelController.Change(ref labelController.caseFormat, value);
    }

    /// <summary>
    /// Also implements the member of that name in ILocalizedLabel, so the controller's view of the
    /// label and its callers share one setting.
    /// </summary>
    public bool AlwaysApplyBiDi
    {
        get => labelController.alwaysApplyBiDi;
        set => labelController.Change(ref labelController.alwaysApplyBiDi, value);
    }

    /// <summary>
    /// The three Content properties differ only in type, which a class allows only for explicit
    /// implementations; they are reached through the interface.
    /// </summary>
    string IContentContainer<string>.Content
    {
        get => Value;
        set => SetTextDirectly(value);
    }

    int IContentContainer<int>.Content
    {
        // Parses the text as shown, and what is not a plain whole number reads as 0: 42 gives 42,
        // but 1,000 and 3.5 give 0.
        get => int.TryParse(Value, CultureInfo.InvariantCulture, out int number) ? number : 0;
        set => SetTextDirectly(value.ToString(CultureInfo.InvariantCulture));
    }

    float IContentContainer<float>.Content
    {
        // NumberStyles.Any accepts more than the int version does: 1,234.5 gives 1234.5 and 1.5e3
        // gives 1500. Text that does not parse reads as 0.
        get => float.TryParse(Value, NumberStyles.Any, CultureInfo.InvariantCulture, out float number) ? number : 0f;
        // The invariant culture writes 1.5 with a point whatever the device's language, in the
        // form that the getter parses.
        set => SetTextDirectly(value.ToString(CultureInfo.InvariantCulture));
    }

    public void SetText(string? key) => labelController.SetText(key);

    public void SetText(string? key, string[]? parameters) => labelController.SetText(key, parameters);

    public void SetText(string? key, string p1) => labelController.SetText(key, p1);

    public void SetText(string? key, string p1, string p2) => labelController.SetText(key, p1, p2);

    public void SetText(string? key, string p1, string p2, string p3) => labelController.SetText(key, p1, p2, p3);

    /// <summary>
    /// The direct texts go to SetNonLocalizedText, the controller's counterpart to SetText, and
    /// take their placeholder values in the same forms.
    /// </summary>
    public void SetTextDirectly(string? text) => labelController.SetNonLocalizedText(text);

    public void SetTextDirectly(string? text, string[]? parameters) =>
        labelController.SetNonLocalizedText(text, parameters);

    public void SetTextDirectly(string? text, string p1) => labelController.SetNonLocalizedText(text, p1);

    public void SetTextDirectly(string? text, string p1, string p2) =>
        labelController.SetNonLocalizedText(text, p1, p2);

    public void SetTextDirectly(string? text, string p1, string p2, string p3) =>
        labelController.SetNonLocalizedText(text, p1, p2, p3);

    public void SetParameter(int index, string value) => labelController.SetParameterValue(index, value);

    /// <summary>
    /// Passes on values alone, so it suits a text whose numbers change while its key or direct text
    /// stays.
    /// </summary>
    public void SetParameters(string[]? parameters) => labelController.SetParameters(parameters);

    public void SetParameters(string p1) => labelController.SetParameters(p1);

    public void SetParameters(string p1, string p2) => labelController.SetParameters(p1, p2);

    public void SetParameters(string p1, string p2, string p3) => labelController.SetParameters(p1, p2, p3);
}
