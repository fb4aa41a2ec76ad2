namespace ScrapPress.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>The game's view of the pointer: the mouse is the first and only touch.</summary>
public static class Touches
{
    private static readonly Touch[] first = new Touch[1];

    public static PointerState Pointer => InputCapture.GamePointer;

    public static bool IsDown => Pointer.IsDown;

    public static bool WentDown => Pointer.WentDown;

    public static bool WentUp => Pointer.WentUp;

    /// <summary>In pixels of the view, with y up.</summary>
    public static Vector2 Position => Pointer.Position;

    public static float Wheel => Pointer.Wheel;

    /// <summary>A touch still counts in the frame in which it ends.</summary>
    public static int Count => IsDown || WentUp ? 1 : 0;

    public static ReadOnlySpan<Touch> All
    {
        get
        {
            first[0] = new Touch(0, Position, WentDown ? Vector2.Zero : Pointer.Delta, Phase);
            return first.AsSpan(0, Count);
        }
    }

    private static TouchPhase Phase => Pointer switch
    {
        { WentDown: true } => TouchPhase.Began,
        { WentUp: true } => TouchPhase.Ended,
        _ => Pointer.Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
    };
}
