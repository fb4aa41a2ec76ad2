namespace ScrapPress.Engine;

/// <summary>Shorthand for building screens. Only what is made into a button or a scroll view takes the pointer.</summary>
public static class UiBuilder
{
    public static UiRect Rect(this SceneObject element) => UiRect.Of(element);

    /// <summary>Adds an empty element.</summary>
    public static SceneObject AddUi(this SceneObject parent, string name, Place place)
    {
        SceneObject element = parent.AddChild(name);
        element.Rect().Apply(place);
        return element;
    }

    public static Image AddImage(this SceneObject parent, string name, Place place, Sprite? sprite, Color? color = null) =>
        parent.AddUi(name, place).Add(new Image { Sprite = sprite, Color = color ?? Color.White, HitTarget = false });

    /// <summary>Adds a text that wraps and shrinks to stay inside its place.</summary>
    public static Text AddText(
        this SceneObject parent,
        string name,
        Place place,
        string text,
        int size,
        Color? color = null,
        Align alignment = Align.Centre) =>
        parent.AddUi(name, place).Add(new Text
        {
            Value = text,
            FontSize = size,
            Color = color ?? Color.White,
            Alignment = alignment,
            Wrap = true,
            BestFit = true,
            HitTarget = false,
        });

    /// <summary>Makes a graphic stop the pointer, as the backdrop of a page does.</summary>
    public static T Blocking<T>(this T graphic)
        where T : Graphic
    {
        graphic.HitTarget = true;
        return graphic;
    }

    public static Button AsButton(this Graphic graphic, Action? onClick = null)
    {
        Button button = graphic.Owner.Add(new Button { Target = graphic.Blocking() });
        if (onClick is not null)
        {
            button.OnClick.Add(onClick);
        }

        return button;
    }

    /// <summary>Adds a clipping scroll view. Give its content a size, or a layout group that fits it.</summary>
    public static ScrollView AddScrollView(this SceneObject parent, string name, Place place, bool vertical = true)
    {
        SceneObject view = parent.AddImage(name, place, null, Color.Clear).Blocking().Owner;
        view.Add<Clip>();
        var topLeft = Vector2.UnitY;
        Place edge = vertical ? new(topLeft, Vector2.One, default, default) : new(default, topLeft, default, default);
        UiRect content = view.AddUi("Content", edge).Rect();
        content.Pivot = topLeft;
        return view.Add(new ScrollView { Viewport = view.Rect(), Content = content, Vertical = vertical });
    }
}
