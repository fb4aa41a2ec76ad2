namespace ScrapPress.Engine;

/// <summary>Raises a callback list when its element, or anything in it, is clicked.</summary>
public sealed class Button : Component, IClickListener
{
    public CallbackList OnClick { get; } = new();

    /// <summary>The graphic that takes <see cref="DisabledTint"/> while the button is not interactable.</summary>
    public Graphic? Target { get; init; }

    public Color DisabledTint { get; set; } = Color.White;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Target?.Tint = value ? Color.White : DisabledTint;
        }
    } = true;

    /// <summary>Whether a click would count: the button and every group around it are interactable.</summary>
    public bool AcceptsClicks
    {
        get
        {
            for (SceneObject? element = Owner; element is not null; element = element.Parent)
            {
                if (element.Get<AlphaGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsClicks)
        {
            OnClick.Invoke();
        }
    }
}
