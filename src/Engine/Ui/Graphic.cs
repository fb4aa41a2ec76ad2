namespace ScrapPress.Engine;

/// <summary>Something that a canvas draws in an element's rectangle. An element has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this graphic's rectangle.</summary>
    public bool HitTarget { get; set; } = true;

    public UiRect Rect => field ??= Owner.Rect();

    public virtual float PreferredWidth => Rect.Width;

    public virtual float PreferredHeight => Rect.Height;

    /// <summary>A second colour, with which a button greys the graphic without losing its own.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>Rises whenever the preferred size may have changed.</summary>
    internal int ContentVersion { get; private protected set; }

    internal abstract void Draw(in UiPen pen);

    protected internal virtual void OnRectResized()
    {
    }

    /// <summary>Called before a layout group reads the preferred size.</summary>
    protected internal virtual void OnLayoutRequested()
    {
    }
}
