using Tarvel.Localization;

namespace Tarvel.UI;

/// <summary>A <see cref="LocalizedText"/> under its older member names.</summary>
[Serializable]
public sealed class LabelContent : LocalizedText
{
    public LabelText? labelText
    {
        get => localizedEntry as LabelText;
        set => localizedEntry = value ?? new LabelText();
    }

    /// <summary>A copy, in which a parameter that is no <see cref="LabelText"/> is null.</summary>
    public List<LabelText?> labelTextParams
    {
        get => localizedTextParams?.ConvertAll(parameter => parameter as LabelText) ?? [];
        set => localizedTextParams = value.ConvertAll<LocalizedEntry>(parameter => parameter ?? new LabelText());
    }
}
