namespace ScrapPress.Engine;

/// <summary>Adds one graphic's quads to the draw list, taking them from its own space to the screen.</summary>
internal readonly record struct UiPen(UiDrawList List, Matrix3x2 ToScreen, Rect Clip, Color Tint)
{
    public float PixelsPerUnit => new Vector2(ToScreen.M21, ToScreen.M22).Length();

    /// <summary>A pen for a space that lies inside this pen's.</summary>
    public UiPen Within(Matrix3x2 placement) => this with { ToScreen = placement * ToScreen };

    /// <summary>Moves a point onto a boundary between pixel rows, where a baseline is sharp, unless turned.</summary>
    public Vector2 SnapToRow(Vector2 point)
    {
        float row = Vector2.Transform(point, ToScreen).Y;
        bool upright = ToScreen.M12 == 0f && ToScreen.M22 != 0f;
        return upright ? point with { Y = point.Y + (MathF.Round(row) - row) / ToScreen.M22 } : point;
    }

    public void Quad(Texture? texture, Rect area, Rect uv, Color color) =>
        Fan(texture, area, uv, [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY], color);

    /// <summary>Draws the part of a quad that lies between four points, given as shares of it.</summary>
    public void Fan(Texture? texture, Rect area, Rect uv, ReadOnlySpan<Vector2> shares, Color color)
    {
        if (area.IsEmpty || area.Transformed(ToScreen).Intersection(Clip).IsEmpty)
        {
            return;
        }

        uint packed = (color * Tint).ToRgba32();
        Span<UiVertex> corners = stackalloc UiVertex[4];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 screen = Vector2.Transform(area.PointAt(shares[i]), ToScreen);
            corners[i] = new UiVertex(screen with { Y = Display.Height - screen.Y }, uv.PointAt(shares[i]), packed);
        }

        List.AddQuad(texture, Clip, corners);
    }
}
