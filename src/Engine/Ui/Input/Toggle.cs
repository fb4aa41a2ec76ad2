namespace ScrapPress.Engine;

/// <summary>A switch that flips when its element, or anything in it, is clicked.</summary>
public sealed class Toggle : Component, IClickListener
{
    /// <summary>Active exactly while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public CallbackList<bool> OnChanged { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.SetActive(value);
                OnChanged.Invoke(value);
            }
        }
    }

    public void OnPointerClick(PointerEvent pointer) => IsOn = !IsOn;

    protected override void OnCreate() => Mark?.SetActive(IsOn);
}
