using Tarvel.Localization;

namespace Tarvel.UI.PredefinedWindows;

/// <summary>The texts of a message dialog.</summary>
[Serializable]
public class MessageDialogContent
{
    public LocalizedText titleContent = new();
    public LocalizedText textContent = new();
    public LocalizedText[] buttonsContent = [];
    public int buttonToPressWhenHiding;

    // The older form of the contents, which OnValidate moves into them.
    public string? title;
    public string[]? titleParams;
    public string? text;
    public string[]? textParams;
    public string?[]? buttons;
    public string[]?[]? buttonParams;

    /// <summary>Moves a key and its raw parameters into the content, where they hold anything.</summary>
    public static void FillLabelContent(LocalizedText content, ref string? key, ref string[]? parameters)
    {
        ArgumentNullException.ThrowIfNull(content);
        if (!string.IsNullOrEmpty(key))
        {
            content.localizedEntry = new LocalizedEntry(key);
            key = "";
        }

        if (parameters is { Length: > 0 })
        {
            content.localizedTextParams =
                [.. parameters.Select(raw => new LocalizedEntry(raw, isKey: false) { localizedStringKey = "" })];
            parameters = [];
        }
    }

    /// <summary>For an editing tool to call after each change.</summary>
    public void OnValidate()
    {
        FillLabelContent(titleContent, ref title, ref titleParams);
        FillLabelContent(textContent, ref text, ref textParams);
        if (buttons is { Length: > 0 })
        {
            buttonsContent = [.. buttons.Select(CreateButtonContent)];
        }

        buttons = [];
        buttonParams = [];
    }

    private LocalizedText CreateButtonContent(string? key, int index)
    {
        var content = new LocalizedText();
        string[]? parameters = buttonParams?.ElementAtOrDefault(index);
        FillLabelContent(content, ref key, ref parameters);
        return content;
    }
}
