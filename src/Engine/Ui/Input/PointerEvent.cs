namespace ScrapPress.Engine;

/// <summary>The pointer in screen pixels (y up), its movement in this frame, and the wheel's notches.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, float Wheel = 0f);
