/*
 * Builds a display string from an entry and its parameters and caches it. The setters change an
 * entry and call MarkDirty, which recomputes at once or, inside a batch, leaves the work to the
 * outermost EndBatchEdit. UpdateValue does the computing, through the localization service when
 * there is one. The public fields can also be changed directly, but the cache does not notice that
 * until MarkDirty or UpdateValue is called.
 */
namespace Tarvel.Localization;

/// <summary>A display text made of a key or raw text and its parameters, kept until one of them changes.</summary>
[Serializable]
public class LocalizedText(LocalizedEntry entry, List<LocalizedEntry>? parameters = null)
{
    public LocalizedEntry localizedEntry = entry;
    public List<LocalizedEntry>? localizedTextParams = parameters ?? [];

    private readonly Semaphore batchEditingSemaphore = new();
    private bool isDirty = true;
    private string value = "";

    public LocalizedText()
        : this(new LocalizedEntry())
    {
    }

    /// <summary>
    /// A lone string counts as a translation key; raw text needs the overload with isKey set to
    /// false.
    /// </summary>
    public LocalizedText(string? key, List<LocalizedEntry>? parameters = null)
        : this(key, true, parameters)
    {
    }

    public LocalizedText(string? text, bool isKey, List<LocalizedEntry>? parameters = null)
        : this(new LocalizedEntry(text, isKey), parameters)
    {
    }

    public event Action? BecameDirty;

    public event Action? ValueUpdated;

    public string[] Parameters => localizedTextParams?.ConvertAll(parameter => parameter.Value).ToArray() ?? [];

    public string Value
    {
        get
        {
            // This holds inside a batch too: reading Value there computes early, and EndBatchEdit
            // then recomputes only if something changed afterwards.
            if (isDirty)
            {
                UpdateValue();
            }

            return value;
        }
    }

    public void SetLocalizedStringKey(string? key) => SetText(key, isKey: true);

    public void SetLocaleKey(string? key) => SetLocalizedStringKey(key);

    public void SetRawString(string? text) => SetText(text, isKey: false);

    public void SetLocalizedStringParameter(int index, string? key) => SetParameterValue(index, key, isKey: true);

    public void SetLocaleKeyParameter(int index, string? key) => SetLocalizedStringParameter(index, key);

    public void SetRawStringParameter(int index, string? text) => SetParameterValue(index, text, isKey: false);

    /// <summary>Holds recomputation back until the matching <see cref="EndBatchEdit"/>.</summary>
    public void BeginBatchEdit() => batchEditingSemaphore.Raise();

    public void EndBatchEdit()
    {
        batchEditingSemaphore.Release();
        // Only the outermost end of nested batches gets here unlocked, and a batch that changed
        // nothing raises no ValueUpdated.
        if (isDirty && batchEditingSemaphore.IsUnlocked)
        {
            UpdateValue();
        }
    }

    /// <summary>Outside a batch the value is recomputed at once.</summary>
    public void MarkDirty()
    {
        // Set before the event, so that a handler that reads Value gets the new text and not the
        // cached one.
        isDirty = true;
        BecameDirty?.Invoke();
        if (batchEditingSemaphore.IsUnlocked)
        {
            UpdateValue();
        }
    }

    public void UpdateValue()
    {
        // Without a service the source is used as it stands, and the parameters are not filled in.
        value = Core.GetService<ILocalizationService>() is { } localization
            ? Compute(localization)
            : localizedEntry.Untranslated;
        // Cleared before the event: a handler that reads Value would otherwise start another
        // update, and so on without end.
        isDirty = false;
        ValueUpdated?.Invoke();
    }

    /// <summary>The value as last computed.</summary>
    public override string ToString() => value;

    private string Compute(ILocalizationService localization)
    {
        bool isKey = localizedEntry.isValueLocalizedStringKey;
        string source = localizedEntry.Untranslated;
        string[] arguments = Parameters;
        try
        {
            // Formatting is skipped when there are no parameters, so a raw text such as "{0}"
            // keeps its braces.
            if (arguments.Length > 0)
            {
                return isKey ? localization.GetStringFormat(source, arguments) : string.Format(source, arguments);
            }
        }
        catch (FormatException error)
        {
            Log.ErrorFormat(
                "Incorrect parameters count ({0}) in LocalizedText using localized string key \"{1}\". "
                + "FormatException message: {2}",
                arguments.Length,
                localizedEntry.localizedStringKey,
                error.Message);
        }

        // Also reached after a FormatException: raw text "{0} of {1}" with one parameter is logged
        // and then shown unformatted.
        return isKey ? localization.GetString(source) : source;
    }

    private void SetText(string? text, bool isKey)
    {
        if (text == null)
        {
            Log.WarningFormat("Setting null reference as a {0}. Make sure this was intended!", isKey ? "key" : "text");
        }

        localizedEntry.Set(text ?? "", isKey);
        MarkDirty();
    }

    private void SetParameterValue(int index, string? text, bool isKey)
    {
        if (index < 0)
        {
            Exceptions.Throw(new ArgumentException("Index has to be greater than 0"));
            return;
        }

        localizedTextParams ??= [];
        // Fills any gap with empty key entries: index 2 on a list of one adds two, and the one at
        // 1 stays empty.
        while (localizedTextParams.Count <= index)
        {
            localizedTextParams.Add(new LocalizedEntry());
        }

        localizedTextParams[index].Set(text, isKey);
        MarkDirty();
    }
}
