using Tarvel.Localization.Internal;

namespace Tarvel.UI;

/// <summary>Shorthand for putting labels on screens.</summary>
public static class LabelBuilder
{
    /// <summary>Adds a label that shows a key's translation, wrapped and shrunk to stay inside its place.</summary>
    public static Label AddLabel(
        this SceneObject parent,
        string name,
        Place place,
        string key,
        int size,
        Color? color = null,
        Align alignment = Align.Centre) =>
        parent.AddUi(name, place).Add(new Label
        {
            LocalizedStringKey = key,
            DefaultFontSize = size,
            Wrapping = LocalizedLabelController.WrapMode.Allowed,
            Color = color ?? Color.White,
            Alignment = alignment,
        });
}
