namespace ScrapPress.Engine;

/// <summary>Moves its content along one axis by drag or wheel, coasting after a fling and springing back at the ends.</summary>
public sealed class ScrollView : Component, IDragListener, IWheelListener
{
    private const float SpeedKeptPerSecond = 0.08f;
    private const float RestingSpeed = 4f;
    private const float SpringRate = 14f;
    private const float OverdragShare = 0.35f;
    private const float UnitsPerNotch = 160f;

    private bool dragging;
    private float grabbedOffset, draggedBy, previousOffset;

    /// <summary>Canvas units a second by which <see cref="Offset"/> grows.</summary>
    private float speed;

    public required UiRect Viewport { get; init; }

    /// <summary>What is scrolled: a child of the viewport.</summary>
    public required UiRect Content { get; init; }

    public bool Vertical { get; init; } = true;

    public CallbackList OnScrolled { get; } = new();

    /// <summary>The content's velocity in canvas units a second.</summary>
    public Vector2 Velocity
    {
        get => Forward * speed;
        set => speed = Vector2.Dot(value, Forward);
    }

    /// <summary>From 1 with the top in view to 0 with the bottom in view.</summary>
    public float VerticalPosition
    {
        get => 1f - Progress(Vertical);
        set => SetProgress(Vertical, 1f - value);
    }

    /// <summary>From 0 with the left end in view to 1 with the right end in view.</summary>
    public float HorizontalPosition
    {
        get => Progress(!Vertical);
        set => SetProgress(!Vertical, value);
    }

    /// <summary>The way the content moves to show its later parts.</summary>
    private Vector2 Forward => Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private float Range => MathF.Max(0f, Vertical ? Content.Height - Viewport.Height : Content.Width - Viewport.Width);

    /// <summary>How far the content's start has left the viewport.</summary>
    private float Offset
    {
        get => Vertical
            ? Content.LocalPosition.Y + Content.Area.Max.Y - Viewport.Area.Max.Y
            : Viewport.Area.Min.X - Content.LocalPosition.X - Content.Area.Min.X;
        set => Content.LocalPosition += Forward * (value - Offset);
    }

    public void StopMovement() => speed = 0f;

    public void OnInitializePotentialDrag(PointerEvent pointer) => StopMovement();

    public void OnBeginDrag(PointerEvent pointer) => (dragging, grabbedOffset, draggedBy) = (true, Offset, 0f);

    public void OnDrag(PointerEvent pointer)
    {
        draggedBy += Vector2.Dot(pointer.Delta, Forward) / Canvas.PixelsPerUnit;
        float wanted = grabbedOffset + draggedBy;
        Offset = float.Lerp(Inside(wanted), wanted, OverdragShare);
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        StopMovement();
        Offset = Inside(Offset - pointer.Wheel * UnitsPerNotch);
    }

    protected override void OnDisable() => (dragging, speed) = (false, 0f);

    protected override void OnLateUpdate()
    {
        float delta = Clock.UnscaledDelta;
        if (!dragging)
        {
            Coast(delta);
        }
        else if (delta > 0f)
        {
            speed = Maths.Lerp(speed, (Offset - previousOffset) / delta, delta * 20f);
        }

        if (Offset != previousOffset)
        {
            previousOffset = Offset;
            OnScrolled.Invoke();
        }
    }

    private void Coast(float delta)
    {
        float offset = Offset + speed * delta;
        float beyond = offset - Inside(offset);
        float spring = MathF.Exp(-SpringRate * delta);
        speed *= beyond == 0f ? MathF.Pow(SpeedKeptPerSecond, delta) : spring * spring;
        if (MathF.Abs(speed) < RestingSpeed)
        {
            StopMovement();
        }

        Offset = Inside(offset) + (MathF.Abs(beyond) < 0.5f ? 0f : beyond * spring);
    }

    private float Inside(float offset) => Math.Clamp(offset, 0f, Range);

    private float Progress(bool onAxis) => onAxis && Range > 0f ? Offset / Range : 0f;

    private void SetProgress(bool onAxis, float progress)
    {
        if (onAxis)
        {
            Canvases.Arrange(Content.Owner);
            StopMovement();
            Offset = progress * Range;
        }
    }
}
