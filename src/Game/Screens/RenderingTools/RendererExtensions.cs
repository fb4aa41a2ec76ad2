/// <summary>How much of an interface rectangle is on screen. With no camera, its canvas places it.</summary>
public static class RendererExtensions
{
    /// <summary>
    /// Gives 0 to 4, by turning each corner into a screen point and testing it against a rectangle
    /// of the display's size that starts at zero.
    /// </summary>
    public static int CountCornersVisibleFrom(this UiRect rectangle, Camera? camera)
    {
        Rect area = camera is null ? rectangle.ScreenArea : rectangle.Area;
        int count = 0;
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)
            [area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y)])
        {
            Vector3 world = rectangle.Transform.TransformPoint(new Vector3(corner, 0f));
            // With a camera, the corner goes from local to world to screen coordinates. Without
            // one it came from ScreenArea and is used as it is.
            Vector2 point = camera?.WorldToScreen(world).AsVector2() ?? corner;
            count += new Rect(Vector2.Zero, Display.Size).Contains(point) ? 1 : 0;
        }

        return count;
    }

    public static bool IsVisibleFrom(this UiRect rectangle, Camera? camera) =>
        rectangle.CountCornersVisibleFrom(camera) > 0;

    public static bool IsVisibleFrom(this Graphic graphic, Camera? camera) => graphic.Rect.IsVisibleFrom(camera);

    /// <summary>
    /// A count of 1 to 3 is visible but not fully visible.
    /// </summary>
    public static bool IsFullyVisibleFrom(this UiRect rectangle, Camera? camera) =>
        rectangle.CountCornersVisibleFrom(camera) == 4;

    public static bool IsFullyVisibleFrom(this Graphic graphic, Camera? camera) =>
        graphic.Rect.IsFullyVisibleFrom(camera);
}
