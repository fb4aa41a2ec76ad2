using Tarvel.UI;

namespace ScrapPress.StandIns.Overlays;

/// <summary>The look that all overlays share: quieter than the game's, as a phone's own dialogs are.</summary>
public static class OverlayKit
{
    public static readonly Color Paper = Color.Hex(0xFFFDF8);
    public static readonly Color Ink = Color.Hex(0x232B3A);
    public static readonly Color SoftInk = Color.Hex(0x4C5668);
    public static readonly Color Mist = Color.Hex(0xE6EEF9);
    public static readonly Color Blue = Color.Hex(0x1F6FD6);
    public static readonly Color Green = Color.Hex(0x35AE4A);
    public static readonly Color Red = Color.Hex(0xD23B32);

    private const float Lip = 10;

    /// <summary>Dims the game.</summary>
    public static Image AddScrim(this SceneObject parent) =>
        parent.AddImage("Scrim", Place.Fill(), null, Color.Hex(0x0B1220).WithAlpha(0.68f)).Blocking();

    public static Image AddPlate(this SceneObject parent, string name, Place place, Color color, float radius = 32)
    {
        var plate = parent.AddImage(name, place, OverlayArt.Rounded, color);
        plate.BorderScale = radius / OverlayArt.CornerRadius;
        return plate;
    }

    /// <summary>A plate on a darker lip. Returns the whole; its face is the child "Face".</summary>
    public static Image AddCard(this SceneObject parent, string name, Place place, Color color, float radius = 48)
    {
        var card = parent.AddPlate(name, place, color.Darker(0.22f), radius);
        card.Owner.AddPlate("Face", Place.Fill(new Insets(0, 0, 0, Lip)), color, radius);
        return card;
    }

    /// <summary>Text in any language, wrapped and shrunk to stay inside its place.</summary>
    public static Label AddCaption(
        this SceneObject parent, string name, Place place, string text, int size, Color? color = null)
    {
        var label = parent.AddLabel(name, place, "", size, color);
        label.SetTextDirectly(text);
        return label;
    }

    /// <summary>Running English text, in the lighter weight.</summary>
    public static Text AddBody(
        this SceneObject parent, string name, Place place, string text, int size, Align alignment = Align.Centre)
    {
        var body = parent.AddText(name, place, text, size, SoftInk, alignment);
        body.Font = Font.Body;
        body.RichText = false;
        return body;
    }

    /// <summary>A button that dips under the press. Its caption is white unless another colour is given.</summary>
    public static Button AddButton(
        this SceneObject parent,
        string name,
        Place place,
        string caption,
        Color color,
        Action onClick,
        Color? ink = null)
    {
        var card = parent.AddCard(name, place, color, radius: 32);
        int size = (int)MathF.Min(54, card.Owner.Rect().Height * 0.36f);
        card.Owner.Children[0].AddCaption("Caption", Place.Fill(18), caption, size, ink);
        card.Owner.Add<PressDip>();
        return card.AsButton(onClick);
    }

    /// <summary>A round button with a cross, named "Close".</summary>
    public static Button AddCloseButton(this SceneObject parent, Place place, Action onClick)
    {
        var disc = parent.AddPlate("Close", place, Ink.WithAlpha(0.75f), place.SizeDelta.Y / 2);
        foreach (float angle in (ReadOnlySpan<float>)[45, -45])
        {
            var stroke = disc.Owner.AddPlate("Stroke", Place.Sized(place.SizeDelta.Y * 0.52f, 10), Color.White, 5);
            stroke.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        }

        disc.Owner.Add<PressDip>();
        return disc.AsButton(onClick);
    }

    private sealed class PressDip : Component, IPointerDownListener, IPointerUpListener
    {
        public void OnPointerDown(PointerEvent pointer) => Transform.LocalScale = new Vector3(0.96f);

        public void OnPointerUp(PointerEvent pointer) => Transform.LocalScale = Vector3.One;
    }
}
