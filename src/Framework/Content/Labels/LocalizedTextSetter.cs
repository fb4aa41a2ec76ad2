namespace Tarvel.Localization.Internal;

/// <summary>Hands each new value of a localized text to listeners that the scene wires.</summary>
[FormerlyKnownAs("Tarvel.Localization.Internal.LocaleTextSetter")]
public class LocalizedTextSetter : LocalizedTextComponent
{
    public CallbackList<string> textChanged = [];

    /// <summary>Where older scenes keep the key. It moves into the text when the component starts.</summary>
    public string? localizedStringKey = "";

    protected override void Initialize()
    {
        if (!string.IsNullOrEmpty(localizedStringKey))
        {
            RestoreLegacyKey(localizedStringKey);
        }

        base.Initialize();
    }

    protected override void TextUpdated() => textChanged.Invoke(localizedText.Value ?? "");

    private void RestoreLegacyKey(string key)
    {
        if (string.IsNullOrEmpty(localizedText.Value))
        {
            localizedText = new LocalizedText(key);
            localizedStringKey = null;
            return;
        }

        Log.Error(
            $"LocalizedTextSetter contains legacy localization key ({key}), but it cannot be restored to " +
            $"already filled localizedText ({localizedText.localizedEntry.localizedStringKey}).",
            this);
    }
}

/// <summary>An earlier name of <see cref="LocalizedTextSetter"/>.</summary>
[Obsolete("LocaleTextSetter is obsolete and will be removed in the future. Use LocalizedTextSetter instead.")]
public sealed class LocaleTextSetter : LocalizedTextSetter;
