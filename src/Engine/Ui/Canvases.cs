namespace ScrapPress.Engine;

/// <summary>The active canvases, lowest first, and the passes that run over all of them.</summary>
public static class Canvases
{
    private static readonly List<Canvas> active = [];
    private static readonly UiDrawList drawList = new();

    internal static IReadOnlyList<Canvas> Active => active;

    /// <summary>Arranges the layout groups now; each frame does so anyway, before it is drawn.</summary>
    public static void UpdateLayout()
    {
        for (int i = 0; i < active.Count; i++)
        {
            Arrange(active[i].Owner);
        }
    }

    /// <summary>Arranges the groups in and below one element, even in a scene that is still being created.</summary>
    public static void Arrange(SceneObject element)
    {
        // Children first, because a group's size may follow its content.
        for (int i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i].ActiveSelf)
            {
                Arrange(element.Children[i]);
            }
        }

        if (element.Get<LayoutGroup>() is { Enabled: true } group)
        {
            group.ArrangeIfChanged();
        }
    }

    /// <summary>What the interface looks like now. The list is reused by the next call.</summary>
    public static UiDrawList Draw()
    {
        GlyphAtlas.Recycle();
        drawList.Clear();
        foreach (Canvas canvas in active)
        {
            Draw(canvas, canvas.Owner, Canvas.View, Color.White);
        }

        return drawList;
    }

    internal static void Add(Canvas canvas) =>
        active.Insert(active.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal static void Remove(Canvas canvas) => active.Remove(canvas);

    private static void Draw(Canvas canvas, SceneObject element, Rect clip, Color tint)
    {
        if (element.Get<AlphaGroup>() is { Enabled: true } group)
        {
            tint.A *= group.Alpha;
        }

        if (tint.A <= 0f || clip.IsEmpty)
        {
            return;
        }

        DrawOwn(canvas, element, clip, tint);
        clip = Clip.Narrow(clip, canvas, element);
        for (int i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i].ActiveSelf)
            {
                Draw(canvas, element.Children[i], clip, tint);
            }
        }
    }

    private static void DrawOwn(Canvas canvas, SceneObject element, Rect clip, Color tint)
    {
        for (int i = 0; i < element.Components.Count; i++)
        {
            switch (element.Components[i])
            {
                case Graphic { Enabled: true, Color.A: > 0f } graphic:
                    graphic.Draw(new UiPen(drawList, canvas.LocalToScreen(element.Transform), clip, tint * graphic.Tint));
                    break;
                case MeshRenderer { Enabled: true } mesh:
                    drawList.AddObject(UiCommandKind.Mesh, mesh, canvas, clip, tint.A);
                    break;
                case Renderer { Enabled: true } emitter:
                    drawList.AddObject(UiCommandKind.Particles, emitter, canvas, clip, tint.A);
                    break;
            }
        }
    }
}
