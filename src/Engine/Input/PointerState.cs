namespace ScrapPress.Engine;

/// <summary>The pointer in one frame. Positions are in pixels of the view, with y up.</summary>
/// <param name="Delta">The movement since the frame before.</param>
/// <param name="Wheel">Notches turned in this frame; away from the player is positive.</param>
public readonly record struct PointerState(
    Vector2 Position, Vector2 Delta, bool IsDown, bool WentDown, bool WentUp, float Wheel)
{
    internal PointerState Next(Vector2 position, bool isDown, float wheel) =>
        new(position, position - Position, isDown, isDown && !IsDown, !isDown && IsDown, wheel);
}
