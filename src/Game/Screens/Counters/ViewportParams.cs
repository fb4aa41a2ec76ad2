namespace CounterAnimParams;

/// <summary>The directions in which coins set off from one area of the view.</summary>
/// <param name="area">In viewport coordinates, 0 to 1.</param>
/// <param name="angleRange">(min, max) pairs of degrees, anticlockwise from up; each coin picks one.</param>
public sealed record ViewportParams(Rect area, Vector2[] angleRange);
