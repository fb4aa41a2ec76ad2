using Tarvel.UI;
using Tarvel.Utility;

namespace ScrapPress.World;

/// <summary>The game's three kinds of text. All shrink to stay inside their place.</summary>
public static class Lettering
{
    public static readonly TextStyle Outlined = new(Palette.Ink, 0.1f, Palette.Ink, 0.07f);

    /// <summary>A translation in outlined white capitals.</summary>
    public static Label AddCaption(this SceneObject parent, string key, Place place, int size, Align align = Align.Centre)
    {
        Label label = parent.AddLabel(key, place, key, size, Color.White, align);
        label.CaseFormat = TextCaseFormat.UpperCase;
        label.FontStyle = FontStyle.Bold;
        label.Style = Outlined;
        return label;
    }

    /// <summary>A translated sentence in dark letters, for paper.</summary>
    public static Label AddSentence(this SceneObject parent, string key, Place place, int size, Align align = Align.Centre)
    {
        Label label = parent.AddLabel(key, place, key, size, Palette.Page, align);
        label.FontStyle = FontStyle.Bold;
        return label;
    }

    /// <summary>An outlined number that code fills in.</summary>
    public static Text AddNumber(this SceneObject parent, string name, Place place, int size, Align align = Align.Centre)
    {
        Text text = parent.AddText(name, place, "", size, Color.White, align);
        text.Wrap = false;
        text.Style = Outlined;
        return text;
    }
}
