using Tarvel.UI;

namespace ScrapPress.World;

/// <summary>A titled paper panel that slides up over a veil. Both start out hidden.</summary>
/// <param name="Root">Always active: the place for the popup's component.</param>
/// <param name="Panel">What slides; its object takes the contents, from 110 units below its top.</param>
/// <param name="Veil">What dims the game and keeps the pointer from it.</param>
/// <param name="Title">The caption on the panel's ribbon.</param>
public sealed record Popup(SceneObject Root, GuiRectAnim Panel, GuiImageAnim Veil, Label Title)
{
    public const float Width = 880f;

    public SceneObject Body => Panel.Owner;

    public static Popup Create(SceneObject parent, string name, string titleKey, Color accent, float height)
    {
        SceneObject root = parent.AddUi(name, Place.Fill());
        GuiImageAnim veil = root.AddVeil(Palette.Veil);
        Image paper = root.AddCard("Panel", Place.Centre(0f, 30f, Width, height), Palette.Paper).Blocking();
        paper.BorderScale = 1.5f;
        SceneObject ribbon = paper.Owner.AddCard("Ribbon", Place.Top(0f, -6f, Width - 140f, 164f), accent).Owner;
        Label title = ribbon.AddCaption(titleKey, Place.Fill(new Insets(36f, 12f, 36f, 32f)), 64);
        return new Popup(root, paper.Owner.SlidesFrom(GuiRectAnim.AnimDirection.down), veil, title);
    }

    /// <summary>A coloured window with a turning sunburst, for showing a prize. Returns its centre.</summary>
    public SceneObject AddShowcase(Place place, Color color)
    {
        SceneObject window = Body.AddImage("Showcase", place, Skins.Rounded, color).Owner;
        SceneObject inside = window.AddUi("Inside", Place.Fill(4f));
        inside.Add<Clip>();
        inside.AddImage("Rays", Place.Sized(900f, 900f), Skins.Rays, Color.White.WithAlpha(0.55f)).Owner
            .Add(new Spin { DegreesPerSecond = -14f });
        inside.AddImage("Glow", Place.Sized(640f, 640f), Skins.Glow, Color.White.WithAlpha(0.55f));
        return window;
    }
}
