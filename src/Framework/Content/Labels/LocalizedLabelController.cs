using Tarvel.Utility;

namespace Tarvel.Localization.Internal;

/// <summary>Holds what a label should say, and rebuilds the label whenever that or the language changes.</summary>
public sealed partial class LocalizedLabelController : ILanguageChangeObserver
{
    public WrapMode wrapMode;
    public bool useNonLocalizedTextInput;
    public string nonLocalizedText = "";
    public string localizedStringKey = "";
    public List<string> parameters = [];

    /// <summary>The most lines that wrapping may use; 0 is no limit.</summary>
    public int maxWrapLines;

    public TextCaseFormat caseFormat;

    /// <summary>Stored for the control. The text itself decides its direction.</summary>
    public bool alwaysApplyBiDi;

    private bool useLanguageFontForNonLocalized;
    private Font? initialFont;
    private bool isDirty = true;
    private bool waitsForCore;
    private ILocalizedLabel? label;

    /// <summary>Characters that end a word and stay with it: the full-width comma, full stop and enumeration comma.</summary>
    public List<char> inclusiveWordSplitChars = ['\uFF0C', '\u3002', '\u3001'];

    /// <summary>Characters that part words and are dropped, so that a run of them gives no empty word.</summary>
    public List<char> exclusiveWordSplitChars = [' ', '\n', '\r', '\f'];

    /// <summary>Line breaks, tried in this order at each position.</summary>
    public string[] linesSplitStrings = ["\r\n", "\n", "\r"];

    /// <summary>Whether fitting may break a text into more lines, or only shrink it.</summary>
    public enum WrapMode
    {
        NotAllowed = 0,
        Allowed = 1,
    }

    public bool UsingReplacementFont { get; private set; }

    public bool RegisteredInLocalizationService { get; private set; }

    /// <summary>The width of the laid-out text at the design size.</summary>
    public float PreferredWidth { get; set; }

    public float PreferredHeight { get; set; }

    /// <summary>The control's own font, shown whenever it has the glyphs.</summary>
    public Font? InitialFont
    {
        get => initialFont;
        set
        {
            initialFont = value;
            MarkDirty();
        }
    }

    /// <summary>Direct text takes the font of the active language, as translations do.</summary>
    public bool UseLanguageFontForNonLocalized
    {
        get => useLanguageFontForNonLocalized;
        set => Change(ref useLanguageFontForNonLocalized, value);
    }

    [Obsolete("localeKey is obsolete. Use localizedStringKey instead.")]
    public string localeKey
    {
        get => localizedStringKey;
        set => localizedStringKey = value;
    }

    [Obsolete("This property is obsolete. Use TextUtility.IsAnyCharacterRightToLeft to determine directionality.")]
    public bool ApplyBiDi => false;

    private static ILocalizationService? Service => Core.GetService<ILocalizationService>();

    public void Initialize(ILocalizedLabel label)
    {
        this.label = label;
        initialFont = label.Font;
        UsingReplacementFont = false;
        RegisterToLanguageChanges();
    }

    public void Deinitialize()
    {
        StopWaitingForCore();
        UnregisterFromLanguageChanges();
    }

    public void RegisterToLanguageChanges()
    {
        if (!RegisteredInLocalizationService)
        {
            Service?.RegisterILanguageChangeObserver(this);
        }
    }

    public void UnregisterFromLanguageChanges()
    {
        if (RegisteredInLocalizationService)
        {
            Service?.UnregisterILanguageChangeObserver(this);
        }
    }

    public void OnRegisteredToLanguageChanges() => RegisteredInLocalizationService = true;

    public void OnUnregisteredFromLanguageChanges() => RegisteredInLocalizationService = false;

    public void OnLanguageChanged(ILanguage language) => MarkDirty();

    void ILanguageChangeObserver.OnLanguageChanged(string language) => MarkDirty();

    /// <summary>
    /// Shows a key's translation. The values replace the first parameters; any further ones are kept.
    /// </summary>
    public void SetText(string? key, params ReadOnlySpan<string> values)
    {
        useNonLocalizedTextInput = false;
        localizedStringKey = key ?? WarnOfNull("key");
        SetParameters(values);
    }

    /// <summary>
    /// Shows a text untranslated. The values replace the first parameters; any further ones are kept.
    /// </summary>
    public void SetNonLocalizedText(string? text, params ReadOnlySpan<string> values)
    {
        useNonLocalizedTextInput = true;
        nonLocalizedText = text ?? WarnOfNull("text");
        SetParameters(values);
    }

    public void SetParameters(params ReadOnlySpan<string> values)
    {
        for (int i = 0; i < values.Length; i++)
        {
            StoreParameter(i, values[i]);
        }

        MarkDirty();
    }

    public void SetParameterValue(int index, string value)
    {
        if (index < 0)
        {
            Exceptions.Throw(new ArgumentException("Index has to be greater than 0"));
            return;
        }

        StoreParameter(index, value);
        MarkDirty();
    }

    /// <summary>Rebuilds the label now, or as soon as it can be rebuilt.</summary>
    public void MarkDirty()
    {
        isDirty = true;
        UpdateIfDirty();
    }

    public void UpdateIfDirty()
    {
        if (!isDirty || label is not { IsActive: true } || initialFont is null)
        {
            return;
        }

        RegisterToLanguageChanges();
        if (!Core.IsInitialized)
        {
            WaitForCore();
            return;
        }

        Rebuild(label, initialFont);
        isDirty = false;
    }

    /// <summary>Stores a setting and rebuilds, unless it already has that value.</summary>
    internal void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            MarkDirty();
        }
    }

    private void StoreParameter(int index, string value)
    {
        while (parameters.Count <= index)
        {
            parameters.Add("");
        }

        parameters[index] = value;
    }

    private string WarnOfNull(string what)
    {
        Log.Warning($"Setting null reference as a {what}. Make sure this was intended!", label?.Context);
        return "";
    }

    private void WaitForCore()
    {
        if (!waitsForCore)
        {
            waitsForCore = true;
            Core.InitializationSucceeded += OnCoreInitialized;
        }
    }

    private void StopWaitingForCore()
    {
        waitsForCore = false;
        Core.InitializationSucceeded -= OnCoreInitialized;
    }

    private void OnCoreInitialized()
    {
        StopWaitingForCore();
        UpdateIfDirty();
    }
}
